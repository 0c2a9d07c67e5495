/*
 * Turns a pitch and a held length into a finished wave, by summing partials or filtering
 * oscillators and noise under an envelope. Most pitched voices lengthen the note to leave room for
 * its release, while the drums have fixed lengths. Run and Together call a voice through the
 * Instrument delegate and layer the results.
 */
using static Hurlbat.Content.Audio.Wave;

namespace Hurlbat.Content.Audio;

/// <summary>Plays one note, held for the given seconds; it may ring on after them.</summary>
internal delegate Wave Instrument(float hertz, float seconds);

/// <summary>The camp band, which plays the tunes and the fanfares.</summary>
internal static class Instruments
{
    /// <summary>A gut string plucked near its end: every overtone sounds, and the high ones die first.</summary>
    public static Wave Lyre(float hertz, float seconds)
    {
        const float PluckPoint = 0.17f;

        var ring = seconds + 0.7f;
        // AddPartial stops at the wave's end instead of growing it, so the wave needs its full
        // length from the start.
        var note = new Wave(ring).Add(Noise(0.015f).BandPass([2600]).Strike(0.001f), 0.2f);
        for (var overtone = 1; overtone <= 12 && hertz * overtone < 8000; overtone++)
        {
            // Overtones with a node near the pluck point almost vanish: the sixth gets sin(1.02π),
            // about -0.06, before the division.
            var strength = MathF.Sin(MathF.PI * overtone * PluckPoint) / MathF.Pow(overtone, 1.25f);
            var stiffness = 1 + 0.00008f * overtone * overtone;
            // The first partial lasts the whole ring; the fifth, with a divisor of 2, lasts half
            // of it.
            note.AddPartial(ring / (0.75f + 0.25f * overtone), hertz * overtone * stiffness, strength, steepness: 4);
        }
        return note.Fade(0.002f, 0);
    }

    public static Wave Flute(float hertz, float seconds)
    {
        const float Vibrato = 0.007f;

        var length = seconds + 0.05f;
        return Sine(length, [hertz], Vibrato)
            .Add(Sine(length, [hertz * 2], Vibrato), 0.24f)
            .Add(Sine(length, [hertz * 3], Vibrato), 0.13f)
            .Add(Sine(length, [hertz * 4], Vibrato), 0.03f)
            .Add(Noise(length).BandPass([hertz * 2], 5), 0.3f)
            .Add(Noise(0.06f).BandPass([hertz * 3], 2).Strike(0.008f), 0.7f)
            .Strike(0.03f, 0.3f)
            .Gain(0.6f);
    }

    /// <summary>Two players not quite in tune, whose tone opens as the breath builds.</summary>
    public static Wave Horn(float hertz, float seconds)
    {
        var length = seconds + 0.06f;
        return Saw(length, [hertz * 0.999f], 0.004f)
            .Add(Saw(length, [hertz * 1.003f], 0.002f), 0.4f)
            .LowPass([hertz * 1.8f, 900 + hertz * 3, 700 + hertz * 2.6f, 600 + hertz * 2.2f, hertz * 2], 0.9f)
            .Fade(0.035f, 0.09f)
            .Gain(0.6f);
    }

    /// <summary>Bowed strings, slow to speak, for held chords.</summary>
    public static Wave Fiddles(float hertz, float seconds)
    {
        var length = seconds + 0.3f;
        return Saw(length, [hertz * 0.996f], 0.002f)
            .Add(Saw(length, [hertz * 1.004f], 0.004f), 0.8f)
            .LowPass([1100, 1700, 1200])
            .Fade(0.25f, 0.4f)
            .Gain(0.5f);
    }

    public static Wave Bass(float hertz, float seconds)
    {
        var length = seconds + 0.08f;
        // The saw's fundamental is an inverted sine, so the negative gain strengthens it instead
        // of cancelling it.
        return Saw(length, [hertz]).LowPass([1100, 420, 260]).Add(Sine(length, [hertz]), -0.35f).Strike(0.006f, 1.6f);
    }

    public static Wave Bell(float hertz, float seconds) => Ring(seconds, hertz, [1, 2.003f, 3.01f, 4.2f, 5.43f]).Gain(0.5f);

    public static Wave WarDrum() =>
        Sine(0.42f, [135, 68, 58, 54, 52]).Strike().Add(Noise(0.09f).LowPass([1500, 250]).Strike(), 0.9f).Drive(1.6f);

    public static Wave FrameDrum() =>
        Ring(0.22f, 165, [1, 1.59f, 2.14f, 2.65f]).Gain(0.5f).Add(Noise(0.13f).BandPass([2200, 1100], 0.8f).Strike(), 0.9f);

    public static Wave Tambourine() =>
        Noise(0.11f).BandPass([7500], 1.5f).Strike(0.004f).Add(Ring(0.12f, 5200, [1, 1.31f, 1.73f]), 0.1f);

    public static Wave Cymbal() =>
        Noise(1.5f).BandPass([6500, 4500], 0.8f).Strike(0.004f).Add(Ring(1.2f, 2350, [1, 1.41f, 1.83f, 2.37f]), 0.04f);

    /// <summary>Plays the named notes one after another, <paramref name="step"/> seconds apart.</summary>
    public static Wave Run(Instrument instrument, string notes, float step, float seconds)
    {
        // Add grows this empty wave to hold each note, ringing included. Names must be parted by
        // single spaces, since an empty name has no letter to read.
        var run = new Wave(0);
        foreach ((int index, string note) in notes.Split(' ').Index())
            run.Add(instrument(Pitch.Hertz(note), seconds), 1, index * step);
        return run;
    }

    /// <summary>
    /// Three notes start at 0, 8 and 16 ms, close enough to be heard as one chord.
    /// </summary>
    public static Wave Together(Instrument instrument, string notes, float seconds) => Run(instrument, notes, 0.008f, seconds);
}
