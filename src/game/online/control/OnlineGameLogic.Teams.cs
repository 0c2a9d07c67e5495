/*
 * Gathers players into two teams while the host searches, then starts the match for them. A
 * guest's request to join or to change sides goes to the master, which edits blueList and redList
 * and sends every human in them the names of both teams with that human's own team and slot. The
 * receiving game only fills its labels and keeps its teamID and playerID. OpenRosters has to run
 * before joins can be accepted, and EndTeamSearch closes the rosters, fills them with bots and
 * starts the countdown on the master and the guests.
 */
using Hurlbat.Game.Interface;

namespace Hurlbat.Game.Online;

// Forming two teams of three. Only the master holds the rosters; the others show what it sends.
public sealed partial class OnlineGameLogic
{
    public const string EmptySlot = "-";

    public const int TeamSize = 3;
    private const int Blue = 0, Red = 1;

    /// <summary>Seconds before the change-team button can be pressed again.</summary>
    private const float ChangeTeamLock = 3;

    private static readonly Color SlotColor = new(1, 1, 1, 0.4f);
    private static readonly Color OwnSlotColor = new(1, 0.6f, 0, 0.6f);

    public Label[] blueNames = [], redNames = [];
    public Image[] blueSlots = [], redSlots = [];
    public Button? changeTeamButton;

    /// <summary>The master has stopped searching, and the teams stand.</summary>
    private bool teamsAreFinal;

    /// <summary>The local player's team, and their slot in it.</summary>
    public int teamID { get; set; }
    public int playerID { get; set; }

    /// <summary>In order of joining; an entry's position is its slot.</summary>
    public List<OnlinePlayer> blueList { get; set; } = [];
    public List<OnlinePlayer> redList { get; set; } = [];

    /// <summary>
    /// OpenRosters seats the host first, so two empty lists mean that this game never opened them,
    /// and TeamPlayerJoin then turns newcomers away.
    /// </summary>
    private bool HoldsRosters => blueList.Count + redList.Count > 0;

    public void Click_ChangeTeam()
    {
        if (isBegin)
            return;
        if (Network.IsMaster)
            App.Log.Info($"Host change team successful: {ServerChangeTeam(Network.LocalPlayer!)}");
        else
            View.Send(SceneCalls.ChangeTeam);
        // The button locks whether or not the move succeeds, since a guest's answer has yet to
        // arrive.
        AllowTeamChange(false);
        After(nameof(EnableChangeTeamButton), ChangeTeamLock, EnableChangeTeamButton);
    }

    private void OpenRosters()
    {
        blueList = [new OnlinePlayer(GetNickname(), Network.Identity, Network.LocalPlayer, false)];
        redList = [];
        teamID = Blue;
        UpdateSlots();
    }

    private void TeamPlayerJoin(string name, string uid)
    {
        var sender = View.Sender;
        if (isBegin)
        {
            AdmitLate(name, uid);
            return;
        }
        // A repeated request is dropped without an answer, so nobody can hold two slots.
        if (blueList.Concat(redList).Any(entry => entry.player == sender))
            return;
        // Blue fills first: with 2 in blue the newcomer goes there, with 3 they go to red. The
        // chosen side can therefore be full only when both are.
        var side = blueList.Count < TeamSize ? blueList : redList;
        if (teamsAreFinal || !HoldsRosters || side.Count == TeamSize)
        {
            View.SendTo(sender, SceneCalls.JoinFailed);
            return;
        }
        // This opens the guest's search popup, without which its TeamBegin would ignore the start.
        View.SendTo(sender, SceneCalls.ClientSearch, currentSearchTime);
        side.Add(new OnlinePlayer(name, uid, sender, false));
        RefreshTeams();
    }

    private void ChangeTeam() => View.SendTo(View.Sender, SceneCalls.ChangeTeamComplete, ServerChangeTeam(View.Sender));

    private void ChangeTeamComplete(bool success) => App.Log.Info($"Change team successful: {success}");

    private void EnableChangeTeamButton() => AllowTeamChange(true);

    private void AllowTeamChange(bool allowed)
    {
        changeTeamButton!.Interactable = allowed;
        App.RequireHub<CommonInterface>().SetGray(changeTeamButton.Entity, !allowed);
    }

