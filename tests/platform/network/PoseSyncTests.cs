using Hurlbat.Lab.Rig;

namespace Hurlbat.Tests.Platform;

public sealed class PoseSyncTests : IDisposable
{
    private const float Speed = 5;

    private readonly OnlineRig rig = new();
    private readonly RigPlayer host;
    private readonly RigPlayer guest;
    private readonly NetView bot;
    private readonly Entity copy;

    public PoseSyncTests()
    {
        host = rig.AddHost();
        guest = rig.AddGuest();
        bot = host.Create(NetTemplates.Bot, new Vector3(-30, 0, 0));
        rig.Run(3);
        copy = guest.CopyOf(bot);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>A copy far from the guest's own fighter hears a few poses a second, and runs as smoothly a little later.</summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(0.1, 0.05, 0.1, false)]
    [InlineData(0, 0, 0, true)]
    [InlineData(0.1, 0.05, 0.1, true)]
    public void ACopyRunsSmoothlyCloseBehindAndStopsWhereItsOwnerDid(double delay, double jitter, double loss, bool isFar)
    {
        if (isFar)
            guest.Create(NetTemplates.Human, new Vector3(0, 0, 100));
        (guest.Line.Delay, guest.Line.Jitter, guest.Line.PoseLoss) = (delay, jitter, loss);
        copy.Active = false;
        rig.Run(5);

        for (var frame = 0; frame < 300; frame++)
        {
            var before = copy.Position.X;
            RunOneFrame();
            Assert.InRange((copy.Position.X - before) / OnlineRig.FrameTime, frame < 30 ? 0 : Speed * 0.75, Speed * 1.25);
            Assert.InRange((bot.Entity.Position.X - copy.Position.X) / Speed, 0, delay + jitter + (isFar ? 0.7 : 0.2));
        }
        bot.Entity.Rotation = Rotations.FromYaw(-100);
        rig.Run(1.5f);

        Assert.Equal(bot.Entity.Position.X, copy.Position.X, tolerance: 0.005);
        Assert.Equal(-100, copy.Rotation.Yaw(), tolerance: 0.1);
    }

    /// <summary>
    /// A bot that turns every half second is never drawn leaping, not even as it crosses into or out of the ground
    /// where the guest hears only a few of its poses a second, and its copy keeps close to the path that it ran. Nor is one
    /// that stands far off and then comes in.
    /// </summary>
    [Theory]
    [InlineData(CopyTrial.Ground.Near, 0.05, 0.1, 0)]
    [InlineData(CopyTrial.Ground.Far, 0.05, 0.1, 0)]
    [InlineData(CopyTrial.Ground.Crossing, 0.05, 0.1, 0)]
    [InlineData(CopyTrial.Ground.Near, 0.1, 0.1, 0.05)]
    [InlineData(CopyTrial.Ground.Far, 0.1, 0.1, 0.05)]
    [InlineData(CopyTrial.Ground.Crossing, 0.1, 0.1, 0.05)]
    [InlineData(CopyTrial.Ground.Approaching, 0.05, 0.1, 0)]
    [InlineData(CopyTrial.Ground.Approaching, 0.15, 0.01, 0.05)]
    public void ATurningCopyNeverLeapsAndKeepsToItsOwnersPath(CopyTrial.Ground ground, double delay, double jitter, double loss)
    {
        foreach (var player in new[] { host, guest })
            (player.Line.Delay, player.Line.Jitter, player.Line.PoseLoss) = (delay, jitter, loss);

        // A copy that comes in from standing far off does so once every few seconds; the seed loses it a far pose on the way.
        var watch = CopyTrial.Watch(rig, host, guest, ground, seconds: 60, seed: ground == CopyTrial.Ground.Approaching ? 14ul : 5ul);

        Assert.InRange(watch.Fastest, 0, CopyWatch.PopRatio);
        Assert.InRange(watch.MeanStray, 0, 0.25);
    }

    /// <summary>
    /// A bot that has stood far off since it came has never shown its copy how sparse its poses are: when it sets off, its
    /// copy must not take the first far pose to say that it has only just left.
    /// </summary>
    [Fact]
    public void ACopyThatHasStoodFarOffSinceItCameSetsOffWithoutALeap()
    {
        using var fresh = new OnlineRig(seed: 4);
        var (master, watcher) = (fresh.AddHost(), fresh.AddGuest());
        foreach (var player in new[] { master, watcher })
            (player.Line.Delay, player.Line.Jitter, player.Line.PoseLoss) = (0.15, 0.01, 0.05);

        var watch = CopyTrial.Watch(fresh, master, watcher, CopyTrial.Ground.Approaching, seconds: 20, seed: 4);

        Assert.InRange(watch.Fastest, 0, CopyWatch.PopRatio);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.1, 0.05, 0.1)]
    public void ACopyKnowsItsOwnersVelocityAndThatItHasStopped(double delay, double jitter, double loss)
    {
        (guest.Line.Delay, guest.Line.Jitter, guest.Line.PoseLoss) = (delay, jitter, loss);
        var pose = copy.Require<PoseSync>();
        for (var frame = 0; frame < 150; frame++)
        {
            RunOneFrame();
            if (frame < 30)
                continue;
            Assert.InRange(pose.Velocity.X, Speed * 0.75f, Speed * 1.25f);
            Assert.Equal(0, pose.Velocity.Z, tolerance: 0.01f);
        }
        rig.Run(1);

        Assert.Equal(Vector3.Zero, pose.Velocity);
        Assert.Equal(Vector3.Zero, bot.Entity.Require<PoseSync>().Velocity);
    }

    [Fact]
    public void AStopWhosePosesWereAllLostIsMadeGood()
    {
        guest.Line.PoseLoss = 1;
        RunOneFrame();
        rig.Run(0.5f);
        guest.Line.PoseLoss = 0;
        rig.Run(1.5f);

        Assert.Equal(bot.Entity.Position.X, copy.Position.X, tolerance: 0.005);
    }

    [Fact]
    public void NoPoseFromBeforeARespawnPullsTheCopyBack()
    {
        guest.Line.Jitter = 0.3;
        for (var respawn = 1; respawn <= 20; respawn++)
        {
            for (var frame = 0; frame < 9; frame++)
                RunOneFrame();
            var place = new Vector3(0, 0, respawn * 2);
            bot.Entity.Position = place;
            bot.Send(FighterCalls.OnlineSpawn, (place, Quaternion.Identity, false));
            rig.RunUntil(() => guest.Heard().Contains("respawn"));

            for (var frame = 0; frame < 20; frame++)
            {
                Assert.Equal(place, copy.Position);
                rig.Step();
            }
        }
    }

    private void RunOneFrame()
    {
        bot.Entity.Position += Vector3.UnitX * Speed * OnlineRig.FrameTime;
        rig.Step();
    }
}
