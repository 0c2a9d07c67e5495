namespace Hurlbat.Platform;

/// <summary>An app's time, in seconds. It moves only when the app is stepped.</summary>
public sealed class Clock
{
    /// <summary>A longer frame slows the game down instead of letting things jump.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>How fast game time runs: 1 normally, 0 while paused.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Game time since the app began.</summary>
    public float Now => (float)Precise;

    /// <summary>Game time that this frame covers.</summary>
    public float FrameTime { get; private set; }

    /// <summary>What <see cref="FrameTime"/> would be at scale 1, for things that move while the game is paused.</summary>
    public float UnscaledFrameTime { get; private set; }

    /// <summary>Time since the app began, neither scaled nor clamped.</summary>
    public double RealTime { get; private set; }

    public long Frame { get; private set; }

    internal double Precise { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        RealTime += seconds;
        UnscaledFrameTime = Math.Clamp(seconds, 0, LongestFrame);
        FrameTime = UnscaledFrameTime * Scale;
        Precise += FrameTime;
    }
}
