using Hurlbat.Game.Match;

namespace Hurlbat.Game.Opponents;

/// <summary>A pickup that flies to whoever takes it.</summary>
public abstract class HomingPickup : PickupController
{
    public float flyTime = 0.5f;

    private Collider body = null!;
    private Entity? target;
    private float speed;

    /// <summary>Taken, and on its way to the taker.</summary>
    public bool IsFlying => target is not null;

    /// <summary>Metres above the target that it aims for.</summary>
    protected virtual float AimHeight => 0;

    private Vector3 ToTarget => target!.Position + Vector3.UnitY * AimHeight - xform.Position;

    public override void OnDespawned()
    {
        base.OnDespawned();
        body.Enabled = true;
        target = null;
    }

    protected abstract Entity TargetOn(CharacterAnimator taker);

    protected override void Leave(CharacterAnimator taker)
    {
        body.Enabled = false;
        target = TargetOn(taker);
        speed = ToTarget.Length() / flyTime;
        Hub.Despawn(xform, flyTime);
    }

    protected override void OnCreate() => body = Entity.Require<Collider>();

    protected override void OnFrame()
    {
        if (IsFlying)
            xform.Position += ToTarget.Normalized() * speed * FrameTime;
    }
}
