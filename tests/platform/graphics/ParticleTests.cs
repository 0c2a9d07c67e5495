/*
 * Checks how emitters release particles by burst, time and distance, when they stop, and what is
 * drawn of them. Playing adds an emitter that begins by itself once the scene runs, so a frame
 * must pass before anything can be counted. Count reads the stage's live particles, and Build
 * turns them into vertices for the world or for one diorama.
 */
namespace Hurlbat.Tests.Platform;

public sealed class ParticleTests : IDisposable
{
    /// <summary>
    /// A life of 100 seconds outlasts these tests, so the count equals what was released and not
    /// yet removed.
    /// </summary>
    private static readonly ParticleLayer Lasting = new(ParticleShape.Glow) { Life = (100, 100) };

    private readonly TestApp test = new TestApp().Load(_ => { });
    private readonly ParticleBatch batch = new();

    private int Count => test.App.Stage.Particles.Count;

    [Fact]
    public void ABurstComesOnceAfterItsDelayAndAgainWhenReplayed()
    {
        var emitter = Playing(Lasting with { Burst = 3 }, Lasting with { Burst = 10, Delay = 0.5f });
        test.Run(0.3f);
        Assert.Equal(3, Count);

        test.Run(1);
        // The emitter is finished once its last burst is out, even though its 13 particles are
        // still alive. Replaying adds both bursts again, making 26.
        Assert.Equal((13, false), (Count, emitter.IsPlaying));

        emitter.Play();
        test.Run(1);
        Assert.Equal(26, Count);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void RatesHoldAtAnyFrameRate(int framesPerSecond)
    {
        var emitter = Playing(Lasting with { PerSecond = 50, Duration = 4 }, Lasting with { PerMetre = 4 });
        for (var frame = 0; frame < 10 * framesPerSecond; frame++)
        {
            emitter.Entity.Position += Vector3.UnitX * 10 / framesPerSecond;
            test.App.Step(1f / framesPerSecond);
        }
        // Four seconds at 50 give 200, and 100 metres at 4 give 400. The range allows a tenth
        // either way around 600.
        Assert.InRange(Count, 540, 660);
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(2, 90)]
    public void AStoppedStreamGoesOnOnlyForAsLongAsItLingers(float lingers, int expected)
    {
        // One second at 30 gives 30 particles; lingering for two more after Stop gives 90.
        var emitter = test.Root.Add(new ParticleEmitter(new(Lasting with { PerSecond = 30 }) { Lingers = lingers }));
        emitter.Play();
        test.Run(1);
        emitter.Stop();
        test.Run(5);
        Assert.InRange(Count, expected, expected + 1);
    }

    [Fact]
    public void AJumpLeavesNoTrail()
    {
        var emitter = Playing(Lasting with { PerMetre = 4 });
        var ribbon = emitter.Entity.Add(new RibbonTrail(Color.White, 1, 1));
        test.Step(5);
        emitter.Entity.Position = new Vector3(30, 0, 0);
        test.Step();
        // At 4 per metre a 30 metre path would leave 120 particles. A move that large in one frame
        // counts as a jump: it releases none and cuts the ribbon back to a single point.
        Assert.Equal((0, 1), (Count, ribbon.Length));
    }

    [Fact]
    public void HidingAnEmitterLeavesOnlyWhatWasLeftInTheWorldAndANewSceneClearsThat()
    {
        var emitter = Playing(Lasting with { Burst = 2 }, Lasting with { Burst = 5, PerSecond = 30, Follows = true });
        test.Step();
        emitter.Entity.Active = false;
        emitter.Play();
        test.Step(5);
        // The 2 left in the world remain, while the following layer's go with the entity. Play on
        // an inactive emitter must start nothing.
        Assert.Equal((2, false), (Count, emitter.IsPlaying));

        test.Load(_ => { }).Step();
        Assert.Equal(0, Count);
    }

    [Fact]
    public void ADioramasParticlesShowOnlyInIt()
    {
        var diorama = test.Root.AddChild("Popup").Add(new Diorama());
        diorama.Entity.AddChild("Chest").Add(new ParticleEmitter(new(Lasting with { Burst = 1 }))).Play();
        test.Step();
        // One particle makes 6 vertices, and they must appear in the diorama's batch alone.
        Assert.Equal((0, 6), (Build(null).Length, Build(diorama).Length));
    }

    [Fact]
    public void EveryShapeIsDrawnWithoutAllocatingOrTouchingTheGamesRandomNumbers()
    {
        using var undisturbed = new TestApp();
        var layers = Enum.GetValues<ParticleShape>()
            .Select(shape => new ParticleLayer(shape) { PerSecond = 30, Spin = (-90, 90) });
        Playing([.. layers]).Entity.Add(new RibbonTrail(Color.White, 1, 0.2f));
        // Lets buffers grow and code be compiled first, so that the measured frames show the
        // steady state.
        Frames(200);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(50);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.All(Build(null).ToArray(), vertex => Assert.True(vertex.Position.IsFinite()));
        // Both apps are expected to begin with the same random sequence, so equal next values show
        // that the particles drew nothing from the game's.
        Assert.Equal(undisturbed.App.Random.NextBits(), test.App.Random.NextBits());
    }

    public void Dispose() => test.Dispose();

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            test.App.Step(TestApp.FrameTime);
            Build(null);
        }
    }

    private ReadOnlySpan<ParticleVertex> Build(Diorama? diorama) =>
        batch.Build(test.App.Stage.Particles, new Vector3(0, 0, -10), Quaternion.Identity, diorama);

    private ParticleEmitter Playing(params ParticleLayer[] layers) =>
        test.Root.AddChild("Emitter").Add(new ParticleEmitter(new ParticleEffect(layers)) { PlayOnStart = true });
}
