/*
 * Layers whooshes, knocks, steel and noise into the sounds of combat. Order matters within a
 * chain: an effect such as Flutter or Drive works on the layers mixed in so far, and a layer added
 * after it stays untouched.
 */
using static Hurlbat.Content.Audio.Foley;
using static Hurlbat.Content.Audio.Wave;

namespace Hurlbat.Content.Audio;

/// <summary>Recipes for axes, swords, shields and what they hit.</summary>
internal static class WeaponSounds
{
    /// <summary>
    /// Flutter slows from 15 to 11 beats a second and chops both first whooshes like a spinning
    /// axe; the last whoosh comes after it and stays smooth.
    /// </summary>
    public static Wave Axe() =>
        Whoosh(0.5f, [700, 1250, 800, 520], 2.6f)
            .Add(Whoosh(0.48f, [260, 380, 200]), 0.8f)
            .Flutter([15, 11], 0.85f)
            .Strike(0.005f, 1.2f)
            .Add(Whoosh(0.14f, [900, 2400, 1400]), 0.55f);

    public static Wave AxeImpact() =>
        Knock(235, 0.16f)
            .Add(Thump(0.14f, 105), 0.6f)
            .Add(Snap(2400, 0.035f), 0.8f)
            .Add(Steel(1480, 0.2f), 0.22f)
            .Add(Ring(0.3f, 170, [1, 2.3f, 3.1f]).Flutter([30, 22], 0.9f), 0.25f, 0.03f)
            .Drive(2)
            .Room(0.12f, 0.3f);

    /// <summary>
    /// Reuses Axe whole, so a change to the plain throw is heard in the burning one too.
    /// </summary>
    public static Wave AxeFire() =>
        Axe().Add(Flame(0.62f, [600, 2300, 900, 400]).Strike(0.06f, 2.2f), 0.7f).Add(Crackle(0.5f, 12).Strike(0.03f, 1), 0.3f);

    public static Wave AxeFireImpact() => Blast(0.75f).Add(Knock(235), 0.5f).Room(0.18f);

    public static Wave Sword() =>
        Whoosh(0.24f, [800, 3400, 1100], 3)
            .Add(Whoosh(0.2f, [300, 700, 320]), 0.6f)
            .Add(Steel(2650, 0.36f).Fade(0.04f, 0), 0.4f, 0.04f)
            .Room(0.1f, 0.3f);

    public static Wave Shield() =>
        Steel(520, 0.95f)
            .Add(Steel(1370, 0.7f), 0.8f)
            .Add(Knock(190, 0.14f), 0.8f)
            .Add(Snap(3200, 0.04f), 0.7f)
            .Add(Thump(0.15f, 95), 0.4f)
            .Drive(1.8f)
            .Room(0.2f);

    /// <summary>
    /// The gain of 5 makes up for the band-pass, which leaves little of the noise.
    /// </summary>
    public static Wave Blood() =>
        Thump(0.2f, 92)
            .Add(Snap(1500, 0.05f), 1.1f)
            .Add(Noise(0.22f).BandPass([1900, 750, 380], 3).Flutter([70, 32], 0.7f).Strike(0.008f, 3), 5, 0.012f)
            .Add(Bubbles(0.14f, 4), 0.2f, 0.05f)
            .Drive(2);

    /// <summary>
    /// The debris is pitched by size, so 0.5 gives 280 + 500 * 0.5 = 530 Hz.
    /// </summary>
    public static Wave Explosion() =>
        Blast(1.2f)
            .Add(Scatter(0.6f, 9, size => Knock(280 + 500 * size, 0.07f)).Strike(0.01f, 1.5f), 0.35f, 0.15f)
            .Room(0.22f, 0.8f);
}
