namespace Hurlbat.Content.Audio;

/// <summary>A mono sound in the making. Shaping works in place and returns the wave, so a recipe reads as a chain.</summary>
/// <remarks>A glide is a list of values spread evenly over the wave's length and joined by equal musical steps.</remarks>
internal sealed partial class Wave(float seconds)
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>The last part of a decay, over which it is eased down to true silence.</summary>
    private const float ClosingShare = 0.3f;

    public float[] Samples { get; private set; } = new float[Frames(seconds)];

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Layers another wave on this one, starting <paramref name="at"/> seconds in, and grows to hold it.</summary>
    public Wave Add(Wave layer, float gain = 1, float at = 0)
    {
        var start = Frames(at);
        Extend(start + layer.Samples.Length);
        for (var i = 0; i < layer.Samples.Length; i++)
            Samples[start + i] += layer.Samples[i] * gain;
        return this;
    }

    /// <summary>The envelope of something struck: a quick rise, then a decay that reaches silence at the end.</summary>
    public Wave Strike(float attack = 0.002f, float steepness = 5)
    {
        var decay = MathF.Exp(-steepness / Samples.Length);
        float level = 1;
        for (var i = 0; i < Samples.Length; i++, level *= decay)
            Samples[i] *= level;
        return Fade(attack, ClosingShare * Samples.Length / Rate);
    }

    /// <summary>The envelope of something blown: eased in and out over the given seconds.</summary>
    public Wave Fade(float attack, float release)
    {
        var rise = Math.Min(Frames(attack), Samples.Length);
        var fall = Math.Min(Frames(release), Samples.Length);
        for (var i = 0; i < rise; i++)
            Samples[i] *= Ease.Smooth((float)i / rise);
        for (var i = 0; i < fall; i++)
            Samples[^(i + 1)] *= Ease.Smooth((float)i / fall);
        return this;
    }

    /// <summary>Pulses the loudness at a gliding rate: a spinning blade, a growl, a flame.</summary>
    public Wave Flutter(ReadOnlySpan<float> hertz, float depth)
    {
        float phase = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            phase = (phase + GlideAt(hertz, i) / Rate) % 1;
            Samples[i] *= 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * phase));
        }
        return this;
    }

    /// <summary>Rounds off the peaks, which adds grit and lets small speakers carry a deep sound.</summary>
    public Wave Drive(float amount)
    {
        var gain = amount / Peak();
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * gain);
        return this;
    }

    /// <summary>Adds a reverberant tail of the given seconds.</summary>
    public Wave Room(float amount, float seconds = 0.5f)
    {
        Extend(Samples.Length + Frames(seconds * 0.7f));
        var reverb = new Reverb(seconds);
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] += reverb.Next(Samples[i]) * amount;
        return this;
    }

    public Wave Gain(float gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain;
        return this;
    }

    private float Peak() => Samples.Max(MathF.Abs);

    private float GlideAt(ReadOnlySpan<float> glide, int frame)
    {
        if (glide.Length == 1)
            return glide[0];
        var position = (float)frame / Samples.Length * (glide.Length - 1);
        var step = Math.Min((int)position, glide.Length - 2);
        return glide[step] * MathF.Pow(glide[step + 1] / glide[step], position - step);
    }

    private void Extend(int frames)
    {
        if (frames <= Samples.Length)
            return;
        var longer = new float[frames];
        Samples.CopyTo(longer, 0);
        Samples = longer;
    }
}
