using Hurlbat.Platform.Audio;

namespace Hurlbat.Desktop.Audio;

/// <summary>Turns an app's cues into stereo sound. The game's thread calls Follow; the device's thread calls Fill.</summary>
public sealed class Mixer
{
    /// <summary>More effects than this at once are only mud. Loops don't count, so the music is never cut.</summary>
    private const int MostEffects = 20;

    /// <summary>Room for the effects, the loops and whatever is still fading out.</summary>
    private const int Slots = 64;

    private const int BlockFrames = 128;
    private const float VolumeSlide = 1 / (0.01f * SoundClip.SampleRate);

    private readonly Lock gate = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, Slots).Select(_ => new Voice())];
    private readonly Limiter limiter = new(BlockFrames);
    private readonly RandomSource variation = new(1);
    private readonly Vector2[] block = new Vector2[BlockFrames];
    private readonly Dictionary<SoundClip, (long Frame, float Prominence)> lastBegun = [];
    private long framesMixed;
    private int blockSpent = BlockFrames;
    private float volume;
    private float volumeAim;

    /// <summary>Starts what the app has asked for since the last call, and keeps up with its sources and its listener.</summary>
    public void Follow(App app)
    {
        var listener = app.Audio.Listener;

        // Music and ambience fade with the picture, so a scene is loaded in silence.
        var loopVolume = MathF.Pow(1 - app.Scenes.Fade.A, 2);
        lock (gate)
        {
            volumeAim = app.IsPaused ? 0 : app.Audio.ListenerVolume;
            while (app.Audio.TryTake(out var cue))
                Begin(cue, cue.Volume * Earshot.Gains(listener, cue.Position));
            foreach (var voice in voices)
            {
                if (voice.Source is { IsOn: false })
                    voice.Release();
                else if (voice.Source is { IsRunning: true } source)
                    voice.Aim = (voice.Loops ? loopVolume : 1) * source.Volume * Earshot.Gains(listener, source.Position);
            }
        }
    }

    /// <summary>Writes the next frames of sound: x is the left sample and y the right.</summary>
    public void Fill(Span<Vector2> output)
    {
        foreach (ref var frame in output)
        {
            if (blockSpent == BlockFrames)
                MixBlock();
            frame = block[blockSpent++];
        }
    }

    private void MixBlock()
    {
        Array.Clear(block);
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(block);
            framesMixed += BlockFrames;
            foreach (ref var frame in block.AsSpan())
            {
                volume += Math.Clamp(volumeAim - volume, -VolumeSlide, VolumeSlide);
                frame *= volume;
            }
        }
        limiter.Exchange(block);
        blockSpent = 0;
    }

    private void Begin(in SoundCue cue, Vector2 gains)
    {
        if (cue.Source is not { Loop: true })
        {
            var prominence = gains.Length();
            if (!cue.Clip.IsReady || prominence == 0 || IsHastyRepeat(cue.Clip, prominence) || !MakeRoom(prominence))
                return;
            lastBegun[cue.Clip] = (framesMixed, prominence);
        }

        Voice? free = null;
        foreach (var voice in voices)
        {
            if (voice.Clip is null)
                free = voice;
            else if (cue.Source is not null && voice.Source == cue.Source)
                voice.Release();
        }
        free?.Begin(cue, gains, 1 + cue.Clip.PitchVariation * variation.Float(-1, 1));
    }

    /// <summary>A much louder repeat is let through, so that a distant throw never swallows the player's own.</summary>
    private bool IsHastyRepeat(SoundClip clip, float prominence) =>
        lastBegun.TryGetValue(clip, out var last)
        && framesMixed - last.Frame < clip.RepeatGap * SoundClip.SampleRate
        && prominence < last.Prominence * 2;

    /// <summary>When too many effects are playing, lets the least of them go, unless the newcomer would be less still.</summary>
    private bool MakeRoom(float prominence)
    {
        var playing = 0;
        Voice? least = null;
        foreach (var voice in voices)
        {
            if (voice.Clip is null || voice.Loops || voice.IsReleased)
                continue;
            playing++;
            if (least is null || voice.Prominence < least.Prominence)
                least = voice;
        }
        if (playing < MostEffects)
            return true;
        if (least!.Prominence > prominence)
            return false;
        least.Release();
        return true;
    }
}
