namespace Hurlbat.Platform.Physics;

/// <summary>Ground heights on a square grid centred on the origin. Beyond the grid the edge's heights go on for ever.</summary>
public sealed class HeightField
{
    public static readonly HeightField Flat = new(2, 2, static _ => 0);

    private readonly float[] heights;
    private readonly int cells;
    private readonly float spacing;

    /// <param name="extent">Metres from one edge to the other.</param>
    /// <param name="spacing">Metres between samples.</param>
    public HeightField(float extent, float spacing, Func<Vector2, float> heightAt)
    {
        this.spacing = spacing;
        cells = (int)MathF.Ceiling(extent / spacing);
        heights = new float[(cells + 1) * (cells + 1)];
        for (var i = 0; i < heights.Length; i++)
            heights[i] = heightAt((new Vector2(i % (cells + 1), i / (cells + 1)) - new Vector2(cells / 2f)) * spacing);
    }

    public float HeightAt(Vector2 onMap)
    {
        var at = Vector2.Clamp(onMap / spacing + new Vector2(cells / 2f), Vector2.Zero, new Vector2(cells));
        var (column, row) = (Math.Min((int)at.X, cells - 1), Math.Min((int)at.Y, cells - 1));
        var (x, y) = (at.X - column, at.Y - row);
        var near = row * (cells + 1) + column;
        var far = near + cells + 1;
        // Each cell is two flat triangles.
        return x > y
            ? heights[near] + (heights[near + 1] - heights[near]) * x + (heights[far + 1] - heights[near + 1]) * y
            : heights[near] + (heights[far] - heights[near]) * y + (heights[far + 1] - heights[far]) * x;
    }
}