    private bool ServerChangeTeam(NetPlayer sender)
    {
        // A sender on neither team falls through to red, where Find yields null and the change is
        // refused.
        var (from, to) = blueList.Any(entry => entry.player == sender) ? (blueList, redList) : (redList, blueList);
        if (isBegin || teamsAreFinal || to.Count == TeamSize || from.Find(entry => entry.player == sender) is not { } moved)
            return false;
        // Those behind the mover shift up a slot: when the second of three leaves, the third goes
        // from slot 2 to 1. RefreshTeams must follow to tell them.
        from.Remove(moved);
        to.Add(moved);
        RefreshTeams();
        return true;
    }

    private void RemoveFromTeams(NetPlayer player)
    {
        blueList.RemoveAll(entry => entry.player == player);
        redList.RemoveAll(entry => entry.player == player);
        RefreshTeams();
    }

    private void RefreshTeams()
    {
        ServerBlueTeamChange();
        ServerRedTeamChange();
    }

    private void ServerBlueTeamChange() => TellMembers(Blue, blueList);

    private void ServerRedTeamChange() => TellMembers(Red, redList);

    /// <summary>Gives each human of a team both rosters and their own place in them.</summary>
    private void TellMembers(int tid, List<OnlinePlayer> team)
    {
        // A bot's player is null, so it matches neither branch and is sent nothing.
        for (var i = 0; i < team.Count; i++)
        {
            if (team[i].player is { IsLocal: true })
                UpdatePlayerSlots(BlueMessage(), RedMessage(), tid, i);
            else if (team[i].player is { } member)
                View.SendTo(member, SceneCalls.UpdatePlayerSlots, (BlueMessage(), RedMessage(), tid, i));
        }
    }

    private string[] BlueMessage() => NamesOf(blueList);

    private string[] RedMessage() => NamesOf(redList);

    /// <summary>
    /// Always gives TeamSize names, so receivers can index every slot: two members give their two
    /// names and then "-".
    /// </summary>
    private static string[] NamesOf(List<OnlinePlayer> team) =>
        [.. Enumerable.Range(0, TeamSize).Select(slot => team.ElementAtOrDefault(slot)?.name ?? EmptySlot)];

    private void UpdateSlots() => UpdatePlayerSlots(BlueMessage(), RedMessage(), teamID, playerID);

    private void UpdatePlayerSlots(string[] blue, string[] red, int tid, int pid)
    {
        (teamID, playerID) = (tid, pid);
        for (var i = 0; i < TeamSize; i++)
        {
            (blueNames[i].Text, redNames[i].Text) = (blue[i], red[i]);
            blueSlots[i].Color = redSlots[i].Color = SlotColor;
        }
        (tid == Red ? redSlots : blueSlots)[pid].Color = OwnSlotColor;
    }

    private void EndTeamSearch()
    {
        // The bots fill both teams, but a player leaving during the countdown frees a slot; this
        // flag keeps it from being taken.
        teamsAreFinal = true;
        foreach (var team in new[] { blueList, redList })
        {
            // Bots go in behind the humans, so the slots already sent to guests still hold.
            while (team.Count < TeamSize)
                team.Add(new OnlinePlayer(RandomName(), "", null, true));
        }
        Network.SetRoomVisible(false);
        UpdateSlots();
        StartRoutine(nameof(TeamBeginRoutine), TeamBeginRoutine());
        View.Send(SceneCalls.TeamBegin, (BlueMessage(), RedMessage()));
    }

    private void TeamBegin(string[] blue, string[] red)
    {
        // Someone who has entered the room but not been admitted hears this too; their refusal is on its way.
        if (!searchPopup!.IsOpen)
            return;
        LogPing();
        // The call carries names only; team and slot are those from the last roster update.
        UpdatePlayerSlots(blue, red, teamID, playerID);
        StartRoutine(nameof(TeamBeginRoutine), TeamBeginRoutine());
    }

    private IEnumerable<Wait> TeamBeginRoutine()
    {
        // A lock still running from a late click would otherwise enable the button again during
        // the countdown.
        CancelTimer(nameof(EnableChangeTeamButton));
        AllowTeamChange(false);
        foreach (var wait in CountIn())
            yield return wait;
        if (!Network.IsMaster)
            yield break;
        CreateTeamBots(Blue, blueList);
        CreateTeamBots(Red, redList);
    }
}
