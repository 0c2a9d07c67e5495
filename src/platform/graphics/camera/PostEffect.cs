namespace Hurlbat.Platform.Graphics;

/// <summary>While it runs, its camera's picture is graded and darkened toward the corners.</summary>
public sealed class PostEffect : Component
{
    public float Saturation { get; init; } = 1.08f;
    public float Contrast { get; init; } = 1.05f;

    /// <summary>How much of their light the corners lose.</summary>
    public float Vignette { get; init; } = 0.26f;
}
