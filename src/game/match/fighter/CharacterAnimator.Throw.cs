namespace Hurlbat.Game.Match;

public sealed partial class CharacterAnimator
{
    /// <summary>A burning axe flies a little slower, and gains nothing from the thrower's run.</summary>
    private const float FireAxeSpeedFactor = 0.9f;

    // Bots this near, and at least this far ahead, see a throw coming.
    private const float WarningRange = 8;
    private const float WarningAhead = 0.7f;

    private const float FeetReach = 0.3f;

    /// <summary>Seconds from the start of a throw to the earliest next one, and to the release of its axe.</summary>
    public float attackRate = 0.2f, attackDelay = 0.12f;

    /// <summary>The time from which the next throw may start; unset while one is pending.</summary>
    public float attackAnimTime;

    /// <summary>The time of the pending throw's release.</summary>
    public float attackEventTime = Unset;

    /// <summary>The point that the axe leaves from.</summary>
    public Entity attackPos = null!;

    /// <summary>Metres from the body to the point that its axe leaves from.</summary>
    public float ThrowReach => Vector3.Distance(attackPos.Position, xform.Position);

    public Template? projectile;

    /// <summary>Metres a second.</summary>
    public float projectileSpeed = 10;

    /// <summary>The upward part of the launch, as a fraction of its speed.</summary>
    public float projectileVertSpeed = 0.05f;

    public float projectileSize = 0.3f;

    /// <summary>This frame's speed over the ground.</summary>
    public float controllerSpeed;

    /// <summary>
    /// Metres a second. A copy of a fighter owned elsewhere is moved by its poses, and its walker knows nothing of that.
    /// </summary>
    private Vector3 GroundVelocity =>
        online && !isPlayer ? transformView.Velocity : controller?.Velocity ?? Vector3.Zero;

    /// <summary>A throw has started and its axe hasn't left yet.</summary>
    public bool IsAttacking() => attackEventTime != Unset;

    public void Roll()
    {
        RollOnline();
        Tell(herald => herald.Rolled());
    }

    /// <summary>Releases the axe that counts.</summary>
    /// <param name="deltaTime">Seconds since the thrower let go on their own device; the axe starts that much further on.</param>
    public void AttackEventHandle(float moveSpeed, Vector3 pos, Quaternion rot, float deltaTime)
    {
        ShowAxeSpent();
        if (!isPlayer && bullet == 0)
            ai?.NoItem();
        FindNearbyItem();
        ShowAxeGone();

        var lead = isBot ? xform.Forward * (projectileSpeed + moveSpeed) : GroundVelocity.Flat() * projectileSpeed;
        Launch(moveSpeed, pos + lead * Math.Max(deltaTime, 0), rot, host: true);
        if (!online)
            WarnOpponents();
        Announce(herald => herald.Launched(moveSpeed, pos, rot, bullet, hasFire));
        LoseFireWithLastAxe();
    }

    /// <summary>Takes an axe that lay at the fighter's feet while its hands were full.</summary>
    public void FindNearbyItem()
    {
        var found = App.Physics.Overlap(xform.Position + Vector3.UnitY * FeetReach, FeetReach, Layers.Mask(Layers.AxePickup));
        if (!found.IsEmpty)
            found[0].Entity.Get<IPickup>()?.Pickup(collider);
    }

    private void RunThrow()
    {
        if (bullet <= 0 && !isRage)
        {
            // Rage ran out in mid-throw with nothing left to throw. Left pending, it would block sword and roll too.
            if (IsAttacking())
                (attackEventTime, attackAnimTime) = (Unset, Now);
            return;
        }
        if (input.GetAttackDown() && !motor.IsRolling() && SwordReady && attackAnimTime != Unset && Now >= attackAnimTime)
        {
            ShowThrow();
            attackAnimTime = Unset;
            attackEventTime = Now + attackDelay - Lead((herald, lead) => herald.Throwing(lead), attackDelay);
        }
        if (!IsAttacking() || Now < attackEventTime)
            return;

        attackEventTime = Unset;
        attackAnimTime = Now + attackRate - attackDelay + ping;
        if (!isRage)
            bullet--;
        if (IsAuthority)
            AttackEventHandle(controllerSpeed, attackPos.Position, xform.Rotation, 0);
        else
        {
            herald.AskThrow(bullet, hasFire, controllerSpeed, attackPos.Position, xform.Rotation);
            ThrowSent(paid: !isRage);
        }
    }

    private void Launch(float moveSpeed, Vector3 pos, Quaternion rot, bool host)
    {
        var axe = Hub.SpawnProjectile(pos, rot);
        var speed = hasFire ? projectileSpeed * FireAxeSpeedFactor : projectileSpeed + moveSpeed;
        var velocity = axe.Forward * speed + Vector3.UnitY * projectileVertSpeed * projectileSpeed;
        axe.Require<IThrownAxe>().Init(this, model.axeIndex, isRage, velocity, host, hasFire, projectileSize);
    }

    private void WarnOpponents()
    {
        foreach (var hit in App.Physics.Overlap(xform.Position, WarningRange, Layers.Mask(Layers.Hit)))
        {
            var other = Of(hit);
            if (other != this && Vector3.Dot(xform.Forward, other.xform.Position - xform.Position) > WarningAhead)
                other.ai?.Evade();
        }
    }

    private void LoseFireWithLastAxe()
    {
        if (bullet > 0 || !hasFire)
            return;
        hasFire = false;
        model.FireOff();
        if (IsLocalHuman)
            Screen.ShowFire(false);
    }
}
