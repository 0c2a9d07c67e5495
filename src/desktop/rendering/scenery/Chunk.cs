using System.Runtime.CompilerServices;

namespace Hurlbat.Desktop.Rendering;

/// <summary>The scenery of one square of the map as a single mesh, out of which any one view can be left.</summary>
internal sealed class Chunk(bool castsShadow) : IDisposable
{
    private readonly List<(Merged Owner, int FirstIndex)> runs = [];
    private GpuMesh mesh = null!;

    public bool CastsShadow => castsShadow;
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>How low and how high the chunk reaches above each square metre of it.</summary>
    public Heights Heights { get; private set; } = null!;
    public bool IsAbandoned => runs.TrueForAll(static run => run.Owner.View.IsDestroyed);

    /// <summary>Makes the chunk of these pieces, those of one view together. Any thread may do it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Pack(IEnumerable<Piece> pieces, MeshPacker packer)
    {
        packer.Clear();
        foreach (var (owner, copy, firstTriangle, count) in pieces)
        {
            if (runs.Count == 0 || runs[^1].Owner != owner)
                runs.Add((owner, packer.Indices.Length));
            owner.Pack(copy, firstTriangle, count, packer);
        }
        foreach (ref readonly var vertex in packer.Vertices)
            Bounds = Bounds.Including(vertex.Position);
        Heights = new Heights(packer.Vertices, packer.Indices);
    }

    public void Upload(MeshPacker packed) => mesh = new GpuMesh(packed);

    /// <param name="asShadow">A faded prop keeps its shadow.</param>
    public void Draw(bool asShadow)
    {
        var from = 0;
        for (var i = 0; i < runs.Count; i++)
        {
            var (owner, first) = runs[i];
            if (asShadow ? owner.View.IsRunning : owner.IsUnchanged)
                continue;
            mesh.Draw(from, first - from);
            from = i + 1 < runs.Count ? runs[i + 1].FirstIndex : mesh.IndexCount;
        }
        mesh.Draw(from, mesh.IndexCount - from);
    }

    public void Dispose() => mesh.Dispose();
}
