namespace Hurlbat.Content.Places;

/// <summary>The uneven shapes that scenery is made of.</summary>
internal static class Sculpting
{
    /// <summary>A lumpy ball that shades from one colour below to another on top: a crown of leaves, a bush, a heap.</summary>
    public static void Lump(
        this ShapeKit kit, RandomSource random, Vector3 center, Vector3 radii, uint below, uint above, int sides = 7)
    {
        using var _ = kit.At(center, new Vector3(0, random.Float(0, 360), 0), radii);
        Vector2[] profile = sides > 5
            ? [new(0, -0.85f), new(0.78f, -0.55f), new(1, 0.05f), new(0.7f, 0.68f), new(0, 1)]
            : [new(0, -0.85f), new(0.95f, -0.35f), new(0.85f, 0.5f), new(0, 1)];
        kit.Crag(
            random, profile, sides, 0.1f, (point, _) => Color.Lerp(Color.Hex(below), Color.Hex(above), (point.Y + 0.7f) / 1.6f));
    }

    /// <summary>Spins a profile of (radius, height) points into staggered, jittered facets.</summary>
    /// <param name="paint">The colour of a corner, from its position and its facet's normal.</param>
    public static void Crag(
        this ShapeKit kit, RandomSource random, Vector2[] profile,
        int sides, float roughness, Func<Vector3, Vector3, Color> paint)
    {
        var rings = profile.Select((level, ring) => Enumerable.Range(0, sides).Select(i => level.X == 0
            ? Vector3.UnitY * level.Y
            : Regions.Toward(360 * (i + ring / 2f) / sides, level.X).AtHeight(level.Y)
                + random.Direction() * roughness).ToArray()).ToArray();
        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            var (normal, brightness) = (Vector3.Cross(b - a, c - a).Normalized(), random.Float(0.96f, 1.04f));
            kit.Triangle(a, b, c, paint(a, normal).Shaded(brightness),
                paint(b, normal).Shaded(brightness), paint(c, normal).Shaded(brightness));
        }
        foreach (var (low, high) in rings.Zip(rings[1..]))
        {
            for (var i = 0; i < sides; i++)
            {
                Facet(low[i], low[(i + 1) % sides], high[i]);
                Facet(low[(i + 1) % sides], high[(i + 1) % sides], high[i]);
            }
        }
    }

    /// <summary>A dressed stone with a chamfered top and no underside, standing on <paramref name="foot"/>.</summary>
    public static void Block(this ShapeKit kit, Vector3 foot, Vector3 size, Color color, Color? top = null)
    {
        var chamfer = Math.Min(0.08f, size.Y / 2);
        Vector3[] Ring(float inset, float height)
        {
            var (x, z) = (size.X / 2 - inset, size.Z / 2 - inset);
            return [foot + new Vector3(x, height, z), foot + new Vector3(x, height, -z),
                foot + new Vector3(-x, height, -z), foot + new Vector3(-x, height, z)];
        }
        var (low, shoulder, high) = (Ring(0, 0), Ring(0, size.Y - chamfer), Ring(chamfer, size.Y));
        var dim = color.Shaded(0.86f);
        for (var i = 0; i < 4; i++)
        {
            var j = (i + 1) % 4;
            kit.Triangle(low[i], low[j], shoulder[j], dim, dim, color);
            kit.Triangle(low[i], shoulder[j], shoulder[i], dim, color, color);
            kit.Quad(shoulder[i], shoulder[j], high[j], high[i], top ?? color.Shaded(1.06f));
        }
        kit.Quad(high[0], high[1], high[2], high[3], top ?? color);
    }

    /// <summary>A flat polygon that faces up.</summary>
    public static void Spot(this ShapeKit kit, Vector3 center, float radius, int sides, Color color)
    {
        Vector3 Corner(int i) => center + Regions.Toward(360f * i / sides, radius).AtHeight(0);
        for (var i = 1; i + 1 < sides; i++)
            kit.Triangle(Corner(0), Corner(i), Corner(i + 1), color);
    }

    /// <summary>A triangle that shows from both sides, shading from its base to its tip.</summary>
    public static void Leaf(this ShapeKit kit, Vector3 left, Vector3 right, Vector3 tip, Color atBase, Color atTip)
    {
        kit.Triangle(left, right, tip, atBase, atBase, atTip);
        kit.Triangle(right, left, tip, atBase, atBase, atTip);
    }

    /// <summary>Draws something several times, turned evenly about the vertical.</summary>
    public static void Around(this ShapeKit kit, int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            using (kit.At(Vector3.Zero, new Vector3(0, 360f * i / count, 0)))
                draw(i);
        }
    }

    /// <summary>The colour, a little lighter or darker at random.</summary>
    public static Color Vary(this RandomSource random, uint rgb, float by = 0.08f) =>
        Color.Hex(rgb).Shaded(random.Float(1 - by, 1 + by));
}
