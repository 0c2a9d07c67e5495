using Hurlbat.Game.Match;

namespace Hurlbat.Game.Opponents;

// The master's dragon: search, chase, breathe fire, and now and then fall back to its lair.
public sealed partial class DragonController
{
    private const float TurnRate = 0.4f;
    private const float AimHeight = 1.5f;

    // The ranges of seconds until the next search: with nobody in sight, while chasing, and after a retreat.
    private static readonly (float Min, float Max) SoonSearch = (1.5f, 3), ChaseSearch = (3.5f, 5), RetreatSearch = (3.5f, 7.5f);

    /// <summary>Life lost to an axe; a burning one takes twice as much.</summary>
    public int damagePerHit = 5;

    /// <summary>Each time it has lost this much life, it retreats with this chance.</summary>
    public float damageToRetreat = 10, changeToRetreat = 0.5f;

    /// <summary>Seconds that an attack takes, give or take 1.5.</summary>
    public float attackRate = 2;

    public float attackRange = 6;
    public float sensorRange = 20;

    private bool attacking, chasing;
    private float tempDamage;

    public CharacterAnimator? target { get; set; }

    /// <summary>Takes an axe.</summary>
    /// <param name="dir">Above 0 if the axe was travelling toward the dragon's right.</param>
    public void ApplyDamage(CharacterAnimator character, float dir, float height, Vector3 fwd, bool sword, bool fire, bool exp)
    {
        if (Hub.matchEnd || isDead)
            return;
        var damage = fire ? 2 * damagePerHit : damagePerHit;
        SetLife(currentLife - damage);
        tempDamage += damage;
        character.Win(damage, 0, Term.Dragon, false);
        if (currentLife <= 0)
        {
            Hub.EndAfterBossKill();
            agent.IsStopped = true;
            agent.Enabled = false;
            CancelTimer(nameof(SearchTarget));
            Perish();
            herald.Killed(Hub.matchTime);
            return;
        }

        if (!animator.HasTag(AttackTag, ActionLayer))
            ShowFlinch(dir > 0);
        if (tempDamage >= damageToRetreat)
        {
            tempDamage = 0;
            if (App.Random.Value() <= changeToRetreat)
                Retreat();
        }
        herald.Hurt(dir > 0, currentLife, Hub.matchTime);
    }

    /// <summary>The moment of the breath at which the fireball leaves.</summary>
    public void AttackEvent()
    {
        if (!View.IsMine)
            return;
        var from = fireballPos.Position;
        var aim = target.Exists()
            ? Rotations.Looking(target.xform.Position + Vector3.UnitY * AimHeight - from)
            : fireballPos.Rotation;
        Spit(from, aim, host: true);
        herald.Spat(from, aim, Hub.matchTime);
    }

    private void Hunt()
    {
        if (isDead)
            return;
        if (target is not null && (target.info.isDead || !target.Exists()))
        {
            target = null;
            SearchTarget();
        }
        if (target is not null)
            Pursue(target);
        ShowFlight(Quaternion.Conjugate(xform.Rotation).Rotate(agent.Velocity) / agent.Speed);
    }

    private void Pursue(CharacterAnimator prey)
    {
        var toPrey = prey.xform.Position - xform.Position;
        if (chasing)
            agent.Destination = prey.xform.Position;
        xform.Rotation = Rotations.Lerp(xform.Rotation, Rotations.Looking(toPrey.Flat()), TurnRate * FrameTime);
        look.Target = prey.xform;
        herald.Watching(prey.view);
        if (!attacking && toPrey.Length() < attackRange)
            Attack();
    }

    /// <summary>Takes the nearest living fighter in range. With none there, it keeps the one it had.</summary>
    private void SearchTarget()
    {
        var best = float.MaxValue;
        foreach (var hit in App.Physics.Overlap(xform.Position, sensorRange, Layers.Mask(Layers.Hit)))
        {
            var fighter = CharacterAnimator.Of(hit);
            var distance = Vector3.DistanceSquared(xform.Position, fighter.xform.Position);
            if (!fighter.info.isDead && distance < best)
                (target, best) = (fighter, distance);
        }
        chasing |= target is not null;
        SearchAfter(target is null ? SoonSearch : ChaseSearch);
    }

    /// <summary>Sets the next search in place of any still to come, so that each death of its prey adds none.</summary>
    private void SearchAfter((float Min, float Max) seconds)
    {
        CancelTimer(nameof(SearchTarget));
        After(nameof(SearchTarget), App.Random.Float(seconds.Min, seconds.Max), SearchTarget);
    }

    private void Attack()
    {
        attacking = true;
        After(nameof(CancelAttacking), attackRate + App.Random.Float(-1.5f, 1.5f), CancelAttacking);
        ShowBreath();
        herald.Breathing(Hub.matchTime);
    }

    private void CancelAttacking() => attacking = false;

    private void Retreat()
    {
        chasing = false;
        agent.Destination = Hub.bossArea.Position;
        SearchAfter(RetreatSearch);
    }
}
