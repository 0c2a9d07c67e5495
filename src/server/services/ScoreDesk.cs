namespace Hurlbat.Server;

/// <summary>
/// Takes score reports and requests for the leaderboard, which is read and written on a thread of its own, within budgets
/// for each player and for each network: a player is only a key that anybody can make. One player's scores are spaced
/// out, and a better one that comes too soon waits its turn.
/// </summary>
internal sealed class ScoreDesk : IDisposable
{
    private readonly ServerOptions options;
    private readonly ServerLog log;
    private readonly Action<Exception> fault;
    private readonly ScoreKeeper keeper;
    private readonly Budget<string> asksByPlayer;
    private readonly Budget<UInt128> asksByNetwork;
    private readonly Budget<UInt128> reportsByNetwork;

    /// <summary>When each player's last score was written, for as long as that matters.</summary>
    private readonly Dictionary<string, double> lastWritten = [];

    /// <summary>The best score of each player that came too soon after the last, with the name it came with.</summary>
    private readonly Dictionary<string, ReportScore> held = [];

    /// <exception cref="IOException">The data folder or the leaderboard in it cannot be used.</exception>
    public ScoreDesk(ServerOptions options, ServerLog log, Action<Exception> fault)
    {
        (this.options, this.log, this.fault) = (options, log, fault);
        asksByPlayer = new(options.LeaderboardAsksPerPlayer);
        asksByNetwork = new(options.LeaderboardAsksPerNetwork);
        reportsByNetwork = new(options.ReportsPerNetwork);
        keeper = new ScoreKeeper(options.DataFolder, options.LeaderboardRows, options.MaxWaitingScores);
    }

    /// <summary>A signed-in player's report or request; the result says why it was turned down, if it was.</summary>
    public string? Handle(Peer peer, string identity, Message message, double now)
    {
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

    /// <summary>Sends the answers that are ready. Only on the relay's thread.</summary>
    public void Deliver() => keeper.Deliver(log, fault);

    /// <summary>Writes the held scores whose turn has come, and forgets what no longer matters.</summary>
    public void Advance(double now)
    {
        foreach (var (identity, written) in lastWritten.ToList())
        {
            if (now < written + options.SecondsBetweenScores)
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

    public void Settle() => keeper.Settle();

    /// <summary>Writes the held scores before it stops: each was promised to the player.</summary>
    public void Dispose()
    {
        foreach (var (identity, best) in held)
            Write(null, identity, best, evenIfBusy: true);
        keeper.Dispose();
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
}
