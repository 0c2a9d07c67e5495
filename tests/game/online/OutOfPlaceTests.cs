/*
 * Brings a match into a chosen state, sends something which that state rules out, lets simulated
 * time run, and checks the players' games and the log. Intruder adds a rig player to the match's
 * room, and Pilots play the full games. AssertDropped compares an exact number of "Dropped" lines
 * over the whole log of one game, so a refusal caused by the setup would count as well. Some tests
 * build OnlineMatch directly and not through Begun, because they need a moment before the fighters
 * stand.
 */
using Hurlbat.Lab.Rig;
using Hurlbat.Lab.Touring;
using Hurlbat.Protocol;
using Hurlbat.Tests.Platform;
using Mode = Hurlbat.Game.Match.ToolKit.GameMode;

namespace Hurlbat.Tests.Game;

/// <summary>Messages that pass the table, but come in the wrong mode, at the wrong moment or from the wrong player.</summary>
public sealed class OutOfPlaceTests
{
    [Theory]
    [InlineData(Mode.TDM, true)]
    [InlineData(Mode.TDM, false)]
    [InlineData(Mode.SurvivalOnline, true)]
    [InlineData(Mode.SurvivalOnline, false)]
    public void AFighterThatTheHostNeverLetInTakesNoPart(Mode mode, bool duringSearch)
    {
        // The constructor returns once the guest has been sent into the room, so the intruder
        // comes while players are still gathering; Begun returns only when the fighters stand.
        using var match = duringSearch ? new OnlineMatch(mode, guests: 1) : OnlineMatch.Begun(mode);
        var intruder = Intruder(match, mode);
        intruder.Create(NetTemplates.Human);
        match.Guest.WaitForFighter();
        match.Wait(0.5f);

        // The list is exactly at its limit, so one more row for the intruder would show.
        Assert.Equal(match.Host.Match.maxPlayer, match.Host.Match.playerList.Count);
        Assert.Contains("refused", intruder.Heard());
        AssertDropped(match.Host, 1);
    }

    [Fact]
    public void AFighterThatComesBeforeTheMatchSceneIsDropped()
    {
        using var match = new OnlineMatch(Mode.DM, guests: 0);
        // This host is a second player who opens a room of its own, not match.Host, who sits in
        // "Longhouse".
        var (host, intruder) = (match.InLobby(), match.Tour.Rig.AddWitness());
        match.Tour.Rig.EnterLobby(intruder, Lobbies.Deathmatch);
        host.AskForRoom("Boathouse");
        host.WaitFor("the room", () => host.App.Network.InRoom);
        intruder.Network.JoinRoom("Boathouse");
        host.WaitFor("the intruder", () => intruder.Network.InRoom);
        // Has to come before WaitForMatch: the fighter must reach the host while it is in the room
        // but has no match scene to put it in.
        intruder.Create(NetTemplates.Human);
        host.WaitForMatch();

        Assert.Empty(host.Match.playerList);
        AssertDropped(host, 1);
    }

    [Fact]
    public void APlayerGetsOneFighterForItsWholeStay()
    {
        using var match = OnlineMatch.Begun(Mode.DM);
        var intruder = Intruder(match, Mode.DM);
        // The first fighter is removed at once, so the second cannot be refused for standing
        // beside it, only because this stay has already had its one.
        intruder.Network.Destroy(intruder.Create(NetTemplates.Human).Entity);
        intruder.Create(NetTemplates.Human);
        match.Wait(0.3f);

        // Counts only rows with a living fighter, since the row of the removed one may remain.
        Assert.All(match.Players, seer => Assert.Equal(2, seer.Match.playerList.Count(record => record.character.Exists())));
    }

    [Fact]
    public void VisitorsUnderEverNewNamesCannotGrowTheRosterPastWhatTheMasterCanSend()
    {
        using var match = OnlineMatch.Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        // The visits alone take 135 times 0.9, or 121.5 simulated seconds, and the match must
        // still be running when the guest reconnects.
        host.Match.matchTime = 1000;
        // The one kill that earns the guest the 200 points looked for at the end.
        host.Kill(host.RecordOf(host), killer: host.RecordOf(guest));
        guest.DropOut();
        var visitor = Intruder(match, Mode.DM);
        for (var visit = 0; visit < 135; visit++)
        {
            var data = visitor.HumanData() with { Name = $"Visitor {visit}" };
            visitor.Network.Instantiate(NetTemplates.Human, default, Quaternion.Identity, data);
            // Leaving and joining again starts a new stay, without which the next fighter would be
            // refused as a second one.
            visitor.Network.LeaveRoom();
            visitor.Network.JoinRoom(OnlineMatch.Room);
            match.Wait(0.9f);
        }

        guest.Press("Reconnect");
        // The guest can only get this far if the host's table, grown by the visits, could still be
        // sent.
        guest.WaitFor("the master's table", () => guest.Match.serverStarted);
        Assert.Equal(200, host.RecordOf(guest).score);
    }

