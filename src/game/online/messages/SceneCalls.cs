using static Hurlbat.Game.Online.GameFields;
using static Hurlbat.Platform.Network.Fields;
using From = Hurlbat.Platform.Network.CallSender;
using To = Hurlbat.Protocol.CallTarget;

namespace Hurlbat.Game.Online;

/// <summary>The remote calls on the scene's view: getting into a match, and its start and end.</summary>
public static class SceneCalls
{
    public static readonly RemoteCall<(string name, string uid)> TeamPlayerJoin =
        new(1, From.Joiner, To.Master, Of(Name, Uid)) { Lobby = Lobbies.Team };

    public static readonly RemoteCall<(string name, string uid)> SurvivalPlayerJoin =
        new(2, From.Joiner, To.Master, Of(Name, Uid)) { Lobby = Lobbies.Survival };

    /// <summary>Admits a joiner before the match, with the seconds that the search still has to run.</summary>
    public static readonly RemoteCall<float> ClientSearch = new(3, From.Master, To.Player, Float(-1, 3600));

    public static readonly RemoteCall<(string[] blue, string[] red, int tid, int pid)> UpdatePlayerSlots =
        new(4, From.Master, To.Player, Of(TeamNames, TeamNames, Team, Int(0, 2))) { Lobby = Lobbies.Team };

    public static readonly RemoteCall<ValueTuple> ChangeTeam = new(5, From.Joiner, To.Master, Nothing) { Lobby = Lobbies.Team };

    public static readonly RemoteCall<bool> ChangeTeamComplete = new(6, From.Master, To.Player, Bool) { Lobby = Lobbies.Team };

    public static readonly RemoteCall<(string[] blue, string[] red)> TeamBegin =
        new(7, From.Master, To.Others, Of(TeamNames, TeamNames)) { Lobby = Lobbies.Team };

    public static readonly RemoteCall<ValueTuple> SurvivalBegin =
        new(8, From.Master, To.Others, Nothing) { Lobby = Lobbies.Survival };

    public static readonly RemoteCall<ValueTuple> ArenaBegin = new(9, From.Master, To.Others | To.Player, Nothing);

    public static readonly RemoteCall<ValueTuple> JoinFailed = new(10, From.Master, To.Player, Nothing);

    /// <summary>
    /// Brings a newcomer up to date: four arrays with an entry for each roster record, the clock, and the dragon's life (0
    /// outside the hunt), which the newcomer would need if it became master.
    /// </summary>
    public static readonly RemoteCall<(string[] ids, int[] scores, int[] kills, int[] levels, int timer, float dragonLife)>
        OnlineStart = new(
            11, From.Master, To.Player,
            Of(PerRecord(Uid), PerRecord(Score), PerRecord(Tally), PerRecord(Level), MatchTime, Life).Where(HasOneEntryPerId));

    /// <summary>Ends the match, and says whether the dragon was killed.</summary>
    public static readonly RemoteCall<bool> EndOnline = new(12, From.Master, To.Others, Bool);

    private static bool HasOneEntryPerId((string[] ids, int[] scores, int[] kills, int[] levels, int, float) state) =>
        state.scores.Length == state.ids.Length && state.kills.Length == state.ids.Length
        && state.levels.Length == state.ids.Length;
}
