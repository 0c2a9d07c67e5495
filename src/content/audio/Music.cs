namespace Hurlbat.Content.Audio;

/// <summary>The two tunes, each a seamless stereo loop.</summary>
public static class Music
{
    public static readonly SoundClip Menu = new("MenuMusic", MenuTune.Play) { Channels = 2 };
    public static readonly SoundClip Battle = new("BattleMusic", BattleTune.Play) { Channels = 2 };

    /// <summary>Gives a scene its tune, under the player's music and sound settings.</summary>
    public static void AddMusic(this Entity scene, SoundClip tune)
    {
        var music = scene.AddChild("Music");
        music.Add(new SoundSource { Clip = tune, Loop = true, PlayOnStart = true });
        music.Add(new AudioController());
    }
}
