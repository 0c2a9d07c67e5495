using Hurlbat.Game.Interface;

namespace Hurlbat.Game.Opponents;

/// <summary>An explosive barrel. It only stands there; the axe that hits it sets it off.</summary>
public sealed class BarrelController : ArenaObject
{
    protected override TipHud CreateTip() => Screen.CreateBarrelTip(xform);
}
