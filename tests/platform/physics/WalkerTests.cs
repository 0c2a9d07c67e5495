/*
 * Drives a walker frame by frame and checks where walls, rocks and a slope let it end up. The
 * constructor puts it at the origin and each test adds its own obstacles. Walk steps the app
 * before each Move, so its last Move has no step after it.
 */
namespace Hurlbat.Tests.Platform;

public sealed class WalkerTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly Walker walker;

    public WalkerTests() => walker = test.Root.AddChild("Walker").Add(new Walker());

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Covering 3 units at X speed 3 takes one second, so each of the ten frames asks for 1.2 along
    /// Z, far more than the wall's thickness of 0.05.
    /// </summary>
    [Fact]
    public void ItSlidesAlongAThinWallEvenInLongFramesAndReportsItsRealSpeed()
    {
        test.Root.AddChild("Wall", new Vector3(0, 1, 2)).Add(new BoxCollider { Size = new Vector3(100, 2, 0.05f) });
        Walk(new Vector3(3, 0, 12), frames: 10, Clock.LongestFrame);

        Assert.Equal(3, walker.Entity.Position.X, 0.01f);
        Assert.Equal(1.575f, walker.Entity.Position.Z, 0.01f);
        Assert.Equal(3, walker.Velocity.Length(), 0.05f);
        test.Step(2);
        Assert.Equal(Vector3.Zero, walker.Velocity);
    }

    [Fact]
    public void ItCannotForceAGapNarrowerThanItself()
    {
        // The rocks come within 4.6 - 4 = 0.6 of each other.
        foreach (var x in (float[])[-2.3f, 2.3f])
            test.Root.AddChild("Rock", new Vector3(x, 0, 4)).Add(new SphereCollider { Radius = 2 });
        Walk(new Vector3(0, 0, 12), frames: 60);
        Assert.InRange(walker.Entity.Position.Z, 3, 3.5f);
    }

    [Fact]
    public void ItFallsToTheGroundAndThenKeepsToItDownhill()
    {
        test.Root.Add(new GroundCollider(new HeightField(100, 2, at => -3 - at.Y / 2)));
        Walk(Vector3.Zero, frames: 5);
        Assert.InRange(walker.Entity.Position.Y, -1, -0.05f);
        Walk(Vector3.Zero, frames: 25);
        // Five frames at 12 reach Z = 2, where the ground is at -3 - 2 / 2 = -4.
        Walk(new Vector3(0, 0, 12), frames: 5);
        Assert.Equal(-4, walker.Entity.Position.Y, 0.01f);
    }

    private void Walk(Vector3 velocity, int frames, float frameTime = TestApp.FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            test.App.Step(frameTime);
            walker.Move(velocity);
        }
    }
}
