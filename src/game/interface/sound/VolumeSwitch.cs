namespace Hurlbat.Game.Interface;

/// <summary>An on/off button of the settings popup, which stores its state and sets a volume at once.</summary>
public abstract class VolumeSwitch(string key) : Component
{
    public Entity onLook = null!;
    public Entity offLook = null!;

    public bool IsOn => App.Settings.GetInt(key) == 1;

    public void Press()
    {
        var flipped = IsOn ? 0 : 1;
        App.Settings.SetInt(key, flipped);
        SetVolume(flipped);
        ShowState();
    }

    protected abstract void SetVolume(float volume);

    protected override void OnStart() => ShowState();

    private void ShowState()
    {
        onLook.Active = IsOn;
        offLook.Active = !IsOn;
    }
}
