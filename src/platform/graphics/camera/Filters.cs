namespace Hurlbat.Platform.Graphics;

/// <summary>While it runs, its camera's picture is graded and darkened toward the corners.</summary>
public sealed class PostEffect : Component
{
    public float Saturation { get; init; } = 1.08f;
    public float Contrast { get; init; } = 1.05f;

    /// <summary>How much of their light the corners lose.</summary>
    public float Vignette { get; init; } = 0.26f;
}

/// <summary>While it runs, its camera's picture streaks outward from the middle.</summary>
public sealed class RadialBlur : Component
{
    /// <summary>The length of a streak in a corner, as a part of its distance from the middle.</summary>
    public float Strength { get; init; } = 0.07f;
}

/// <summary>While it runs, a colour throbs along the edges of its camera's picture.</summary>
public sealed class ColorFlash : Component
{
    public Color Color { get; init; } = Color.Hex(0xFF4A14, 0.6f);
    public float BeatsPerSecond { get; init; } = 2.2f;

    /// <summary>The colour at this moment of the beat.</summary>
    public Color Current => Color.WithAlpha(Color.A * (0.75f + 0.25f * MathF.Sin(Now * BeatsPerSecond * MathF.Tau)));
}
