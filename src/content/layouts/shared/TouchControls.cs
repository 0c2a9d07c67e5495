namespace Hurlbat.Content.Layouts;

/// <summary>The on-screen stick and the three action buttons, each showing its keys.</summary>
/// <param name="RollReadiness">Shades the roll button for as long as it is below 1.</param>
public sealed record TouchPad(Entity Stick, Entity Throw, Entity Roll, Entity Sword, Bar RollReadiness);

/// <summary>Builds the controls that the match and the tutorial share.</summary>
public static class TouchControls
{
    /// <summary>Sets the controls in the two lower corners of a box that fills the screen.</summary>
    public static TouchPad AddTouchControls(this Entity parent)
    {
        var stick = parent.AddPanel("Stick", Skins.Stick, At.BottomLeft(76, 84, 260, 260));
        stick.Add(new ScreenStick { Knob = stick.AddImage(Skins.Knob, At.Centre(0, 0, 118, 118)).Entity, Travel = 84 });
        foreach (var (index, key) in "WASD".Index())
            stick.AddKeyCap($"{key}", At.Bottom(48 * (index - 1.5f), -56, 44, 46));

        var axe = AddAction(parent, "Throw", Controls.Fire1, Tone.Red, At.BottomRight(-64, 70, 216, 216), Icons.Axe);
        var roll = AddAction(parent, "Roll", Controls.Fire2, Tone.Blue, At.BottomRight(-314, 48, 150, 150), Icons.Roll);
        var sword = AddAction(parent, "Sword", Controls.Fire3, Tone.Gold, At.BottomRight(-70, 330, 150, 150), Icons.Sword);

        var shade = roll.AddImage(Skins.Disc, At.Fill(4, 4), Palette.Ink.WithAlpha(0.68f));
        shade.FillMode = FillMode.Radial;
        foreach (var (button, key) in new[] { (axe, "J"), (roll, "K"), (sword, "L") })
            button.AddKeyCap(key, At.Bottom(0, -20, 46, 48));
        return new TouchPad(stick, axe, roll, sword, roll.Add(new Bar { Fill = shade, Inverted = true, Value = 1 }));
    }

    private static Entity AddAction(Entity parent, string name, string action, Tone tone, At at, Picture icon) =>
        parent.AddRound(name, tone, at, icon).Add(new ActionButton(action)).Entity;
}
