using System.Runtime.InteropServices;

namespace Hurlbat.Content.Audio;

/// <summary>A stereo recording joined end to start, so whatever rings past the last bar is heard under the first.</summary>
internal sealed class Tape(float seconds)
{
    private const float HallSeconds = 1.6f;
    private const float BassCut = 0.03f;

    private readonly Vector2[] frames = new Vector2[Wave.Frames(seconds)];

    public void Record(Wave wave, float at, Vector2 gains)
    {
        var frame = Wave.Frames(at) % frames.Length;
        foreach (float sample in wave.Samples)
        {
            frames[frame] += gains * sample;
            frame = frame + 1 == frames.Length ? 0 : frame + 1;
        }
    }

    /// <summary>Adds the hall and sets the average level in decibels. Returns interleaved left and right samples.</summary>
    public float[] Master(float hall, float loudness)
    {
        var left = new Reverb(HallSeconds);
        var right = new Reverb(HallSeconds, stretch: 37);
        var samples = new float[frames.Length * 2];
        var mix = MemoryMarshal.Cast<float, Vector2>(samples.AsSpan());
        var bass = Vector2.Zero;
        var sum = Vector2.Zero;
        double energy = 0;

        // The run-up through the closing bars leaves their echoes in the hall when the first bar begins.
        for (var i = -Wave.Frames(HallSeconds * 2); i < frames.Length; i++)
        {
            var dry = frames[i < 0 ? i + frames.Length : i];
            bass += (dry - bass) * BassCut;
            var wet = new Vector2(left.Next(dry.X - bass.X), right.Next(dry.Y - bass.Y));
            if (i < 0)
                continue;
            mix[i] = dry + wet * hall;
            sum += mix[i];
            energy += mix[i].LengthSquared() / 2;
        }

        float gain = MathF.Pow(10, loudness / 20) / (float)Math.Sqrt(energy / mix.Length);
        for (var i = 0; i < mix.Length; i++)
            mix[i] = (mix[i] - sum / mix.Length) * gain;
        return samples;
    }
}
