/*
 * Plays online boss matches with simulated players and compares what each one's game holds about
 * the dragon and the ending. A test opens a match, takes its players, acts through one of them,
 * lets match time pass with Wait or WaitFor, and then asserts on the others or on whoever is left
 * after Quit. The waits matter, because one game learns of another's changes only over the
 * network. Tests share no state; each disposes of its own match.
 */
using Hurlbat.Lab.Touring;
using Mode = Hurlbat.Game.Match.ToolKit.GameMode;

namespace Hurlbat.Tests.Game;

public sealed class BossHuntTests
{
    [Fact]
    public void TheDragonHuntsDownAnIdleGuestAndAxesHurtIt()
    {
        using var match = new OnlineMatch(Mode.BOSS, guests: 1);
        var (host, guest) = (match.Host, match.Guest);
        host.Shelter();
        // The pattern also copes with a playerInfo that is still null, since this match is opened
        // without waiting for fighters.
        guest.WaitFor("the dragon's kill", () => guest.Match.playerInfo is { isDead: true }, seconds: 60);
        guest.Press("Decline");
        guest.Brawl(120, until: () => guest.Match.playerInfo!.score > 0);
        // Lets the last hit reach both games, or the two life totals could be compared in
        // mid-flight.
        match.Wait(0.2f);
        Assert.True(guest.Dragon.currentLife < guest.Dragon.maxLife);
        Assert.Equal(host.Dragon.currentLife, guest.Dragon.currentLife);
    }

    [Fact]
    public void ANewMasterRaisesTheDragonWhereAndAsItWas()
    {
        using var match = OnlineMatch.Begun(Mode.BOSS);
        var (host, guest) = (match.Host, match.Guest);
        host.HitDragon(3);
        host.Dragon.agent.Warp(new Vector3(-8, 0, -4));
        match.Wait(0.5f);
        // Read after the wait, because the dragon may have moved on from where it was put. The
        // distance check below allows two units for the same reason.
        var (life, position) = (host.Dragon.currentLife, host.Dragon.xform.Position);

        match.Quit(host);
        Assert.Equal(life, guest.Dragon.currentLife);
        Assert.True(guest.Dragon.View.IsMine && Vector3.Distance(position, guest.Dragon.xform.Position) < 2);
    }

    [Fact]
    public void APlayerWhoCameAfterTheHitsRaisesTheDragonAsWoundedAsItWas()
    {
        using var match = OnlineMatch.Begun(Mode.BOSS);
        var host = match.Host;
        host.HitDragon(3);
        // Joins only after the hits, so it can't have counted them itself and must be told the
        // dragon's life.
        var late = match.InLobby();
        late.JoinRoom(OnlineMatch.Room);
        late.WaitForFighter();
        match.Wait(0.5f);
        var life = host.Dragon.currentLife;

        match.Quit(host);
        match.Quit(match.Guest);
        Assert.True(late.Dragon.View.IsMine);
        Assert.Equal((life, life), (late.Dragon.currentLife, late.Match.dragonLife));
    }

    [Fact]
    public void EachDeathOfItsPreyLeavesOneSearchPending()
    {
        using var match = OnlineMatch.Begun(Mode.BOSS);
        var (host, guest) = (match.Host, match.Guest);
        foreach (var (prey, killer) in new[] { (guest, host), (host, guest) })
        {
            host.Dragon.target = host.RecordOf(prey).character;
            host.Kill(host.RecordOf(prey), killer: host.RecordOf(killer));
            match.Wait(0.2f);
            // Single fails on none as well as on two, so a lost search shows up just like a
            // doubled one.
            Assert.Single(host.Dragon.Jobs!, job => job.Name == "SearchTarget");
        }
    }

    [Fact]
    public void AGuestsDragonLeansIntoItsFlightAsTheMastersDoes()
    {
        using var match = OnlineMatch.Begun(Mode.BOSS);
        var (dragon, copy) = (match.Host.Dragon, match.Guest.Dragon);
        (dragon.target, dragon.sensorRange) = (null, 0);
        // Right minus forward points diagonally backwards, so both parts of the lean are large: at
        // full speed about 0.71 and -0.71.
        dragon.agent.Destination = dragon.xform.Position + (dragon.xform.Right - dragon.xform.Forward) * 20;
        match.Wait(2.5f);

        // The conjugate turns world velocity into the dragon's own frame, and dividing by Speed
        // scales it to match m_AnimatorMove.
        var lean = Quaternion.Conjugate(dragon.xform.Rotation).Rotate(dragon.agent.Velocity) / dragon.agent.Speed;
        Assert.True(lean.X > 0.5f && lean.Z < -0.5f, $"The master's dragon flew {lean}.");
        Assert.Equal(lean.X, copy.m_AnimatorMove.X, tolerance: 0.15f);
        Assert.Equal(lean.Z, copy.m_AnimatorMove.Z, tolerance: 0.15f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKillInTheLastSecondEndsTheMatchOnceWhoeverIsMaster(bool hostLeaves)
    {
        using var match = OnlineMatch.Begun(Mode.BOSS);
        var (host, guest) = (match.Host, match.Guest);
        host.Match.matchTime = 1;
        host.WaitFor("the clock to run out", () => host.Match.matchTime == 0);
        host.Dragon.currentLife = 1;
        host.HitDragon();
        if (hostLeaves)
        {
            match.Quit(host);
            // The dragon died before the handover, so the new master must not raise it again.
            Assert.Null(guest.Dragon);
        }
        match.Wait(8);

        Assert.All(match.Players.Skip(hostLeaves ? 1 : 0), player =>
        {
            Assert.Equal(2, player.Screen.chartContentRoot.Entity.Children.Count);
            player.Place();
            Assert.True(player.Match.bossKilled && player.Screen.star3.Active);
        });
    }

    [Fact]
    public void ASpentFireballHarmsNobodyWhoWalksIntoIt()
    {
        using var match = OnlineMatch.Begun(Mode.BOSS);
        var host = match.Host;
        host.Dragon.Entity.Active = false;
        match.Wait(2);
        host.Fighter.body.Require<Collider>().Enabled = true;
        FireballController Spit(Vector3 feet)
        {
            var fireball = host.Match.SpawnFireball(feet + Vector3.UnitY, Quaternion.Identity).Require<FireballController>();
            fireball.Init(Vector3.Zero, host: true);
            return fireball;
        }

        Spit(default).Hide();
        host.Fighter.xform.Position = default;
        match.Wait(0.5f);
        Assert.False(host.Fighter.IsDead);

        // The same shot without Hide must kill, which shows that the fighter could be hurt all
        // along.
        Spit(host.Fighter.xform.Position);
        match.Wait(0.2f);
        Assert.True(host.Fighter.IsDead);
    }
}
