namespace Hurlbat.Platform.Graphics;

/// <summary>How to take a picture of an entity and all below it. Both points are in that entity's own space.</summary>
/// <param name="FieldOfView">Degrees from the bottom of the picture to the top.</param>
public sealed record Shot(Vector3 Eye, Vector3 Target, float FieldOfView = 30)
{
    /// <summary>
    /// The sky, haze and sun to stand the subject in. Without, it is lit from over the shoulder on a clear ground.
    /// </summary>
    public Atmosphere? Outdoors { get; init; }

    /// <summary>Seconds for which a template runs before it is pictured, so that its fires are burning.</summary>
    public float Delay { get; init; }
}
