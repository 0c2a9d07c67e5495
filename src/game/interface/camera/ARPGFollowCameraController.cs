namespace Hurlbat.Game.Interface;

/// <summary>
/// The view from behind, which swings round after the target's facing, or toward the dragon while there is one.
/// </summary>
public sealed class ARPGFollowCameraController : MatchCamera
{
    /// <summary>How eagerly it swings round, per second.</summary>
    public float rotationDamping = 3;

    private Entity? focus;

    public ARPGFollowCameraController() => (targetHeight, camXAngle) = (2, 15);

    public override void SetFocus(Entity t) => focus = t;

    protected override Vector3 Place(Entity followed)
    {
        var wanted = focus.Exists() ? (focus.Position - myTransform.Position).Yaw() : followed.Rotation.Yaw();
        LookFrom(Rotations.LerpAngle(myTransform.Rotation.Yaw(), wanted, rotationDamping * FrameTime), followed);
        return followed.Position;
    }
}
