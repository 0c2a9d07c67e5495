namespace Hurlbat.Game.Opponents;

// The three ways a bot moves, one of which each tick chooses, and its roll.
public sealed partial class CharacterAI
{
    // Metres from a pickup at which a bot counts as having arrived.
    private const float RoughlyThere = 1.5f;
    private const float RightThere = 0.5f;

    private const float SlowDownDistance = 2.5f;
    private const float SlowDownChance = 0.6f;
    private const float SlowSpeedFactor = 0.4f;

    /// <summary>
    /// A slow-down is under way. A roll that interrupts one leaves this set, and the bot then never slows again.
    /// </summary>
    private bool isSlow;

    private bool HasAxe => character.bullet >= 1;
    private bool IsArmed => HasAxe || character.isRage;
    private bool HasErrand => itemTarget.Exists() || energyTarget.Exists();

    public void RollStart()
    {
        roll = false;
        Agent.Speed = motor.rollSpeed;
        Agent.Destination = xform.Position + xform.Forward * motor.rollSpeed * motor.rollDuration;
        CancelTimer(nameof(Resume));
    }

    public void RollEnd() => Agent.Speed = motor.speed;

    /// <summary>Hunts the nearest enemy, and fetches an axe when it has none.</summary>
    private void AttackingMove()
    {
        if (!IsArmed)
            KeepItemTarget();
        else if (!AttackTargetIsValid)
            FindNearestEnemy(Hub.aiRange);
        ChaseOrRoam(AttackTargetIsValid, RoughlyThere);
    }

    /// <summary>Picks on whoever happens to be close.</summary>
    private void AttackingMove2()
    {
        if (!IsArmed)
            KeepItemTarget();
        else if (!AttackTargetIsValid)
            FindLastEnemy();
        ChaseOrRoam(attackTarget.Exists(), RightThere);
    }

    /// <summary>Gathers, and fights only with nothing left to gather.</summary>
    private void DefendingMove()
    {
        Gather();
        if (HasAxe && !HasErrand && !AttackTargetIsValid)
            FindNearestEnemy(LongRange);
        ChaseOrRoam(AttackTargetIsValid, RightThere);
    }

    private void Gather()
    {
        if (IsValid(energyTarget))
            KeepItemTarget();
        else
            FindNearestEnergy();
    }

    private void KeepItemTarget()
    {
        if (!IsValid(itemTarget))
            FindNearestItem();
    }

    private void ChaseOrRoam(bool hasPrey, float arrival)
    {
        if (HasAxe && hasPrey)
        {
            if (Agent.RemainingDistance < SlowDownDistance)
                SlowMove();
            Agent.Destination = attackTarget!.xform.Position;
        }
        else if (!IsUnderWay(arrival))
        {
            attackTarget = null;
            Wander();
        }
    }

    private bool IsUnderWay(float arrival) => HasErrand && Agent.RemainingDistance >= arrival;

    private void SlowMove()
    {
        if (isSlow)
            return;
        isSlow = true;
        if (App.Random.Chance(SlowDownChance))
            Agent.Speed = motor.speed * SlowSpeedFactor;
        CancelTimer(nameof(Resume));
        After(nameof(Resume), App.Random.Float(0.4f, 1), Resume);
    }

    private void Resume()
    {
        isSlow = false;
        Agent.Speed = motor.speed;
    }
}
