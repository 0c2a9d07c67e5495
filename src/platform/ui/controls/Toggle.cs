namespace Hurlbat.Platform.Ui;

/// <summary>
/// A button that stays on or off. In a group, turning one on turns the others off, and a click never turns one off.
/// </summary>
public sealed class Toggle : Button
{
    private bool isOn;

    /// <summary>Raised on every change, whether by a click or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown exactly while the toggle is on.</summary>
    public Entity? Mark
    {
        get;
        set
        {
            field = value;
            value?.Active = isOn;
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            if (isOn)
                value?.Choose(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            Mark?.Active = value;
            if (value)
                Group?.Choose(this);
            Changed?.Invoke(value);
        }
    }

    protected override void OnClick()
    {
        IsOn = Group is not null || !IsOn;
        base.OnClick();
    }
}
