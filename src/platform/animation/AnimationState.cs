namespace Hurlbat.Platform.Animation;

/// <summary>One thing that a layer can be doing. Without a motion it is empty, and the layers below show through.</summary>
public sealed record AnimationState(string Name, Motion? Motion = null)
{
    /// <summary>Whether it starts over at its end; otherwise it holds its last pose.</summary>
    public bool Loops { get; init; }

    public string? Tag { get; init; }

    /// <summary>A float that multiplies its pace.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>For each bone, how much of it this state takes over from the layers below. All of every bone if null.</summary>
    public float[]? Mask { get; init; }

    public IStateNotice? Notice { get; init; }

    /// <summary>The ways out. The first that is open is taken.</summary>
    public Transition[] Transitions { get; init; } = [];
}
