/*
 * Offers a fighter energy, 8 by default, stays if AddEnergy refuses, and when pooled flies to a
 * metre above the taker's position.
 */
using Hurlbat.Game.Match;

namespace Hurlbat.Game.Opponents;

/// <summary>An orb of energy.</summary>
public class EnergyController : HomingPickup
{
    public int value = 8;

    protected override float AimHeight => 1;

    protected override void Count(int change) => Hub.energyCount += change;

    protected override bool OfferTo(CharacterAnimator fighter) => fighter.AddEnergy(value, false);

    protected override Entity TargetOn(CharacterAnimator taker) => taker.xform;
}
