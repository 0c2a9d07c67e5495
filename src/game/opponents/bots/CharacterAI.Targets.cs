/*
 * Holds the bot's enemy, axe pickup and orb, and finds each by an overlap around the bot. An enemy
 * search only sets attackTarget and leaves the steering to the movement code, whereas a pickup
 * search also sends the agent off at once.
 */
using Hurlbat.Game.Match;

namespace Hurlbat.Game.Opponents;

// What a bot is after, and how it finds it.
public sealed partial class CharacterAI
{
    private CharacterAnimator? attackTarget;
    private Entity? itemTarget, energyTarget;

    private float ShortRange => Hub.aiRange - 5;
    private float LongRange => Hub.aiRange + 5;

    /// <summary>Dead and frozen fighters are switched off.</summary>
    private bool AttackTargetIsValid => attackTarget.Exists() && attackTarget.Enabled;

    /// <summary>A pooled pickup still exists after it has been taken, but is inactive.</summary>
    private static bool IsValid(Entity? pickup) => pickup.Exists() && pickup.Active;

    private void FindNearestEnemy(float range) => FindEnemy(range, nearest: true);

    private void FindLastEnemy() => FindEnemy(ShortRange, nearest: false);

    private void FindEnemy(float range, bool nearest)
    {
        // Cleared first, so a search that finds nobody leaves no target.
        attackTarget = null;
        var best = float.MaxValue;
        foreach (var hit in Around(range, Layers.Hit))
        {
            var other = CharacterAnimator.Of(hit);
            var distance = Vector3.DistanceSquared(xform.Position, other.xform.Position);
            // The overlap can return the bot itself and its team mates, which IsEnemy turns away.
            // Without nearest, each enemy replaces the one before, so the last in the overlap's
            // order stays.
            if (IsEnemy(other) && (!nearest || distance < best))
                (attackTarget, best) = (other, distance);
        }
    }

    private void FindNearestItem() => itemTarget = HeadForNearest(Hub.aiRange, Layers.AxePickup);

    private void FindNearestEnergy()
    {
        energyTarget = HeadForNearest(ShortRange, Layers.Energy);
        // With an axe in hand, an enemy still held would let ChaseOrRoam overwrite the destination
        // just set.
        if (energyTarget is not null)
            attackTarget = null;
    }

    /// <summary>Heads for any orb in sight. With none, the bot keeps its way.</summary>
    private void Wander()
    {
        var orbs = Around(LongRange, Layers.Energy);
        if (orbs.IsEmpty)
            return;
        energyTarget = orbs[App.Random.Int(0, orbs.Length - 1)].Entity;
        Agent.Destination = energyTarget.Position;
    }

    private Entity? HeadForNearest(float range, int layer)
    {
        Entity? nearest = null;
        var best = float.MaxValue;
        foreach (var pickup in Around(range, layer))
        {
            // Squares order as the distances do, 9 before 16 for 3 and 4 metres, so no root is
            // needed.
            var distance = Vector3.DistanceSquared(xform.Position, pickup.Entity.Position);
            if (distance < best)
                (nearest, best) = (pickup.Entity, distance);
        }
        // With nothing found the agent keeps its old destination, though the caller's target
        // becomes null.
        if (nearest is not null)
            Agent.Destination = nearest.Position;
        return nearest;
    }

    private ReadOnlySpan<Collider> Around(float range, int layer) =>
        App.Physics.Overlap(xform.Position, range, Layers.Mask(layer));
}
