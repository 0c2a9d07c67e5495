namespace Hurlbat.Game.Match;

/// <summary>A component that takes part in a match, with the match's hubs at hand.</summary>
public abstract class MatchComponent : NetworkComponent
{
    protected GameManager Hub => field ??= App.RequireHub<GameManager>();

    /// <summary>The match interface. The tutorial has none.</summary>
    protected IMatchScreen Screen => field ??= App.RequireHub<IMatchScreen>();

    /// <summary>Only online matches have one.</summary>
    protected IOnlineControl Control => field ??= App.RequireHub<IOnlineControl>();
}
