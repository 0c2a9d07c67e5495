namespace Hurlbat.Desktop.Rendering;

/// <summary>Sorts the triangles of views into chunks by where they lie, so that even one huge mesh is culled in pieces.</summary>
internal sealed class ChunkBuilder
{
    /// <summary>Metres. Smaller squares cull more closely and cost more draws.</summary>
    private const float Side = 8;

    private readonly Dictionary<(int X, int Z, bool CastsShadow), Chunk> chunks = [];

    public IEnumerable<Chunk> Chunks => chunks.Values;

    public void Add(Merged merged)
    {
        var view = merged.View;
        var matrix = view.Entity.WorldMatrix;
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var mirrored = matrix.GetDeterminant() < 0;
        var vertices = view.Mesh.Vertices;
        for (var first = 0; first < vertices.Length; first += 3)
        {
            var middle = (vertices[first].Position + vertices[first + 1].Position + vertices[first + 2].Position) / 3;
            var chunk = ChunkAt(Vector3.Transform(middle, matrix), view.CastsShadow);
            for (var corner = 0; corner < 3; corner++)
            {
                var vertex = vertices[first + (mirrored ? 2 - corner : corner)];
                chunk.Add(merged, new PackedVertex(vertex with
                {
                    Position = Vector3.Transform(vertex.Position, matrix),
                    Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
                    Color = Tinted(vertex.Color, view.Material.Tint),
                }));
            }
        }
    }

    private static uint Tinted(uint color, Color tint) => tint == Color.White
        ? color
        : (new Color((color & 255) / 255f, (color >> 8 & 255) / 255f, (color >> 16 & 255) / 255f) * tint).Pack();

    private Chunk ChunkAt(Vector3 point, bool castsShadow)
    {
        var key = ((int)MathF.Floor(point.X / Side), (int)MathF.Floor(point.Z / Side), castsShadow);
        if (!chunks.TryGetValue(key, out var chunk))
            chunks[key] = chunk = new Chunk(castsShadow);
        return chunk;
    }
}
