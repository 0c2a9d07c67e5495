/*
 * Plays a host and a guest in one online match and checks that the host judges the guest by the
 * body it holds for it, not by what the guest says. Begun sets up the match; a test then moves the
 * guest's fighter with Claim or match.Put, or sends a call from its view, and steps the match so
 * that the news travels. The verdict is read on the host's side, from its copy of the guest's
 * fighter and its count of dropped calls. Tests enter the app whose world they are about to touch,
 * so keep those Enter calls in front of such steps.
 */
using Hurlbat.Lab.Touring;
using Mode = Hurlbat.Game.Match.ToolKit.GameMode;

namespace Hurlbat.Tests.Game;

/// <summary>Where a guest says its own fighter is, which its host takes only as far as the fighter's body can go.</summary>
public sealed class GuestTrackTests
{
    /// <summary>Metres a second that the host allows a runner, with its margin.</summary>
    private const float Run = 4 * 1.2f;

    [Theory]
    [InlineData("far off", 40, 0, 0)]
    [InlineData("off the map", 254, 0, 254)]
    [InlineData("in the air", 0, 250, 0)]
    public void AGuestThatSaysItIsWhereNoBodyCouldBeIsHeldToWhereItsBodyCouldGo(string where, float x, float y, float z)
    {
        using var match = Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        var copy = host.RecordOf(guest).character!;
        var start = copy.xform.Position;
        // The far-off and in-the-air claims are offsets from where the guest stands, while the one
        // off the map is an absolute place.
        var claim = where == "off the map" ? new Vector3(x, y, z) : guest.Fighter.xform.Position + new Vector3(x, y, z);

        Claim(guest, claim);
        match.Wait(0.25f);
        var soon = copy.xform.Position;
        match.Wait(2);

        host.App.Enter();
        var here = copy.xform.Position;
        // The limit is 4.8 * 0.85 = 4.08 m. A quarter second at the allowed pace covers 1.2 m, so
        // there is slack for a late start, yet a jump to a claim 40 m off would break it at once.
        Assert.True(Vector3.Distance(soon.Flat(), start.Flat()) < Run * 0.85f, $"It jumped {Vector3.Distance(soon, start)} m.");
        Assert.True(Vector3.Distance(here, claim) > 1, "The claim was taken.");
        // Measured flat, so that this tells only whether the spot is on walkable ground; the next
        // check takes care of the height, which the claim 250 m up puts to the test.
        Assert.True(Vector3.Distance(here.Flat(), host.App.Navigation.NearestGround(here).Flat()) < 0.6f, $"{here} is off the map.");
        Assert.InRange(here.Y - host.App.Physics.GroundHeight(here), -0.5f, 1.5f);
    }

