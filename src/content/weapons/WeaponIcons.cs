namespace Hurlbat.Content.Weapons;

/// <summary>Pictures of the weapon models, each posed to fill a square.</summary>
public static class WeaponIcons
{
    private static readonly Shot View = new(new Vector3(0, 0, -4.25f), Vector3.Zero, 15);

    private static readonly Picture[][] Icons =
    [
        .. Armoury.Holders.Select((holder, kind) => Enumerable.Range(0, Armoury.Variants)
            .Select(index => new Template($"{holder.Name} {index}", root => Pose(root, kind, index)))
            .Select(subject => new StillPicture(subject, View) { Outline = 2 })
            .ToArray<Picture>()),
    ];

    public static Picture Of(int kind, int modelIndex) => Icons[kind][modelIndex];

    /// <summary>Shows a model's best side to a camera that looks along z, centred and about a metre across.</summary>
    public static void Pose(Entity parent, int kind, int modelIndex) =>
        AddPose(parent, kind, modelIndex).Add(new MeshView(Armoury.Model(kind, modelIndex)));

    /// <summary>An empty child that holds that model, or others of its kind, in that pose.</summary>
    public static Entity AddPose(Entity parent, int kind, int modelIndex)
    {
        var mesh = Armoury.Model(kind, modelIndex);
        var rotation = kind == WeaponKind.Shield
            ? Rotations.Euler(-10, 198, 0)
            : Rotations.Euler(0, 0, kind == WeaponKind.Axe ? -32 : -42) * Rotations.FromYaw(kind == WeaponKind.Axe ? -72 : 108);
        var bounds = Bounds.Empty;
        foreach (var vertex in mesh.Vertices)
            bounds = bounds.Including(rotation.Rotate(vertex.Position));

        // Plain forms stay a little smaller, so that evolving shows in the picture too.
        var evolved = modelIndex > 0 && modelIndex % 2 == 0;
        var scale = (evolved ? 1.04f : 0.94f) / Math.Max(bounds.Size.X, bounds.Size.Y);
        var model = parent.AddChild("Model", -bounds.Center * scale);
        (model.LocalRotation, model.LocalScale) = (rotation, new Vector3(scale));
        return model;
    }
}
