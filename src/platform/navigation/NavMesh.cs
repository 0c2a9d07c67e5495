namespace Hurlbat.Platform.Navigation;

/// <summary>
/// The ground where an agent's centre may stand, as triangles on the map. It never changes, so apps can share it.
/// </summary>
public sealed partial class NavMesh
{
    /// <summary>
    /// Three corners for each triangle, anticlockwise. Side i of a triangle runs from its corner i to the next.
    /// </summary>
    private readonly Vector2[] corners;

    /// <summary>For each side, the same side as the triangle beyond it numbers it, or -1 at a wall.</summary>
    private readonly int[] twins;

    private NavMesh(Vector2[] corners)
    {
        this.corners = corners;
        twins = new int[corners.Length];
        var sides = new Dictionary<(Vector2, Vector2), int>(corners.Length);
        for (var side = 0; side < corners.Length; side++)
            sides[(Start(side), End(side))] = side;
        for (var side = 0; side < corners.Length; side++)
            twins[side] = sides.GetValueOrDefault((End(side), Start(side)), -1);
        origin = corners.Aggregate(Vector2.Min);
        var size = (corners.Aggregate(Vector2.Max) - origin) / CellSize;
        (columns, rows) = ((int)size.X + 1, (int)size.Y + 1);
        cells = FileTriangles();
    }

    public int TriangleCount => corners.Length / 3;

    internal Vector2 Start(int side) => corners[side];

    internal Vector2 End(int side) => corners[side % 3 == 2 ? side - 2 : side + 1];

    internal int Twin(int side) => twins[side];

    /// <summary>Whether the straight line between two spots stays on the mesh.</summary>
    internal bool IsClear(NavSpot from, NavSpot to)
    {
        var (triangle, line) = (from.Triangle, to.Point - from.Point);
        for (var crossed = 0; triangle != to.Triangle; crossed++)
        {
            // The line leaves by the side that runs from its right to its left.
            var exit = -1;
            for (var side = triangle * 3; side < triangle * 3 + 3; side++)
            {
                if (Vector2.Cross(line, Start(side) - from.Point) <= 0 && Vector2.Cross(line, End(side) - from.Point) > 0)
                    exit = side;
            }
            if (exit < 0 || twins[exit] < 0 || crossed > TriangleCount)
                return false;
            triangle = twins[exit] / 3;
        }
        return true;
    }

    internal Vector2 NearestOnSide(int side, Vector2 point)
    {
        var along = End(side) - Start(side);
        return Start(side) + along * Ease.Clamp01(Vector2.Dot(point - Start(side), along) / along.LengthSquared());
    }

    private bool Holds(int triangle, Vector2 point)
    {
        var (a, b, c) = (corners[triangle * 3], corners[triangle * 3 + 1], corners[triangle * 3 + 2]);
        return Vector2.Cross(b - a, point - a) >= 0
            && Vector2.Cross(c - b, point - b) >= 0 && Vector2.Cross(a - c, point - c) >= 0;
    }

    private Vector2 NearestIn(int triangle, Vector2 point)
    {
        if (Holds(triangle, point))
            return point;
        var best = corners[triangle * 3];
        for (var side = triangle * 3; side < triangle * 3 + 3; side++)
        {
            var onSide = NearestOnSide(side, point);
            if (Vector2.DistanceSquared(onSide, point) < Vector2.DistanceSquared(best, point))
                best = onSide;
        }
        return best;
    }
}