    [Fact]
    public void AScoreStopsAtWhatCanBeSent()
    {
        using var match = OnlineMatch.Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        host.RecordOf(host).score = host.RecordOf(guest).score = 99_000_000;
        // The kill adds to a score that is already huge, so the stop has to hold on a live gain
        // and not only on a set value.
        host.Kill(host.RecordOf(guest));
        match.RunOut(host);

        // Compares name, score and kills row by row; a score cut short only on its way to the
        // guest would differ from the host's.
        Assert.Equal(host.Table, guest.Table);
    }

    [Fact]
    public void TheIslandsDeadNeitherRiseNorThrowFromTheGrave()
    {
        using var match = OnlineMatch.Begun(Mode.SurvivalOnline);
        var (host, guest) = (match.Host, match.Guest);
        var record = host.RecordOf(guest);
        host.Kill(record);
        guest.WaitFor("the fall", () => guest.Fighter.IsDead);
        guest.Fighter.Entity.Active = false;
        match.Wait(2.5f);

        // Both calls come from the guest's own fighter, so being dead is what must rule them out.
        // The 7 is a marker: the host's copy would show it as its bullet count had the throw been
        // taken.
        guest.Fighter.view.Send(FighterCalls.EventOnline, (7, false, 0, Vector3.UnitY, Quaternion.Identity));
        guest.Fighter.view.Send(FighterCalls.OnlineSpawn, (Vector3.Zero, Quaternion.Identity, true));
        match.Wait(0.3f);

        Assert.True(record.isDead && record.character!.bullet != 7);
        AssertDropped(host, 2);
    }

    [Fact]
    public void ALivingGuestGetsNoFreshSpawnProtectionAndNoSwordAgainstItsAllies()
    {
        using var match = OnlineMatch.Begun(Mode.BOSS);
        var (host, guest) = (match.Host, match.Guest);
        // With the dragon out of play, the guest's sword is what could kill the host.
        host.Dragon.Entity.Active = false;
        match.Wait(2);
        // Begun switched this collider off. Unless it is on again the sword could not hit anyway,
        // and the host's survival would prove nothing.
        host.Fighter.body.Require<Collider>().Enabled = true;

        guest.Fighter.view.Send(FighterCalls.SwordOnline, host.Fighter.xform.Position + Vector3.UnitY);
        guest.Fighter.view.Send(FighterCalls.OnlineSpawn, (Vector3.Zero, Quaternion.Identity, true));
        match.Wait(0.3f);

        Assert.False(host.Fighter.IsDead);
        // The host's copy of the guest keeps its body active, which shows that the respawn call
        // was not acted on.
        Assert.True(host.RecordOf(guest).character!.body.Active);
        AssertDropped(host, 2);
    }

    [Theory]
    [InlineData(Mode.DM)]
    [InlineData(Mode.BOSS)]
    [InlineData(Mode.SurvivalOnline)]
    public void ThrowsAndDeathsAtTheEdgeOfTheWorldLeaveNothingBehind(Mode mode)
    {
        using var match = OnlineMatch.Begun(mode);
        var (host, guest) = (match.Host, match.Guest);
        var copy = host.RecordOf(guest).character!;
        var corner = new Vector3(Limits.WorldExtent);
        // The last aim is scaled by 1.02, so it is slightly off unit length.
        Quaternion[] aims = [Quaternion.Identity, Rotations.Euler(90, 0, 0), Rotations.FromYaw(225) * 1.02f];
        // Gathers axes over all the throws by reference, so one seen after several throws is held
        // once and can still be asked about at the end.
        var axes = new HashSet<ProjectileController>();
        foreach (var from in new[] { corner, -corner, corner with { Y = 0.1f }, corner with { X = 0, Z = 0 }, Vector3.UnitY })
        {
            guest.App.Enter();
            guest.Fighter.xform.Position = from;
            // Where the rules might have put it: its master's track of it starts there.
            copy.Judgement.Restart(from);
            match.Wait(0.3f);
            foreach (var aim in aims)
            {
                (copy.bullet, copy.hasFire) = (8, true);
                // At the corner the throwing hand can reach past the world's edge, so the release
                // point is pulled back to keep the message within range.
                var release = Vector3.Clamp(guest.Fighter.attackPos.Position, -corner, corner);
                guest.Fighter.view.Send(FighterCalls.EventOnline, (8, true, 50, release, aim));
                // Waits out the time between attacks, so that the next throw does not come too
                // early.
                match.Wait(copy.attackRate);
                axes.UnionWith(host.App.Scenes.Root.GetAllInChildren<ProjectileController>()
                    .Where(axe => axe.character?.isBot == false));
            }
        }

        host.RecordOf(guest).character!.xform.Position = corner;
        host.Kill(host.RecordOf(guest));
        match.Wait(15);

        // Without this the last check would pass on an empty set, had every throw been refused.
        Assert.NotEmpty(axes);
        // Asks the same axes again after 15 seconds: none may still belong to a player's fighter.
        Assert.DoesNotContain(axes, axe => axe.character?.isBot == false);
    }

