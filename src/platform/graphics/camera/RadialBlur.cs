namespace Hurlbat.Platform.Graphics;

/// <summary>While it runs, its camera's picture streaks outward from the middle.</summary>
public sealed class RadialBlur : Component
{
    /// <summary>The length of a streak in a corner, as a part of its distance from the middle.</summary>
    public float Strength { get; init; } = 0.07f;
}
