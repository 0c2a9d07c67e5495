/*
 * Turns a survey's ground and props into a square picture, with a height buffer instead of a sort.
 * Paint gathers the upward triangles of each mesh in picture coordinates, lets workers fill them
 * band by band, and then tints what lies below the sea. The sea step reads the heights that Fill
 * leaves behind, so it must come last.
 */
namespace Hurlbat.Content.Places;

/// <summary>Paints a place's own triangles from straight above.</summary>
internal sealed class MapPainter(int side)
{
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.5f, 0.8f, 0.35f));

    /// <summary>
    /// Row by row from the top. Paint returns this very array, so a second call on the same painter
    /// writes into the first result.
    /// </summary>
    private readonly uint[] pixels = new uint[side * side];
    private readonly float[] heights = new float[side * side];

    /// <summary>Rows painted by one worker. Each worker paints all the triangles in the same order, within its rows.</summary>
    private const int BandRows = 64;

    public uint[] Paint(Survey survey)
    {
        Array.Fill(heights, float.MinValue);
        (Mesh, Matrix4x4)[] drawn =
        [
            .. survey.Ground.Select(mesh => (mesh, Matrix4x4.Identity)),
            .. survey.Site.Litter.Concat(survey.Site.Backdrop).Concat(survey.Site.Standing)
                .Select(placement => (placement.Prop.Mesh, placement.Matrix)),
        ];
        var triangles = new Triangle[drawn.Length][];
        Parallel.For(0, drawn.Length, i => triangles[i] = Gather(drawn[i].Item1, drawn[i].Item2));
        // The count rounds up: a side of 100 gives rows 0 to 63 and 64 to 99. No two bands share a
        // pixel, so the arrays need no lock.
        Parallel.For(0, (side + BandRows - 1) / BandRows, band =>
        {
            var (first, end) = (band * BandRows, Math.Min(side, (band + 1) * BandRows));
            foreach (var some in triangles)
            {
                foreach (var (a, b, c, color) in some)
                    Fill(a, b, c, color, first, end);
            }
        });
        if (survey.Site.SeaLevel is { } level)
        {
            for (var i = 0; i < pixels.Length; i++)
            {
                // Pixels that nothing covered still hold float.MinValue, so they are tinted as
                // well.
                if (heights[i] < level)
                    pixels[i] = Color.Lerp(Color.Unpack(pixels[i]), Sea.Tint.WithAlpha(1), Sea.Tint.A).Pack();
            }
        }
        return pixels;
    }

    private Triangle[] Gather(Mesh mesh, Matrix4x4 matrix)
    {
        var vertices = mesh.Vertices;
        var triangles = new List<Triangle>(vertices.Length / 3);
        for (var i = 0; i < vertices.Length; i += 3)
        {
            // Tested before the transform, which is enough as long as a placement only scales by
            // positive amounts, turns about Y and moves.
            if (vertices[i].Normal.Y <= 0)
                continue;
            var light = 0.5f + 0.6f * Vector3.Dot(
                Vector3.Normalize(Vector3.TransformNormal(vertices[i].Normal, matrix)), ToLight);
            var color = Color.Lerp(Color.Lerp(Color.Unpack(vertices[i].Color), Color.Unpack(vertices[i + 1].Color), 0.5f),
                Color.Unpack(vertices[i + 2].Color), 0.33f);
            triangles.Add(new Triangle(OnPaper(vertices[i], matrix), OnPaper(vertices[i + 1], matrix),
                OnPaper(vertices[i + 2], matrix), color.Shaded(light).Pack()));
        }
        return [.. triangles];
    }

    /// <summary>The column, the row and the height.</summary>
    private Vector3 OnPaper(in Vertex vertex, in Matrix4x4 matrix)
    {
        var world = Vector3.Transform(vertex.Position, matrix);
        return new Vector3((0.5f + world.X / Place.MapExtent) * side, (0.5f - world.Z / Place.MapExtent) * side, world.Y);
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c, uint color, int firstRow, int endRow)
    {
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        if (max.Y < firstRow || min.Y >= endRow)
            return;
        var (toB, toC) = (b - a, c - a);
        // Twice the signed area, so either winding works. At 0 the shares below become infinite or
        // NaN, fail the test and paint nothing.
        var area = toB.X * toC.Y - toB.Y * toC.X;
        for (var row = Math.Max(firstRow, (int)min.Y); row < Math.Min(endRow, max.Y); row++)
        {
            for (var column = Math.Max(0, (int)min.X); column < Math.Min(side, max.X); column++)
            {
                var (x, y) = (column + 0.5f - a.X, row + 0.5f - a.Y);
                var (ofB, ofC) = ((x * toC.Y - y * toC.X) / area, (y * toB.X - x * toB.Y) / area);
                var (height, pixel) = (a.Z + toB.Z * ofB + toC.Z * ofC, row * side + column);
                // The small slack closes cracks between neighbours. At equal heights the first one
                // drawn stays, so the ground wins over a prop level with it.
                if (ofB >= -1e-4f && ofC >= -1e-4f && ofB + ofC <= 1.0001f && height > heights[pixel])
                    (heights[pixel], pixels[pixel]) = (height, color);
            }
        }
    }

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, uint Color);
}
