namespace Hurlbat.Content.Clips;

/// <summary>A way of covering ground. A planted foot moves back at exactly the gait's speed, so it never slides.</summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="Seconds">The time for a step with each foot.</param>
/// <param name="Vigour">How large the movements are: 1 for a run.</param>
public sealed record Gait(float Speed, float Seconds, float Vigour)
{
    public static readonly Gait Walk = new(1.4f, 0.62f, 0.4f);
    public static readonly Gait Jog = new(2.8f, 0.58f, 0.8f);
    public static readonly Gait Run = new(4, 0.48f, 1);
    public static readonly Gait Sprint = new(6.4f, 0.36f, 1.15f);

    /// <summary>Metres that the body moves over a planted foot: all that short legs allow.</summary>
    private const float Tread = 0.44f;

    /// <summary>The part of the cycle that each foot spends on the ground.</summary>
    private float Planted => Tread / (Speed * Seconds);

    public Clip Bake(Carry carry) =>
        new(Seconds, phase => At(phase, carry).ToPose()) { Events = [new(0, "FootR"), new(Seconds / 2, "FootL")] };

    /// <summary>The right foot lands at phase 0 and the left at one half.</summary>
    public Stance At(float phase, Carry carry)
    {
        var stride = Wave(phase + 0.07f) * Vigour;
        var bounce = -Wave(2 * phase - Planted);
        var late = -Wave(2 * phase - Planted - 0.2f) * Vigour;
        return new Stance
        {
            Hips = new(
                0, -0.035f + (0.035f * bounce + 0.02f * Math.Max(bounce, 0)) * Vigour - 0.03f * Math.Max(0, 1 - Vigour), 0),
            Waist = new(4 * Vigour, -9 * stride, 0),
            Chest = new(9 * Vigour - 2 * late, 22 * stride, 3 * Vigour * Wave(phase - 0.15f)),
            Head = new(-8 - 11 * Vigour - 3 * late, -11 * stride, -3 * Vigour * Wave(phase - 0.25f)),
            RightHand = carry.Weapon
                ? new(0.21f, -0.22f - 0.03f * stride, 0.13f - 0.15f * stride, 20 + 14 * stride - 5 * late, 56)
                : Pump(-stride),
            LeftHand = carry.Shield
                ? Carry.Guard + new Reach(0.02f, 0.02f * late, 0.04f * stride, -10 * Vigour, 8 * stride)
                : Pump(stride),
            RightFoot = Foot(phase % 1),
            LeftFoot = Foot((phase + 0.5f) % 1),
            Stretch = 0.045f * Vigour * bounce,
            Wind = 0.75f * Vigour - 0.25f * late,
            Sway = 0.7f * Vigour * Wave(phase - 0.2f),
        };
    }

    private static float Wave(float turns) => MathF.Cos(MathF.Tau * turns);

    private Reach Pump(float swing) =>
        new(
            0.15f - 0.05f * swing, -0.38f + 0.09f * Vigour + 0.09f * swing * swing + 0.04f * swing, 0.05f + 0.27f * swing,
            50 - 45 * swing);

    private Reach Foot(float phase)
    {
        if (phase < Planted)
            return new Reach(0, 0, Tread * (0.5f - phase / Planted));

        // In the air the heel kicks up behind, then the foot reaches out ahead and comes down.
        var t = (phase - Planted) / (1 - Planted);
        var forward = Tread * (Ease.Smooth(t) - 0.5f) - 0.2f * Vigour * MathF.Sin(MathF.Tau * t);
        var lift = (0.02f + 0.22f * Vigour) * MathF.Pow(MathF.Sin(MathF.PI * Math.Min(t, 0.999f)), 0.7f);
        return new Reach(0, lift, forward, Vigour * (58 * MathF.Sin(MathF.Tau * t) + 24 * MathF.Sin(MathF.PI * t)));
    }
}
