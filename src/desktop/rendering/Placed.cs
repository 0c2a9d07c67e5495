namespace Hurlbat.Desktop.Rendering;

/// <summary>A view, or one of its copies, with the box that it fills in the world this frame.</summary>
internal readonly record struct Placed(MeshView View, int Copy, Bounds Bounds)
{
    public static void List(MeshView view, List<Placed> into)
    {
        for (var copy = 0; copy < view.CopyCount; copy++)
            into.Add(Of(view, copy));
    }

    private static Placed Of(MeshView view, int copy)
    {
        var local = view.Mesh.Bounds;
        if (view.Bones is { } bones)
        {
            var joints = Bounds.Empty;
            foreach (var bone in bones)
                joints = joints.Including(bone.Position);
            // No vertex is farther from its bone than this, however the bone is turned.
            var reach = Vector3.Max(Vector3.Abs(local.Min), Vector3.Abs(local.Max)) * Vector3.Abs(view.Entity.Scale);
            return new Placed(view, copy, joints.Grown(reach.Length()));
        }

        var matrix = view.WorldMatrixOf(copy);
        var (center, half) = (Vector3.Transform(local.Center, matrix), local.Size / 2);
        half = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();
        return new Placed(view, copy, new Bounds(center - half, center + half));
    }
}
