using Hurlbat.Platform.Graphics;

namespace Hurlbat.Platform.Audio;

/// <summary>What an app has asked to be heard. The speakers read it after each frame; it makes no sound itself.</summary>
public sealed class Soundscape(Stage stage)
{
    private const int Remembered = 256;

    /// <summary>Metres in front of the camera that the player listens from, which is about where their fighter stands.</summary>
    private const float ListenerReach = 10;

    private readonly SoundCue[] cues = new SoundCue[Remembered];
    private long asked;
    private long taken;

    /// <summary>From 0 to 1, over everything that is heard, music included.</summary>
    public float ListenerVolume { get; set; } = 1;

    public Listener Listener => stage.ShownCamera?.Entity is { } eye
        ? new Listener(eye.Position + eye.Forward * ListenerReach, eye.Right)
        : new Listener(Vector3.Zero, Vector3.UnitX);

    /// <summary>The latest cues, oldest first, whether or not they have been taken.</summary>
    public IEnumerable<SoundCue> Recent
    {
        get
        {
            for (var i = Math.Max(0, asked - Remembered); i < asked; i++)
                yield return cues[i % Remembered];
        }
    }

    /// <summary>Plays a clip once, from a place in the world or, without one, heard the same everywhere.</summary>
    public void Play(SoundClip? clip, float volume = 1, Vector3? position = null)
    {
        if (clip is not null)
            Add(new SoundCue(clip, volume, position));
    }

    /// <summary>Hands out each remembered cue once, in the order asked.</summary>
    public bool TryTake(out SoundCue cue)
    {
        taken = Math.Max(taken, asked - Remembered);
        var any = taken < asked;
        cue = any ? cues[taken++ % Remembered] : default;
        return any;
    }

    internal void Add(SoundCue cue) => cues[asked++ % Remembered] = cue;

    /// <summary>Lets go of a destroyed source, which would otherwise keep its whole scene in memory.</summary>
    internal void Forget(SoundSource source)
    {
        foreach (ref var cue in cues.AsSpan())
        {
            if (cue.Source == source)
                cue = cue with { Source = null, Volume = source.Loop ? 0 : cue.Volume };
        }
    }
}
