namespace Hurlbat.Content.Audio;

/// <summary>A major or minor triad, named like "G", "Bb" or "Em".</summary>
internal readonly struct Chord(string name)
{
    private readonly int root = Pitch.Semitone(name);
    private readonly int third = name.EndsWith('m') ? 3 : 4;

    /// <summary>Counts up the chord's notes (root, third, fifth, octave...) from the first root at or above a key.</summary>
    public int Key(int step, int lowest) =>
        lowest + (root - lowest % 12 + 12) % 12 + 12 * (step / 3) + (step % 3) switch { 0 => 0, 1 => third, _ => 7 };

    /// <summary>The note a second voice takes: the chord's highest that is at least a third below the melody.</summary>
    public int Below(int melody)
    {
        var key = melody - 3;
        while ((key - root) % 12 is int interval && interval != 0 && interval != third && interval != 7)
            key--;
        return key;
    }
}
