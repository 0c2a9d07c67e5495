using Hurlbat.Platform.Audio;

namespace Hurlbat.Desktop.Audio;

/// <summary>How a sound's place turns into a gain for each ear. Distances are in metres.</summary>
internal static class Earshot
{
    private const float FullVolumeWithin = 6;
    private const float SilentBeyond = 36;
    private const float WidestPanAt = 12;
    private const float WidestPan = 0.75f;

    public static Vector2 Gains(Listener listener, Vector3? position)
    {
        if (position is null)
            return Vector2.One;
        var offset = position.Value - listener.Position;
        var nearness = Math.Min((SilentBeyond - offset.Length()) / (SilentBeyond - FullVolumeWithin), 1);

        // Written this way round so that a position that isn't a number is silent too.
        if (!(nearness > 0))
            return Vector2.Zero;
        var pan = WidestPan * Math.Clamp(Vector3.Dot(offset, listener.Right) / WidestPanAt, -1, 1);
        return nearness * nearness * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
    }
}
