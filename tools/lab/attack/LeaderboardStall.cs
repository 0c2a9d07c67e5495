using System.Net;
using Hurlbat.Lab.Load;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;
using Hurlbat.Server;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// A long leaderboard, and strangers who ask for their own place at the bottom of it while an honest lobby member measures
/// its round trips through the server; then fresh keys from many networks that each add a row, and one player who reports
/// again and again.
/// </summary>
internal static class LeaderboardStall
{
    private static readonly ServerOptions Defaults = new();

    /// <summary>Requests a second that one peer could make within what the server let it send.</summary>
    private static readonly double FullAllowance = Defaults.Allowance.PerSecond / Defaults.RequestPrice;

    private const int Networks = 16;

    /// <summary>Fresh keys that each network brings, each with a score to report: more than a network may add at once.</summary>
    private const int KeysPerNetwork = 36;

    /// <summary>Rows that one network may add at once.</summary>
    public static readonly int RowsPerNetwork = (int)Defaults.ReportsPerNetwork.Burst;

    public static void Run(int rows, double seconds, Report report)
    {
        var askers = Enumerable.Range(0, Networks).Select(_ => PlayerKey.Create()).ToList();
        // A board that keeps everybody in it, as the attack is on a long one.
        using var server = new ServerProcess(
            folder => BoardFile.Fill(folder, rows, [.. askers.Select(key => PlayerKey.IdentityOf(key)!)]),
            arguments: ["--leaderboard-rows", $"{2 * rows}"]);
        using var peers = new BarePeers(server.Address);
        report.Figure("attack.leaderboard.rows", rows);

        var honest = peers.Connect(1, IPAddress.Parse("127.0.90.1"))[0];
        var signedIn = askers.Select((key, i) => SignIn(peers, key, new IPAddress([127, (byte)(100 + i), 0, 1]))).ToList();
        peers.Until(() => signedIn.All(peer => peers.Heard[peer].OfType<SignedIn>().Any() || peer.EndedBy is not null), 20);

        var pinger = new LobbyPinger(peers, honest);
        Phase(report, 1, "quiet", pinger, [], 0, seconds / 2);
        Phase(report, 2, "once_a_second", pinger, signedIn[..1], 1, seconds);
        Phase(report, 3, "full_allowance", pinger, signedIn[..1], FullAllowance, seconds);
        Phase(report, 4, "networks", pinger, signedIn, FullAllowance, seconds);

        NewRows(peers, report);
        var eager = SignIn(peers, PlayerKey.Create(), IPAddress.Parse("127.0.201.1"));
        peers.Until(() => peers.Heard[eager].OfType<SignedIn>().Any() || eager.EndedBy is not null, 10);
        Reports(peers, eager, report);
        report.Figure("attack.leaderboard.server_errors", server.Errors);
    }

    /// <summary>
    /// Asks at that rate from each asker for that long, and gives the honest round trips meanwhile, how long the answers
    /// took, and whether an honest player of another network who asks once halfway through is answered.
    /// </summary>
    private static void Phase(
        Report report, int phase, string name, LobbyPinger pinger, List<BareClient> askers, double rate, double seconds)
    {
        var peers = pinger.Peers;
        var answered = askers.Sum(Boards);
        var waits = new List<double>();
        var asked = askers.ToDictionary(asker => asker, _ => new Queue<double>());
        var timers = askers.ToDictionary(asker => asker, asker => (Action<Message>)(message => Timed(asker, message)));
        foreach (var (asker, timer) in timers)
            asker.MessageReceived += timer;
        var honest = SignIn(peers, PlayerKey.Create(), new IPAddress([127, 0, 202, (byte)(1 + phase)]));
        peers.Until(() => peers.Heard[honest].OfType<SignedIn>().Any() || honest.EndedBy is not null, 10);
        pinger.Clear();
        var (start, rounds, honestAsked) = (UdpTransport.SteadyTime, 0, false);
        while (UdpTransport.SteadyTime < start + seconds)
        {
            if (rate > 0 && rounds < (UdpTransport.SteadyTime - start) * rate)
            {
                foreach (var asker in askers)
                {
                    asked[asker].Enqueue(UdpTransport.SteadyTime);
                    asker.Send(new AskLeaderboard());
                }
                rounds++;
            }
            if (!honestAsked && UdpTransport.SteadyTime >= start + seconds / 2)
            {
                honest.Send(new AskLeaderboard());
                honestAsked = true;
            }
            pinger.Step();
        }
        peers.Until(() => peers.Heard[honest].Any(heard => heard is Leaderboard or ScoreReported), 10);
        foreach (var (asker, timer) in timers)
            asker.MessageReceived -= timer;
        var (p50, p99) = pinger.Percentiles();
        report.Figure($"attack.leaderboard.{name}.lobby_p50_ms", p50);
        report.Figure($"attack.leaderboard.{name}.lobby_p99_ms", p99);
        report.Figure($"attack.leaderboard.{name}.honest_answered", peers.Heard[honest].Any(heard => heard is Leaderboard) ? 1 : 0);
        if (askers.Count > 0)
        {
            report.Figure($"attack.leaderboard.{name}.asked_per_s", rounds * askers.Count / seconds);
            report.Figure($"attack.leaderboard.{name}.answered_per_s", (askers.Sum(Boards) - answered) / seconds);
            var sorted = waits.Order().ToList();
            report.Figure($"attack.leaderboard.{name}.answer_p50_ms", sorted.Count == 0 ? double.NaN : sorted[sorted.Count / 2]);
        }

        int Boards(BareClient asker) => peers.Heard[asker].Count(heard => heard is Leaderboard);

        // Every request is answered in turn: with the board, or with a refusal.
        void Timed(BareClient asker, Message message)
        {
            if (message is not (Leaderboard or ScoreReported) || !asked[asker].TryDequeue(out var sent))
                return;
            if (message is Leaderboard)
                waits.Add((UdpTransport.SteadyTime - sent) * 1000);
        }
    }

