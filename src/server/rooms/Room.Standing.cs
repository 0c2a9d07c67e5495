using System.Security.Cryptography;

namespace Hurlbat.Server;

// How a room stands in its lobby's list: how near its master is, as the server times it, and whether its match has begun.
// What a creator says of its own ping is not taken: the list would be whoever claims least.
internal sealed partial class Room
{
    /// <summary>Seconds between two probes of the master's round trip.</summary>
    private const double ProbeInterval = 2;

    /// <summary>Seconds without a sign of life that break a run of play: a match sends something every moment.</summary>
    private const double MostQuietInPlay = 2;

    /// <summary>Seconds of play without a break after which a match counts as begun.</summary>
    private const double PlayToBegin = 10;

    /// <summary>
    /// Milliseconds, and the share of the listed timing, by which a new timing must differ from it before the list shows
    /// it: a round trip wavers, and each change is sent to everybody who looks at the page.
    /// </summary>
    private const double ListedPingStep = 20, ListedPingShare = 0.25;

    private (Peer Master, double Value, double SentAt)? probe;
    private double nextProbe;
    private double? roundTrip;

    /// <summary>The list shows a timing, rather than the most a ping may be.</summary>
    private bool IsListedTimed { get; set; }

    /// <summary>The master's round trip in milliseconds, as the list shows it; the most a ping may be until it is timed.</summary>
    public int ListedPing { get; private set; } = Limits.PingMilliseconds;

    /// <summary>When the current run of play began: the first sign of life after a quiet spell.</summary>
    public double PlayedSince { get; private set; }

    /// <summary>Its players have played without a break for long enough to have begun a match, and still do.</summary>
    public bool HasBegun(double now) =>
        now <= LastHeard + MostQuietInPlay && LastHeard - PlayedSince >= PlayToBegin;

    /// <summary>The server has timed the way to its master.</summary>
    public bool IsTimed => roundTrip is not null;

    /// <summary>Whether it holds somebody besides its master.</summary>
    public bool HoldsOthers => players.Count > 1;

    /// <summary>
    /// Where it stands in the list, best first: one that can be joined and whose match has begun or that holds others; one
    /// that can be joined and may yet begin; one that can be joined but has stood for longer than a search takes without
    /// beginning; one that cannot be joined.
    /// </summary>
    public int Standing(double now) =>
        !Listing.CanBeJoined ? 3
        : HasBegun(now) || HoldsOthers ? 0
        : now < CreatedAt + timing.SecondsToBeginAMatch ? 1
        : 2;

    /// <summary>Asks the master for an echo, if it is time. The value echoed cannot be guessed before the probe comes.</summary>
    public void Probe(double now)
    {
        if (now < nextProbe)
            return;
        nextProbe = now + ProbeInterval;
        var value = now + RandomNumberGenerator.GetInt32(1, 1_000_000) * 1e-9;
        if (Master.Send(new Ping(value)))
            probe = (Master, value, now);
    }

    /// <summary>Times the master's echo of the last probe; any other echo is ignored.</summary>
    public void TakeEcho(Peer sender, Pong echo, double now)
    {
        if (probe is not var (master, value, sentAt) || master != sender || sender != Master || echo.SentAt != value)
            return;
        probe = null;
        var measured = (now - sentAt) * 1000;
        roundTrip = roundTrip is { } before ? 0.75 * before + 0.25 * measured : measured;
        var rounded = (int)Math.Clamp(Math.Round(roundTrip.Value), 0, Limits.PingMilliseconds);
        if (!IsListedTimed || Math.Abs(rounded - ListedPing) >= Math.Max(ListedPingStep, ListedPingShare * ListedPing))
        {
            (ListedPing, IsListedTimed) = (rounded, true);
            lobby.HasChanged = true;
        }
    }

    /// <summary>A new master is timed afresh.</summary>
    private void ForgetRoundTrip()
    {
        (probe, roundTrip, nextProbe, ListedPing, IsListedTimed) = (null, null, 0, Limits.PingMilliseconds, false);
        lobby.HasChanged = true;
    }
}
