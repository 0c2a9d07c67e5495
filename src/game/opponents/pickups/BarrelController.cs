using Hurlbat.Game.Match;

namespace Hurlbat.Game.Opponents;

/// <summary>An explosive barrel. It only stands there; the axe that hits it sets it off.</summary>
public sealed class BarrelController : ArenaObject
{
    protected override ITip CreateTip() => Screen.CreateBarrelTip(xform);
}
