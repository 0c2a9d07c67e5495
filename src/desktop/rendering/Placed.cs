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
        if (view.Bones is not { } bones)
            return new Placed(view, copy, Turned(view.Mesh.Bounds, view.WorldMatrixOf(copy)));
        var parts = view.Mesh.BoneBounds;
        var box = Bounds.Empty;
        for (var i = 0; i < parts.Length && i < bones.Length; i++)
        {
            if (parts[i].Min.X > parts[i].Max.X)
                continue;
            var part = Turned(parts[i], bones[i].WorldMatrix);
            box = box.Including(part.Min).Including(part.Max);
        }
        return new Placed(view, copy, box);
    }

    /// <summary>The box in the world round a box in some local space.</summary>
    private static Bounds Turned(in Bounds local, in Matrix4x4 matrix)
    {
        var (center, half) = (Vector3.Transform(local.Center, matrix), local.Size / 2);
        half = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();
        return new Bounds(center - half, center + half);
    }
}
