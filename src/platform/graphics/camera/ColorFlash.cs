namespace Hurlbat.Platform.Graphics;

/// <summary>While it runs, a colour throbs along the edges of its camera's picture.</summary>
public sealed class ColorFlash : Component
{
    public Color Color { get; init; } = Color.Hex(0xFF4A14, 0.6f);
    public float BeatsPerSecond { get; init; } = 2.2f;

    /// <summary>The colour at this moment of the beat.</summary>
    public Color Current => Color.WithAlpha(Color.A * (0.75f + 0.25f * MathF.Sin(Now * BeatsPerSecond * MathF.Tau)));
}
