namespace Hurlbat.Content.Audio;

/// <summary>One player in the band: an instrument, how loud it is, and where it stands from -1 (left) to 1 (right).</summary>
internal sealed class Track(Instrument instrument, float gain, float pan = 0)
{
    private readonly Dictionary<(int Key, float Seconds), Wave> played = [];

    public Track(Func<Wave> drum, float gain, float pan = 0) : this((_, _) => drum(), gain, pan)
    {
    }

    public Vector2 Gains { get; } = gain * new Vector2(MathF.Sqrt((1 - pan) / 2), MathF.Sqrt((1 + pan) / 2));

    public Wave Note(int key, float seconds)
    {
        if (!played.TryGetValue((key, seconds), out Wave? note))
            played[(key, seconds)] = note = instrument(Pitch.Hertz(key), seconds);
        return note;
    }
}
