/*
 * Offers a shield through PickShield, whose false answer leaves it lying, and keeps the hub's
 * shield count as it arrives and goes.
 */
using Hurlbat.Game.Match;

namespace Hurlbat.Game.Opponents;

/// <summary>A shield lying on the ground.</summary>
public sealed class ShieldController : PickupController
{
    protected override void OnCreate() => ShowAs(ToolKit.shield, ToolKit.shieldEvo);

    protected override void Count(int change) => Hub.shieldCount += change;

    protected override ITip CreateTip() => Screen.CreateShieldTip(xform);

    protected override bool OfferTo(CharacterAnimator fighter) => fighter.PickShield();
}
