namespace Hurlbat.Desktop.Rendering;

/// <summary>Sorts the triangles of views into chunks by where they lie, so that even one huge mesh is culled in pieces.</summary>
internal sealed class ChunkBuilder
{
    /// <summary>Metres. Smaller squares cull more closely and cost more draws.</summary>
    private const float Side = 8;

    /// <summary>Enough to keep every core busy, and few enough that a whole place is never held twice over.</summary>
    private const int ChunksAtOnce = 32;

    private readonly Dictionary<Square, List<(Merged Owner, int Triangle)>> squares = [];

    public void Add(Merged merged)
    {
        Square last = default;
        List<(Merged, int)>? triangles = null;
        for (var triangle = 0; triangle < merged.Mesh.TriangleCount; triangle++)
        {
            var middle = merged.MiddleOf(triangle) / Side;
            var square = new Square((int)MathF.Floor(middle.X), (int)MathF.Floor(middle.Z), merged.View.CastsShadow);
            if ((triangles is null || square != last) && !squares.TryGetValue(last = square, out triangles))
                squares[square] = triangles = [];
            triangles.Add((merged, triangle));
        }
    }

    public Chunk[] Build()
    {
        var sorted = squares.ToArray();
        var chunks = Array.ConvertAll(sorted, square => new Chunk(square.Key.CastsShadow));
        var packers = Enumerable.Range(0, ChunksAtOnce).Select(_ => new MeshPacker()).ToArray();
        foreach (var batch in Enumerable.Range(0, chunks.Length).Chunk(ChunksAtOnce))
        {
            Parallel.ForEach(batch, i => chunks[i].Pack(sorted[i].Value, packers[i % ChunksAtOnce]));
            foreach (var i in batch)
                chunks[i].Upload(packers[i % ChunksAtOnce]);
        }
        return chunks;
    }

    private readonly record struct Square(int X, int Z, bool CastsShadow);
}
