namespace Hurlbat.Game.Online;

/// <summary>
/// The master's own measure of the way from a guest: now and then it sends the guest's game a number and times the echo.
/// A claim set out about half such a round trip before it came, whatever the sender stamped on it.
/// </summary>
public sealed class GuestDelay
{
    /// <summary>Numbers go round from 0 to one less than this.</summary>
    public const int Numbers = 256;

    /// <summary>Seconds between two numbers sent.</summary>
    private const double Interval = 1;

    /// <summary>Seconds after which a number that has not come back is given up.</summary>
    private const double Patience = 4;

    /// <summary>Round trips that the measure is drawn from: the middle one, so that one lost echo or hiccup moves nothing.</summary>
    private const int Kept = 5;

    private readonly Dictionary<int, double> sent = [];
    private readonly Queue<double> trips = new();
    private double dueAt = double.NegativeInfinity;
    private int next;

    /// <summary>Seconds one way, or null before the first echo.</summary>
    public double? OneWay { get; private set; }

    /// <summary>The number to send now, or null when it is not time.</summary>
    public int? Probe(double now)
    {
        if (now < dueAt)
            return null;
        dueAt = now + Interval;
        foreach (var stale in sent.Where(pair => now - pair.Value > Patience).Select(pair => pair.Key).ToList())
            sent.Remove(stale);
        next = (next + 1) % Numbers;
        sent[next] = now;
        return next;
    }

    /// <summary>An echo came back. A number that was never sent, or came back already, counts for nothing.</summary>
    public void Echo(int number, double now)
    {
        if (!sent.Remove(number, out var at))
            return;
        trips.Enqueue(now - at);
        if (trips.Count > Kept)
            trips.Dequeue();
        OneWay = trips.Order().ElementAt(trips.Count / 2) / 2;
    }
}
