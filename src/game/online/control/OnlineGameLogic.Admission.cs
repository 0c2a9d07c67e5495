using Hurlbat.Game.Match;
using Hurlbat.Protocol;

namespace Hurlbat.Game.Online;

// Who may have a fighter in the match. Anyone who knows a room's name can enter it and create one unasked, and state any
// name and uid it likes; only the uid is checked, against the identity that the server stamps on each player.
public sealed partial class OnlineGameLogic
{
    /// <summary>The players present who have had their fighter.</summary>
    private readonly HashSet<NetPlayer> landed = [];

    /// <summary>This peer opened the room and has not left it since, so it alone knows who was admitted.</summary>
    private bool isFounder;

    /// <summary>Judges a human's fighter as it arrives. One that is turned down is gone when this returns.</summary>
    public bool LetIn(NetView fighter, FighterSpawnData data)
    {
        var owner = fighter.Owner!;
        if (!IsOwn(owner, data.Uid))
        {
            fighter.DropObject("its uid is not its player's own");
            return false;
        }
        if (Hub.playerList.Any(record => record.character.Exists() && TypedName.LookAlike(record.name, data.Name)))
        {
            // The same name is no harm, for the uid tells them apart; one made to look like it is meant to deceive.
            fighter.DropObject("its name looks like another player's");
            if (Network.IsMaster)
                View.SendTo(owner, SceneCalls.JoinFailed);
            return false;
        }
        landed.RemoveWhere(player => !player.IsPresent);
        if (!landed.Add(owner))
        {
            fighter.DropObject("a player has one of those at most");
            return false;
        }

        if (isFounder && !IsArena && !owner.IsLocal && !IsDue(owner, data.TeamId) && !MayReturn(data.Name, data.Uid))
        {
            fighter.DropObject("it has no place in this match");
            View.SendTo(owner, SceneCalls.JoinFailed);
            return false;
        }
        SupersedeEarlierFighters(owner, data.Uid);
        return true;
    }

    /// <summary>
    /// One player has one fighter. One that comes in again while its earlier connection still holds a fighter, as after a
    /// line that was lost or from a second window of the same profile, takes over from that fighter and its record.
    /// </summary>
    private void SupersedeEarlierFighters(NetPlayer owner, string uid)
    {
        foreach (var earlier in Hub.playerList.Where(record => record.uid == uid).Select(record => record.character).ToList())
        {
            if (earlier.Exists() && earlier.view.Owner != owner)
                earlier.view.DropObject("its player has come in again");
        }
    }

    /// <summary>Whether a uid is the player's own. One that has not signed in is nobody, and has none.</summary>
    private static bool IsOwn(NetPlayer player, string uid) => player.Identity != "" && uid == player.Identity;

    /// <summary>A player who asks in under another's uid is turned away, whoever's it is.</summary>
    private bool AsksAsItself(string uid)
    {
        if (IsOwn(View.Sender, uid))
            return true;
        App.Log.Info($"Refused {View.Sender}: it asks in under a uid that is not its own");
        View.SendTo(View.Sender, SceneCalls.JoinFailed);
        return false;
    }

    /// <summary>Whether the search is over, and found this player for this team.</summary>
    private bool IsDue(NetPlayer player, int tid) => Hub.isTeam
        ? teamsAreFinal && (tid == Red ? redList : blueList).Any(entry => entry.player == player)
        : !clickMapHint!.Active && admitted.Contains(player);

    /// <summary>Answers someone who asks into a team or survival match that has begun: only a player who was in it may.</summary>
    private void AdmitLate(string name, string uid) =>
        View.SendTo(View.Sender, MayReturn(name, uid) ? SceneCalls.ArenaBegin : SceneCalls.JoinFailed);

    private bool MayReturn(string name, string uid) =>
        FindRecord(name, uid) is { } record && !record.character.Exists() && !(Hub.isSurvival && record.isDead);

    private PlayerInfo? FindRecord(string name, string uid) =>
        Hub.playerList.Find(record => record.name == name && record.uid == uid);
}
