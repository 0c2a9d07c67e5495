/*
 * Plays the online survival mode, where bots fill the match up to 20 fighters and the last one
 * alive wins. The tests cover drowning, the count of the living, final places, and what a new
 * master takes over. KillBots thins the crowd on the master, after which single Kill calls set the
 * order of the last deaths. A place is the number still alive just before the death, so someone
 * who falls while three live comes third. SetWater lifts the water in one player's game only.
 */
using Hurlbat.Lab.Touring;
using Mode = Hurlbat.Game.Match.ToolKit.GameMode;

namespace Hurlbat.Tests.Game;

public sealed class IslandTests
{
    [Fact]
    public void AGuestWhoLandsOnTheShoreAndStaysThereDrownsInTheFirstFlood()
    {
        using var match = new OnlineMatch(Mode.SurvivalOnline, guests: 1);
        var (host, guest) = (match.Host, match.Guest);
        match.Wait(0.5f);
        var map = guest.App.Ui.PixelsOf(guest.Control.mapButton!.Entity);
        // The offset of 0.45 of the map's height stays just inside the lower edge, which lies half
        // a height from the centre. That corresponds to the far negative Z checked below.
        guest.App.Input.Click(map.Centre + new Vector2(0, map.Height * 0.45f));
        guest.WaitForFighter();
        match.Wait(0.3f);
        match.KeepThePeace();
        // Lifts the host to the middle and above the first flood, so that only the guest is in
        // danger.
        host.Fighter.xform.Position = new Vector3(0, 3, 0);
        Assert.True(guest.Fighter.xform.Position.Z < -70);
        Assert.Equal((20, 20), (guest.Match.playerCount, guest.Match.playerList.Count));

        guest.WaitFor("the warning", () => guest.Control.drownLabel!.Entity.Active, seconds: 40);
        guest.WaitFor("the drowning", () => guest.Match.playerInfo!.isDead, seconds: 6);
        // The guest is already off the count, so its place is the living plus one: with 17 left it
        // came 18th.
        var (place, survived) = (host.Match.playerCount + 1, host.Match.matchTime);
        Assert.Equal($"{place} / 20", guest.Place());
        Assert.InRange(survived, 35, 45);
        // The host's clock is read a little after the guest's screen was filled in, so up to two
        // seconds less is accepted: for 40, the times of 38, 39 and 40.
        Assert.Contains(guest.Screen.endTime.Text, new[] { survived - 2, survived - 1, survived }.Select(ToolKit.GetTime));

        match.Wait(1);
        // The running count must agree with the records, so a drowning counted twice or not at all
        // would show.
        Assert.Equal(host.Match.playerList.Count(record => !record.isDead), host.Match.playerCount);
    }

    [Fact]
    public void EveryBotOnTheIslandHasANameOfItsOwn()
    {
        using var match = OnlineMatch.Begun(Mode.SurvivalOnline, guests: 0);
        var names = match.Host.Match.playerList.Select(record => record.name).ToList();
        Assert.Equal(20, names.Count);
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Fact]
    public void ANewMasterGoesOnFromTheBreathThatTheOldOneCounted()
    {
        using var match = OnlineMatch.Begun(Mode.SurvivalOnline, guests: 2);
        var (host, heir, wader) = (match.Host, match.Guest, match.Players[2]);
        host.Fighter.xform.Position = new Vector3(0, 3, 0);
        heir.Fighter.xform.Position = new Vector3(1.5f, 3, 0);
        // Puts the wader low on the shore, while the other two stand about three units up in the
        // middle.
        wader.Fighter.xform.Position = new Vector3(0, 0, -75);
        match.Wait(1);
        // Each game floods by its own clock. The heir's water has come over its head, the host's not yet.
        SetWater(heir, heir.Fighter.xform.Position.Y + 2);
        match.Wait(2.5f);
        // Only now does the host's game put the wader under water, so the host has counted three
        // seconds by the time it leaves.
        SetWater(host, host.RecordOf(wader).character!.xform.Position.Y + 2);
        match.Wait(3);
        // The heir has been under for over five seconds in its own game, but the host judges by
        // its own water, which is lower.
        Assert.False(host.RecordOf(heir).isDead);

        match.Quit(host);
        Assert.True(heir.App.Network.IsMaster);
        // Becoming master must not turn the time spent under its own water into an instant death.
        Assert.False(heir.Match.playerInfo!.isDead);
        // Three seconds under water on the old master, and two left on the new.
        Assert.False(heir.RecordOf(wader).isDead);
        // Three seconds and 2.4 make 5.4, just past the limit of five. A count begun afresh would
        // stand at only 2.4, and the wader would still live.
        match.Wait(2.4f);
        Assert.True(heir.RecordOf(wader).isDead);
    }

    private static void SetWater(Pilot seer, float height) => seer.Control.waterT!.Position = new Vector3(0, height, 0);

    [Fact]
    public void EveryoneWaitingSeesTheCountOfPlayersFollowComingsAndGoings()
    {
        using var match = new OnlineMatch(Mode.SurvivalOnline, guests: 1);
        var late = match.InLobby();
        late.JoinRoom(OnlineMatch.Room);
        match.Wait(0.5f);
        // Formats the number present and the places still free, so three players give 3 and 17.
        string Count(int players) => match.Host.App.Terms.Format(Term.SurvivorsFound, players, 20 - players);
        Assert.All(match.Players, seer => Assert.Equal(Count(3), seer.Control.playerCountLabel!.Text));

        match.Quit(late);
        // The one who left was added third, so the range keeps just the two who are still waiting.
        Assert.All(match.Players[..2], seer => Assert.Equal(Count(2), seer.Control.playerCountLabel!.Text));
    }

