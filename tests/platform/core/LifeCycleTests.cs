/*
 * Checks when components are created, enabled, started, run and destroyed, and what scenes, hubs
 * and entity poses do along the way. Probes write each callback as a line into a shared list, and
 * a reaction can be hung on a callback to act from inside it. Heard returns those lines and
 * empties the list, so each comparison covers just what happened since the last one.
 */
namespace Hurlbat.Tests.Platform;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly List<string> heard = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void ASceneCreatesEverythingBeforeAnythingStartsAndWhatIsOffStartsWhenSwitchedOn()
    {
        Probe off = new("off", heard) { Enabled = false };
        test.Load(root =>
        {
            root.Add(new Probe("a", heard));
            root.AddChild("hidden").Hidden().Add(new Probe("hidden", heard));
            root.Add(off);
        });
        // Creation goes entity by entity: both components of the root come before the child's,
        // though the child's was added second. The disabled and the hidden probe are created too,
        // but neither is enabled or started.
        Assert.Equal(["a create", "off create", "hidden create", "a enable", "a start"], Heard());

        off.Enabled = true;
        test.Step();
        off.Enabled = false;
        off.Enabled = true;
        test.Step();
        // Start comes once in a component's life: the second enabling leads straight to a frame.
        Assert.Equal(
            ["off enable", "off start", "off frame", "off disable", "off enable", "off frame"], Heard().Where(l => l[0] == 'o'));
    }

    [Fact]
    public void ACloneIsPosedCreatedAndEnabledAtOnceAndStartsBeforeItsFirstFrame()
    {
        var probe = new Probe("a", heard);
        // Runs inside the create callback, so the clone must have its position before its
        // components are created.
        probe.Reactions["create"] = () => Assert.Equal(Vector3.One, probe.Entity.Position);
        new Template("Thing", entity => entity.Add(probe)).Clone(Vector3.One, Quaternion.Identity);
        Assert.Equal(["a create", "a enable"], Heard());
        test.Step();
        Assert.Equal(["a start", "a frame"], Heard());
    }

    [Fact]
    public void DeactivatingReachesEnabledComponentsBelowAndOnlyOnAChange()
    {
        var parent = test.Root.AddChild("parent");
        parent.AddChild("child").Add(new Probe("on", heard));
        parent.Add(new Probe("off", heard) { Enabled = false });
        // Drops the lines from creation, leaving those caused by the switching below.
        Heard();

        parent.Active = true;
        parent.Active = false;
        parent.Active = false;
        parent.Active = true;
        // Four assignments make two changes: setting the value it already has is silent, and the
        // disabled probe hears nothing at all.
        Assert.Equal(["on disable", "on enable"], Heard());
    }

    [Fact]
    public void DestroyingInMidFrameSkipsTheDeadAndNobodyElse()
    {
        var probes = "abc".Select(name => test.Root.AddChild("thing").Add(new Probe($"{name}", heard))).ToArray();
        test.Step();
        Heard();
        // The first probe destroys itself and the second while the frame is still going round, so
        // the second must lose its turn and the third must keep its own.
        probes[0].Reactions["frame"] = () => Array.ForEach(probes[..2], probe => probe.Entity.Destroy());

        test.Step();
        Assert.Equal(["a frame", "a disable", "b disable", "c frame"], Heard());
        Assert.Equal([false, false, true], probes.Select(probe => probe.Exists()));
    }

    [Fact]
    public void AFailingCallbackIsLoggedWithItsStackAndTheFrameGoesOn()
    {
        using var app = new App(new AppOptions());
        var errors = new List<string>();
        app.Log.Failed += errors.Add;
        app.Scenes.Root.Add(new Probe("a", heard)).Reactions["frame"] = () => throw new InvalidOperationException("boom");
        app.Scenes.Root.Add(new Probe("b", heard));

        app.Step(TestApp.FrameTime);
        Assert.Contains("b frame", heard);
        // The (?s) lets the dot cross line breaks, since message and stack trace are expected in
        // one entry.
        Assert.Matches("(?s)boom.*Probe.OnFrame", Assert.Single(errors));
    }

    [Fact]
    public void AFadeLoadsBehindAFullCoverAndTakesTheOldScenesHubsAndTimersWithIt()
    {
        var app = test.App;
        // The template's body runs while the scene is being built, so this checks that the cover
        // is fully opaque at that moment.
        app.Resources.Add(new Template("Next", _ => Assert.Equal(1, app.Scenes.Fade.A)));
        var hub = test.Root.Add(new Probe("hub", heard));
        app.Publish(hub);
        hub.After("Late", 2, () => Assert.Fail("The timer outlived its scene."));
        // With game time stopped, the fade can finish only if it runs on real time.
        app.Clock.Scale = 0;

        app.Scenes.FadeTo("Next", Color.White);
        // A request made during a fade is dropped: the scene that arrives below is still Next.
        app.Scenes.FadeTo("Ignored", Color.White);
        test.Run(0.4f);
        Assert.Same(hub, app.Hub<Probe>());
        test.Run(0.7f);
        Assert.Equal(("Next", false, null), (app.Scenes.Name, app.Scenes.IsFading, app.Hub<Probe>()));
        // The two-second timer stood still while the scale was 0. Time has to run again, and for
        // longer than that, to show that the timer is gone.
        app.Clock.Scale = 1;
        test.Run(3);
    }

    [Fact]
    public void AHubPublishedUnderAnInterfaceIsFoundByItUntilItIsDestroyed()
    {
        var app = test.App;
        var hub = test.Root.AddChild("Hub").Add(new Offering());
        app.Publish<IOffer>(hub);
        Assert.Same(hub, app.RequireHub<IOffer>());
        // A hub is found under the type it was published as, not under its own class.
        Assert.Null(app.Hub<Offering>());

        hub.Entity.Destroy();
        test.Run(0.1f);
        Assert.Null(app.Hub<IOffer>());
        Assert.Throws<ArgumentException>(() => app.Publish<IOffer>(new NoComponent()));
    }

    private interface IOffer;

    private sealed class Offering : Component, IOffer;

    /// <summary>
    /// Satisfies the interface without being a component, which the compiler accepts and Publish
    /// must refuse when it runs.
    /// </summary>
    private sealed class NoComponent : IOffer;

    /// <summary>
    /// The child sits one unit ahead of its parent, so x, y and z are the parent's forward
    /// direction. Yaw 90 turns it to +X, pitch 90 straight down, and roll does not move it. With
    /// the scale of 2, the first row puts the child at (7, 0, 0).
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(45, 90, 70, 0.7071f, -0.7071f, 0)]
    public void PosesComposeLeftHandedWithPositivePitchLookingDown(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var parent = test.Root.AddChild("parent", new Vector3(5, 0, 0));
        var child = parent.AddChild("child", Vector3.UnitZ);
        // Reads the world position before the parent changes, so that a remembered value would
        // show up as a stale one.
        _ = child.Position;
        parent.LocalScale = new Vector3(2);
        parent.Rotation = Rotations.Euler(pitch, yaw, roll);
        Assert.True(
            Vector3.Distance(new Vector3(5, 0, 0) + 2 * new Vector3(x, y, z), child.Position) < 1e-3f, $"{child.Position}");
    }

    private string[] Heard()
    {
        string[] lines = [.. heard];
        heard.Clear();
        return lines;
    }
}
