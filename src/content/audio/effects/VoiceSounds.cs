/*
 * Synthesises voices: each public recipe gives Say a throat, a length, a pitch contour and a row
 * of vowels, then shapes the result and adds breath, fire or drums. Say makes one buzz and filters
 * copies of it at the mouth's moving resonances. Contours and vowels are written for a man and
 * scaled by the throat, so one recipe serves several voices. Bellow stacks two such voices with
 * flame for the dragon's sounds.
 */
using static Hurlbat.Content.Audio.Foley;
using static Hurlbat.Content.Audio.Wave;

namespace Hurlbat.Content.Audio;

/// <summary>Recipes for throats, human and dragon: a buzz, shaped by the resonances of a moving mouth.</summary>
internal static class VoiceSounds
{
    /// <summary>
    /// The reference throat: with both multipliers at 1, contours and vowels are heard as written.
    /// </summary>
    public static readonly Throat Man = new(Pitch: 1, Mouth: 1, Rasp: 0.4f);
    public static readonly Throat Woman = new(Pitch: 1.85f, Mouth: 1.18f, Rasp: 0.15f);

    /// <summary>
    /// Halves the written pitch, so the roar's peak of 220 Hz sounds at 110 in this voice.
    /// </summary>
    private static readonly Throat Dragon = new(Pitch: 0.5f, Mouth: 0.62f, Rasp: 0.8f);

    // Each vowel is the three lowest resonances of a man's mouth, in hertz.
    private static readonly Vector3 Ah = new(760, 1180, 2550);
    private static readonly Vector3 Uh = new(600, 1150, 2400);
    private static readonly Vector3 Eh = new(560, 1800, 2500);
    private static readonly Vector3 Oh = new(500, 860, 2450);
    /// <summary>
    /// The lowest of the five vowels in all three resonances, so a cry that ends on it seems to
    /// close its mouth.
    /// </summary>
    private static readonly Vector3 Oo = new(330, 780, 2300);

    public static Wave Grunt(Throat throat) =>
        Breath(throat, 0.08f).Add(Say(throat, 0.19f, [150, 182, 160, 118], [Uh, Ah, Uh]).Strike(0.018f, 1.4f), 1, 0.03f);

    public static Wave Cry(Throat throat) =>
        Say(throat, 0.62f, [190, 262, 238, 190, 140, 96], [Ah, Ah, Ah, Uh]).Strike(0.025f, 1).Room(0.14f);

    public static Wave Oof(Throat throat) =>
        Say(throat, 0.27f, [200, 185, 135, 92], [Uh, Oh, Oo])
            .Strike(0.01f, 1.2f)
            .Add(Whoosh(0.2f, [2200, 1500], 0.8f), 0.06f, 0.19f)
            .Room(0.14f);

    public static Wave Wail(Throat throat) =>
        Say(throat, 0.8f, [160, 275, 250, 215, 170, 115], [Oo, Ah, Ah, Oh, Oo])
            .Flutter([6, 11], 0.3f)
            .Strike(0.04f, 0.8f)
            .Room(0.14f);

    /// <summary>
    /// Two syllables: the first ends at 0.15 s and the second starts at 0.17, leaving a short catch
    /// between them.
    /// </summary>
    public static Wave Groan(Throat throat) =>
        Say(throat, 0.15f, [215, 235, 180], [Eh, Ah])
            .Strike(0.01f, 0.6f)
            .Add(Say(throat, 0.42f, [170, 145, 110, 78], [Ah, Uh, Oh]).Strike(0.03f, 1.3f), 0.8f, 0.17f)
            .Room(0.14f);

    public static Wave Rage() =>
        Flame(0.95f, [300, 2600, 1100, 400])
            .Strike(0.15f, 2)
            .Add(Instruments.Together(Instruments.Horn, "E2 B2 E3 B3", 0.75f).Drive(3).Strike(0.05f, 1), 0.6f, 0.08f)
            .Add(Instruments.WarDrum(), 0.8f)
            .Add(Instruments.WarDrum(), 0.9f, 0.17f)
            .Room(0.2f, 0.7f);

    public static Wave DragonRoar() => Bellow(1.7f, [120, 205, 220, 195, 160, 100], [Oh, Ah, Ah, Ah, Oh], 0.14f);

