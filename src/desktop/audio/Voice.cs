using Hurlbat.Platform.Audio;

namespace Hurlbat.Desktop.Audio;

/// <summary>One playing of a clip. Its left and right gains slide to wherever they are aimed, so no change clicks.</summary>
internal sealed class Voice
{
    private const float SlideSeconds = 0.01f;
    private const float LoopSlideSeconds = 0.12f;
    private const float Silence = 0.001f;

    private double cursor;
    private float pitch;
    private Vector2 gains;

    /// <summary>Null while the voice is free.</summary>
    public SoundClip? Clip { get; private set; }

    public SoundSource? Source { get; private set; }
    public bool Loops { get; private set; }
    public bool IsReleased { get; private set; }
    public Vector2 Aim { get; set; }

    /// <summary>How much would be missed if this voice were cut: loud and young counts most.</summary>
    public float Prominence => Aim.Length() * (1 - (float)cursor * Clip!.Channels / Clip.Samples.Length);

    public void Begin(in SoundCue cue, Vector2 aim, float speed)
    {
        Clip = cue.Clip;
        Source = cue.Source;
        Loops = cue.Source is { Loop: true };
        IsReleased = false;
        Aim = aim;
        gains = Loops ? Vector2.Zero : aim;
        pitch = speed;
        cursor = 0;
    }

    /// <summary>Fades the voice out and then frees it.</summary>
    public void Release()
    {
        IsReleased = true;
        Source = null;
        Aim = Vector2.Zero;
    }

    public void AddTo(Span<Vector2> block)
    {
        if (Clip is null)
            return;
        if (!Clip.IsReady || (Aim == Vector2.Zero && gains.Length() < Silence))
        {
            // A loop waits for its samples, or to come within earshot; anything else has missed its moment.
            if (IsReleased || !Loops)
                Free();
            return;
        }

        var samples = Clip.Samples;
        var channels = Clip.Channels;
        var length = samples.Length / channels;
        var slide = 1 / ((Loops ? LoopSlideSeconds : SlideSeconds) * SoundClip.SampleRate);
        foreach (ref var frame in block)
        {
            var index = (int)cursor;
            var here = FrameAt(samples, channels, index);
            var next = FrameAt(samples, channels, index + 1 == length ? 0 : index + 1);
            gains += (Aim - gains) * slide;
            frame += Vector2.Lerp(here, next, (float)(cursor - index)) * gains;
            cursor += pitch;
            if (cursor < length)
                continue;
            cursor -= length;
            if (!Loops)
            {
                Free();
                return;
            }
        }
    }

    private static Vector2 FrameAt(ReadOnlySpan<float> samples, int channels, int index) =>
        new(samples[index * channels], samples[index * channels + channels - 1]);

    private void Free()
    {
        Clip = null;
        Source = null;
    }
}
