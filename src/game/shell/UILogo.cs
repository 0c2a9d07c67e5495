namespace Hurlbat.Game.Menus;

/// <summary>Replays a logo's entrance each time it is shown. The entrance is that of a button on the same entity, if it has one.</summary>
public sealed class UILogo : Component
{
    protected override void OnEnable() => Entity.Get<Button>()?.Play(Button.Enter);
}