    [Fact]
    public void ANewMasterCountsOnlyTheLivingAndBringsBackOnlyTheLivingBots()
    {
        using var match = OnlineMatch.Begun(Mode.SurvivalOnline, guests: 3);
        var (host, heir, other, fallen) = (match.Host, match.Guest, match.Players[2], match.Players[3]);
        // Leaves four players and two bots alive. The kill and the host's departure then take one
        // each, which gives the four expected below.
        KillBots(host, spare: 2);
        host.Kill(host.RecordOf(fallen));
        match.Quit(host);

        // The fallen player is still in the room.
        Assert.Equal((4, 4), (heir.Match.playerCount, other.Match.playerCount));
        Assert.Equal(2, other.Match.playerList.Count(record => record.isBot && record.character.Exists()));
        match.Wait(2);
        match.Quit(other);
        // The heir and two bots remain once the other player has gone.
        Assert.Equal(3, heir.Match.playerCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void WhoeverIsLeftAloneByADepartureWins(int leaver)
    {
        using var match = OnlineMatch.Begun(Mode.SurvivalOnline);
        KillBots(match.Host);
        match.Quit(match.Players[leaver]);
        // With two players, 1 - leaver is the index of the other one, so both the host's and the
        // guest's departure are covered.
        var last = match.Players[1 - leaver];
        Assert.Equal(last.App.Terms[Term.SurvivalWinner], last.Place());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void WhenTheLastTwoFallInTurnEachMatchEndsOnceWithItsFirstResult(int first)
    {
        using var match = OnlineMatch.Begun(Mode.SurvivalOnline);
        var (host, loser, winner) = (match.Host, match.Players[first], match.Players[1 - first]);
        KillBots(host);
        host.Kill(host.RecordOf(loser), killer: host.RecordOf(winner));
        match.Wait(0.5f);
        // By now the match is decided, so this later death must not change the winner's result.
        host.Kill(host.RecordOf(winner), killer: host.RecordOf(loser));
        match.Wait(5);

        Assert.Equal(("2 / 20", host.App.Terms[Term.SurvivalWinner]), (loser.Place(), winner.Place()));
        // Play would have gone higher if a match had been ended and counted twice.
        Assert.All(match.Players, player => Assert.Equal(2, player.App.Progress.GetInt(StoredKeys.Play)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AWinnerWhoDrownsBeforeLeavingKeepsTheWinAndEndsOnce(int winnerNumber)
    {
        using var match = OnlineMatch.Begun(Mode.SurvivalOnline);
        var (host, winner, loser) = (match.Host, match.Players[winnerNumber], match.Players[1 - winnerNumber]);
        KillBots(host);
        host.Kill(host.RecordOf(loser), killer: host.RecordOf(winner));
        // The winner's own game must know of the win before the drowning, or the two events could
        // arrive in the wrong order.
        winner.WaitFor("the win", () => winner.Match.playerCount == 1);
        host.App.Enter();
        host.RecordOf(winner).character!.Drown();
        match.Wait(0.3f);

        // One pending routine shows that the drowning didn't start a second ending beside the one
        // begun by the win.
        Assert.Single(winner.Fighter.Jobs!, job => job.Name == "SurvivalEndRoutine");
        match.Wait(5);
        Assert.Equal((host.App.Terms[Term.SurvivalWinner], "2 / 20"), (winner.Place(), loser.Place()));
        Assert.All(match.Players, player => Assert.Equal(2, player.App.Progress.GetInt(StoredKeys.Play)));
    }

    [Fact]
    public void AFallenPlayerWhoHearsThatOneIsLeftEndsOnceAndDoesNotWin()
    {
        using var match = OnlineMatch.Begun(Mode.SurvivalOnline);
        var (host, guest) = (match.Host, match.Guest);
        KillBots(host, spare: 1);
        var bot = host.Match.playerList.Single(record => record is { isBot: true, isDead: false });
        // Host, guest and one bot are alive at this point, so the guest comes third. The bot's
        // death then leaves the host as winner.
        host.Kill(host.RecordOf(guest), killer: bot);
        host.Kill(bot, killer: host.RecordOf(host));
        guest.WaitFor("the last count", () => guest.Match.playerCount == 1);

        Assert.Single(guest.Fighter.Jobs!, job => job.Name == "SurvivalEndRoutine");
        match.Wait(5);
        Assert.Equal(("3 / 20", host.App.Terms[Term.SurvivalWinner]), (guest.Place(), host.Place()));
    }

    [Fact]
    public void TheDeadDoNotWinWhenOneBotIsLeft()
    {
        using var match = OnlineMatch.Begun(Mode.SurvivalOnline);
        var (host, guest) = (match.Host, match.Guest);
        KillBots(host, spare: 1);
        var bot = host.Match.playerList.Single(record => record is { isBot: true, isDead: false });
        host.Kill(host.RecordOf(guest), killer: bot);
        host.Kill(host.RecordOf(host), killer: bot);
        match.Wait(5);
        // The guest falls with three alive and the host with two. The surviving bot has no screen,
        // and neither player gets the winner's text.
        Assert.Equal(("3 / 20", "2 / 20"), (guest.Place(), host.Place()));
    }

    private static void KillBots(Pilot master, int spare = 0)
    {
        // Skip comes after the filter, so it spares bots and not players. ToList fixes the victims
        // before the first kill can touch the list.
        foreach (var bot in master.Match.playerList.Where(record => record.isBot).Skip(spare).ToList())
            master.Kill(bot);
        // Gives the deaths time to reach the other players, whose counts the callers rely on.
        master.Wait(0.2f);
    }
}
