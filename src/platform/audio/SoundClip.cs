namespace Hurlbat.Platform.Audio;

/// <summary>A named sound, synthesised once, by whichever thread first asks for its samples.</summary>
public sealed class SoundClip(string name, Func<float[]> synthesise)
{
    /// <summary>Frames a second, for every clip and for the speakers.</summary>
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    /// <summary>1, or 2 for interleaved left and right samples.</summary>
    public int Channels { get; init; } = 1;

    /// <summary>How far each playing strays from the clip's pitch, as a fraction of it.</summary>
    public float PitchVariation { get; init; }

    /// <summary>Seconds that must pass before the clip is heard to start again: faster repeats would buzz or pile up.</summary>
    public float RepeatGap { get; init; } = 0.03f;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsReady => samples.IsValueCreated;

    public ReadOnlySpan<float> Samples => samples.Value;

    public void Prepare() => _ = samples.Value;

    public override string ToString() => name;
}
