namespace Hurlbat.Server;

// Whether a room is in use, so that one that somebody merely holds can be taken back. Only what the server relays or keeps
// counts, and each player counts by the identity that it proved: many connections under one key are still one player.
internal sealed partial class Room
{
    /// <summary>
    /// When each identity last did something here within the last <see cref="ServerOptions.SecondsToKeepAnIdleRoom"/>, on
    /// the server's clock; players not signed in share "". Older entries are let go as newer ones come, so that a room
    /// through which a stream of players passes holds only the recent ones.
    /// </summary>
    private readonly Dictionary<string, double> actedAt = [];

    /// <summary>The size below which the record is not worth pruning: a room holds at most this many players at once.</summary>
    private const int MinimumPruned = Limits.PlayersInRoom;

    private int recordedAtLastPruning = MinimumPruned;

    public IReadOnlyList<Peer> Players => players;

    public double CreatedAt { get; init; }

    /// <summary>When its players last made anything happen in it.</summary>
    public double LastHeard { get; private set; }

    /// <summary>Identities that the record holds.</summary>
    public int RecordedIdentities => actedAt.Count;

    public void Acted(Peer peer, double now)
    {
        if (!actedAt.TryAdd(IdentityOf(peer), now))
            actedAt[IdentityOf(peer)] = now;
        else if (actedAt.Count > recordedAtLastPruning * 2)
            Prune(now);
        if (now > LastHeard + MostQuietInPlay)
            PlayedSince = now;
        LastHeard = now;
    }

    /// <summary>Nobody has done anything here for as long as a room is kept idle.</summary>
    public bool IsIdle(double now) => now > Math.Max(LastHeard, CreatedAt) + timing.SecondsToKeepAnIdleRoom;

    /// <summary>Somebody has done something here so lately that the room is being played, if only by one among bots.</summary>
    public bool IsPlayed(double now) => now <= Math.Max(LastHeard, CreatedAt) + timing.SecondsOfPlay;

    /// <summary>It has stood for as long as a room is kept idle, and fewer than two identities have done anything in it meanwhile.</summary>
    public bool IsLonely(double now)
    {
        if (now < CreatedAt + timing.SecondsToKeepAnIdleRoom)
            return false;
        Prune(now);
        return actedAt.Count < 2;
    }

    /// <summary>
    /// Lets go of the identities that have done nothing here for as long as a room is kept idle. It runs whenever the record
    /// has doubled since it last ran, so that each entry costs a constant share of the work however many come.
    /// </summary>
    private void Prune(double now)
    {
        foreach (var (identity, at) in actedAt)
        {
            if (now > at + timing.SecondsToKeepAnIdleRoom)
                actedAt.Remove(identity);
        }
        recordedAtLastPruning = Math.Max(actedAt.Count, MinimumPruned);
    }
}
