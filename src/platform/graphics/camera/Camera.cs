namespace Hurlbat.Platform.Graphics;

/// <summary>A perspective view along its entity's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>Degrees from the bottom of the picture to the top.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>Of several running cameras the highest is shown.</summary>
    public int Priority { get; init; }

    /// <summary>The radius, in metres, of the area ahead in which shadows are drawn. A smaller one gives finer edges.</summary>
    public float ShadowRange { get; set; } = 28;

    /// <summary>
    /// Metres ahead up to which scenery is cut away from the middle of the picture, to leave its subject in sight.
    /// </summary>
    public float ClearDepth { get; set; }

    /// <summary>
    /// Where a world point is seen: (0, 0) is the bottom left corner, (1, 1) the top right, z the depth in metres.
    /// </summary>
    public Vector3 ToViewport(Vector3 world)
    {
        var seen = Quaternion.Conjugate(Entity.Rotation).Rotate(world - Entity.Position);
        var height = 2 * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * (seen.Z == 0 ? 1e-6f : seen.Z);
        return new Vector3(0.5f + seen.X / (height * App.Device.Aspect), 0.5f + seen.Y / height, seen.Z);
    }

    protected override void OnEnable() => App.Stage.Add(this);

    protected override void OnDisable() => App.Stage.Remove(this);
}
