namespace Hurlbat.Platform.Physics;

/// <summary>A box that turns with its entity about the vertical only.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    internal override Volume Measure()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Entity.Rotation.Yaw()));
        return new Volume(Entity.ToWorld(Center), Size * Entity.Scale / 2, new Vector2(cos, -sin), 0);
    }
}
