namespace Hurlbat.Content.Weapons;

/// <summary>The small parts that weapons and props are decked with, drawn in the xy plane.</summary>
internal static class Ornaments
{
    /// <summary>Points from x and y values in turn.</summary>
    public static Vector2[] Outline(params float[] xy) => [.. xy.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    /// <summary>A whole outline from its right half, given from the bottom up. Points on the axis stay single.</summary>
    public static Vector2[] Symmetric(params float[] xy)
    {
        var half = Outline(xy);
        return [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => point with { X = -point.X })];
    }

    /// <summary>Corners on a circle, counter-clockwise from the top. With an inner radius every other one lies on that.</summary>
    public static Vector2[] Round(int corners, float radius, float? innerRadius = null) =>
    [
        .. Enumerable.Range(0, corners).Select(i =>
            new Vector2(-float.SinPi(2f * i / corners), float.CosPi(2f * i / corners))
            * (i % 2 == 1 ? innerRadius ?? radius : radius)),
    ];

    /// <summary>A glowing, cut stone that shows on both faces.</summary>
    public static void Gem(this ShapeKit kit, Vector3 center, float radius, float depth, Color color)
    {
        using var glow = kit.Glowing(0.7f);
        using var place = kit.At(center);
        Vector3[] corners = [new(radius, 0, 0), new(0, radius * 1.3f, 0), new(-radius, 0, 0), new(0, -radius * 1.3f, 0)];
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to, facet) = (corners[i], corners[(i + 1) % corners.Length], color.Shaded(1.2f - 0.15f * i));
            kit.Triangle(from, to, Vector3.UnitZ * depth, facet);
            kit.Triangle(to, from, -Vector3.UnitZ * depth, facet);
        }
    }

    /// <summary>A pointed shard, widest a third of the way along: a crystal, or flattened, a feather.</summary>
    public static void Shard(this ShapeKit kit, Vector2 from, Vector2 to, float width, Color color, float flatness = 1)
    {
        var (along, waist) = (Vector2.Normalize(to - from), new Vector3(Vector2.Lerp(from, to, 0.38f), 0));
        var (across, deep) = (new Vector3(along.Y, -along.X, 0) * width / 2, Vector3.UnitZ * width / 2 * flatness);
        Vector3[] ring = [waist + deep, waist + across, waist - deep, waist - across];
        for (var i = 0; i < ring.Length; i++)
        {
            var (a, b, facet) = (ring[i], ring[(i + 1) % ring.Length], i < 2 ? color : color.Shaded(0.84f));
            kit.Triangle(a, b, new Vector3(to, 0), facet);
            kit.Triangle(b, a, new Vector3(from, 0), facet);
        }
    }

    /// <summary>A horn that bends through three points.</summary>
    public static void Horn(this ShapeKit kit, Vector2 root, Vector2 bend, Vector2 tip, float radius, Color color) =>
        kit.Tube([new(root, 0), new(bend, 0), new(tip, 0)], [radius, radius * 0.75f, 0], color, 4);

    /// <summary>A fan of feathers that reach from one root to each tip.</summary>
    public static void Feathers(this ShapeKit kit, Vector2 root, Vector2[] tips, float width, Color first, Color last)
    {
        for (var i = 0; i < tips.Length; i++)
            kit.Shard(root, tips[i], width, Color.Lerp(first, last, (float)i / Math.Max(1, tips.Length - 1)), 0.5f - 0.06f * i);
    }
}
