namespace Hurlbat.Content.Audio;

/// <summary>Writes a tune onto a tape section by section. All lengths are counted in quavers.</summary>
internal sealed class Score(int bars, int quaversPerBar, float quaverSeconds)
{
    private readonly RandomSource touch = new((ulong)bars);
    private Chord[] chords = [];
    private int firstBar;

    public Tape Tape { get; } = new(bars * quaversPerBar * quaverSeconds);

    /// <summary>Begins the next section, which has a bar for each of the named chords.</summary>
    public Score Section(string chordNames)
    {
        firstBar += chords.Length;
        chords = [.. chordNames.Split(' ').Select(name => new Chord(name))];
        return this;
    }

    /// <summary>Plays bars such as "D5:2 A4 -:3 | ...": a note or a rest (-), with its length unless that is 1.</summary>
    public Score Melody(Track track, string notes, int octave = 0) => Line(track, notes, (key, _) => key + 12 * octave);

    /// <summary>Follows a melody from below, on notes of each bar's chord.</summary>
    public Score Harmony(Track track, string notes, int octave = 0) =>
        Line(track, notes, (key, chord) => chord.Below(key + 12 * octave));

    /// <summary>Plays a one-bar figure such as "0:2 2 3" on every chord; the numbers count up the chord's notes.</summary>
    public Score Figure(Track track, string lowest, string figure)
    {
        for (var bar = 0; bar < chords.Length; bar++)
        {
            foreach ((string steps, float start, float length) in Read(figure))
            {
                foreach (char step in steps)
                    Play(track, chords[bar].Key(step - '0', Pitch.Key(lowest)), bar, start, length, start == 0 ? 1 : 0.82f);
            }
        }
        return this;
    }

    /// <summary>Beats a bar of even steps (X hard, x soft, . silent) throughout, with another for the closing bar.</summary>
    public Score Beat(Track drum, string pattern, string? fill = null)
    {
        for (var bar = 0; bar < chords.Length; bar++)
            Strike(drum, bar, bar == chords.Length - 1 ? fill ?? pattern : pattern);
        return this;
    }

    /// <summary>Marks the start of the section with a single stroke.</summary>
    public Score Accent(Track drum)
    {
        Strike(drum, 0, "X");
        return this;
    }

    private void Strike(Track drum, int bar, string steps)
    {
        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] != '.')
                Play(drum, 0, bar, (float)step * quaversPerBar / steps.Length, 0, steps[step] == 'X' ? 1 : 0.5f);
        }
    }

    private Score Line(Track track, string notes, Func<int, Chord, int> voice)
    {
        foreach ((int bar, string text) in notes.Split('|').Index())
        {
            foreach ((string note, float start, float length) in Read(text))
                Play(track, voice(Pitch.Key(note), chords[bar]), bar, start, length, start == 0 ? 1 : 0.9f);
        }
        return this;
    }

    private IEnumerable<(string Name, float Start, float Length)> Read(string bar)
    {
        float start = 0;
        foreach (string word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = word.Split(':');
            var length = parts.Length > 1 ? float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) : 1;
            if (parts[0] != "-")
                yield return (parts[0], start, length);
            start += length;
        }
        if (start != quaversPerBar)
            throw new FormatException($"The bar \"{bar}\" is {start} quavers long, not {quaversPerBar}.");
    }

    private void Play(Track track, int key, int bar, float start, float length, float strength)
    {
        // No player is exactly on the beat or equally strong twice.
        var at = ((firstBar + bar) * quaversPerBar + start) * quaverSeconds + touch.Float(0f, 0.006f);
        Tape.Record(track.Note(key, length * quaverSeconds), at, track.Gains * strength * touch.Float(0.9f, 1f));
    }
}
