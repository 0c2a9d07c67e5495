/*
 * Yields a world-space sphere whose radius follows the entity's X scale alone, so it stays round.
 */
namespace Hurlbat.Platform.Physics;

/// <summary>A ball.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set { field = value; Changed(); }
    } = 0.5f;

    internal override Volume Measure() => Volume.Sphere(Entity.ToWorld(Center), Radius * Entity.Scale.X);
}
