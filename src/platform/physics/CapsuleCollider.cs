/*
 * Measures an upright pill as a vertical core with a radius around it, in world scale.
 */
namespace Hurlbat.Platform.Physics;

/// <summary>An upright pill.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.4f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 1.8f;

    internal override Volume Measure()
    {
        var scale = Entity.Scale;
        // The defaults at scale 1 give 0.9 - 0.4 = 0.5; a pill wider than tall becomes a sphere.
        var halfCore = Math.Max(0, Height * scale.Y / 2 - Radius * scale.X);
        return new Volume(Entity.ToWorld(Center), Vector3.UnitY * halfCore, Vector2.UnitX, Radius * scale.X);
    }
}
