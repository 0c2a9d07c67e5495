namespace Hurlbat.Platform.Audio;

/// <summary>Plays sounds from its entity: one clip of its own, and any number of one-shots on top.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1. The source's own clip follows changes while it plays.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>
    /// A looping clip plays until it is stopped or the source stops running. Other sounds outlive their source.
    /// </summary>
    public bool Loop { get; init; }

    /// <summary>Plays the clip when the source starts, and each time it is switched on again.</summary>
    public bool PlayOnStart { get; init; }

    /// <summary>Heard from the entity's place, fainter with distance. Otherwise it is heard the same everywhere.</summary>
    public bool Positional { get; init; }

    /// <summary>Whether the source's own clip has been played and not stopped since.</summary>
    public bool IsOn { get; private set; }

    public Vector3? Position => Positional ? Entity.Position : null;

    /// <summary>Plays the source's own clip from its beginning, in place of any earlier playing.</summary>
    public void Play()
    {
        if (Clip is null || (Loop && !IsRunning))
            return;
        IsOn = true;
        App.Audio.Add(new SoundCue(Clip, Volume, Position, this));
    }

    public void Stop() => IsOn = false;

    public void PlayOnce(SoundClip? clip, float volume = 1) => App.Audio.Play(clip, volume * Volume, Position);

    protected override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnEnable()
    {
        if (PlayOnStart && Started)
            Play();
    }

    protected override void OnDisable()
    {
        if (Loop)
            Stop();
    }

    protected override void OnDestroy() => App.Audio.Forget(this);
}
