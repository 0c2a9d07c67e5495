/*
 * Sends blows and throws from a guest and watches which of them the host carries out. Begun gives
 * each guest a lagging line. Most tests then send SwordOnline or EventOnline straight through the
 * fighter's view, which allows claims that key presses would not produce, while the lag test uses
 * real keys. The host judges by its own copy of the guest, found with RecordOf, so tests prepare
 * that copy first. Outcomes are read from IsDead, from Dropped, and from the axes that Launches
 * and Flying find in the host's scene.
 */
using Hurlbat.Lab.Touring;
using Mode = Hurlbat.Game.Match.ToolKit.GameMode;

namespace Hurlbat.Tests.Game;

/// <summary>What a guest says of its own fighter's blows and throws, which its host takes only as far as it can be true.</summary>
public sealed class GuestClaimTests
{
    [Theory]
    [InlineData("next to it", 2, false, 0)]
    [InlineData("from afar", 1, true, 1)]
    [InlineData("three at once", 3, true, 1)]
    public void AGuestsBlowStrikesOnlyWithinItsReachAndItsSwordsPace(string how, int blows, bool survives, int dropped)
    {
        using var match = Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        OnlineMatch.Arm(host, guest);
        match.Put(host, host.Fighter.xform.Position, Quaternion.Identity);
        // The guest stands behind the host and both face the same way, so the back shield comes
        // into play. Two blows at the sword's pace must still kill, while three sent in one go
        // must not.
        host.Fighter.hasBackShield = true;
        match.Put(guest, host.Fighter.xform.Position - new Vector3(0, 0, how == "from afar" ? 40 : 1.5f), Quaternion.Identity);
        match.Wait(0.5f);

        var point = host.Fighter.xform.Position + Vector3.UnitY;
        for (var blow = 0; blow < blows; blow++)
        {
            // Sent without waiting unless the case is "next to it", so three blows leave the guest
            // in the same instant.
            guest.Fighter.view.Send(FighterCalls.SwordOnline, point);
            if (how == "next to it")
                match.Wait(guest.Fighter.swordRate);
        }
        match.Wait(0.3f);

        Assert.Equal(survives, !host.Fighter.IsDead);
        Assert.Equal(dropped, OnlineMatch.Dropped(host));
    }

