namespace Hurlbat.Content.Audio;

internal sealed partial class Wave
{
    public static Wave Sine(float seconds, ReadOnlySpan<float> hertz, float vibrato = 0) =>
        Oscillate(seconds, hertz, vibrato, (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>A sawtooth, with its jump rounded so that high notes don't alias.</summary>
    public static Wave Saw(float seconds, ReadOnlySpan<float> hertz, float vibrato = 0) =>
        Oscillate(seconds, hertz, vibrato, (phase, step) =>
        {
            float after = MathF.Max(0, 1 - phase / step);
            float before = MathF.Max(0, 1 - (1 - phase) / step);
            return 2 * phase - 1 + after * after - before * before;
        });

    public static Wave Noise(float seconds)
    {
        var wave = new Wave(seconds);
        var random = new RandomSource((ulong)wave.Samples.Length);
        for (var i = 0; i < wave.Samples.Length; i++)
            wave.Samples[i] = random.Float(-1f, 1f);
        return wave;
    }

    /// <summary>A struck body ringing at the given multiples of its pitch; the higher ones are fainter and die sooner.</summary>
    public static Wave Ring(float seconds, float hertz, ReadOnlySpan<float> partials)
    {
        var wave = new Wave(seconds);
        for (var i = 0; i < partials.Length; i++)
        {
            if (hertz * partials[i] < Rate * 0.4f)
                wave.AddPartial(seconds / (1 + 0.45f * i), hertz * partials[i], 1 / (1 + 0.9f * i), steepness: 5);
        }
        return wave.Fade(0.001f, 0);
    }

    /// <summary>Short grains strewn at random: sparks, gravel, coins, bubbles. The grain is given a number from 0 to 1.</summary>
    public static Wave Scatter(float seconds, int count, Func<float, Wave> grain)
    {
        var wave = new Wave(seconds);
        var random = new RandomSource((ulong)(wave.Samples.Length + count));
        for (var i = 0; i < count; i++)
        {
            var strength = random.Float(0.45f, 1f);
            wave.Add(grain(random.Value()), strength * strength, seconds * (i + random.Float(0f, 1f)) / count);
        }
        return wave;
    }

    /// <summary>Adds a sine that dies away over the given seconds, traced by a point that spirals in to the origin.</summary>
    public void AddPartial(float seconds, float hertz, float gain, float steepness)
    {
        var frames = Math.Min(Frames(seconds), Samples.Length);
        var turn = Complex.FromPolarCoordinates(Math.Exp(-steepness / frames), Math.Tau * hertz / Rate);
        Complex point = gain;
        for (var i = 0; i < frames; i++, point *= turn)
            Samples[i] += (float)point.Imaginary * Ease.Smooth((frames - i) / (ClosingShare * frames));
    }

    private static Wave Oscillate(float seconds, ReadOnlySpan<float> hertz, float vibrato, Func<float, float, float> shape)
    {
        const float VibratoHertz = 5.4f;
        const float VibratoOnset = 0.35f;

        var wave = new Wave(seconds);
        float phase = 0;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            var time = (float)i / Rate;
            var step = wave.GlideAt(hertz, i) / Rate;
            if (vibrato > 0)
                step *= 1 + vibrato * MathF.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            wave.Samples[i] = shape(phase, step);
            phase += step;
            phase -= (int)phase;
        }
        return wave;
    }
}
