namespace Hurlbat.Platform.Graphics;

/// <summary>How a camera shakes.</summary>
/// <param name="Shakes">How many times it swings out and back.</param>
/// <param name="PositionAmount">Scales the swing along each of the camera's axes.</param>
/// <param name="RotationAmount">Degrees of tilt about each axis at the height of the first swing.</param>
/// <param name="Distance">Metres of the first swing, before <paramref name="PositionAmount"/>.</param>
/// <param name="Speed">Radians of the swing's cycle a second.</param>
/// <param name="Decay">The part of its strength that each swing loses.</param>
public sealed record ShakeSettings(
    int Shakes, Vector3 PositionAmount, Vector3 RotationAmount, float Distance, float Speed, float Decay);

/// <summary>Jolts the picture of the camera on its entity, in game time. The entity itself stays where it is.</summary>
public sealed class CameraShake : Component
{
    private ShakeSettings? running;
    private Vector3 direction;
    private float phase;

    /// <summary>What <see cref="Shake()"/> does.</summary>
    public ShakeSettings Settings { get; set; } = new(2, Vector3.One, Vector3.One, Distance: 0.12f, Speed: 45, Decay: 0.35f);

    /// <summary>How far the picture is taken from where the camera stands, along the camera's own axes.</summary>
    public Vector3 Offset { get; private set; }

    public Quaternion Tilt { get; private set; } = Quaternion.Identity;

    public void Shake() => Shake(Settings);

    public void Shake(ShakeSettings settings)
    {
        (running, phase) = (settings, 0);
        direction = new Vector3(RandomSign(), RandomSign(), RandomSign());
    }

    protected override void OnFrame()
    {
        if (running is not { } shake)
            return;
        phase += shake.Speed * FrameTime;
        var swings = phase / MathF.Tau;
        if (swings >= shake.Shakes)
            running = null;
        var swing = running is null ? 0 : MathF.Sin(phase) * MathF.Pow(1 - shake.Decay, swings);
        Offset = direction * shake.PositionAmount * shake.Distance * swing;
        Tilt = Rotations.Euler(direction * shake.RotationAmount * swing);
    }

    private float RandomSign() => App.CosmeticRandom.Chance(0.5f) ? 1 : -1;
}
