namespace Hurlbat.Desktop.Audio;

/// <summary>Keeps a mix below full scale. It runs one block late, so it can turn down smoothly before a peak arrives.</summary>
internal sealed class Limiter(int blockFrames)
{
    private const float Ceiling = 0.9f;

    /// <summary>The share of its lost gain that comes back with each block.</summary>
    private const float Recovery = 0.015f;

    private readonly Vector2[] held = new Vector2[blockFrames];
    private float heldLimit = 1;
    private float gain = 1;

    /// <summary>Takes in a block and leaves the previous one, limited, in its place.</summary>
    public void Exchange(Span<Vector2> block)
    {
        var peak = Ceiling;
        foreach (var frame in block)
            peak = Math.Max(peak, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        var limit = Ceiling / peak;
        var target = Math.Min(float.Lerp(gain, 1, Recovery), Math.Min(heldLimit, limit));

        for (var i = 0; i < block.Length; i++)
            (block[i], held[i]) = (held[i] * float.Lerp(gain, target, (i + 1f) / block.Length), block[i]);
        gain = target;
        heldLimit = limit;
    }
}
