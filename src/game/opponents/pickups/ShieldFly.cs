using Hurlbat.Game.Match;

namespace Hurlbat.Game.Opponents;

/// <summary>A shield knocked off its bearer, tumbling away behind them.</summary>
public sealed class ShieldFly : MatchComponent, IPooled
{
    /// <summary>Degrees to either side of straight back.</summary>
    private const float Spread = 60;

    /// <summary>Seconds in the air. Survival's longer lifetimes don't apply: nobody can pick it up.</summary>
    public float lifeTime = 1;

    /// <summary>Metres up for each metre back, and metres back a second, as it leaves.</summary>
    public float height = 1, speed = 4;

    private Body rb = null!;

    private Entity xform => Entity;

    public void OnSpawned()
    {
        rb.IsKinematic = false;
        Hub.DespawnShieldFly(xform, lifeTime);
        xform.Rotation = Rotations.FromYaw(App.CosmeticRandom.Float(-Spread, Spread)) * xform.Rotation;
        rb.Velocity = (Vector3.UnitY * height - xform.Forward) * speed;
    }

    public void OnDespawned()
    {
        rb.IsKinematic = true;
        rb.Velocity = Vector3.Zero;
    }

    protected override void OnCreate() => rb = Entity.Require<Body>();
}
