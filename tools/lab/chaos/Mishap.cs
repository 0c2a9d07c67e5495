namespace Hurlbat.Lab.Chaos;

/// <summary>How far a player's match has come.</summary>
internal enum Phase { Search, Countdown, Match, Ending }

/// <summary>The ways in which a player drops out of a match.</summary>
internal enum Trouble
{
    /// <summary>By the leave button, perhaps to come back through the lobby.</summary>
    Leaves,

    /// <summary>The process is killed.</summary>
    Vanishes,

    /// <summary>The line goes dead under a running game.</summary>
    LosesTheLine,

    /// <summary>The window is minimised for a while, and then the player retries.</summary>
    Pauses,
}

/// <summary>What befalls a player once they have spent some seconds in a phase.</summary>
internal sealed record Mishap(Trouble Trouble, Phase Phase, float After)
{
    /// <summary>Seconds.</summary>
    public const float LongestPause = 6;

    public static Mishap Draw(RandomSource random, bool hasCountdown)
    {
        // Each phase's span in seconds. The middle of a match is drawn most, since earlier troubles often end the match.
        (Phase Phase, float Span)[] moments =
            [(Phase.Search, hasCountdown ? 30 : 1), (Phase.Match, 1), (Phase.Match, 20), (Phase.Match, 90), (Phase.Ending, 3)];
        var (phase, span) = hasCountdown && random.Chance(0.2f) ? (Phase.Countdown, 3) : random.Pick(moments);
        return new Mishap(random.Pick(Enum.GetValues<Trouble>()), phase, random.Float(0, span));
    }
}
