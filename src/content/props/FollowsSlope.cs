namespace Hurlbat.Content.Props;

/// <summary>Keeps something flat from sinking into a hillside, by tilting it to the ground under its parent.</summary>
public sealed class FollowsSlope : Component
{
    private int seenPose;

    protected override void AfterFrame()
    {
        var parent = Entity.Parent!;
        if (seenPose == parent.PoseVersion)
            return;
        seenPose = parent.PoseVersion;
        var heading = Rotations.FromYaw(parent.Rotation.Yaw());
        var (pitch, roll) = (-Rise(parent.Position, heading.Forward()), Rise(parent.Position, heading.Rotate(Vector3.UnitX)));
        Entity.Rotation = heading * Rotations.Euler(pitch, 0, roll);
    }

    /// <summary>Degrees by which the ground climbs along a level unit vector.</summary>
    private float Rise(Vector3 place, Vector3 way) =>
        float.RadiansToDegrees(MathF.Atan2(App.Physics.GroundHeight(place + way) - App.Physics.GroundHeight(place - way), 2));
}
