using System.Runtime.CompilerServices;

namespace Hurlbat.Desktop.Rendering;

/// <summary>A view as it stood when it was merged into chunks.</summary>
internal sealed class Merged
{
    private readonly Material material;

    public Merged(MeshView view)
    {
        (View, Mesh, material) = (view, view.Mesh, view.Material);
        Poses = [.. Enumerable.Range(0, view.CopyCount).Select(view.WorldMatrixOf)];
    }

    public MeshView View { get; }
    public Mesh Mesh { get; }

    /// <summary>Where each copy stands in the world.</summary>
    public Matrix4x4[] Poses { get; }

    /// <summary>Whether its chunks draw it. While it wears another material it is drawn by itself instead.</summary>
    public bool IsUnchanged =>
        View.IsRunning && View.Mesh == Mesh && View.Overlay is null && ReferenceEquals(View.Material, material);

    public Vector3 MiddleOf(int copy, int triangle)
    {
        var corners = Mesh.Vertices.Slice(3 * triangle, 3);
        return Vector3.Transform((corners[0].Position + corners[1].Position + corners[2].Position) / 3, Poses[copy]);
    }

    /// <summary>Adds some triangles of one copy, in the world and with the material's tint mixed in.</summary>
    /// <remarks>Optimised from the first call: a whole place passes through before the runtime would get round to it.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Pack(int copy, int firstTriangle, int count, MeshPacker packer)
    {
        var toWorld = Poses[copy];
        Matrix4x4.Invert(toWorld, out var inverse);
        var normalsToWorld = Matrix4x4.Transpose(inverse);
        var isMirrored = toWorld.GetDeterminant() < 0;
        var corners = Mesh.Vertices.Slice(3 * firstTriangle, 3 * count);
        for (var i = 0; i < corners.Length; i++)
        {
            var vertex = corners[isMirrored ? i + 2 - 2 * (i % 3) : i];
            packer.Add(new PackedVertex(vertex with
            {
                Position = Vector3.Transform(vertex.Position, toWorld),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalsToWorld)),
                Color = ReferenceEquals(material, Material.Lit)
                    ? vertex.Color
                    : (Color.Unpack(vertex.Color) * material.Tint).Pack(),
            }));
        }
    }
}
