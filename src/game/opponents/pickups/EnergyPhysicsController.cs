using Hurlbat.Game.Match;

namespace Hurlbat.Game.Opponents;

/// <summary>
/// An orb thrown out of a dying fighter or a barrel in a single-player match. It stays wherever it first touches.
/// </summary>
public sealed class EnergyPhysicsController : EnergyController
{
    private const float Lift = 0.4f;

    private Body rb = null!;

    public override void OnSpawned()
    {
        base.OnSpawned();
        rb.Velocity = (xform.Forward + Vector3.UnitY * Lift) * App.Random.Float(3, 4.5f);
    }

    public override void OnDespawned()
    {
        base.OnDespawned();
        SetLanded(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rb = Entity.Require<Body>();
    }

    protected override void OnContact(Collider other)
    {
        if (other.Layer == Layers.Fighter)
            Pickup(other);
        else
            SetLanded(true);
    }

    /// <summary>One caught in the air would otherwise go on falling, with no collider left to land it.</summary>
    protected override void Leave(CharacterAnimator taker)
    {
        rb.IsKinematic = true;
        base.Leave(taker);
    }

    /// <summary>Bots look only for orbs that have landed.</summary>
    private void SetLanded(bool landed)
    {
        rb.IsKinematic = landed;
        rb.UseGravity = !landed;
        Entity.Layer = landed ? Layers.Energy : Layers.Default;
    }
}
