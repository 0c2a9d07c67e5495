/*
 * Builds the reward sounds from bells, horns and lyre laid over knocks, coins and sparkles. Run
 * plays its notes one after another at a fixed step, Together plays them at once, and Add places
 * the result in time. The start times are therefore sums of steps: when a step or the number of
 * notes changes, the layers that land on a later beat must move too.
 */
using static Hurlbat.Content.Audio.Foley;
using static Hurlbat.Content.Audio.Instruments;
using static Hurlbat.Content.Audio.Wave;

namespace Hurlbat.Content.Audio;

/// <summary>Recipes for pickups, purchases and fanfares, on notes that agree with the tunes they are heard over.</summary>
internal static class RewardSounds
{
    public static Wave Energy() =>
        Sine(0.07f, [520, 1150]).Strike(0.004f, 2).Gain(0.5f)
            .Add(Bell(Pitch.Hertz("E6"), 0.22f), 1, 0.035f)
            .Add(Bell(Pitch.Hertz("B6"), 0.16f), 0.3f, 0.065f)
            .Room(0.15f, 0.35f);

    public static Wave Item() =>
        Whoosh(0.08f, [700, 1900]).Gain(0.4f)
            .Add(Knock(330, 0.08f), 0.8f, 0.03f)
            .Add(Steel(1975, 0.25f), 0.5f, 0.06f)
            .Add(Run(Lyre, "E5 B5", 0.055f, 0).Strike(0, 4), 0.8f, 0.04f);

    /// <summary>
    /// The horn chord enters at 0.21 s, which is three steps of 0.07, so it lands with the fourth
    /// and highest bell.
    /// </summary>
    public static Wave Level() =>
        Run(Bell, "G5 B5 D6 G6", 0.07f, 0.6f)
            .Add(Run(Lyre, "G3 D4 G4 B4", 0.07f, 0.1f), 0.5f)
            .Add(Together(Horn, "G4 B4 D5", 0.4f).Strike(0, 1.5f), 0.4f, 0.21f)
            .Add(Sparkle(0.55f, 10), 0.14f, 0.22f)
            .Room(0.25f, 0.8f);

    public static Wave Buy() =>
        Knock(260).Gain(0.5f).Add(Coins(0.26f, 8), 0.8f).Add(Run(Bell, "A5 D6", 0.09f, 0.55f), 0.9f, 0.1f).Room(0.16f);

    public static Wave Diamond() => Run(Bell, "D6 A6 D7 E7 A7", 0.05f, 0.5f).Add(Sparkle(0.5f, 12), 0.22f, 0.1f).Room(0.3f, 0.8f);

    /// <summary>
    /// The lyre climbs on D, E and A only, its last note at 0.08 + 6 * 0.065 = 0.47 s. The F# that
    /// makes the chord major is held back until horns and bells arrive at 0.55.
    /// </summary>
    public static Wave Evolve() =>
        Steel(880, 0.6f).Add(Knock(220), 0.6f)
            .Add(Whoosh(0.65f, [300, 1200, 5000], 4).Fade(0.4f, 0), 0.7f)
            .Add(Run(Lyre, "D4 E4 A4 D5 E5 A5 D6", 0.065f, 0), 0.45f, 0.08f)
            .Add(Together(Horn, "D3 A3 F#4 A4 D5", 0.9f).Strike(0, 1.2f), 0.5f, 0.55f)
            .Add(Together(Bell, "D6 F#6 A6", 1.1f).Add(WarDrum()).Add(Cymbal(), 0.7f), 0.6f, 0.55f)
            .Add(Sparkle(0.9f, 18), 0.16f, 0.6f)
            .Room(0.28f, 1);

    /// <summary>
    /// Sounds passes "D5 G5", "G5 B5" and "B5 D6 G6", so each star starts on the top note of the
    /// one before.
    /// </summary>
    public static Wave Star(string notes) =>
        Together(Bell, notes, 0.7f)
            .Add(Thump(0.14f, 120), 0.45f)
            .Add(Snap(3500, 0.03f), 0.3f)
            .Add(Sparkle(0.3f, 6), 0.16f, 0.04f)
            .Room(0.24f, 0.7f);

    public static Wave ChestOpen()
    {
        // The creak starts at 0.06 s and lasts 0.36, so it ends at 0.42, just as the bells begin.
        // Drive roughens the hinge alone, because it is applied before the mixing.
        var hinge = Saw(0.36f, [42, 75, 62, 115]).BandPass([620, 980], 9).Drive(1.6f).Fade(0.05f, 0.08f);
        return Knock(420, 0.06f).Add(Steel(1250, 0.12f), 0.6f)
            .Add(hinge, 0.5f, 0.06f)
            .Add(Knock(150, 0.16f), 0.9f, 0.4f)
            .Add(Run(Bell, "D5 A5 D6 F#6 A6", 0.055f, 0.75f), 0.75f, 0.42f)
            .Add(Coins(0.45f, 9), 0.35f, 0.48f)
            .Room(0.22f, 0.8f);
    }

    /// <summary>
    /// Everything sits on a grid of 0.13 s: three calls, then chords at 0.39, 0.78, 1.04 and 1.3.
    /// The drums form a group that itself starts at 0.39, so their inner offsets add to that: 0.39
    /// + 0.91 = 1.3, the final chord.
    /// </summary>
    public static Wave Victory() =>
        Run(Horn, "D4 D4 D4", 0.13f, 0.08f)
            .Add(Together(Horn, "B3 G4", 0.34f), 0.8f, 0.39f)
            .Add(Together(Horn, "C4 E4 G4", 0.2f), 0.65f, 0.78f)
            .Add(Together(Horn, "D4 F#4 A4", 0.2f), 0.65f, 1.04f)
            .Add(Together(Horn, "G2 G3 D4 G4 B4", 1.15f).Strike(0, 0.8f), 0.65f, 1.3f)
            .Add(Run(Bell, "G5 B5 D6 G6", 0.06f, 1).Add(Cymbal(), 0.8f), 0.5f, 1.3f)
            .Add(WarDrum().Add(WarDrum(), 1, 0.91f).Add(FrameDrum(), 0.7f, 0.39f).Add(FrameDrum(), 0.7f, 0.65f), 0.7f, 0.39f)
            .Room(0.3f, 1.2f);

    /// <summary>
    /// Three falling notes of 0.36 s each lead to the E minor chord at 1.08. The lyre's D#4 is the
    /// leading note that pulls towards it.
    /// </summary>
    public static Wave Defeat() =>
        Run(Horn, "B3 A3 F#3", 0.36f, 0.3f)
            .Add(Run(Lyre, "G4 F#4 D#4", 0.36f, 0.2f), 0.6f)
            .Add(Together(Horn, "E2 B2 E3 G3", 1.2f).Strike(0, 1.5f), 0.65f, 1.08f)
            .Add(Run(Lyre, "E4 B3 G3 E3", 0.08f, 0.6f).Add(WarDrum(), 1.2f), 0.45f, 1.08f)
            .Room(0.3f, 1.2f);
}
