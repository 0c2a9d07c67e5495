namespace Hurlbat.Server;

// Whether a room is in use, so that one that somebody merely holds can be taken back. Only what the server relays or keeps
// counts, and each player counts by the identity that it proved: many connections under one key are still one player.
internal sealed partial class Room
{
    /// <summary>When each identity last did something here, on the server's clock; players not signed in share "".</summary>
    private readonly Dictionary<string, double> actedAt = [];

    public IReadOnlyList<Peer> Players => players;

    public double CreatedAt { get; init; }

    /// <summary>When its players last made anything happen in it.</summary>
    public double LastHeard { get; private set; }

    public void Acted(Peer peer, double now)
    {
        actedAt[IdentityOf(peer)] = now;
        LastHeard = now;
    }

    /// <summary>Nobody has done anything here for that long.</summary>
    public bool IsIdle(double now, double seconds) => now > Math.Max(LastHeard, CreatedAt) + seconds;

    /// <summary>It has stood for that long, and fewer than two identities have done anything in it meanwhile.</summary>
    public bool IsLonely(double now, double seconds)
    {
        if (now < CreatedAt + seconds)
            return false;
        foreach (var (identity, at) in actedAt.Where(pair => now > pair.Value + seconds).ToList())
            actedAt.Remove(identity);
        return actedAt.Count < 2;
    }

    /// <summary>Whether the datagram holds a pose of an object that its sender owns in this room.</summary>
    public bool HasOwnPose(Peer sender, ReadOnlySpan<byte> packet)
    {
        for (; packet.Length >= PoseUpdate.Bytes; packet = packet[PoseUpdate.Bytes..])
        {
            var view = PoseUpdate.Read(packet).View;
            if (Owns(sender, view) && objects.ContainsKey(view))
                return true;
        }
        return false;
    }
}
