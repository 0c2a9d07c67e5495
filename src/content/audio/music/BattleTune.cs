/*
 * Writes the battle music as text and renders it to samples. Notes are a name and a length in
 * quavers, "-" is a rest and "|" closes a bar; Play hands these strings to a Score, section by
 * section, with one chord for each bar. The score's tape is mastered last, once all sections are
 * on it. Lengths must agree: each bar of a melody adds up to eight quavers, and the chords of all
 * sections add up to the score's bars.
 */
namespace Hurlbat.Content.Audio;

/// <summary>A galloping march in E minor: drums, the horns' call and its answer, a reel for the flute, then the charge.</summary>
internal static class BattleTune
{
    /// <summary>
    /// Shared by Call and Answer, whose sections therefore both start with the chords Em Em D Bm.
    /// It ends with a bar line, so that the next bar can be joined straight on.
    /// </summary>
    private const string Opening = "E4:3 B3 E4:2 F#4 G4 | B4:3 A4 G4:2 E4:2 | F#4:3 D4 F#4:2 G4 A4 | F#4:2 D4:2 B3:3 - | ";
    /// <summary>
    /// Ends on B4 over a B chord, which leaves the phrase open; Answer brings it home to E4 over
    /// Em.
    /// </summary>
    private const string Call = Opening + "E4:3 B3 E4:2 F#4 G4 | B4:3 C5 D5:2 B4:2 | C5:2 B4 A4 G4:2 A4:2 | B4:6 -:2";
    private const string Answer = Opening + "E4:3 G4 C5:2 B4 A4 | B4:3 A4 G4:2 D4:2 | F#4 G4 A4:2 F#4:2 D4:2 | E4:6 -:2";
    private const string AnswerChords = "Em Em D Bm C G D Em";

    private const string Reel =
        "E5 G5 G5:2 E5 G5 C6:2 | B5 A5 G5 A5 B5:2 G5:2 | A5 F#5 D5 F#5 A5:2 G5 F#5 | G5 F#5 E5 F#5 G5:2 B4:2 | " +
        "E5 G5 G5:2 E5 G5 C6:2 | B5 A5 G5 A5 B5:2 D6:2 | C6 B5 A5 G5 A5:2 E5:2 | F#5:2 D#5:2 B4:3 -";

    private const string Riff =
        "E4 E4 G4 E4 A4 E4 B4 A4 | E4 E4 G4 E4 D5 B4 A4 G4 | E4 E4 G4 E4 C5 B4 G4 E4 | F#4 F#4 A4 F#4 D5 A4 F#4 D4";

    /// <summary>
    /// Digits count up the chord as in Chord.Key: 0 is the root, 1 the third, 2 the fifth and 3 the
    /// octave, and "02" sounds two at once. The lengths, halves included, add up to eight.
    /// </summary>
    private const string Gallop = "02 0:0.5 0:0.5 23 0:0.5 0:0.5 02 0:0.5 0:0.5 23 2";
    private const string Stride = "0:2 - 0 0:2 2 3";
    private const string Drums = "X.....x.X..x....";
    private const string Backbeat = "....X..x....X.x.";
    /// <summary>
    /// Sixteen signs fill a bar of eight quavers, so each is half a quaver. The second half has no
    /// gaps, which makes the roll.
    /// </summary>
    private const string Roll = "....X.x.XxxxXxXX";

    public static float[] Play()
    {
        var horn = new Track(Instruments.Horn, 0.85f, -0.1f);
        var secondHorn = new Track(Instruments.Horn, 0.36f, 0.35f);
        var flute = new Track(Instruments.Flute, 0.66f, 0.15f);
        var highFlute = new Track(Instruments.Flute, 0.34f, 0.3f);
        var lyre = new Track(Instruments.Lyre, 0.6f, 0.3f);
        // Strike damps the lyre, so that repeats only 0.11 s apart stay distinct.
        var gallop = new Track((hertz, seconds) => Instruments.Lyre(hertz, seconds).Strike(0, 5), 0.4f, -0.5f);
        var fiddles = new Track(Instruments.Fiddles, 0.15f, 0.45f);
        var bass = new Track(Instruments.Bass, 0.38f);
        var drum = new Track(Instruments.WarDrum, 0.38f);
        var frameDrum = new Track(Instruments.FrameDrum, 0.55f, -0.15f);
        var tambourine = new Track(Instruments.Tambourine, 0.36f, 0.4f);
        var cymbal = new Track(Instruments.Cymbal, 0.3f, -0.3f);
        // The sections have 4 + 8 + 8 + 8 + 8 = 36 bars. At 8 * 0.22 = 1.76 s each, the loop lasts
        // 63.36 s.
        var score = new Score(bars: 36, quaversPerBar: 8, quaverSeconds: 0.22f);

        score.Section("Em Em C D")
            .Melody(lyre, Riff)
            .Figure(fiddles, "E3", "02:8").Figure(bass, "A1", Stride)
            .Beat(drum, Drums).Beat(frameDrum, "....x.......x...", Roll).Beat(tambourine, ".x.x.x.x");

        score.Section("Em Em D Bm Em G Am B").Accent(cymbal)
            .Melody(horn, Call)
            .Figure(gallop, "B2", Gallop).Figure(bass, "A1", Stride)
            .Beat(drum, Drums).Beat(frameDrum, Backbeat, Roll).Beat(tambourine, ".X.X.X.X");

        // The second horn follows the same melody through the chords: under E4 over Em,
        // Chord.Below starts at C#4 and steps down to B3.
        score.Section(AnswerChords)
            .Melody(horn, Answer).Harmony(secondHorn, Answer)
            .Figure(gallop, "B2", Gallop).Figure(fiddles, "G3", "023:8").Figure(bass, "A1", Stride)
            .Beat(drum, Drums).Beat(frameDrum, Backbeat, Roll).Beat(tambourine, "xXxXxXxX");

        // Closes on a B chord, which leads back to the Em of the last section.
        score.Section("C G D Em C G Am B").Accent(cymbal)
            .Melody(flute, Reel)
            .Figure(lyre, "A2", "0 2 3 2 4 2 3 2").Figure(fiddles, "E3", "012:8").Figure(bass, "A1", "0:3 2 3:2 2:2")
            .Beat(drum, "X...x...", "X.X.X.XX").Beat(frameDrum, "..x...X.", Roll).Beat(tambourine, "X.xxX.xxX.xxX.xx");

        // The fiddles now play "012", the full triad, where the earlier answer had "023" without a
        // third. The tune ends on Em, the chord it starts with, so the loop joins.
        score.Section(AnswerChords).Accent(cymbal)
            .Melody(horn, Answer).Harmony(secondHorn, Answer).Melody(highFlute, Answer, octave: 1)
            .Figure(gallop, "B2", Gallop).Figure(fiddles, "G3", "012:8").Figure(bass, "A1", "0 0 3 0 0 3 2 3")
            .Beat(drum, "X..xX.x.X..xX...").Beat(frameDrum, Backbeat, Roll).Beat(tambourine, "X.xxX.xxX.xxX.xx");

        return score.Tape.Master(hall: 0.22f, loudness: -26);
    }
}
