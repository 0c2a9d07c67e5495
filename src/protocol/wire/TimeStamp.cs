namespace Hurlbat.Protocol;

/// <summary>A moment of server time in two bytes: its milliseconds, which come round again every 65 seconds.</summary>
public static class TimeStamp
{
    public static ushort Of(double serverTime) => (ushort)Milliseconds(serverTime);

    /// <summary>The time with this stamp that lies nearest to <paramref name="now"/>.</summary>
    public static double ToTime(ushort stamp, double now) => (Milliseconds(now) + (short)(stamp - Of(now))) / 1000.0;

    private static long Milliseconds(double seconds) => (long)Math.Round(seconds * 1000);
}
