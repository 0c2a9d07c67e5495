namespace Hurlbat.Game.Interface;

/// <summary>Sets the volumes of the scene's music and of the listener from the player's settings.</summary>
public sealed class AudioController : Component
{
    public static AudioController? Instance => App.Current.Hub<AudioController>();

    /// <summary>The music, on this same entity.</summary>
    public SoundSource audio { get; private set; } = null!;

    protected override void OnCreate()
    {
        App.Publish(this);
        audio = Entity.Require<SoundSource>();
        DefaultToOn(StoredKeys.Settings.MusicOn);
        DefaultToOn(StoredKeys.Settings.SoundOn);
    }

    protected override void OnStart()
    {
        audio.Volume = VolumeOf(StoredKeys.Settings.MusicOn);
        App.Audio.ListenerVolume = VolumeOf(StoredKeys.Settings.SoundOn);
    }

    private void DefaultToOn(string key)
    {
        if (!App.Settings.Has(key))
            App.Settings.SetInt(key, 1);
    }

    private float VolumeOf(string key) => App.Settings.GetInt(key) == 1 ? 1 : 0;
}
