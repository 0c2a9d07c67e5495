namespace Hurlbat.Content.Audio;

internal sealed partial class Wave
{
    private const float Ceiling = 0.89f;
    private const float RumbleHertz = 35;

    /// <summary>Finishes a sound that plays once: no offset, silent ends, and the given loudness in decibels.</summary>
    public float[] Master(float loudness)
    {
        HighPass([RumbleHertz]).Level(loudness);
        var audible = Array.FindLastIndex(Samples, sample => MathF.Abs(sample) > 0.0005f);
        Samples = Samples[..(audible + 1)];
        return Fade(0.0005f, 0.015f).Samples;
    }

    /// <summary>Finishes a sound that repeats, by blending its last half second into its first.</summary>
    public float[] MasterLoop(float loudness)
    {
        HighPass([RumbleHertz]);
        var overlap = Frames(0.5f);
        var length = Samples.Length - overlap;
        for (var i = 0; i < overlap; i++)
        {
            (float rising, float falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            Samples[i] = Samples[i] * rising + Samples[length + i] * falling;
        }
        Samples = Samples[..length];
        return Level(loudness).Samples;
    }

    /// <summary>Sets the loudest tenth of a second to the given decibels, leaving out the bass that ears discount.</summary>
    private Wave Level(float loudness)
    {
        var heard = Copy().HighPass([140]).Samples;
        var window = Frames(0.1f);
        double energy = 0, loudest = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            loudest = Math.Max(loudest, energy);
        }
        float gain = MathF.Pow(10, loudness / 20) / (float)Math.Sqrt(loudest / window);
        return Gain(MathF.Min(gain, Ceiling / Peak()));
    }
}
