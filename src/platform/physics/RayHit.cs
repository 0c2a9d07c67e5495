namespace Hurlbat.Platform.Physics;

/// <summary>The first thing that a ray met.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
