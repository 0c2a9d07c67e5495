namespace Hurlbat.Server;

// Who is connected: admission, the price of what they send, and the ways out.
public sealed partial class RoomServer : ITransportHandler
{
    private readonly Dictionary<IConnection, Peer> peers = [];
    private readonly List<Peer> newcomers = [];
    private readonly List<(Peer Peer, CloseReason Reason)> stragglers = [];

    /// <summary>No machine, network or block holds more than its share of the connections.</summary>
    private readonly Shares<Peer> connections;

    private readonly CoolingOff coolingOff;

    /// <summary>The peers that something is waiting to be sent to, so that a step need not look at every outbox.</summary>
    private readonly List<Peer> withMail = [];

    void ITransportHandler.Opened(IConnection connection)
    {
        if (newcomers.Count == options.MaxNewcomers)
            Drop(newcomers[0], CloseReason.ServerFull);
        var peer = new Peer(connection, Now, options, log, withMail.Add);
        peers.Add(connection, peer);
        newcomers.Add(peer);
        peer.Send(new Challenge(peer.Nonce));
    }

    void ITransportHandler.Received(IConnection connection, ReadOnlySpan<byte> packet, Channel channel, double arrivedAt)
    {
        if (!peers.TryGetValue(connection, out var peer))
            return;
        try
        {
            if (Read(peer, packet, channel) is { } reason)
                Drop(peer, reason);
        }
        catch (Exception e)
        {
            log.Write($"Error while serving {peer}: {e}");
            Drop(peer, CloseReason.BadTraffic);
            options.Faulted(e);
        }
    }

    void ITransportHandler.Closed(IConnection? connection, CloseReason reason)
    {
        if (connection is not null && peers.TryGetValue(connection, out var peer))
            Forget(peer, reason);
    }

    /// <summary>Acts on one packet. The result says why the peer must go, if it must.</summary>
    private CloseReason? Read(Peer peer, ReadOnlySpan<byte> packet, Channel channel)
    {
        if (packet.Length > Limits.PacketBytes)
            return CloseReason.BadTraffic;
        if (channel == Channel.Unreliable)
        {
            // Anybody who knows a peer's address can send a datagram as if from it: one that its seal does not open is
            // dropped, and costs the peer nothing.
            if (peer.Seal?.TryOpen(packet, channel, out packet) != true)
                return null;
            if (!peer.PayForPacket(packet.Length, Now))
                return CloseReason.Flooding;
            if (packet.Length % PoseUpdate.Bytes != 0)
                return CloseReason.BadTraffic;
            // Only a pose of an object of its own is a sign of life; an empty or stray datagram is none.
            if (peer.Room is { } room && room.TakePoses(peer, packet, Now))
                Acted(peer, room);
            return null;
        }

        if (!peer.PayForPacket(packet.Length, Now))
            return CloseReason.Flooding;
        if (peer.Seal is { } seal && !seal.TryOpen(packet, channel, out packet))
            return CloseReason.BadTraffic;
        peer.Inbox.Add(packet);
        return ReadInbox(peer);
    }

    /// <summary>
    /// Acts on the whole messages that have come. While its sign-in is being checked, what a peer sends after it waits
    /// its turn: it is done as the peer that the check shows it to be.
    /// </summary>
    private CloseReason? ReadInbox(Peer peer)
    {
        while (!peer.IsSigningIn && peer.Inbox.Take() is { } message)
        {
            if (Read(peer, message) is { } reason)
                return reason;
            if (peer.HasLeft)
                return null;
        }
        peer.WaitingSince = peer.Inbox.IsWaiting && !peer.IsSigningIn ? peer.WaitingSince ?? Now : null;
        return peer.Inbox.IsBroken ? CloseReason.BadTraffic : null;
    }

    /// <summary>Goes on with what a peer sent behind its sign-in, once the sign-in has been checked.</summary>
    private void Resume(Peer peer)
    {
        if (ReadInbox(peer) is { } reason)
            Drop(peer, reason);
    }

