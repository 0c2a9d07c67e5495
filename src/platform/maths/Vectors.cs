namespace Hurlbat.Platform;

/// <summary>What a game with y up keeps asking of a vector.</summary>
public static class Vectors
{
    /// <summary>The same vector with its vertical part dropped.</summary>
    public static Vector3 Flat(this Vector3 v) => new(v.X, 0, v.Z);

    /// <summary>The direction of a vector, or zero if it is too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : Vector3.Zero;

    /// <summary>The place on a map, whose y is the world's z.</summary>
    public static Vector2 OnMap(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 AtHeight(this Vector2 onMap, float height) => new(onMap.X, height, onMap.Y);

    /// <summary>Degrees clockwise from forward, seen from above.</summary>
    public static float Yaw(this Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Ease.Clamp01(t));

    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
