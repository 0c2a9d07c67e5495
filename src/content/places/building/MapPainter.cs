namespace Hurlbat.Content.Places;

/// <summary>Paints a place's own triangles from straight above.</summary>
internal sealed class MapPainter(int side)
{
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.5f, 0.8f, 0.35f));

    private readonly uint[] pixels = new uint[side * side];
    private readonly float[] heights = new float[side * side];

    public uint[] Paint(Survey survey)
    {
        Array.Fill(heights, float.MinValue);
        foreach (var mesh in survey.Ground)
            Draw(mesh, Matrix4x4.Identity);
        foreach (var placement in survey.Site.Litter.Concat(survey.Site.Backdrop).Concat(survey.Site.Standing))
            Draw(placement.Prop.Mesh, placement.Matrix);
        if (survey.Site.SeaLevel is { } level)
        {
            for (var i = 0; i < pixels.Length; i++)
            {
                if (heights[i] < level)
                    pixels[i] = Color.Lerp(Color.Unpack(pixels[i]), Sea.Tint.WithAlpha(1), Sea.Tint.A).Pack();
            }
        }
        return pixels;
    }

    private void Draw(Mesh mesh, Matrix4x4 matrix)
    {
        var vertices = mesh.Vertices;
        for (var i = 0; i < vertices.Length; i += 3)
        {
            if (vertices[i].Normal.Y <= 0)
                continue;
            var light = 0.5f + 0.6f * Vector3.Dot(
                Vector3.Normalize(Vector3.TransformNormal(vertices[i].Normal, matrix)), ToLight);
            var color = Color.Lerp(Color.Lerp(Color.Unpack(vertices[i].Color), Color.Unpack(vertices[i + 1].Color), 0.5f),
                Color.Unpack(vertices[i + 2].Color), 0.33f);
            Fill(OnPaper(vertices[i], matrix), OnPaper(vertices[i + 1], matrix),
                OnPaper(vertices[i + 2], matrix), color.Shaded(light).Pack());
        }
    }

    /// <summary>The column, the row and the height.</summary>
    private Vector3 OnPaper(in Vertex vertex, in Matrix4x4 matrix)
    {
        var world = Vector3.Transform(vertex.Position, matrix);
        return new Vector3((0.5f + world.X / Place.MapExtent) * side, (0.5f - world.Z / Place.MapExtent) * side, world.Y);
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c, uint color)
    {
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var (toB, toC) = (b - a, c - a);
        var area = toB.X * toC.Y - toB.Y * toC.X;
        for (var row = Math.Max(0, (int)min.Y); row < Math.Min(side, max.Y); row++)
        {
            for (var column = Math.Max(0, (int)min.X); column < Math.Min(side, max.X); column++)
            {
                var (x, y) = (column + 0.5f - a.X, row + 0.5f - a.Y);
                var (ofB, ofC) = ((x * toC.Y - y * toC.X) / area, (y * toB.X - x * toB.Y) / area);
                var (height, pixel) = (a.Z + toB.Z * ofB + toC.Z * ofC, row * side + column);
                if (ofB >= -1e-4f && ofC >= -1e-4f && ofB + ofC <= 1.0001f && height > heights[pixel])
                    (heights[pixel], pixels[pixel]) = (height, color);
            }
        }
    }
}