    [Theory]
    [InlineData(Key.L, 0.3, 0.1)]
    [InlineData(Key.J, 0.3, 0.1)]
    [InlineData(Key.L, 1.3, 0.05)]
    public void AGuestsOwnBlowOrThrowOverALongLagIsTakenAsItCame(Key action, double delay, double jitter)
    {
        using var match = Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        OnlineMatch.Arm(host, guest);
        (guest.Player.Line.Delay, guest.Player.Line.Jitter) = (delay, jitter);
        match.Put(host, host.Fighter.xform.Position, Quaternion.Identity);
        match.Put(guest, host.Fighter.xform.Position - new Vector3(0, 0, 1.5f), Quaternion.Identity);
        match.Wait(0.5f);

        guest.Tap(action);
        // The wait grows with the delay: a line of 1.3 seconds gets 2.3, so a slow arrival isn't
        // mistaken for a refusal.
        match.Wait(1 + (float)delay);

        Assert.True(host.Fighter.IsDead);
        Assert.Equal(0, OnlineMatch.Dropped(host));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewMasterKnowsWhoHoldsASword(bool armed)
    {
        using var match = Begun(Mode.DM, guests: 2);
        var (heir, striker) = (match.Guest, match.Players[2]);
        if (armed)
        {
            var record = match.Host.RecordOf(striker);
            // PickSword depends on the level, so it is raised first. The assertion below stops the
            // test if the sword wasn't taken.
            record.level = record.character!.swordRequirdLevel;
            match.Host.App.Enter();
            Assert.True(record.character.PickSword());
        }
        match.Quit(match.Host);
        // The blow must be judged by the new master, so nothing is sent until the heir holds that
        // role.
        heir.WaitFor("the master's chair", () => heir.App.Network.IsMaster);
        heir.Fighter.body.Require<Collider>().Enabled = true;
        match.Put(striker, heir.Fighter.xform.Position - new Vector3(0, 0, 1.5f), Quaternion.Identity);
        match.Wait(0.5f);

        striker.Fighter.view.Send(FighterCalls.SwordOnline, heir.Fighter.xform.Position + Vector3.UnitY);
        match.Wait(0.5f);

        Assert.Equal(armed, heir.Fighter.IsDead);
        // Without a sword the claim must be dropped and not merely miss, hence the count of one.
        Assert.Equal(armed ? 0 : 1, OnlineMatch.Dropped(heir));
    }

    [Theory]
    [InlineData("forty at once", 40, 0, 0, 1)]
    [InlineData("one too many", 4, 0, 0, 1)]
    [InlineData("from afar", 1, 0, 0, 0)]
    [InlineData("in a rage", 4, 5, 0, 4)]
    [InlineData("after a rage", 4, 5, 8, 1)]
    public void AGuestThrowsNoMoreAxesThanItHoldsOrItsRageAllows(string how, int throws, int kills, float later, int launched)
    {
        using var match = Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        var copy = host.RecordOf(guest).character!;
        host.App.Enter();
        // Each Win on the host's copy counts towards a rage. Five of them let four throws through,
        // but after eight more seconds only one.
        for (var kill = 0; kill < kills; kill++)
            copy.Win(1, 0, "Ragnar", sword: false);
        match.Wait(later);

        // Moves the claimed starting point 30 units away from the guest's real hand, and that
        // throw must not launch at all.
        var from = guest.Fighter.attackPos.Position + (how == "from afar" ? new Vector3(30, 0, 0) : Vector3.Zero);
        var seen = 0;
        for (var i = 0; i < throws; i++)
        {
            guest.Fighter.view.Send(FighterCalls.EventOnline, (8, false, 0, from, guest.Fighter.xform.Rotation));
            // The forty go out with no time between them and are watched once at the end. In the
            // other cases one attackRate passes after each throw.
            if (how != "forty at once" || i == throws - 1)
                seen += Launches(match, host, copy, copy.attackRate);
        }

        Assert.Equal(launched, seen);
    }

    [Fact]
    public void AThrowWaitingItsTurnIsNotHeldBackByABlowThatCameAfterIt()
    {
        using var match = Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        // Works on the host's copy, because its sword, axes and rates are what the host measures
        // the claims against.
        var copy = host.RecordOf(guest).character!;
        (copy.hasSword, copy.bullet, copy.swordRate, copy.attackRate) = (true, 3, 1, 0.25f);

        // A blow, two throws and a blow again: the second of each must wait its own turn.
        var (from, rotation) = (guest.Fighter.attackPos.Position, guest.Fighter.xform.Rotation);
        var edge = guest.Fighter.xform.Position + guest.Fighter.xform.Forward + Vector3.UnitY;
        guest.Fighter.view.Send(FighterCalls.SwordOnline, edge);
        guest.Fighter.view.Send(FighterCalls.EventOnline, (3, false, 0, from, rotation));
        guest.Fighter.view.Send(FighterCalls.EventOnline, (2, false, 0, from, rotation));
        guest.Fighter.view.Send(FighterCalls.SwordOnline, edge);

        // The window of 0.55 seconds covers the lag and the second throw's wait of 0.25, but not
        // the second blow's wait of a full second. A throw queued behind that blow would leave
        // only one axe seen.
        Assert.Equal(2, Launches(match, host, copy, 0.25f + 0.3f));
        // A claim that waits its turn is not a dropped one.
        Assert.Equal(0, OnlineMatch.Dropped(host));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAxeThatMissesStaysOnTheGroundOnlyWhileTheArenaHasRoomForAxes(bool room)
    {
        using var match = Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        var copy = host.RecordOf(guest).character!;
        // An item count already at its maximum stands for an arena with no room left.
        if (!room)
            host.Match.itemCount = host.Match.maxItem;
        guest.Fighter.view.Send(FighterCalls.EventOnline, (0, false, 0, guest.Fighter.attackPos.Position, Quaternion.Identity));
        host.WaitFor("the throw", () => Flying(host, copy) is not null);

        // Keeps hold of the axe while it flies, because Flying finds it by its thrower and that
        // link is gone once it lands.
        var (axe, before) = (Flying(host, copy)!, 0);
        // The condition also records the item count each time it finds the axe still flying, so
        // before ends up as the last count ahead of the landing.
        host.WaitFor("the axe to land", () =>
        {
            if (axe.character is null)
                return true;
            before = host.App.Scenes.Root.GetAllInChildren<ItemController>().Count;
            return false;
        });
        match.Wait(0.1f);

        Assert.Equal(room ? 1 : 0, host.App.Scenes.Root.GetAllInChildren<ItemController>().Count - before);
    }

    /// <summary>
    /// Returns null while no axe of this thrower is in the scene, which the caller uses to wait for
    /// the throw.
    /// </summary>
    private static ProjectileController? Flying(Pilot master, CharacterAnimator thrower) =>
        master.App.Scenes.Root.GetAllInChildren<ProjectileController>().FirstOrDefault(axe => axe.character == thrower);

    /// <summary>Counts the axes that the master lets fly for a fighter over some seconds.</summary>
    private static int Launches(OnlineMatch match, Pilot master, CharacterAnimator thrower, float seconds)
    {
        HashSet<ProjectileController> flying = [];
        var count = 0;
        // Reckons 30 steps to a second and rounds up: 0.55 seconds gives 16.5 and so 17 steps.
        for (var frame = 0; frame < seconds * 30; frame++)
        {
            match.Tour.Rig.Step();
            var now = master.App.Scenes.Root.GetAllInChildren<ProjectileController>()
                .Where(axe => axe.isHost && axe.character == thrower).ToHashSet();
            // Counts an axe in the first frame that shows it. The set starts empty on each call,
            // so an axe already in flight at the first step counts as well.
            count += now.Count(axe => !flying.Contains(axe));
            flying = now;
        }
        return count;
    }

    /// <summary>A match whose fighters have all outlived their spawn protection.</summary>
    private static OnlineMatch Begun(Mode mode, int guests = 1)
    {
        var match = OnlineMatch.Begun(mode, guests);
        // Skips the host, so only the guests' lines lag. A test that needs another delay sets it
        // after this call.
        foreach (var guest in match.Players.Skip(1))
            (guest.Player.Line.Delay, guest.Player.Line.Jitter) = (0.1, 0.05);
        match.Wait(1.5f);
        return match;
    }
}
