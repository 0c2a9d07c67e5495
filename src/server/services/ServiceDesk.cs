namespace Hurlbat.Server;

/// <summary>
/// Answers sign-ins, score reports and requests for the leaderboard. The leaderboard is read and written on a thread of
/// its own, within budgets for each player and for each network, since a player is only a key that anybody can make.
/// </summary>
internal sealed class ServiceDesk : IDisposable
{
    /// <summary>Seconds between two scores of one player that are written; a better one that comes sooner waits its turn.</summary>
    public const double ReportInterval = 60;

    private readonly ServerOptions options;
    private readonly ServerLog log;
    private readonly ServerKey key;
    private readonly ScoreKeeper keeper;
    private readonly SettingsFile settings;

    // A player opens the leaderboard now and then; a crowd behind one router, a few times a minute each.
    private readonly Budget<string> asksByPlayer = new(capacity: 5, perSecond: 1 / 5.0);
    private readonly Budget<UInt128> asksByNetwork = new(capacity: 30, perSecond: 1);

    /// <summary>Each new player is a new row for good, so a network makes only so many a minute.</summary>
    private readonly Budget<UInt128> reportsByNetwork = new(capacity: 30, perSecond: 1 / 5.0);

    /// <summary>When each player's last score was written, for as long as that matters.</summary>
    private readonly Dictionary<string, double> lastWritten = [];

    /// <summary>The best score of each player that came too soon after the last, with the name it came with.</summary>
    private readonly Dictionary<string, ReportScore> held = [];

    /// <exception cref="IOException">The data folder or the leaderboard in it cannot be used.</exception>
    public ServiceDesk(ServerOptions options, ServerLog log)
    {
        (this.options, this.log) = (options, log);
        // The key comes first: a damaged one stops the server before anything else is opened.
        key = options.Key ?? ServerKeyFile.Open(options.DataFolder);
        keeper = new ScoreKeeper(options.DataFolder);
        settings = new SettingsFile(options.DataFolder, log);
    }

    /// <summary>The result says why the message was turned down, if it was.</summary>
    public string? Handle(Peer peer, Message message, double now)
    {
        if (message is KeyExchange exchange)
            return Exchange(peer, exchange);
        if (message is SignIn signIn)
            return SignIn(peer, signIn);
        if (peer.Identity is not { } identity)
            return "it has not signed in";
        var network = Sources.Network(peer.Connection.Remote.Address);
        if (message is ReportScore report)
            return Report(peer, identity, network, report, now);
        if (!asksByPlayer.CanSpend(identity, now) || !asksByNetwork.CanSpend(network, now))
            return Refuse(peer, "it asks for the leaderboard too often");
        if (!keeper.TryDo(peer, book => book.Read(identity)))
            return Refuse(peer, "the leaderboard is busy");
        asksByPlayer.Spend(identity, now);
        asksByNetwork.Spend(network, now);
        return null;
    }

    /// <summary>Sends the answers that are ready. Only on the relay's thread, as everything else here.</summary>
    public void Deliver() => keeper.Deliver(log, Fault);

    /// <summary>Writes the held scores whose turn has come, and forgets what no longer matters.</summary>
    public void Advance(double now)
    {
        foreach (var (identity, written) in lastWritten.ToList())
        {
            if (now < written + ReportInterval)
                continue;
            if (!held.Remove(identity, out var best))
                lastWritten.Remove(identity);
            else if (Write(null, identity, best))
                lastWritten[identity] = now;
            else
                held[identity] = best;
        }
        asksByPlayer.Forget(now);
        asksByNetwork.Forget(now);
        reportsByNetwork.Forget(now);
    }

    /// <summary>Waits until the leaderboard has done what it was asked, for a host that steps on a clock of its own.</summary>
    public void Settle() => keeper.Settle();

    /// <summary>Writes the held scores before it stops: each was promised to the player.</summary>
    public void Dispose()
    {
        foreach (var (identity, best) in held)
            Write(null, identity, best, evenIfBusy: true);
        keeper.Dispose();
    }

    /// <summary>A name for a player who has chosen none, the same on every visit.</summary>
    private static string UserName(string identity) => $"Viking {Convert.ToInt32(identity[..6], 16) % 9000 + 1000}";

    private string? Exchange(Peer peer, KeyExchange exchange)
    {
        if (peer.Binding is not null)
            return "it has exchanged keys already";
        if (Handshake.Answer(key, peer.Nonce, exchange) is not var (proof, binding))
            return "its key for the connection is no key";
        peer.Binding = binding;
        peer.Send(proof);
        return null;
    }

    /// <summary>
    /// What the player signed names this server's key and this connection's nonces, and from now on everything it sends
    /// comes sealed with the connection's key: a server that relayed the handshake can neither reuse the signature nor
    /// speak on the line.
    /// </summary>
    private string? SignIn(Peer peer, SignIn signIn)
    {
        if (peer.Identity is not null)
            return "it has signed in already";
        if (peer.Binding is not { } binding)
            return "it has not exchanged keys";
        peer.Identity = PlayerKey.Verify(signIn, binding.Statement);
        if (peer.Identity is null)
            return "its signature is wrong";
        peer.Seal = new PacketSeal(binding.SealKey);
        peer.Send(new SignedIn(UserName(peer.Identity), settings.Read()));
        log.Write($"{peer} signed in");
        return null;
    }

    private string? Report(Peer peer, string identity, UInt128 network, ReportScore report, double now)
    {
        if (!reportsByNetwork.CanSpend(network, now))
            return Refuse(peer, "its network reports too many scores");
        var named = report with { Name = string.IsNullOrWhiteSpace(report.Name) ? UserName(identity) : report.Name };
        if (lastWritten.ContainsKey(identity))
        {
            // It will be written in its turn, if it is still the best by then.
            held[identity] = held.TryGetValue(identity, out var best) && best.Score > named.Score ? best with { Name = named.Name } : named;
            keeper.Answer(peer, new ScoreReported(Success: true));
        }
        else if (Write(peer, identity, named))
        {
            lastWritten[identity] = now;
        }
        else
        {
            return Refuse(peer, "the leaderboard is busy");
        }
        reportsByNetwork.Spend(network, now);
        return null;
    }

    private bool Write(Peer? peer, string identity, ReportScore report, bool evenIfBusy = false) => keeper.TryDo(
        peer,
        book =>
        {
            book.Record(identity, report.Name, report.Score);
            return new ScoreReported(Success: true);
        },
        evenIfBusy);

    /// <summary>Tells the game that its request failed, in its turn, and gives the reason to log.</summary>
    private string Refuse(Peer peer, string reason)
    {
        keeper.Answer(peer, new ScoreReported(Success: false));
        return reason;
    }

    private void Fault(Exception e)
    {
        log.Write($"Error in the leaderboard: {e}");
        options.Faulted(e);
    }
}
