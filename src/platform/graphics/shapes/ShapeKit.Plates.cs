namespace Hurlbat.Platform.Graphics;

public sealed partial class ShapeKit
{
    /// <summary>A flat outline in the xy plane, convex or not, made thick along z: blades, shields, wings, banners.</summary>
    /// <param name="bevel">If above 0, the rim is a sharp edge and the faces begin this far inside it.</param>
    /// <param name="edge">The colour of the rim or bevel, if it differs.</param>
    public void Plate(ReadOnlySpan<Vector2> outline, float thickness, Color color, float bevel = 0, Color? edge = null)
    {
        var rim = outline.ToArray();
        if (SignedArea(rim) < 0)
            Array.Reverse(rim);
        var face = bevel > 0 ? Inset(rim, bevel) : rim;
        var half = thickness / 2;
        var edgeColor = edge ?? color;

        foreach (var (a, b, c) in Triangulate(face))
        {
            Triangle(new(a, half), new(b, half), new(c, half), color);
            Triangle(new(a, -half), new(c, -half), new(b, -half), color);
        }
        for (var i = 0; i < rim.Length; i++)
        {
            var j = (i + 1) % rim.Length;
            if (bevel > 0)
            {
                Quad(new(rim[i], 0), new(rim[j], 0), new(face[j], half), new(face[i], half), edgeColor);
                Quad(new(face[i], -half), new(face[j], -half), new(rim[j], 0), new(rim[i], 0), edgeColor);
            }
            else
            {
                Quad(new(rim[i], -half), new(rim[j], -half), new(rim[j], half), new(rim[i], half), edgeColor);
            }
        }
    }

    private static float SignedArea(Vector2[] outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum() / 2;

    private static Vector2[] Inset(Vector2[] outline, float distance) => [.. outline.Select((point, i) =>
    {
        var before = Vector2.Normalize(point - outline[(i + outline.Length - 1) % outline.Length]);
        var after = Vector2.Normalize(outline[(i + 1) % outline.Length] - point);
        var inward = new Vector2(-before.Y - after.Y, before.X + after.X);
        // The floor keeps the mitre of a sharp point from shooting through the far side.
        return point + inward * distance / Math.Max(1 + Vector2.Dot(before, after), 0.25f);
    })];

    /// <summary>Cuts off one corner after another that holds no other point of the outline.</summary>
    private static IEnumerable<(Vector2, Vector2, Vector2)> Triangulate(Vector2[] outline)
    {
        var left = outline.ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(left, i));
            yield return Corner(left, ear);
            left.RemoveAt(ear);
        }
    }

    private static (Vector2, Vector2, Vector2) Corner(List<Vector2> points, int i) =>
        (points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]);

    private static bool IsEar(List<Vector2> points, int i)
    {
        var (a, b, c) = Corner(points, i);
        return Vector2.Cross(b - a, c - b) > 0 && !points.Any(p =>
            p != a && p != b && p != c && Vector2.Cross(b - a, p - a) >= 0
            && Vector2.Cross(c - b, p - b) >= 0 && Vector2.Cross(a - c, p - c) >= 0);
    }
}
