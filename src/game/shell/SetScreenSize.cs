namespace Hurlbat.Game.Menus;

/// <summary>Fits the canvas on its entity to the shape of the window.</summary>
public sealed class SetScreenSize : Component
{
    protected override void OnStart() => Entity.Require<Canvas>().FitToScreen();
}
