namespace Hurlbat.Platform.Animation;

/// <summary>A way from one state to another of the same layer, with the seconds that the cross-fade takes.</summary>
public sealed record Transition(string To, float Seconds)
{
    /// <summary>A trigger that must have been set in this frame.</summary>
    public string? Trigger { get; init; }

    /// <summary>A bool that must be true.</summary>
    public string? If { get; init; }

    /// <summary>A bool that must be false.</summary>
    public string? Unless { get; init; }

    /// <summary>Whether the state must first have played to its end.</summary>
    public bool AtEnd { get; init; }

    internal bool IsOpen(Parameters parameters, bool ended) =>
        (ended || !AtEnd)
        && (Trigger is null || parameters.IsTriggered(Trigger))
        && (If is null || parameters[If] != 0)
        && (Unless is null || parameters[Unless] == 0);
}
