/*
 * Shows the local player's equipped sword, whoever takes it in the end, and stays on the ground
 * when PickSword refuses.
 */
using Hurlbat.Game.Match;

namespace Hurlbat.Game.Opponents;

/// <summary>A sword lying on the ground.</summary>
public sealed class SwordController : PickupController
{
    protected override void OnCreate() => ShowAs(ToolKit.sword, ToolKit.swordEvo);

    protected override void Count(int change) => Hub.swordCount += change;

    protected override ITip CreateTip() => Screen.CreateSwordTip(xform);

    protected override bool OfferTo(CharacterAnimator fighter) => fighter.PickSword();
}