    public static Wave DragonHurt() => Bellow(0.45f, [270, 390, 300, 170], [Eh, Ah, Uh], 0.02f);

    /// <summary>
    /// The muffled blast falls at 1.7 s, before the 2.3 s cry has ended, like a body hitting the
    /// ground.
    /// </summary>
    public static Wave DragonDie() =>
        Bellow(2.3f, [260, 380, 300, 220, 150, 95, 60], [Eh, Ah, Ah, Oh, Oo], 0.06f)
            .Add(Blast(0.9f).LowPass([700]).Room(0.3f, 1), 0.7f, 1.7f);

    /// <summary>
    /// The second voice has pitch 1.07 against 0.5, a little over an octave higher, so 120 Hz is
    /// heard as 60 and 128.4 together. Flame is added before Flutter, Drive and Strike, so that
    /// they bind all the layers into one throat.
    /// </summary>
    private static Wave Bellow(float seconds, float[] hertz, Vector3[] vowels, float attack) =>
        Say(Dragon, seconds, hertz, vowels)
            .Add(Say(Dragon with { Pitch = 1.07f, Mouth = 1.1f }, seconds, hertz, vowels), 0.5f)
            .Add(Flame(seconds, [500, 1700, 1100, 300]), 0.45f)
            .Flutter([34, 27, 16], 0.45f)
            .Drive(2.2f)
            .Strike(attack, 0.9f)
            .Room(0.3f, 1.1f);

    private static Wave Breath(Throat throat, float seconds) => Whoosh(seconds, [1200 * throat.Mouth], 1.6f).Gain(0.25f);

    /// <summary>
    /// Needs at least two pitches, because each step blends a pitch with the next one. The number
    /// of vowels is independent of the number of pitches.
    /// </summary>
    private static Wave Say(Throat throat, float seconds, float[] hertz, Vector3[] vowels)
    {
        const int Wobbles = 40;

        // A steady pitch sounds like a machine, so the contour trembles; pulsing at half the pitch makes it hoarse.
        var random = new RandomSource((ulong)Frames(seconds));
        // The random source is seeded with the length in frames, so a recipe trembles the same way
        // each time it is built.
        var pitch = new float[Wobbles];
        for (var i = 0; i < Wobbles; i++)
        {
            // The fraction stops at 39/40, so position stays below the last index and the read at
            // position + 1 is in range. With [150, 182, 160, 118], step 10 gives 0.75, and the
            // contour is 174 Hz before the tremble of up to 2.5 percent.
            var position = (float)i / Wobbles * (hertz.Length - 1);
            var contour = float.Lerp(hertz[(int)position], hertz[(int)position + 1], position % 1);
            pitch[i] = contour * throat.Pitch * random.Float(0.975f, 1.025f);
        }
        // Rasp sets how deep the half-pitch pulsing goes, and the noise adds breath for the
        // resonances to shape.
        var buzz = Saw(seconds, pitch).Flutter([.. pitch.Select(p => p / 2)], throat.Rasp).Add(Noise(seconds), 0.2f);

        // Filters and Add change the wave they are called on, hence the copies: without them, each
        // resonance would filter what the last one had left.
        var voice = buzz.Copy().LowPass([320 * throat.Mouth]).Gain(0.18f);
        // The second resonance is subtracted. Neighbouring band-passes are in opposite phase
        // between their peaks, and the changed sign keeps them from cancelling there.
        ReadOnlySpan<float> strengths = [1, -0.9f, 0.55f];
        for (var formant = 0; formant < strengths.Length; formant++)
        {
            // One resonance followed through all the vowels: the first of Ah is 760 Hz for the man
            // and 760 * 1.18 = 896.8 for the woman.
            float[] resonance = [.. vowels.Select(vowel => vowel[formant] * throat.Mouth)];
            voice.Add(buzz.Copy().BandPass(resonance, 5 + 3 * formant), strengths[formant]);
        }
        return voice.LowPass([4500]).Drive(1.4f);
    }

    /// <summary>Pitch and mouth resonance as multiples of a man's, and hoarseness from 0 to 1.</summary>
    public sealed record Throat(float Pitch, float Mouth, float Rasp);
}
