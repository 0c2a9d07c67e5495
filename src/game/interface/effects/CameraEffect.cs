using Hurlbat.Game.Match;

namespace Hurlbat.Game.Interface;

/// <summary>The main camera's shakes, and the filters that show the player's rage.</summary>
public sealed class CameraEffect : Component, IFightCamera
{
    /// <summary>The lowest quality level that can afford filters.</summary>
    private const int FilterQuality = 2;

    private static readonly ShakeSettings SingleJolt = new(
        Shakes: 1, PositionAmount: new Vector3(0.4f), RotationAmount: Vector3.One, Distance: 0.1f, Speed: 50, Decay: 0.05f);

    public required CameraShake shake;
    public RadialBlur? blur;
    public ColorFlash? flash;

    public static CameraEffect Instance => App.Current.RequireHub<CameraEffect>();

    /// <summary>Gives a camera its shake, its filters and the effect that works them.</summary>
    public static CameraEffect AddTo(Entity camera)
    {
        camera.Add(new PostEffect());
        return camera.Add(new CameraEffect
        {
            shake = camera.Add(new CameraShake()),
            blur = camera.Add(new RadialBlur { Enabled = false }),
            flash = camera.Add(new ColorFlash { Enabled = false }),
        });
    }

    public void ShakeOnce() => shake.Shake(SingleJolt);

    public void Shake() => shake.Shake();

    public void Rage(bool on)
    {
        if (App.Quality >= FilterQuality)
            SetFilters(on);
    }

    protected override void OnCreate()
    {
        App.Publish(this);
        App.Publish<IFightCamera>(this);
    }

    protected override void OnStart() => StartRoutine(nameof(PrepareFilters), PrepareFilters());

    /// <summary>Runs the filters for the scene's first frame, so that the first rage doesn't wait for their shader.</summary>
    private IEnumerable<Wait> PrepareFilters()
    {
        if (App.Quality < FilterQuality)
            Entity.Get<PostEffect>()?.Destroy();
        SetFilters(App.Quality >= FilterQuality);
        yield return Wait.Frame;
        Rage(false);
    }

    private void SetFilters(bool on)
    {
        blur?.Enabled = on;
        flash?.Enabled = on;
    }
}
