/*
 * Plays three-a-side team matches and checks how sides are picked, how bots fill them, who may
 * still join and what a change of master does. Some tests open the match with the constructor to
 * act in the waiting room, while Begun skips ahead to a running match. Team 0 stands on negative X
 * and team 1 on positive X, and tests read the side from that sign.
 */
using Hurlbat.Lab.Touring;
using Mode = Hurlbat.Game.Match.ToolKit.GameMode;

namespace Hurlbat.Tests.Game;

public sealed class TeamMatchTests
{
    [Fact]
    public void PlayersPickSidesBotsFillUpAndTheHigherTotalWins()
    {
        using var match = new OnlineMatch(Mode.TDM, guests: 1);
        var (host, guest) = (match.Host, match.Guest);
        guest.Press("Change team");
        match.Wait(0.3f);
        // Joins the blue and the red names into one list of six, where a dash marks an empty slot.
        Assert.All(match.Players, seer => Assert.Equal(
            ["Player 0", "-", "-", "Player 1", "-", "-"],
            seer.Control.blueNames.Concat(seer.Control.redNames).Select(name => name.Text)));

        guest.WaitForFighter();
        match.Wait(0.3f);
        match.KeepThePeace();
        Assert.Equal([0, 0, 0, 1, 1, 1], guest.Match.playerList.Select(record => record.tid).Order());
        Assert.True(host.Fighter.xform.Position.X < 0 && guest.Fighter.xform.Position.X > 0);

        // Both teams have bots in slots 1 and 2, and only the red one scores.
        var redBot = host.Match.playerList.First(record => record is { isBot: true, tid: 1 });
        // The victim has the same pid as its killer but another team, so a score credited by pid
        // alone would go astray.
        host.Kill(host.Match.playerList.Single(record => record.tid == 0 && record.pid == redBot.pid), killer: redBot);
        match.RunOut(host);
        var bots = guest.Match.playerList.Where(record => record.isBot);
        Assert.Equal(["1001", "1002", "1004", "1005"], bots.Select(record => record.uid).Order());
        Assert.Equal(host.Table, guest.Table);
        // The result follows the team: the guest's side wins through its bot's kill.
        Assert.Equal((host.App.Terms[Term.TeamDefeated], host.App.Terms[Term.TeamWinner]), (host.Place(), guest.Place()));
    }

    [Fact]
    public void ANewMasterPutsEachBotItMakesAgainOnItsOwnTeamsSide()
    {
        using var match = OnlineMatch.Begun(Mode.TDM);
        match.Quit(match.Host);
        // Records without a character are left out, so the count of four covers only bots that the
        // new master has given one.
        var bots = match.Guest.Match.playerList.Where(record => record is { isBot: true, character: not null }).ToList();
        Assert.Equal(4, bots.Count);
        // Comparing two truth values checks both sides at once: team 1 must be on positive X and
        // team 0 must not.
        Assert.All(bots, bot => Assert.Equal(bot.tid == 1, bot.character!.xform.Position.X > 0));
    }

    [Fact]
    public void AJoinerIsRefusedOnceTheSearchHasEndedEvenIfASlotHasComeFree()
    {
        using var match = new OnlineMatch(Mode.TDM, guests: 1);
        var (host, late) = (match.Host, match.InLobby());
        // The label loses its Term when the search gives way to the countdown.
        host.WaitFor("the countdown", () => host.Control.searchLabel!.Term is null, seconds: 40);
        match.Quit(match.Guest);
        late.Lobby.Click_JoinRoom(OnlineMatch.Room);

        late.WaitForMatch();
        Assert.True(late.Control.roomFailedPopup.IsOpen);
        // The host hasn't begun yet, so it is the countdown and not a running match that shuts the
        // joiner out.
        Assert.False(host.Control.isBegin || late.App.Network.InRoom);
    }

    [Theory]
    [InlineData(Mode.TDM, false)]
    [InlineData(Mode.SurvivalOnline, false)]
    [InlineData(Mode.SurvivalOnline, true)]
    public void AHostWhoGoesBeforeTheMatchCallsItOff(Mode mode, bool crashesInCountdown)
    {
        using var match = new OnlineMatch(mode, guests: 2);
        if (crashesInCountdown)
        {
            match.Guest.WaitFor("the countdown", () => match.Guest.Control.searchLabel!.Term is null, seconds: 40);
            // Kills the player with no farewell, unlike the button in the other branch, yet both
            // must end in the same popup.
            match.Tour.Rig.Kill(match.Host.Player);
        }
        else
        {
            match.Host.Press("Leave room");
        }
        match.Wait(5);
        Assert.All(match.Players[1..], guest => Assert.True(guest.Control.hostLeavePopup.IsOpen));
        match.Guest.Press("Back to menu");
        match.Guest.WaitForScene(SceneNames.Menu);
    }

    [Fact]
    public void ANewMasterStartsTheClocksThatTheOldOneNeverDid()
    {
        using var match = new OnlineMatch(Mode.TDM, guests: 2);
        var other = match.Players[2];
        // The delay holds up what the host sends, so the host can be stalled before this player
        // hears that the match has started.
        other.Player.Line.Delay = 0.2;
        match.Host.WaitForFighter();
        match.Host.Player.IsStalled = true;
        match.Wait(1);
        Assert.False(other.Match.serverStarted);

        match.Quit(match.Host);
        match.Wait(5);
        // The clock counts down. With the five seconds waited added back, the range means a start
        // at 177 to 181, so it can't have run long before the handover.
        Assert.InRange(other.Match.matchTime, 172, 176);
    }
}
