using Hurlbat.Platform;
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
    private int blockSpent = BlockFrames;
    private float volume;
    private float volumeAim;

    /// <summary>Starts what the app has asked for since the last call, and keeps up with its sources and its listener.</summary>
    public void Follow(App app)
    {
        var listener = app.Audio.Listener;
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
                    voice.Aim = source.Volume * Earshot.Gains(listener, source.Position);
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
        if (cue.Source is not { Loop: true } && !MakeRoomForEffect(cue.Clip, gains.Length()))
            return;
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

    /// <summary>Says whether an effect is worth playing and, when too many already are, lets the least of them go.</summary>
    private bool MakeRoomForEffect(SoundClip clip, float prominence)
    {
        if (!clip.IsReady || prominence == 0)
            return false;
        var playing = 0;
        Voice? least = null;
        foreach (var voice in voices)
        {
            if (voice.Clip is null || voice.Loops || voice.IsReleased)
                continue;
            if (voice.Clip == clip && voice.Age < clip.RepeatGap && voice.Aim.Length() * 2 > prominence)
                return false;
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