    [Theory]
    [InlineData("standing beside it", false, 0)]
    [InlineData("beside it a moment after standing far off", true, 1)]
    [InlineData("standing still 8 m off", true, 1)]
    [InlineData("after running on past it", true, 1)]
    public void AGuestsBlowIsJudgedAgainstWhereItsBodyIsHeldToBe(string how, bool survives, int dropped)
    {
        using var match = Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        OnlineMatch.Arm(host, guest);
        var victim = host.Fighter.xform.Position;
        var beside = victim - new Vector3(0, 0, 1.5f);
        // Four cases share three starts: 1.5 m, 8 m and 20 m from the victim. The runner also
        // starts at 20 m and is put beside the victim further down.
        match.Put(guest, how == "standing beside it" ? beside : victim - new Vector3(0, 0, how.Contains("8 m") ? 8 : 20));
        match.Wait(1.5f);
        if (how.Contains("far off"))
        {
            // The guest now says it is 1.5 m from the victim, but its body was 20 m away a quarter
            // second ago. At 4.8 m/s it can have covered some 1.2 m of the 18.5 m between, so the
            // blow must miss.
            Claim(guest, beside);
            match.Wait(0.25f);
        }
        if (how.Contains("running on"))
        {
            // From beside it, away at a runner's pace for 1.8 s: about 8.5 m off when it strikes.
            match.Put(guest, beside);
            match.Wait(1.5f);
            for (var frame = 1; frame <= 1.8f * 30; frame++)
            {
                // Each step moves the claim on by 4/30 m, inside the allowed pace, so the host
                // should follow all of it. A host that judged by an older place, beside the
                // victim, would let the blow land.
                Claim(guest, beside - new Vector3(0, 0, frame / 30f * 4));
                match.Tour.Rig.Step();
            }
        }

        // The blow goes out as the call itself and not through a key press, so the verdict on
        // reach rests with the host.
        guest.Fighter.view.Send(FighterCalls.SwordOnline, victim + Vector3.UnitY);
        match.Wait(0.3f);

        Assert.Equal(survives, !host.Fighter.IsDead);
        // A blow that is refused must also be counted: the cases pair each survival with one
        // dropped call, and the kill with none.
        Assert.Equal(dropped, OnlineMatch.Dropped(host));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APickupIsTakenOnlyWhereTheBodyIsHeldToBe(bool isThere)
    {
        using var match = Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        var copy = host.RecordOf(guest).character!;
        var orb = copy.xform.Position + new Vector3(20, 0, 0);
        host.App.Enter();
        // Moving 20 m sideways may end off the walkable ground, so the orb is brought back to the
        // nearest spot a body can stand on.
        orb = host.App.Navigation.NearestGround(orb);
        host.Match.SpawnEnergy(orb, Quaternion.Identity);
        match.Wait(0.2f);

        // Both branches aim the guest at the orb, but Claim merely writes the guest's own
        // position. In the half second that follows, a body held to 4.8 m/s gets about 2.4 m along
        // the 20 m.
        if (isThere)
            match.Put(guest, orb);
        else
            Claim(guest, orb);
        match.Wait(0.5f);

        Assert.Equal(isThere, copy.currentEnergy > 0);
    }

    [Fact]
    public void AnHonestRunAndRollOverALaggyLineAreFollowedInFull()
    {
        using var match = Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        (guest.Player.Line.Delay, guest.Player.Line.Jitter, guest.Player.Line.PoseLoss) = (0.15, 0.01, 0.05);
        var copy = host.RecordOf(guest).character!;
        match.Wait(1);

        guest.App.Input.KeyDown(Key.D);
        match.Wait(0.6f);
        guest.Tap(Key.K);
        // Waiting out the whole roll and 0.2 s more brings the guest back to plain running, with
        // the key still down, before the gap is measured.
        match.Wait(guest.Fighter.motor.rollDuration + 0.2f);
        // Still running: the copy is behind by the line's delay, and no more.
        var running = Vector3.Distance(copy.Judgement.HeldAt.Flat(), guest.Fighter.xform.Position.Flat());
        guest.App.Input.KeyUp(Key.D);
        match.Wait(1.5f);

        host.App.Enter();
        var still = Vector3.Distance(copy.Judgement.HeldAt.Flat(), guest.Fighter.xform.Position.Flat());
        // At 4 m/s a delay of 0.15 s alone leaves the copy 0.6 m behind. The limit of 1.5 m allows
        // for jitter and lost poses, but not for a roll that the host cut short.
        Assert.True(running < 1.5f, $"The host held the running guest {running} m short of where it was.");
        Assert.True(still < 0.2f, $"The host holds the guest {still} m short of where it stands.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGuestRisesOnlyAtTheSpawnPointsThatTheMasterDeals(bool atASpawnPoint)
    {
        using var match = Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        var copy = host.RecordOf(guest).character!;
        // The host does the killing, so its copy is dead by its own record before the guest asks
        // to rise.
        host.Kill(copy.info);
        match.Wait(0.5f);

        host.App.Enter();
        var points = host.Match.spawnPoints.Select(point => point.Position).ToList();
        // The honest claim is a spawn point brought down to the ground; the other is a place far
        // from where the master deals spawns.
        var claim = atASpawnPoint ? host.App.Navigation.NearestGround(points[0]) : new Vector3(200, 0, 200);
        guest.App.Enter();
        guest.Fighter.xform.Position = claim;
        guest.Fighter.view.Send(FighterCalls.OnlineSpawn, (claim, Quaternion.Identity, false));
        match.Wait(0.2f);

        var nearest = points.Min(point => Vector3.Distance(point.Flat(), copy.xform.Position.Flat()));
        // This holds for both claims: a false one doesn't stop the guest from rising, it rises
        // near a spawn point all the same.
        Assert.True(nearest < 4.5f, $"It rose {nearest} m from the nearest spawn point.");
        Assert.Equal(atASpawnPoint, Vector3.Distance(copy.xform.Position.Flat(), claim.Flat()) < 0.5f);
    }

    [Fact]
    public void AHandfulOfAxesThrownInOneFrameLeaveNoFasterThanTheThrowsOwnRate()
    {
        using var match = Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        var copy = host.RecordOf(guest).character!;
        host.App.Enter();
        (copy.info.level, copy.bullet) = (copy.maxLevel, copy.maxLevel);
        var axes = copy.bullet;

        for (var axe = 0; axe < axes; axe++)
        {
            // The first value is the count left after the throw: with four axes the claims carry
            // 3, 2, 1 and 0. No step runs between the sends, so they all leave in the same frame.
            var claim = (axes - axe - 1, false, 0f, guest.Fighter.attackPos.Position, guest.Fighter.xform.Rotation);
            guest.Fighter.view.Send(FighterCalls.EventOnline, claim);
        }
        var (flying, launches) = (new HashSet<ProjectileController>(), new List<double>());
        // Long enough for every axe to leave one after another at the throw's rate, with a second
        // to spare: four axes at 0.5 s would get 90 frames.
        for (var frame = 0; frame < (axes * copy.attackRate + 1) * 30; frame++)
        {
            match.Tour.Rig.Step();
            var now = host.App.Scenes.Root.GetAllInChildren<ProjectileController>().Where(axe => axe.character == copy).ToHashSet();
            // An axe counts as launched in the first frame that shows it. Two that appear together
            // are logged with the same time, which makes their gap zero and fails the test below.
            launches.AddRange(Enumerable.Repeat(host.App.Network.ServerTime, now.Count(axe => !flying.Contains(axe))));
            flying = now;
        }

        // This must come before the gaps are taken, because Min throws on an empty sequence and a
        // single launch has no gap.
        Assert.True(launches.Count >= 2, $"{launches.Count} axes left.");
        var closest = launches.Zip(launches.Skip(1), (first, next) => next - first).Min();
        // Launches are seen once a step, so a gap can read up to 1/30 s short; 0.04 covers that.
        Assert.True(closest >= copy.attackRate - 0.04, $"Two axes left {closest} s apart.");
        // Each claimed throw has to end as an axe in flight or as a counted drop; none may vanish
        // unnoticed.
        Assert.Equal(axes, launches.Count + OnlineMatch.Dropped(host));
    }

    [Fact]
    public void AnHonestGuestThrowingFastOverALongLineIsNeverShortOfAnAxe()
    {
        using var match = Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        (guest.Player.Line.Delay, guest.Player.Line.Jitter) = (0.15, 0.01);
        var copy = host.RecordOf(guest).character!;
        // A fast axe, as the fastest loadout throws, on both.
        host.App.Enter();
        (copy.info.level, copy.bullet, copy.attackRate) = (4, 4, 0.25f);
        guest.App.Enter();
        (guest.Fighter.info.level, guest.Fighter.bullet, guest.Fighter.attackRate) = (4, 4, 0.25f);
        // An axe on the ground is picked up at a throw's release: the master's count goes up while throws are on their way.
        host.App.Enter();
        // It lies where the guest's copy stands, so the pickup needs no running.
        host.Match.SpawnItem(copy.xform.Position);

        // Every frame the owner's count may only fall by its own throw or rise by the one pickup: a count from the master
        // that left out throws on their way would dip and come back.
        var (last, rises, falls) = (guest.Fighter.bullet, 0, 0);
        // Twelve taps, one every 4 frames or 0.13 s, outpace the 0.25 s between throws. The last
        // 30 frames give calls still on the line a second to arrive.
        for (var frame = 0; frame < 12 * 4 + 30; frame++)
        {
            if (frame % 4 == 0 && frame < 12 * 4)
                guest.App.Input.Tap(Key.J);
            match.Tour.Rig.Step();
            var now = guest.Fighter.bullet;
            Assert.InRange(now - last, -1, 1);
            (rises, falls, last) = (rises + Math.Max(0, now - last), falls + Math.Max(0, last - now), now);
        }

        Assert.Equal(0, OnlineMatch.Dropped(host));
        Assert.True(rises <= 1, $"The owner's count rose {rises} times for one axe picked up.");
        // The guest starts with four axes, so at least those must all leave; the one picked up may
        // add a fifth.
        Assert.True(falls >= 4, $"Only {falls} throws left.");
        // Once the line is quiet both sides must agree on the count, whatever they showed on the
        // way.
        Assert.Equal(copy.bullet, guest.Fighter.bullet);
    }

    /// <summary>The guest says that its fighter stands somewhere, and nothing else happens.</summary>
    private static void Claim(Pilot guest, Vector3 at)
    {
        // Nothing is sent here: the host hears of the new place once the match is stepped, so a
        // caller has to wait before it looks.
        guest.App.Enter();
        guest.Fighter.xform.Position = at;
    }

    /// <summary>A match whose fighters have all outlived their spawn protection.</summary>
    private static OnlineMatch Begun(Mode mode)
    {
        // Each match starts with a line of 0.1 s and some jitter; a test that needs another line
        // sets it after this returns.
        var match = OnlineMatch.Begun(mode);
        (match.Guest.Player.Line.Delay, match.Guest.Player.Line.Jitter) = (0.1, 0.02);
        match.Wait(1.5f);
        return match;
    }
}
