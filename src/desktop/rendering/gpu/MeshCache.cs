/*
 * Maps each mesh to its buffers, packing and uploading on a miss through one reused packer. The
 * cache owns what the indexer returns, and EndFrame must run once a frame for the sweeps to come
 * round.
 */
namespace Hurlbat.Desktop.Rendering;

/// <summary>Uploads meshes when they are first drawn, and frees them once they haven't been for a while.</summary>
internal sealed class MeshCache(Action<MeshPacker, Mesh> pack)
{
    private const int FramesBetweenSweeps = 900;

    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    private readonly HashSet<Mesh> used = [];
    private readonly MeshPacker packer = new();
    private int frames;

    public GpuMesh this[Mesh mesh]
    {
        get
        {
            used.Add(mesh);
            if (uploaded.TryGetValue(mesh, out var found))
                return found;
            packer.Clear();
            pack(packer, mesh);
            return uploaded[mesh] = new GpuMesh(packer);
        }
    }

    public void Free(Mesh mesh)
    {
        used.Remove(mesh);
        if (uploaded.Remove(mesh, out var buffers))
            buffers.Dispose();
    }

    public void FreeAll()
    {
        foreach (var mesh in uploaded.Keys)
            Free(mesh);
    }

    /// <summary>
    /// Frees what was not asked for since the last sweep: a mesh last drawn in frame 1 survives
    /// frame 900 and goes at 1800.
    /// </summary>
    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;
        foreach (var mesh in uploaded.Keys)
        {
            if (!used.Contains(mesh))
                Free(mesh);
        }
        used.Clear();
    }
}
