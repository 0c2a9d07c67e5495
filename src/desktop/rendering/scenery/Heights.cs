using System.Runtime.CompilerServices;

namespace Hurlbat.Desktop.Rendering;

/// <summary>
/// How low and how high some triangles reach above each square metre of the map, which tells where a shadow that falls
/// among them can land. Each triangle counts over every square that its box covers, so the span of a square never leaves
/// out what is in it.
/// </summary>
internal sealed class Heights
{
    /// <summary>Metres along a side. Finer squares hold less around a fighter and take more memory.</summary>
    private const float Side = 1;

    private readonly int left, bottom, columns, rows;
    private readonly float[] low;
    private readonly float[] high;

    /// <param name="corners">Three for each triangle.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Heights(ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> corners)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in vertices)
            (least, most) = (Vector2.Min(least, vertex.Position.OnMap()), Vector2.Max(most, vertex.Position.OnMap()));
        (left, bottom) = (Cell(least.X), Cell(least.Y));
        (columns, rows) = corners.IsEmpty ? (0, 0) : (Cell(most.X) - left + 1, Cell(most.Y) - bottom + 1);
        (low, high) = (new float[columns * rows], new float[columns * rows]);
        Array.Fill(low, float.MaxValue);
        Array.Fill(high, float.MinValue);
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var (a, b, c) = (vertices[corners[i]].Position, vertices[corners[i + 1]].Position, vertices[corners[i + 2]].Position);
            var (from, to) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            for (var row = Cell(from.Z) - bottom; row <= Cell(to.Z) - bottom; row++)
            {
                for (var column = Cell(from.X) - left; column <= Cell(to.X) - left; column++)
                {
                    var at = row * columns + column;
                    (low[at], high[at]) = (Math.Min(low[at], from.Y), Math.Max(high[at], to.Y));
                }
            }
        }
    }

    /// <summary>Widens a span of heights by those of every square that a part of the map touches.</summary>
    /// <param name="least">The corner of that part with the least x and z, as a point on the map.</param>
    public void Widen(Vector2 least, Vector2 most, ref float lowest, ref float highest)
    {
        var (fromColumn, toColumn) = (Math.Max(Cell(least.X) - left, 0), Math.Min(Cell(most.X) - left, columns - 1));
        var (fromRow, toRow) = (Math.Max(Cell(least.Y) - bottom, 0), Math.Min(Cell(most.Y) - bottom, rows - 1));
        for (var row = fromRow; row <= toRow; row++)
        {
            for (var at = row * columns + fromColumn; at <= row * columns + toColumn; at++)
                (lowest, highest) = (Math.Min(lowest, low[at]), Math.Max(highest, high[at]));
        }
    }

    private static int Cell(float metres) => (int)MathF.Floor(metres / Side);
}