    private CloseReason? Read(Peer peer, Message message)
    {
        if (message is Goodbye)
            return CloseReason.Left;
        if (!peer.IsAdmitted)
            return Admit(peer, message);
        if (!peer.PayFor(message, Now))
            return CloseReason.Flooding;
        if (Handle(peer, message) is not { } objection)
        {
            if (message is not (Ping or Pong))
                peer.LastActed = Now;
            return null;
        }
        log.WriteSparingly($"Dropped {message.GetType().Name} from {peer}: {objection}");
        return null;
    }

    private CloseReason? Admit(Peer peer, Message message)
    {
        if (message is not Hello hello || !hello.Nonce.AsSpan().SequenceEqual(peer.Nonce))
            return CloseReason.BadTraffic;
        if (hello.WireVersion != Versions.Wire || hello.GameVersion != Versions.Game)
            return CloseReason.WrongVersion;
        if (coolingOff.IsWaiting(peer.Address, Now))
            return CloseReason.Flooding;
        var admitted = peers.Values.Where(other => other.IsAdmitted);
        if (connections.HoldsEnough(admitted, peer.Address))
            return CloseReason.ServerFull;
        if (peers.Count - newcomers.Count >= options.MaxPeers)
        {
            if (connections.OfTheRichest(admitted, peer.Address).MinBy(other => other.LastActed) is not { } leaving)
                return CloseReason.ServerFull;
            log.WriteSparingly($"{leaving} gave way to {peer}, from a network that holds fewer places");
            Drop(leaving, CloseReason.ServerFull);
        }
        newcomers.Remove(peer);
        peer.IsAdmitted = true;
        peer.LastActed = Now;
        return null;
    }

    /// <summary>Something that the peer did in its room kept the room and the peer alive.</summary>
    private void Acted(Peer peer, Room room)
    {
        peer.LastActed = Now;
        room.Acted(peer, Now);
    }

    private void DropStragglers(double now)
    {
        foreach (var peer in peers.Values)
        {
            if (Stuck(peer, now) is { } reason)
                stragglers.Add((peer, reason));
        }
        foreach (var (peer, reason) in stragglers)
            Drop(peer, reason);
        stragglers.Clear();
    }

    /// <summary>
    /// It never answered the challenge, cannot keep up with what it is sent, or has left a message unfinished for longer
    /// than any line takes to deliver one: nothing that it sends after that could ever be read.
    /// </summary>
    private CloseReason? Stuck(Peer peer, double now) =>
        !peer.IsAdmitted ? (now > peer.OpenedAt + options.SecondsToAnswer ? CloseReason.TimedOut : null)
        : peer.WaitingSince + options.SecondsToFinishAMessage < now ? CloseReason.BadTraffic
        : peer.Connection.Backlog > options.MaxBacklog ? CloseReason.TooSlow
        : null;

    /// <summary>
    /// A room in which nobody does anything is only being held, and so is a place on the server of a peer in no room that
    /// asks for nothing.
    /// </summary>
    private void DropIdleHolders(double now)
    {
        foreach (var room in directory.IdleRooms(now))
        {
            log.Write($"{room} stood idle");
            foreach (var player in room.Players.ToArray())
                Drop(player, CloseReason.TimedOut);
        }
        foreach (var peer in peers.Values)
        {
            var patience = peer.Lobby is null ? options.SecondsToKeepAnIdleCaller : options.SecondsToKeepAnIdleBrowser;
            if (peer is { IsAdmitted: true, Room: null } && now > peer.LastActed + patience)
                stragglers.Add((peer, CloseReason.TimedOut));
        }
        foreach (var (peer, reason) in stragglers)
            Drop(peer, reason);
        stragglers.Clear();
    }

    private void Drop(Peer peer, CloseReason reason)
    {
        if (reason == CloseReason.Flooding && peer.IsAdmitted)
            coolingOff.CutOff(peer, Now);
        peer.Connection.Close(reason);
        Forget(peer, reason);
    }

    private void Forget(Peer peer, CloseReason reason)
    {
        peer.HasLeft = true;
        peers.Remove(peer.Connection);
        newcomers.Remove(peer);
        if (reason != CloseReason.Left)
            log.WriteSparingly($"{(peer.IsAdmitted ? "Disconnected" : "Refused")} {peer}: {reason.Describe()}");
        directory.Remove(peer);
    }
}
