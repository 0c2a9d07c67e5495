namespace Hurlbat.Game.Interface;

/// <summary>Switches everything that is heard on and off, the music included.</summary>
public sealed class SoundSwitch() : VolumeSwitch(StoredKeys.Settings.SoundOn)
{
    protected override void SetVolume(float volume) => App.Audio.ListenerVolume = volume;
}
