namespace Hurlbat.Desktop.Rendering;

/// <summary>A view as it stood when it was merged into chunks.</summary>
internal sealed class Merged
{
    private readonly Material material;
    private readonly Matrix4x4 toWorld;
    private readonly Matrix4x4 normalsToWorld;
    private readonly bool isMirrored;

    public Merged(MeshView view)
    {
        (View, Mesh, material, toWorld) = (view, view.Mesh, view.Material, view.Entity.WorldMatrix);
        Matrix4x4.Invert(toWorld, out var inverse);
        normalsToWorld = Matrix4x4.Transpose(inverse);
        isMirrored = toWorld.GetDeterminant() < 0;
    }

    public MeshView View { get; }
    public Mesh Mesh { get; }

    /// <summary>Whether its chunks draw it. While it wears another material it is drawn by itself instead.</summary>
    public bool IsUnchanged =>
        View.IsRunning && View.Mesh == Mesh && View.Overlay is null && ReferenceEquals(View.Material, material);

    public Vector3 MiddleOf(int triangle)
    {
        var corners = Mesh.Vertices.Slice(3 * triangle, 3);
        return Vector3.Transform((corners[0].Position + corners[1].Position + corners[2].Position) / 3, toWorld);
    }

    /// <summary>A corner of one of its triangles, in the world and with the material's tint mixed in.</summary>
    public PackedVertex Corner(int triangle, int corner)
    {
        var vertex = Mesh.Vertices[3 * triangle + (isMirrored ? 2 - corner : corner)];
        return new PackedVertex(vertex with
        {
            Position = Vector3.Transform(vertex.Position, toWorld),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalsToWorld)),
            Color = ReferenceEquals(material, Material.Lit) ? vertex.Color : (Color.Unpack(vertex.Color) * material.Tint).Pack(),
        });
    }
}