    [Fact]
    public void AnAxeThatTheFullRoomTurnsDownLeavesNoTraceWithItsMaster()
    {
        using var match = OnlineMatch.Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        host.App.Enter();
        // Fills the room to its limit. Scene views are not counted, and each SpawnEnergy must add
        // a view in the host's scene at once or the loop would not end.
        while (host.App.Scenes.Root.GetAllInChildren<NetView>().Count(view => !view.isSceneView) < Limits.ObjectsInRoom)
            host.Match.SpawnEnergy(Vector3.UnitY, Quaternion.Identity);
        match.Wait(1);
        var counted = host.Match.itemCount;

        host.App.Enter();
        // One object too many: the host's count must come back to what it was, and both games must
        // show equally many items.
        host.Match.SpawnItem(host.Fighter.xform.Position);
        match.Wait(1);

        Assert.Equal(counted, host.Match.itemCount);
        Assert.Equal(Items(guest), Items(host));
    }

    [Theory]
    [InlineData(Mode.DM)]
    [InlineData(Mode.TDM)]
    public void WhatBelongsToAnotherModeIsDroppedEvenFromTheMaster(Mode mode)
    {
        using var match = new OnlineMatch(mode, guests: 0);
        // The bare client creates the room below and so is its true master, which leaves the mode
        // as the ground for refusing what it sends.
        var (master, guest) = (match.Tour.Rig.AddBareClient(), match.InLobby());
        master.Send(new JoinLobby($"{mode}"));
        master.Send(new CreateRoom(1, "Boathouse", new RoomOptions(6, new RoomProperties(0, "Eve"), IsVisible: true)));
        guest.JoinRoom("Boathouse");
        // Starts the match as a master's game would; the bare client does nothing by itself, and
        // the guest's fighter is waited for next.
        master.Send(new Call(ViewId.Scene, SceneCalls.ArenaBegin.Code, CallTarget.Others, 0, 0, []));
        guest.WaitForFighter();

        master.Send(SpawnObject.At(ViewId.Of(master.Number, 1), NetTemplates.Number(NetTemplates.Dragon), default, Quaternion.Identity, []));
        master.Send(new Call(guest.Fighter.view.Id, FighterCalls.SurvivalOnline.Code, CallTarget.Others, 0, 0, [1]));
        master.Send(new Call(guest.Fighter.view.Id, FighterCalls.DrownOnline.Code, CallTarget.Others, 0, 0, [0, 0, 0]));
        master.Send(new Call(guest.Fighter.view.Id, FighterCalls.LossBoss.Code, CallTarget.Others, 0, 0, [0]));
        match.Wait(2);

        Assert.False(guest.Match.matchEnd || guest.Fighter.IsDead);
        Assert.Null(guest.Dragon);
        // One line for each of the four messages above: the dragon and the three calls.
        AssertDropped(guest, 4);
    }

    private static int Items(Pilot seer) => seer.App.Scenes.Root.GetAllInChildren<ItemController>().Count;

    /// <summary>
    /// Needs the match's room to exist already, and finds it in the lobby that bears the mode's
    /// name.
    /// </summary>
    private static RigPlayer Intruder(OnlineMatch match, Mode mode)
    {
        var intruder = match.Tour.Rig.AddWitness();
        match.Tour.Rig.JoinRoom(intruder, $"{mode}", OnlineMatch.Room);
        return intruder;
    }

    private static void AssertDropped(Pilot by, int count) =>
        Assert.Equal(count, by.Player.Lines.Count(line => line.StartsWith("Dropped")));
}
