namespace Hurlbat.Game.Interface;

/// <summary>Switches the music on and off.</summary>
public sealed class MusicSwitch() : VolumeSwitch(StoredKeys.Settings.MusicOn)
{
    protected override void SetVolume(float volume) => AudioController.Instance?.audio.Volume = volume;
}
