/*
 * Offers an axe through the fighter's Pickup and, when pooled, flies it to the taker's attack
 * point.
 */
using Hurlbat.Game.Match;

namespace Hurlbat.Game.Opponents;

/// <summary>An axe lying on the ground.</summary>
public sealed class ItemController : HomingPickup
{
    protected override void OnCreate()
    {
        // Finds the collider that Leave and OnDespawned switch.
        base.OnCreate();
        ShowAs(ToolKit.axe, ToolKit.axeEvo);
    }

    protected override void Count(int change) => Hub.itemCount += change;

    protected override bool OfferTo(CharacterAnimator fighter) => fighter.Pickup();

    protected override Entity TargetOn(CharacterAnimator taker) => taker.model.attackPoint;
}
