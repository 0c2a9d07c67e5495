namespace Hurlbat.Game.Interface;

/// <summary>The view from above, always from the direction that the camera had when it was given its target.</summary>
public sealed class ARPGCameraController : MatchCamera
{
    private float y;

    public ARPGCameraController() => (targetHeight, camXAngle) = (1, 45);

    public override void SetTarget(Entity t)
    {
        base.SetTarget(t);
        y = myTransform.Rotation.Yaw();
    }

    protected override Vector3 Place(Entity followed)
    {
        LookFrom(y, followed);
        return followed.Position + Vector3.UnitY;
    }
}
