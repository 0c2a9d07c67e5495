namespace Hurlbat.Platform;

/// <summary>Curves and blends. Every factor is clamped to the range 0 to 1.</summary>
public static class Ease
{
    public static float Clamp01(float t) => Math.Clamp(t, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far <paramref name="value"/> has come on the way from one end to the other.</summary>
    public static float Progress(float from, float to, float value) => Clamp01((value - from) / (to - from));

    public static float MoveToward(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    /// <summary>Slow at both ends.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Fast at first, slow at the end.</summary>
    public static float Out(float t) => 1 - MathF.Pow(1 - Clamp01(t), 3);

    /// <summary>Overshoots a little before it settles, like a spring.</summary>
    public static float OutBack(float t)
    {
        t = Clamp01(t) - 1;
        return 1 + t * t * (2.7f * t + 1.7f);
    }
}
