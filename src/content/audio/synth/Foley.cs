/*
 * Builds effect noises by generating noise, sines or rings with Wave, then shaping and layering
 * them in place. Every call returns a new wave, which the caller may shape further. Several of the
 * noises also serve as grains for Scatter or as layers of Blast.
 */
using static Hurlbat.Content.Audio.Wave;

namespace Hurlbat.Content.Audio;

/// <summary>The raw noises that the effects are layered from.</summary>
internal static class Foley
{
    /// <summary>
    /// The pitch drops along the glide: at 58 Hz it starts near 139 and ends near 41.
    /// </summary>
    public static Wave Thump(float seconds, float hertz) =>
        Sine(seconds, [hertz * 2.4f, hertz * 1.1f, hertz * 0.85f, hertz * 0.7f]).Strike().Drive(1.8f);

    public static Wave Knock(float hertz, float seconds = 0.1f) =>
        Ring(seconds, hertz, [1, 1.72f, 2.61f, 3.9f]).Gain(0.6f).Add(Snap(hertz * 4, 0.02f), 0.8f);

    public static Wave Snap(float hertz, float seconds) => Noise(seconds).BandPass([hertz], 0.9f).Strike(0.0005f).Gain(2);

    public static Wave Steel(float hertz, float seconds) =>
        Ring(seconds, hertz, [1, 1.48f, 2.09f, 2.76f, 3.43f, 4.61f, 5.4f])
            .Add(Ring(seconds, hertz * 1.012f, [1, 2.76f]), 0.5f)
            .Gain(0.35f);

    /// <summary>
    /// Rise and fall together fill the whole length, so the envelope peaks once, at 30 percent, and
    /// is never held.
    /// </summary>
    public static Wave Whoosh(float seconds, ReadOnlySpan<float> hertz, float resonance = 2) =>
        Noise(seconds).BandPass(hertz, resonance).LowPass([6000]).Fade(seconds * 0.3f, seconds * 0.7f).Gain(4);

    public static Wave Flame(float seconds, ReadOnlySpan<float> hertz) =>
        Noise(seconds).LowPass(hertz, 1.1f).Flutter([31, 17], 0.4f).Drive(2);

    public static Wave Crackle(float seconds, int count) =>
        Scatter(seconds, count, size => Snap(1500 + 3500 * size, 0.016f - 0.01f * size));

    /// <summary>
    /// The closing Drive scales by the peak of the mix, so the layers' gains set only their
    /// balance.
    /// </summary>
    public static Wave Blast(float seconds) =>
        Flame(seconds, [4200, 900, 420, 220, 120])
            .Strike(0.002f, 4)
            .Add(Thump(seconds * 0.6f, 58), 0.6f)
            .Add(Snap(1800, 0.06f), 0.6f)
            .Add(Crackle(seconds * 0.8f, 22).Strike(0.08f, 2), 0.35f)
            .Drive(1.8f);

    public static Wave Sparkle(float seconds, int count) =>
        Scatter(seconds, count, size => Ring(0.16f, 3200 + 3600 * size, [1, 1.5f])).Strike(0.02f, 1.5f);

    public static Wave Coins(float seconds, int count) =>
        Scatter(seconds, count, size => Steel(2300 + 1300 * size, 0.17f).Add(Snap(5000, 0.008f), 0.3f));

    /// <summary>
    /// Bigger bubbles are lower and longer, and each rises in pitch: size 1 goes from 300 to 550 Hz
    /// in 90 ms.
    /// </summary>
    public static Wave Bubbles(float seconds, int count) =>
        Scatter(seconds, count, size => Sine(0.04f + 0.05f * size, [950 - 650 * size, 1700 - 1150 * size]).Strike(0.004f, 3));
}
