/*
 * Writes the menu music in the same notation as BattleTune, with six quavers to a bar. Play sets
 * up the tracks, then adds four sections of eight bars to one Score: question, answer, the horn's
 * road and the answer again with more voices. The order of the Section calls is the order of the
 * music, and the tape is mastered after the last of them. Melodies that sound together must have
 * equally many bars, which is why rests are written out.
 */
namespace Hurlbat.Content.Audio;

/// <summary>An easy-going campfire jig in D: the flute asks and answers, the horn tells of the road, and all join in.</summary>
internal static class MenuTune
{
    private const string Opening = "D5:2 A4 D5:2 E5 | F5:2 E5 D5 E5 F5 | G5:2 E5 C5:2 E5 | E5:3 A4:2 - | ";
    /// <summary>
    /// Stops on A5 over Am, so it sounds unfinished; Answer shares the opening but comes to rest on
    /// D5 over Dm.
    /// </summary>
    private const string Question = Opening + "D5:2 A4 D5:2 E5 | F5:2 G5 A5:2 C6 | B5:2 A5 G5 A5 B5 | A5:5 -";
    private const string Answer = Opening + "F5:2 G5 A5:2 F5 | G5:2 D5 B4:2 D5 | E5:0.5 F5:0.5 E5 D5 C5:2 E5 | D5:5 -";
    private const string AnswerChords = "Dm Dm C Am F G C Dm";

    private const string Road =
        "A4:3 C5:2 A4 | G4:3 E4:2 G4 | F4:2 G4 Bb4:2 D5 | C5:5 - | D5:3 Bb4:2 D5 | A4:3 F4:2 A4 | Bb4:2 A4 G4:2 F4 | E4:3 A4:3";

    /// <summary>
    /// Three bars of rest keep this in step with Road, and the flute enters while the horn holds
    /// its C5. The closing C#5 is the third of the A chord and leads back to D minor.
    /// </summary>
    private const string Echoes = "-:6 | -:6 | -:6 | -:2 F5 A5 G5 F5 | G5:5 - | F5:5 - | D5:3 F5:3 | E5:2 C#5 A4 B4 C#5";

    public static float[] Play()
    {
        var flute = new Track(Instruments.Flute, 0.62f, 0.15f);
        var lowFlute = new Track(Instruments.Flute, 0.3f, -0.35f);
        var horn = new Track(Instruments.Horn, 0.62f, -0.15f);
        var softHorn = new Track(Instruments.Horn, 0.3f, -0.3f);
        var lyre = new Track(Instruments.Lyre, 0.42f, -0.45f);
        var strum = new Track(Instruments.Lyre, 0.17f, 0.55f);
        var fiddles = new Track(Instruments.Fiddles, 0.13f, 0.35f);
        // Ignores the length of the written note, so each bell rings for 0.8 s.
        var bells = new Track((hertz, _) => Instruments.Bell(hertz, 0.8f), 0.15f, 0.5f);
        var bass = new Track(Instruments.Bass, 0.34f);
        var drum = new Track(Instruments.WarDrum, 0.3f);
        var frameDrum = new Track(Instruments.FrameDrum, 0.3f, -0.2f);
        var tambourine = new Track(Instruments.Tambourine, 0.3f, 0.4f);
        // Four sections of eight bars make 32. At 6 * 0.24 = 1.44 s a bar, the loop lasts 46.08 s.
        var score = new Score(bars: 32, quaversPerBar: 6, quaverSeconds: 0.24f);

        // The lyre's figure counts up from the first root at or above A2: over Dm it plays D3 A3
        // D4 F4 D4 A3.
        score.Section("Dm Dm C Am Dm F G Am")
            .Melody(flute, Question)
            .Figure(lyre, "A2", "0 2 3 4 3 2").Figure(bass, "A1", "0:6")
            .Beat(drum, "x.....").Beat(frameDrum, "...x..", "...xxx");

        score.Section(AnswerChords)
            .Melody(flute, Answer).Harmony(lowFlute, Answer)
            .Figure(lyre, "A2", "0 2 3 4 3 2").Figure(fiddles, "F3", "02:6").Figure(bass, "A1", "0:3 2:3")
            .Beat(drum, "X.....").Beat(frameDrum, "..xX.x", "X.x.x.X.xxXx").Beat(tambourine, "...X..");

        score.Section("F C Bb F Gm Dm Bb A")
            .Melody(horn, Road).Melody(lowFlute, Echoes)
            .Figure(lyre, "A2", "0 2 4 5 4 2").Figure(fiddles, "F3", "012:6").Figure(bass, "A1", "0:5 2")
            .Beat(drum, "X....x", "X..X.x").Beat(frameDrum, "...X..", "x.x.x.XxxxXx").Beat(tambourine, "x..X.x");

        // The strum rests for two quavers and then plays third, fifth and octave, leaving the low
        // root to lyre and bass. The bells double the answer an octave up, so D5 becomes D6.
        score.Section(AnswerChords)
            .Melody(flute, Answer).Harmony(softHorn, Answer).Melody(bells, Answer, octave: 1)
            .Figure(lyre, "A2", "0 2 3 4 3 2").Figure(strum, "F3", "-:2 123 123:2 123")
            .Figure(fiddles, "F3", "02:6").Figure(bass, "A1", "0:2 0 2:2 3")
            .Beat(drum, "X..x..", "X.....").Beat(frameDrum, "x.xX.x", "X.....").Beat(tambourine, "XxxXxx", "X.....");

        return score.Tape.Master(hall: 0.27f, loudness: -25);
    }
}
