namespace Hurlbat.Game.Menus;

/// <summary>Replays a logo's entrance each time it is shown. It is that of the button on the same entity, if any.</summary>
public sealed class UILogo : Component
{
    protected override void OnEnable() => Entity.Get<Button>()?.Play(Button.Enter);
}
