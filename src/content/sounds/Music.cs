namespace Hurlbat.Content.Audio;

/// <summary>The two tunes, each a seamless stereo loop.</summary>
public static class Music
{
    public static readonly SoundClip Menu = new("MenuMusic", MenuTune.Play) { Channels = 2 };
    public static readonly SoundClip Battle = new("BattleMusic", BattleTune.Play) { Channels = 2 };
}
