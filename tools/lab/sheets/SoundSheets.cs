/*
 * Saves each sound clip as an uncompressed WAV file, header first and samples after. The directory
 * is made before the clips are written in parallel, so clip names must differ or two threads would
 * open the same file.
 */
namespace Hurlbat.Lab.Sheets;

/// <summary>Writes every effect and tune as a 16-bit WAV file.</summary>
public static class SoundSheets
{
    public static void Write(string directory)
    {
        Directory.CreateDirectory(directory);
        SoundClip[] clips = [Music.Menu, Music.Battle, .. Sounds.All];
        Parallel.ForEach(clips, clip => WriteWav(Path.Combine(directory, $"{clip.Name}.wav"), clip));
    }

    private static void WriteWav(string path, SoundClip clip)
    {
        // The size field counts what follows it: 4 bytes of "WAVE", 8 + 16 of format chunk and 8
        // of data header, 36 before the samples.
        const int HeaderBytes = 36;
        const int FormatBytes = 16;
        const short WholeNumberSamples = 1;

        var dataBytes = clip.Samples.Length * sizeof(short);
        var frameBytes = clip.Channels * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(WholeNumberSamples);
        file.Write((short)clip.Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(dataBytes);
        // Clamping first keeps the cast within range: 1.5 becomes 32767 and -1 becomes -32767.
        foreach (var sample in clip.Samples)
            file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
