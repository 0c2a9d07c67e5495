namespace Hurlbat.Platform.Graphics;

public sealed partial class ShapeKit
{
    /// <summary>A box. <paramref name="taper"/> is the width and depth of its top as a fraction of its bottom's.</summary>
    public void Box(Vector3 center, Vector3 size, Color color, float taper = 1)
    {
        var corner = MathF.Sqrt(0.5f);
        using (At(center, scale: size))
            Lathe([new(corner, -0.5f), new(corner * taper, 0.5f)], 4, color);
    }

    /// <summary>
    /// Spins a profile of (radius, height) points, listed from the bottom up, about the y axis and closes both ends.
    /// </summary>
    /// <remarks>A flat side, not an edge, faces forward.</remarks>
    public void Lathe(ReadOnlySpan<Vector2> profile, int sides, Color color) => Lathe(profile, sides, [color]);

    /// <summary>A lathe with a colour for each band between two points. The last colour serves the bands that remain.</summary>
    public void Lathe(ReadOnlySpan<Vector2> profile, int sides, ReadOnlySpan<Color> bands)
    {
        var rings = new Vector3[profile.Length][];
        for (var i = 0; i < rings.Length; i++)
            rings[i] = Ring(Vector3.UnitY * profile[i].Y, Vector3.UnitX * profile[i].X, Vector3.UnitZ * profile[i].X, sides);
        Loft(rings, bands);
    }

    public void Ball(Vector3 center, float radius, Color color, int sides = 8) => Ball(center, new Vector3(radius), color, sides);

    public void Ball(Vector3 center, Vector3 radii, Color color, int sides = 8)
    {
        var profile = new Vector2[Math.Max(2, sides / 2) + 1];
        for (var i = 0; i < profile.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / (profile.Length - 1));
            profile[i] = new Vector2(Math.Max(0, sin), -cos);
        }
        using (At(center, scale: radii))
            Lathe(profile, sides, color);
    }

    /// <summary>A cylinder between two points, or a cone if one radius is 0.</summary>
    public void Rod(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 6) =>
        Tube([from, to], [fromRadius, toRadius], color, sides);

    /// <summary>A round body along a bent path, with a radius for each of its points: horns, tails, branches.</summary>
    public void Tube(ReadOnlySpan<Vector3> path, ReadOnlySpan<float> radii, Color color, int sides = 6)
    {
        var rings = new Vector3[path.Length][];
        var first = Vector3.Normalize(path[1] - path[0]);
        var across = Math.Abs(first.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        for (var i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            // Each ring is turned as little as possible from the one before, so the tube doesn't twist.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            rings[i] = Ring(path[i], across * radii[i], Vector3.Cross(across, along) * radii[i], sides);
        }
        Loft(rings, [color]);
    }

    /// <summary>Skins rings of equally many points and closes both ends. Seen from the last ring, each runs clockwise.</summary>
    public void Loft(ReadOnlySpan<Vector3[]> rings, ReadOnlySpan<Color> bands)
    {
        var sides = rings[0].Length;
        for (var band = 0; band + 1 < rings.Length; band++)
        {
            var (low, high, color) = (rings[band], rings[band + 1], bands[Math.Min(band, bands.Length - 1)]);
            for (var i = 0; i < sides; i++)
                Quad(low[i], low[(i + 1) % sides], high[(i + 1) % sides], high[i], color);
        }
        for (var i = 1; i + 1 < sides; i++)
        {
            Triangle(rings[0][0], rings[0][i + 1], rings[0][i], bands[0]);
            Triangle(rings[^1][0], rings[^1][i], rings[^1][i + 1], bands[^1]);
        }
    }

    private static Vector3[] Ring(Vector3 center, Vector3 right, Vector3 forward, int sides)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            ring[i] = center + right * sin + forward * cos;
        }
        return ring;
    }
}
