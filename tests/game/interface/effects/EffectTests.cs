/*
 * Steps a headless scene through time and reads what each visual effect left on its components:
 * camera filters, shake, rim pulse, random pivot, ocean and battleground props. The test field
 * serves one case only, since xUnit builds a new instance of the class for each and disposes it
 * afterwards. Cases that depend on quality set it before they load. The battleground case needs
 * real content and so runs an app of its own.
 */
using Hurlbat.Lab.Rig;

namespace Hurlbat.Tests.Game;

public sealed class EffectTests : IDisposable
{
    private readonly TestApp test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void FiltersRunForOneFrameAndThenInRageIfTheQualityAllows(int quality, bool allowed)
    {
        test.App.Quality = quality;
        test.Load(root => CameraEffect.AddTo(root));
        var effect = CameraEffect.Instance;
        Assert.Equal(allowed, test.Root.Get<PostEffect>() is not null);
        // At quality 2 both filters are on before the first step and off after it; at quality 1
        // rage cannot switch them on either.
        Assert.Equal((allowed, allowed), Filters());

        test.Step();
        Assert.Equal((false, false), Filters());
        effect.Rage(true);
        Assert.Equal((allowed, allowed), Filters());
        effect.Rage(false);
        Assert.Equal((false, false), Filters());

        (bool, bool) Filters() => (effect.blur!.Enabled, effect.flash!.Enabled);
    }

    [Fact]
    public void TheBattlegroundPulsesSpinsAndTurnsItsPropsToTheCamera()
    {
        using var match = TestApp.WithContent();
        StarterKit.HandOver(match.App);
        match.App.Scenes.Load(SceneNames.Battleground);
        match.Run(1);

        var running = match.Root.GetAllInChildren<Component>(activeOnly: true).Select(shown => shown.GetType());

        // Except leaves the expected types that no active component has, so an empty result means
        // each of the four is present.
        Assert.Empty(new[] { typeof(FlashRim), typeof(RotateItem), typeof(RotateSun), typeof(BillBoard) }.Except(running));
    }

    [Fact]
    public void AShakeShowsAtThirtyFramesASecondAndLeavesTheCameraWhereItWas()
    {
        test.Load(root => CameraEffect.AddTo(root));
        var shake = CameraEffect.Instance.shake;
        CameraEffect.Instance.ShakeOnce();
        test.Step();
        Assert.True(shake.Offset.Length() > 0.03f);

        test.Run(0.3f);
        Assert.Equal((Vector3.Zero, Quaternion.Identity, Vector3.Zero), (shake.Offset, shake.Tilt, test.Root.Position));
    }

    [Fact]
    public void ARimPulseStopsWhenSwitchedOffAndStartsAgainFromNothing()
    {
        var view = new MeshView(new Mesh([]));
        var rim = new FlashRim();
        test.Load(root => root.Add(view).Entity.Add(rim));
        test.Run(1.5f);
        rim.Enabled = false;
        test.Run(0.3f);
        // Time goes on for 0.3 seconds after the switch, yet the tint stays near half: a disabled
        // rim holds its last alpha, and only enabling it resets that to 0.
        Assert.Equal(0.5f, view.OverlayTint.A, tolerance: 0.05f);

        rim.Enabled = true;
        Assert.Equal(0, view.OverlayTint.A);
    }

    [Fact]
    public void ARandomPivotKeepsItsYawAndLosesItsRoll()
    {
        test.Load(root =>
        {
            root.LocalRotation = Rotations.Euler(5, 70, 30);
            root.Add(new RandomPivot { min = 15, max = 15 });
        });

        // Equal bounds make the random pitch a certain 15. A quaternion and its negative are the
        // same rotation, so the absolute dot product is compared with 1.
        Assert.Equal(1, Math.Abs(Quaternion.Dot(Rotations.Euler(15, 70, 0), test.Root.LocalRotation)), tolerance: 1e-5f);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheOceanRollsOnlyAtTheHighestQuality(int quality, bool rolls)
    {
        test.App.Quality = quality;
        test.Load(
            root => root.Add(new OcreanEffect { staticOcean = root.AddChild("Still"), dynamicOcean = root.AddChild("Rolling") }));

        Assert.Equal([!rolls, rolls], test.Root.Children.Select(ocean => ocean.IsShown));
    }
}
