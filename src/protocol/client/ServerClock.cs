namespace Hurlbat.Protocol;

/// <summary>Works out the server's time and the ping from round trips, of which the quickest say the most.</summary>
public sealed class ServerClock
{
    /// <summary>How much faster or slower than real time the estimate may run while it corrects itself.</summary>
    private const double MaxSlew = 0.05;

    /// <summary>Seconds of lag beyond which the estimate jumps ahead rather than creeps.</summary>
    private const double JumpAhead = 0.1;

    private readonly (double RoundTrip, double Offset)[] samples = new (double, double)[8];
    private int count;
    private double wantedOffset;
    private double offset;
    private double lastRead;

    /// <summary>The mean of the recent round trips, in milliseconds.</summary>
    public int Ping { get; private set; }

    public int SampleCount => count;

    public void Add(double sentAt, double serverTime, double arrivedAt)
    {
        var roundTrip = Math.Max(0, arrivedAt - sentAt);
        samples[count++ % samples.Length] = (roundTrip, serverTime + roundTrip / 2 - arrivedAt);

        var recent = samples[..Math.Min(count, samples.Length)];
        wantedOffset = recent.Min().Offset;
        Ping = (int)Math.Min(Math.Round(recent.Average(sample => sample.RoundTrip) * 1000), Limits.PingMilliseconds);
        if (count == 1 || wantedOffset - offset > JumpAhead)
            offset = wantedOffset;
    }

    /// <summary>The server's time in seconds at this moment of the local clock. It never runs backward.</summary>
    public double Read(double now)
    {
        var slew = (now - lastRead) * MaxSlew;
        lastRead = now;
        offset += Math.Clamp(wantedOffset - offset, -slew, slew);
        return now + offset;
    }
}
