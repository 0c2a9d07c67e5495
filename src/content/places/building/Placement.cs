namespace Hurlbat.Content.Places;

/// <summary>A prop in its place. Its looks, its colliders and its hole in the navigation mesh all come from here.</summary>
internal sealed record Placement(Prop Prop, Vector3 Position, float Yaw, Vector3 Scale)
{
    /// <summary>Anything higher can hide a fighter, so the cameras must be able to fade it.</summary>
    private const float TallFrom = 1.8f;

    /// <summary>Nothing flies higher than this, so a trunk need not be solid above it.</summary>
    private const float HighestSolid = 3;

    public float Height => Prop.Mesh.Bounds.Max.Y * Scale.Y;
    public bool IsTall => Height > TallFrom;

    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw)) * Matrix4x4.CreateTranslation(
            Position);

    public IEnumerable<Footprint> Footprints => Prop.Solids.Select(solid => new Footprint(
        Vector3.Transform(solid.Center.AtHeight(0), Matrix).OnMap(), solid.Size * Scale.OnMap(), Yaw, solid.Margin * Scale.X));

    /// <param name="solid">Whether it stands in the way of what moves, as in a match, or is only seen.</param>
    public void Erect(Entity place, bool solid)
    {
        var entity = place.AddChild("Prop", Position);
        (entity.LocalRotation, entity.LocalScale) = (Rotations.FromYaw(Yaw), Scale);
        entity.Add(new MeshView(Prop.Mesh) { IsScenery = true });
        if (IsTall)
        {
            entity.Layer = Layers.TallProp;
            entity.Add(Screen());
        }
        if (!solid)
            return;
        var height = Prop.SolidHeight ?? Math.Min(Height, HighestSolid);
        foreach (var footprint in Footprints)
        {
            var body = place.AddChild("Solid", footprint.Center.AtHeight(Position.Y));
            body.LocalRotation = Rotations.FromYaw(Yaw);
            body.Add(Solid(footprint, height));
        }
    }

    /// <summary>Solids begin well below the ground, so that nothing slips under them on a slope.</summary>
    private static Collider Solid(Footprint solid, float height)
    {
        var (bottom, top) = (-2 - solid.Margin, height + solid.Margin / 4);
        var center = Vector3.UnitY * (bottom + top) / 2;
        return solid.Size == Vector2.Zero
            ? new CapsuleCollider { Center = center, Radius = solid.Margin, Height = top - bottom }
            : new BoxCollider { Center = center, Size = solid.Size.AtHeight(top - bottom) };
    }

    /// <summary>What a camera's ray meets instead of the solid inside it.</summary>
    private Collider Screen()
    {
        var bounds = Prop.Mesh.Bounds;
        if (Prop.Solids is not [{ Margin: > 0 and var trunk }])
            return new BoxCollider { IsTrigger = true, Center = bounds.Center, Size = bounds.Size + new Vector3(0.3f) };
        // A palm leans, and is widest at its very top, where a capsule is not.
        var lean = bounds.Center.Flat();
        var radius = Math.Max(Prop.Spread * 0.8f, trunk + lean.Length() + 0.15f);
        var top = bounds.Max.Y + radius / 2 + 0.1f;
        var center = lean + Vector3.UnitY * (top - radius) / 2;
        return new CapsuleCollider { IsTrigger = true, Center = center, Radius = radius, Height = top + radius };
    }
}
