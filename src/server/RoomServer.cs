namespace Hurlbat.Server;

/// <summary>
/// Lobbies, rooms, the relay between the players of a room, and the game services. It knows nothing of the game's rules,
/// has no thread, and takes its time from its transport.
/// </summary>
public sealed partial class RoomServer : IDisposable
{
    /// <summary>
    /// Milliseconds of rest between steps while anybody is connected. Each step looks over every connection, so resting
    /// longer makes a full server cheaper, and a relayed message waits for at most this long.
    /// </summary>
    public const int BusyRest = 2;

    /// <summary>Seconds between looks at the things that need no haste.</summary>
    private const double RoundsInterval = 0.25;

    private readonly ITransport transport;
    private readonly ServerOptions options;
    private readonly ServerLog log;
    private readonly RoomDirectory directory;
    private readonly ServiceDesk services;
    private readonly double startedAt;
    private double nextRounds;

    /// <summary>Takes over the transport, and disposes of it in the end.</summary>
    /// <exception cref="IOException">The data folder or the leaderboard in it cannot be used.</exception>
    public RoomServer(ITransport transport, ServerOptions options)
    {
        this.transport = transport;
        this.options = options;
        log = new ServerLog(options.Log);
        connections = new(options.MaxPeersPerAddress, options.MaxPeersPerNetwork, options.MaxPeersPerBlock, options.Exempt, peer => peer.Address);
        coolingOff = new CoolingOff(options);
        directory = new RoomDirectory(options, log, Drop);
        services = new ServiceDesk(options, log, Drop, Resume, identity => coolingOff.IsWaiting(identity, Now));
        // The Unicode data that names are read by takes a few dozen milliseconds to load, better spent before serving.
        TypedName.Skeleton("");
        startedAt = transport.Now;
    }

    public int PeerCount => peers.Count;

    /// <summary>The fingerprint of the server's lasting key, for players to pin it by.</summary>
    public string Fingerprint => services.Fingerprint;
    public int RoomCount => directory.RoomCount;

    private double Now => transport.Now - startedAt;

    /// <summary>Handles everything that has arrived and sends everything that is due.</summary>
    public void Step()
    {
        transport.Poll(this);
        var now = Now;
        directory.RelayPoses(now);
        if (now >= nextRounds)
        {
            nextRounds = now + RoundsInterval;
            DropStragglers(now);
            DropIdleHolders(now);
            directory.ProbeMasters(now);
            coolingOff.Forget(now);
            services.Advance(now);
            directory.SendChangedLists(now);
            log.Advance(now);
        }
        if (options.SettlesServices)
            services.Settle();
        services.Deliver();
        foreach (var peer in withMail)
        {
            // What waits for a peer that has gone stays unsent.
            if (!peer.HasLeft)
                peer.Outbox.Flush();
        }
        withMail.Clear();
        transport.Flush();
    }

    /// <summary>Steps in real time until told to stop.</summary>
    public void Run(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            Step();
            Thread.Sleep(peers.Count > 0 ? BusyRest : 10);
        }
    }

    public void Dispose()
    {
        foreach (var peer in peers.Values)
            peer.Connection.Close(CloseReason.ServerStopped);
        peers.Clear();
        transport.Dispose();
        services.Dispose();
    }

    /// <summary>Acts on one message of an admitted peer. The result says why it was turned down, if it was.</summary>
    private string? Handle(Peer peer, Message message)
    {
        if (message is not (Ping or KeyExchange) && peer.Seal is null)
            return "it has not exchanged keys";
        switch (message)
        {
            case Ping ping:
                peer.Send(new Pong(ping.SentAt, Now));
                return null;
            case Pong echo:
                peer.Room?.TakeEcho(peer, echo, Now);
                return null;
            case JoinLobby or CreateRoom or JoinRoom or LeaveRoom or ShowRoomPage:
                directory.Handle(peer, message, Now);
                return null;
            case Call or SpawnObject or RemoveObject or RoomAccess when peer.Room is { } room:
                var objection = room.Handle(peer, message);
                if (objection is null)
                    room.Acted(peer, Now);
                return objection;
            case Call or SpawnObject or RemoveObject or RoomAccess:
                return "it is in no room";
            case KeyExchange or SignIn or ReportScore or AskLeaderboard:
                return services.Handle(peer, message, Now);
            default:
                return "it has no business sending that";
        }
    }
}
