namespace Hurlbat.Platform.Ui;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    private Toggle? chosen;

    internal void Choose(Toggle toggle)
    {
        var before = chosen;
        chosen = toggle;
        if (before != toggle && before.Exists())
            before.IsOn = false;
    }
}
