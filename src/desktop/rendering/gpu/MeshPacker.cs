using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hurlbat.Desktop.Rendering;

/// <summary>A vertex as the shaders read it. Each of the last three fields is four bytes.</summary>
/// <param name="Traits">Bone, glow and shine.</param>
internal readonly record struct PackedVertex(Vector3 Position, uint Normal, uint Color, uint Traits)
{
    public PackedVertex(in Vertex vertex)
        : this(vertex.Position, Pack(vertex.Normal), vertex.Color, (uint)(vertex.Bone | vertex.Glow << 8 | vertex.Shine << 16))
    {
    }

    public static uint Pack(Vector3 unit)
    {
        var scaled = Vector3.Round(unit * 127);
        return (uint)((byte)(int)scaled.X | (byte)(int)scaled.Y << 8 | (byte)(int)scaled.Z << 16);
    }
}

/// <summary>Gathers triangles for a <see cref="GpuMesh"/>, sharing the corners that neighbours have in common.</summary>
internal sealed class MeshPacker
{
    /// <summary>With flat shading only the triangles of one face share corners, and those follow each other closely.</summary>
    private const int LookBack = 5;

    private readonly List<PackedVertex> vertices = [];
    private readonly List<int> indices = [];

    public ReadOnlySpan<PackedVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public static MeshPacker Of(Mesh mesh)
    {
        var packer = new MeshPacker();
        packer.Add(mesh);
        return packer;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Mesh mesh)
    {
        foreach (ref readonly var vertex in mesh.Vertices)
            Add(new PackedVertex(vertex));
    }

    /// <summary>
    /// Adds the mesh's shape alone, for casting shadows. Without normals and colours far more corners are shared.
    /// </summary>
    public void AddShapeOf(Mesh mesh)
    {
        var known = new Dictionary<PackedVertex, int>();
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            var corner = new PackedVertex(vertex.Position, 0, 0, vertex.Bone);
            if (known.TryAdd(corner, vertices.Count))
                vertices.Add(corner);
            indices.Add(known[corner]);
        }
    }

    /// <summary>Adds the next corner of a triangle.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(in PackedVertex vertex)
    {
        var known = Vertices;
        for (var i = known.Length - 1; i >= 0 && i >= known.Length - LookBack; i--)
        {
            if (known[i].Position == vertex.Position && known[i] == vertex)
            {
                indices.Add(i);
                return;
            }
        }
        indices.Add(vertices.Count);
        vertices.Add(vertex);
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }
}
