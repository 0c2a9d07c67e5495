namespace Hurlbat.Desktop.Rendering;

/// <summary>A view as it looked when it was merged into chunks.</summary>
internal sealed class Merged(MeshView view)
{
    private readonly Mesh mesh = view.Mesh;
    private readonly Material material = view.Material;

    public MeshView View => view;

    /// <summary>Whether its chunks draw it. While it wears another material it is drawn by itself instead.</summary>
    public bool IsUnchanged => view.IsRunning && view.Mesh == mesh && view.Overlay is null && ReferenceEquals(view.Material, material);
}

/// <summary>The scenery of one square of the map as a single mesh, out of which any one view can be left.</summary>
internal sealed class Chunk(bool castsShadow) : IDisposable
{
    private readonly List<(Merged Owner, int FirstIndex)> runs = [];
    private MeshPacker? packer = new();
    private GpuMesh mesh = null!;

    public bool CastsShadow => castsShadow;
    public Bounds Bounds { get; private set; } = Bounds.Empty;
    public bool IsAbandoned => runs.TrueForAll(static run => run.Owner.View.IsDestroyed);

    public void Add(Merged owner, in PackedVertex vertex)
    {
        if (runs.Count == 0 || runs[^1].Owner != owner)
            runs.Add((owner, packer!.Indices.Length));
        packer!.Add(vertex);
        Bounds = Bounds.Including(vertex.Position);
    }

    public void Upload() => (mesh, packer) = (new GpuMesh(packer!), null);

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
