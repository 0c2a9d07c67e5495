/*
 * Finds the triangle that holds a map point, or the mesh point nearest to it. The triangles are
 * filed once into a grid of square cells, and a lookup tests those filed around the point's cell,
 * ring by ring. FileTriangles works through CellOf, so origin, columns and rows must be set before
 * it runs.
 */
namespace Hurlbat.Platform.Navigation;

public sealed partial class NavMesh
{
    private const float CellSize = 3;

    /// <summary>How far inside its triangle a point from off the mesh is put, so that rounding can't lose it again.</summary>
    private const float Inset = 0.002f;

    private readonly Vector2 origin;
    private readonly int columns;
    private readonly int rows;
    private readonly List<int>?[] cells;

    /// <summary>The point itself if it is on the mesh, else the nearest that is.</summary>
    public Vector2 Nearest(Vector2 point) => Locate(point).Point;

    /// <param name="likely">A triangle to try first.</param>
    internal NavSpot Locate(Vector2 point, int likely = 0)
    {
        // The bound lets an index kept from a larger mesh fall through to the search.
        if (likely < TriangleCount && Holds(likely, point))
            return new NavSpot(point, likely);
        var (column, row) = CellOf(point);
        // Ring r lies at least (r - 1) * CellSize away. With a hit at 2 m, ring 1 is still
        // searched (0 < 2) but ring 2 is not (3 > 2).
        var (best, least) = (new NavSpot(corners[0], 0), float.MaxValue);
        // Rings of cells, outward until none can hold anything nearer.
        for (var ring = 0; ring < Math.Max(columns, rows) && (ring - 1) * CellSize < least; ring++)
        {
            for (var y = Math.Max(row - ring, 0); y <= Math.Min(row + ring, rows - 1); y++)
            {
                // The rows between a ring's top and bottom are visited only at their two ends.
                // Ring 0 takes the first case, so the stride is never 0.
                var stride = Math.Abs(y - row) == ring ? 1 : 2 * ring;
                for (var x = column - ring; x <= column + ring; x += stride)
                {
                    if (x >= 0 && x < columns && cells[y * columns + x] is { } triangles)
                        Improve(triangles, point, ref best, ref least);
                    if (least == 0)
                        return best;
                }
            }
        }
        // A point closer to the middle than Inset lands on the middle itself, which also avoids
        // dividing by zero.
        var middle = (corners[best.Triangle * 3] + corners[best.Triangle * 3 + 1] + corners[best.Triangle * 3 + 2]) / 3;
        return best with
        {
            Point = Vector2.Lerp(best.Point, middle, Inset / Math.Max(Inset, Vector2.Distance(best.Point, middle))),
        };
    }

    private void Improve(List<int> triangles, Vector2 point, ref NavSpot best, ref float least)
    {
        foreach (var triangle in triangles)
        {
            var nearest = NearestIn(triangle, point);
            var distance = Vector2.Distance(nearest, point);
            if (distance < least)
                (best, least) = (new NavSpot(nearest, triangle), distance);
        }
    }

    private (int Column, int Row) CellOf(Vector2 point)
    {
        var at = (point - origin) / CellSize;
        return (Math.Clamp((int)at.X, 0, columns - 1), Math.Clamp((int)at.Y, 0, rows - 1));
    }

    private List<int>?[] FileTriangles()
    {
        var filed = new List<int>?[columns * rows];
        for (var triangle = 0; triangle < TriangleCount; triangle++)
        {
            var (a, b, c) = (corners[triangle * 3], corners[triangle * 3 + 1], corners[triangle * 3 + 2]);
            var (first, last) = (CellOf(Vector2.Min(a, Vector2.Min(b, c))), CellOf(Vector2.Max(a, Vector2.Max(b, c))));
            for (var row = first.Row; row <= last.Row; row++)
            {
                for (var column = first.Column; column <= last.Column; column++)
                {
                    var middle = origin + new Vector2(column + 0.5f, row + 0.5f) * CellSize;
                    // Half a cell's diagonal is about 0.7071 of its side, so this circle of 2.13 m
                    // covers the whole cell and no triangle that reaches into it is missed.
                    if (Vector2.Distance(NearestIn(triangle, middle), middle) <= CellSize * 0.71f)
                        (filed[row * columns + column] ??= []).Add(triangle);
                }
            }
        }
        return filed;
    }
}
