/*
 * Builds the short waves of the interface by layering: a method starts one wave, and Add mixes
 * another into it at a given gain and start in seconds. The class keeps no state, so the methods
 * can be called in any order.
 */
using static Hurlbat.Content.Audio.Foley;
using static Hurlbat.Content.Audio.Instruments;
using static Hurlbat.Content.Audio.Wave;

namespace Hurlbat.Content.Audio;

/// <summary>Recipes for buttons, popups and counters, which all sound like pieces of a wooden toy.</summary>
internal static class InterfaceSounds
{
    public static Wave ButtonHover() => Knock(880, 0.045f).LowPass([3500]).Add(Whoosh(0.04f, [1800, 2600]), 0.15f);

    /// <summary>
    /// The second knock comes 0.04 s later at 660 Hz, a fifth above 440.
    /// </summary>
    public static Wave ButtonPress() =>
        Knock(440, 0.08f).Add(Sine(0.07f, [300, 620]).Strike(0.003f, 3), 0.6f).Add(Knock(660), 0.45f, 0.04f).Room(0.08f, 0.2f);

    public static Wave PopupOpen() =>
        Whoosh(0.17f, [450, 2100]).Gain(0.6f)
            .Add(Sine(0.1f, [260, 590]).Strike(0.01f, 2), 0.4f, 0.04f)
            .Add(Run(Lyre, "D5 A5", 0.05f, 0).Strike(0, 6), 0.9f, 0.07f);

    /// <summary>
    /// Mirrors PopupOpen: whoosh and sine glide down instead of up, and a low knock replaces the
    /// rising lyre.
    /// </summary>
    public static Wave PopupClose() =>
        Whoosh(0.15f, [1800, 420]).Gain(0.6f)
            .Add(Sine(0.09f, [520, 240]).Strike(0.01f, 2), 0.4f, 0.02f)
            .Add(Knock(294, 0.09f), 0.5f, 0.09f);

    /// <summary>
    /// Bb3 drops a tritone to E3 after 0.13 s, and the knocks at 233 and 165 Hz match those notes.
    /// </summary>
    public static Wave Error() =>
        Horn(Pitch.Hertz("Bb3"), 0.06f).Add(Knock(233), 0.6f)
            .Add(Horn(Pitch.Hertz("E3"), 0.15f).Add(Knock(165), 0.6f), 1, 0.13f)
            .Room(0.08f, 0.25f);

    public static Wave CounterTick() => Ring(0.05f, 1760, [1, 2.01f, 2.76f]).Add(Knock(880, 0.03f), 0.6f);

    public static Wave Countdown() =>
        FrameDrum().Add(Knock(494, 0.14f), 0.8f).Add(Bell(Pitch.Hertz("B5"), 0.3f), 0.6f).Room(0.18f);

    public static Wave MatchStart() =>
        Together(Horn, "B2 B3", 0.16f)
            .Add(Together(Horn, "E3 B3 E4", 0.75f).Strike(0, 0.6f), 0.9f, 0.2f)
            .Add(WarDrum().Add(Cymbal(), 0.4f), 0.8f, 0.2f)
            .Room(0.3f, 1.1f);
}
