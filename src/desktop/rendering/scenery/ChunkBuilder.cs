using System.Runtime.CompilerServices;

namespace Hurlbat.Desktop.Rendering;

/// <summary>Sorts the triangles of views into chunks by where they lie, so that even one huge mesh is culled in pieces.</summary>
internal sealed class ChunkBuilder
{
    /// <summary>Metres. Smaller squares cull more closely and cost more draws.</summary>
    private const float Side = 8;

    /// <summary>Enough to keep every core busy, and few enough that a whole place is never held twice over.</summary>
    private const int ChunksAtOnce = 16;

    private const int FewTriangles = 40;

    private readonly Dictionary<Square, List<Piece>> squares = [];

    public void Add(Merged merged)
    {
        for (var copy = 0; copy < merged.Poses.Length; copy++)
            Add(merged, copy);
    }

    public Chunk[] Build()
    {
        var sorted = squares.GroupBy(Pooled, square => square.Value).ToArray();
        var chunks = Array.ConvertAll(sorted, square => new Chunk(square.Key.CastsShadow));
        var packers = Enumerable.Range(0, ChunksAtOnce).Select(_ => new MeshPacker()).ToArray();
        foreach (var batch in Enumerable.Range(0, chunks.Length).Chunk(ChunksAtOnce))
        {
            Parallel.ForEach(batch, i => chunks[i].Pack(sorted[i].SelectMany(pieces => pieces), packers[i % ChunksAtOnce]));
            foreach (var i in batch)
                chunks[i].Upload(packers[i % ChunksAtOnce]);
        }
        return chunks;
    }

    /// <summary>
    /// The far ground has a facet or two to a square, and a mesh costs the driver more than a hundred of those.
    /// </summary>
    private static Square Pooled(KeyValuePair<Square, List<Piece>> square) =>
        square.Key.CastsShadow || square.Value.Sum(piece => piece.Count) >= FewTriangles
            ? square.Key
            : square.Key with { X = square.Key.X >> 2, Z = square.Key.Z >> 2, IsPool = true };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Square SquareOf(Merged merged, int copy, int triangle)
    {
        var middle = merged.MiddleOf(copy, triangle) / Side;
        return new Square((int)MathF.Floor(middle.X), (int)MathF.Floor(middle.Z), merged.View.CastsShadow);
    }

    private void Add(Merged merged, int copy)
    {
        for (int first = 0, end; first < merged.Mesh.TriangleCount; first = end)
        {
            var square = SquareOf(merged, copy, first);
            end = first + 1;
            while (end < merged.Mesh.TriangleCount && SquareOf(merged, copy, end) == square)
                end++;
            if (!squares.TryGetValue(square, out var pieces))
                squares[square] = pieces = [];
            pieces.Add(new Piece(merged, copy, first, end - first));
        }
    }

    private readonly record struct Square(int X, int Z, bool CastsShadow, bool IsPool = false);
}
