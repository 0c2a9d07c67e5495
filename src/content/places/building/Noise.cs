namespace Hurlbat.Content.Places;

/// <summary>Repeatable randomness over the map, from 0 to 1.</summary>
internal static class Noise
{
    public static float Hash(int x, int y, int seed)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }

    /// <summary>Rolls gently from one value to another over about one unit.</summary>
    public static float Smooth(Vector2 point, int seed)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, up) = (Ease.Smooth(point.X - x), Ease.Smooth(point.Y - y));
        return float.Lerp(
            float.Lerp(Hash(x, y, seed), Hash(x + 1, y, seed), across),
            float.Lerp(Hash(x, y + 1, seed), Hash(x + 1, y + 1, seed), across),
            up);
    }

    /// <summary>Two sizes of roll, turned against the axes so that no grid shows.</summary>
    public static float Layered(Vector2 point, int seed) =>
        0.68f * Smooth(new Vector2(0.8f * point.X + 0.6f * point.Y, 0.8f * point.Y - 0.6f * point.X), seed)
        + 0.32f * Smooth(new Vector2(1.9f * point.X - 0.8f * point.Y, 1.9f * point.Y + 0.8f * point.X), seed + 101);
}
