namespace Hurlbat.Platform.Ui;

/// <summary>The on-screen twin of a named input button. It acts as it goes down, and looks pressed while its key is.</summary>
public sealed class ActionButton(string action) : Button
{
    protected override bool LooksPressed => IsPressed || App.Input.ButtonHeld(action);

    protected internal override void OnPress(Vector2 pixel) => App.Input.PressButton(action);
}
