namespace Hurlbat.Content.Audio;

/// <summary>Note names such as "F#4" or "Bb3", and keys counted in semitones with the A of 440 Hz at 69.</summary>
internal static class Pitch
{
    private const string Letters = "C D EF G A B";

    public static float Hertz(string note) => Hertz(Key(note));

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    public static int Key(string note) => Semitone(note) + 12 * (note[^1] - '0' + 1);

    /// <summary>Semitones above C of the letter, with its sharp or flat, that opens a note's or a chord's name.</summary>
    public static int Semitone(string name) =>
        Letters.IndexOf(name[0]) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
}
