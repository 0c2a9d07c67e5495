namespace Hurlbat.Content.Places;

/// <summary>A part of the map, told by roughly how many metres a point lies outside it; negative inside.</summary>
internal delegate float Region(Vector2 point);

/// <summary>Makes and combines regions.</summary>
internal static class Regions
{
    public static readonly Region Everywhere = static _ => -100;

    public static Region Disc(float x, float z, float radius) => Disc(new Vector2(x, z), radius);

    public static Region Disc(Vector2 center, float radius) => point => Vector2.Distance(point, center) - radius;

    /// <summary>Discs of one radius round many points.</summary>
    public static Region Discs(IEnumerable<Vector2> centers, float radius)
    {
        var all = centers.ToArray();
        return point =>
        {
            var least = float.MaxValue;
            foreach (var center in all)
                least = Math.Min(least, Vector2.DistanceSquared(center, point));
            return MathF.Sqrt(least) - radius;
        };
    }

    /// <summary>A rectangle with round corners.</summary>
    public static Region Yard(float x, float z, float width, float depth, float rounding = 1) =>
        new Footprint(new Vector2(x, z), new Vector2(width, depth) - new Vector2(2 * rounding), 0, rounding).DistanceTo;

    /// <summary>A way that winds smoothly past some points.</summary>
    public static Region Trail(float width, params Vector2[] points)
    {
        for (var rounding = 0; rounding < 2; rounding++)
        {
            var cut = points.Zip(points[1..], (a, b) => new[] { Vector2.Lerp(a, b, 0.25f), Vector2.Lerp(a, b, 0.75f) });
            points = [points[0], .. cut.SelectMany(pair => pair), points[^1]];
        }
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return point =>
        {
            // From afar the box round it is measure enough.
            var least = Vector2.DistanceSquared(point, Vector2.Clamp(point, min, max));
            if (least > 64)
                return MathF.Sqrt(least) - width / 2;
            least = float.MaxValue;
            for (var i = 1; i < points.Length; i++)
            {
                var (offset, along) = (point - points[i - 1], points[i] - points[i - 1]);
                var nearest = along * Ease.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
                least = Math.Min(least, Vector2.DistanceSquared(offset, nearest));
            }
            return MathF.Sqrt(least) - width / 2;
        };
    }

    /// <summary>Random patches about <paramref name="size"/> metres across, which cover roughly a fraction of the map.</summary>
    public static Region Blotches(float size, float cover, int seed) =>
        point => (Noise.Layered(point / size, seed) - (0.5f + (cover - 0.5f) * 0.62f)) * size * 1.3f;

    /// <summary>All of them, with the corners between them filled in.</summary>
    public static Region Joined(params Region[] regions) => point =>
    {
        const float fillet = 2;
        var least = float.MaxValue;
        foreach (var region in regions)
        {
            var distance = region(point);
            var closeness = Math.Max(fillet - Math.Abs(distance - least), 0);
            least = Math.Min(distance, least) - closeness * closeness / (4 * fillet);
        }
        return least;
    };

    public static Region Grown(this Region region, float metres) => point => region(point) - metres;

    public static Region Within(this Region region, Region other) => point => Math.Max(region(point), other(point));

    public static Region Except(this Region region, Region other) => point => Math.Max(region(point), -other(point));

    /// <summary>The strip between two distances from its edge.</summary>
    public static Region Band(this Region region, float from, float to) =>
        point => Math.Abs(region(point) - (from + to) / 2) - (to - from) / 2;

    /// <summary>With an edge that wanders by up to <paramref name="metres"/>.</summary>
    public static Region Ragged(this Region region, float metres, float wavelength = 3.5f) =>
        point => region(point) + (Noise.Layered(point / wavelength, 5) - 0.5f) * 2 * metres;

    /// <summary>
    /// Points along the edge of a region that is all in sight of <paramref name="center"/>, clockwise from the north.
    /// </summary>
    public static Vector2[] Outline(this Region region, int count, Vector2 center = default) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            var (point, outward) = (center, Toward(360f * (i + 0.5f) / count));
            for (var step = 0; step < 60; step++)
                point -= outward * Math.Max(region(point), -5) * 0.7f;
            return point;
        }),
    ];

    /// <summary>The point at a distance from the origin, in a direction given in degrees clockwise from the north.</summary>
    public static Vector2 Toward(float yaw, float distance = 1) => Rotations.FromYaw(yaw).Forward().OnMap() * distance;
}
