namespace Hurlbat.Platform;

/// <summary>What a routine yields to pause itself.</summary>
public readonly struct Wait
{
    private Wait(float seconds) => Duration = seconds;

    /// <summary>Until the next frame, even while time stands still.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }

    /// <summary>For this much game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds);
}