    /// <summary>Fresh keys from every network, each reporting once: how many rows they add, and whether an honest one still can.</summary>
    private static void NewRows(BarePeers peers, Report report)
    {
        var strangers = new List<BareClient>();
        for (var network = 0; network < Networks; network++)
        {
            for (var machine = 0; machine < KeysPerNetwork; machine++)
                strangers.Add(SignIn(peers, PlayerKey.Create(), new IPAddress([127, (byte)(130 + network), 0, (byte)(1 + machine)])));
        }
        var start = UdpTransport.SteadyTime;
        peers.Until(() => strangers.All(peer => peers.Heard[peer].OfType<SignedIn>().Any() || peer.EndedBy is not null), 20);
        // A few at a time, so that they meet each network's budget rather than the leaderboard's queue.
        foreach (var some in strangers.Chunk(32))
        {
            some.ToList().ForEach(stranger => stranger.Send(new ReportScore(5000, "Stranger")));
            peers.Until(() => false, 0.05);
        }
        peers.Until(() => strangers.All(peer => peers.Heard[peer].OfType<ScoreReported>().Any() || peer.EndedBy is not null), 20);
        var added = strangers.Count(peer => peers.Heard[peer].OfType<ScoreReported>().Any(answer => answer.Success));
        report.Figure("attack.leaderboard.new_rows", added);
        report.Figure("attack.leaderboard.new_rows_seconds", UdpTransport.SteadyTime - start);

        var newcomer = SignIn(peers, PlayerKey.Create(), IPAddress.Parse("127.0.200.1"));
        peers.Until(() => peers.Heard[newcomer].OfType<SignedIn>().Any() || newcomer.EndedBy is not null, 10);
        newcomer.Send(new ReportScore(700, "Newcomer"));
        peers.Until(() => peers.Heard[newcomer].OfType<ScoreReported>().Any() || newcomer.EndedBy is not null, 10);
        var taken = peers.Heard[newcomer].OfType<ScoreReported>().Any(answer => answer.Success);
        report.Figure("attack.leaderboard.honest_report", taken ? 1 : 0);
    }

    /// <summary>One player reports ten better scores at once; its own place then shows how many of them were taken.</summary>
    private static void Reports(BarePeers peers, BareClient player, Report report)
    {
        const int Base = 1_000_000;
        for (var i = 1; i <= 10; i++)
            player.Send(new ReportScore(Base + i, "Eager"));
        peers.Until(() => peers.Heard[player].OfType<ScoreReported>().Count() >= 10 || player.EndedBy is not null, 20);
        var before = peers.Heard[player].Count;
        player.Send(new AskLeaderboard());
        peers.Until(() => peers.Heard[player].Skip(before).Any(heard => heard is Leaderboard) || player.EndedBy is not null, 20);
        var own = peers.Heard[player].Skip(before).OfType<Leaderboard>().FirstOrDefault()?.Own;
        report.Figure("attack.leaderboard.reports_taken", own is null ? -1 : own.Score - Base);
    }

    private static BareClient SignIn(BarePeers peers, string key, IPAddress from)
    {
        var peer = peers.Connect(1, from)[0];
        peers.Until(() => peer.IsReady || peer.EndedBy is not null, 20);
        peer.SignIn(key);
        return peer;
    }
}
