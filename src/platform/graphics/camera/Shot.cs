namespace Hurlbat.Platform.Graphics;

/// <summary>How to take a picture of an entity and all below it. Both points are in that entity's own space.</summary>
/// <param name="FieldOfView">Degrees from the bottom of the picture to the top.</param>
public sealed record Shot(Vector3 Eye, Vector3 Target, float FieldOfView = 30)
{
    /// <summary>The sky, haze and sun to stand the subject in. Without, it is lit from over the shoulder on a clear ground.</summary>
    public Atmosphere? Outdoors { get; init; }

    /// <summary>Seconds for which a template runs before it is pictured, so that its fires are burning.</summary>
    public float Delay { get; init; }

    /// <summary>The closest shot that holds all of a box, looking along a pitch and a yaw (180 faces a model's front).</summary>
    public static Shot Framing(Bounds bounds, float pitch = 10, float yaw = 180, float aspect = 1, float fieldOfView = 30)
    {
        const float Margin = 1.06f;

        var rotation = Rotations.Euler(pitch, yaw, 0);
        var slope = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2) / Margin;
        var distance = 0f;
        for (var i = 0; i < 8; i++)
        {
            var corner = bounds.Size * new Vector3((i & 1) - 0.5f, (i >> 1 & 1) - 0.5f, (i >> 2) - 0.5f);
            var seen = Quaternion.Conjugate(rotation).Rotate(corner);
            distance = Math.Max(distance, Math.Max(Math.Abs(seen.X) / aspect, Math.Abs(seen.Y)) / slope - seen.Z);
        }
        return new Shot(bounds.Center - rotation.Forward() * distance, bounds.Center, fieldOfView);
    }
}
