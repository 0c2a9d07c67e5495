/*
 * Builds fire, stone and water from filtered noise, with crackles, snaps or bubbles strewn over
 * it. Brazier and Water are played as loops and follow stricter rules than the one-shots: their
 * filters return to where they began, and they use no Strike or Room, whose decay or tail would be
 * heard at the seam.
 */
using static Hurlbat.Content.Audio.Foley;
using static Hurlbat.Content.Audio.Wave;

namespace Hurlbat.Content.Audio;

/// <summary>Recipes for fire, stone and water.</summary>
internal static class WorldSounds
{
    public static Wave FireLit() =>
        Flame(0.7f, [250, 2800, 1300, 700, 350])
            .Strike(0.09f, 2.5f)
            .Add(Thump(0.25f, 70).Fade(0.03f, 0), 0.3f)
            .Add(Crackle(0.6f, 14).Strike(0.05f, 1.5f), 0.45f, 0.08f);

    public static Wave DragonFire() =>
        Flame(1, [400, 3000, 1700, 900, 350])
            .Strike(0.06f, 2)
            .Add(Saw(0.7f, [120, 85, 50]).LowPass([700, 200]).Flutter([36], 0.6f).Strike(0.03f, 2), 0.6f)
            .Add(Crackle(0.8f, 20).Strike(0.05f, 1), 0.3f)
            .Room(0.2f, 0.7f);

    /// <summary>
    /// The flame starts 0.1 s late and lasts 1 s, so it ends together with the 1.1 s blast.
    /// </summary>
    public static Wave DragonFireImpact() =>
        Blast(1.1f).Add(Flame(1, [900, 1500, 400]).Strike(0.15f, 3), 0.4f, 0.1f).Room(0.25f, 0.9f);

    /// <summary>
    /// The stone grinds for 0.5 s, and the thud at 0.42 falls within its fade-out, so no gap is
    /// heard before it settles.
    /// </summary>
    public static Wave GraveStone() =>
        Noise(0.5f).BandPass([230, 400, 460], 2).Flutter([19, 33], 0.7f).Drive(2).Fade(0.08f, 0.15f).Gain(0.6f)
            .Add(Scatter(0.6f, 16, size => Snap(700 + 1600 * size, 0.025f)), 0.3f)
            .Add(Thump(0.25f, 72).Add(Knock(150, 0.15f), 0.7f), 0.65f, 0.42f)
            .Room(0.14f);

    /// <summary>
    /// The filter starts and ends at 380 Hz. Crackles and snaps are spread over a little less than
    /// the 5.5 s bed, so that they do not lengthen the loop.
    /// </summary>
    public static Wave Brazier() =>
        Noise(5.5f).LowPass([380, 560, 340, 620, 400, 520, 380]).Flutter([7, 12, 5, 9], 0.35f)
            .Add(Crackle(5.4f, 70), 0.13f)
            .Add(Scatter(5.3f, 9, size => Snap(900 + 900 * size, 0.03f)), 0.3f);

    /// <summary>
    /// Both filters close their circle, at 450 and 2800 Hz, and the bubbles stop 0.2 s before the
    /// bed does.
    /// </summary>
    public static Wave Water() =>
        Noise(8.5f).LowPass([450, 1500, 700, 420, 1200, 800, 450]).Flutter([0.25f], 0.6f)
            .Add(Noise(8.5f).BandPass([2800, 4200, 2600, 3800, 2800], 0.7f).Flutter([0.25f], 0.85f), 0.12f)
            .Add(Bubbles(8.3f, 46), 0.045f);

    public static Wave Flood() =>
        Noise(2.6f).LowPass([220, 900, 2400, 1300, 500]).Flutter([5, 9, 4], 0.25f).Fade(0.9f, 1.5f)
            .Add(Bubbles(2.2f, 50).Fade(0.5f, 0.8f), 0.14f, 0.2f)
            .Room(0.25f, 0.9f);

    public static Wave Splash() =>
        Noise(0.55f).BandPass([1100, 3000, 1900, 1100], 0.8f).Flutter([45, 20], 0.4f).Strike(0.015f, 3.5f)
            .Add(Sine(0.13f, [170, 480]).Strike(0.006f, 3), 0.35f)
            .Add(Bubbles(0.5f, 12).Strike(0.02f, 1.5f), 0.22f, 0.08f);
}
