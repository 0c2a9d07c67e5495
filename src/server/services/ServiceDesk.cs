namespace Hurlbat.Server;

/// <summary>
/// Answers key exchanges, sign-ins, score reports and requests for the leaderboard. The keys are checked, and the
/// leaderboard is read and written, each on a thread of its own, within budgets for each player and for each network,
/// since a player is only a key that anybody can make.
/// </summary>
internal sealed class ServiceDesk : IDisposable
{
    /// <summary>Seconds between two scores of one player that are written; a better one that comes sooner waits its turn.</summary>
    public const double ReportInterval = 60;

    private readonly ServerOptions options;
    private readonly ServerLog log;
    private readonly Action<Peer, CloseReason> drop;
    private readonly Action<Peer> resume;
    private readonly Func<string, bool> keptOut;
    private readonly ServerKey key;
    private readonly ScoreKeeper keeper;
    private readonly KeyWorker keys = new();

    /// <summary>Read only on the key worker's thread, since a sign-in is answered with it.</summary>
    private readonly SettingsFile settings;

    private readonly Budget<UInt128> checksByNetwork;
    private readonly Budget<string> asksByPlayer;
    private readonly Budget<UInt128> asksByNetwork;
    private readonly Budget<UInt128> reportsByNetwork;

    /// <summary>When each player's last score was written, for as long as that matters.</summary>
    private readonly Dictionary<string, double> lastWritten = [];

    /// <summary>The best score of each player that came too soon after the last, with the name it came with.</summary>
    private readonly Dictionary<string, ReportScore> held = [];

    /// <exception cref="IOException">The data folder or the leaderboard in it cannot be used.</exception>
    /// <param name="drop">Ends the connection of a peer that broke the rules of the handshake.</param>
    /// <param name="resume">Goes on with what a peer sent behind its sign-in, once it has signed in.</param>
    /// <param name="keptOut">Whether an identity is waiting out its time for flooding, whichever machine it comes from.</param>
    public ServiceDesk(
        ServerOptions options, ServerLog log, Action<Peer, CloseReason> drop, Action<Peer> resume, Func<string, bool> keptOut)
    {
        (this.options, this.log, this.drop, this.resume, this.keptOut) = (options, log, drop, resume, keptOut);
        checksByNetwork = new(options.ChecksPerNetwork);
        asksByPlayer = new(options.LeaderboardAsksPerPlayer);
        asksByNetwork = new(options.LeaderboardAsksPerNetwork);
        reportsByNetwork = new(options.ReportsPerNetwork);
        // The key comes first: a damaged one stops the server before anything else is opened.
        key = options.Key ?? ServerKeyFile.Open(options.DataFolder);
        keeper = new ScoreKeeper(options.DataFolder, options.LeaderboardRows);
        settings = new SettingsFile(options.DataFolder);
    }

    public string Fingerprint => Protocol.Fingerprint.Of(key.PublicKey);

    /// <summary>The result says why the message was turned down, if it was.</summary>
    public string? Handle(Peer peer, Message message, double now)
    {
        if (message is KeyExchange exchange)
            return Exchange(peer, exchange, now);
        if (message is SignIn signIn)
            return SignIn(peer, signIn, now);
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
    public void Deliver()
    {
        keys.Deliver((peer, e) =>
        {
            drop(peer, CloseReason.BadTraffic);
            Fault(e);
        });
        keeper.Deliver(log, Fault);
    }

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
        checksByNetwork.Forget(now);
    }

    /// <summary>Waits until the leaderboard has done what it was asked, for a host that steps on a clock of its own.</summary>
    public void Settle()
    {
        keys.Settle();
        keeper.Settle();
    }

    /// <summary>Writes the held scores before it stops: each was promised to the player.</summary>
    public void Dispose()
    {
        foreach (var (identity, best) in held)
            Write(null, identity, best, evenIfBusy: true);
        keeper.Dispose();
        keys.Dispose();
    }

    private string? Exchange(Peer peer, KeyExchange exchange, double now)
    {
        if (peer.HasExchanged)
            return Refuse(peer, CloseReason.BadTraffic, "it has exchanged keys already");
        peer.HasExchanged = true;
        return Check(peer, now, () =>
        {
            if (Handshake.Answer(key, peer.Nonce, exchange) is not var (proof, binding))
                return refused => drop(refused, CloseReason.BadTraffic);
            return answered =>
            {
                // The game says nothing more until it has the proof, so whatever it sends after this comes sealed.
                answered.Binding = binding;
                answered.Seal = binding.ServerEnd();
                answered.Send(proof);
                answered.Outbox.Flush();
                answered.Outbox.Seal = answered.Seal;
            };
        });
    }

    /// <summary>
    /// What the player signed names this server's key and this connection's nonces, and it comes sealed with the
    /// connection's key, as everything does after the exchange: a server that relayed the handshake can neither reuse the
    /// signature nor speak on the line. A connection has one try: a sign-in that proves nothing ends it.
    /// </summary>
    private string? SignIn(Peer peer, SignIn signIn, double now)
    {
        if (peer.HasTriedToSignIn)
            return Refuse(peer, CloseReason.BadTraffic, "it has tried to sign in already");
        if (peer.Binding is not { } binding)
            return Refuse(peer, CloseReason.BadTraffic, "it has not exchanged keys");
        peer.HasTriedToSignIn = true;
        return Check(peer, now, () =>
        {
            if (PlayerKey.Verify(signIn, binding.Statement) is not { } identity)
                return refused => drop(refused, CloseReason.BadTraffic);
            var (found, trouble) = settings.Read();
            return signedIn =>
            {
                if (trouble is not null)
                    log.Write(trouble);
                signedIn.Identity = identity;
                if (keptOut(identity))
                {
                    drop(signedIn, CloseReason.Flooding);
                    return;
                }
                signedIn.Send(new SignedIn(DefaultName.Of(identity), found));
                log.Write($"{signedIn} signed in");
                resume(signedIn);
            };
        });
    }

    /// <summary>Has the key worker do a check, within the network's budget and while it has room.</summary>
    private string? Check(Peer peer, double now, Func<Action<Peer>> work)
    {
        var network = Sources.Network(peer.Address);
        if (!checksByNetwork.CanSpend(network, now))
            return Refuse(peer, CloseReason.ServerFull, "its network signs in too often");
        if (!keys.TryDo(peer, work))
            return Refuse(peer, CloseReason.ServerFull, "too many are signing in");
        checksByNetwork.Spend(network, now);
        return null;
    }

    private string Refuse(Peer peer, CloseReason reason, string why)
    {
        drop(peer, reason);
        return why;
    }

    private string? Report(Peer peer, string identity, UInt128 network, ReportScore report, double now)
    {
        if (!reportsByNetwork.CanSpend(network, now))
            return Refuse(peer, "its network reports too many scores");
        var named = report with { Name = string.IsNullOrWhiteSpace(report.Name) ? DefaultName.Of(identity) : report.Name };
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
