using System.Net;
using Hurlbat.Lab.Load;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;
using Microsoft.Data.Sqlite;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// What fresh keys leave on a server after an hour: the board that a server which kept every player wrote in that hour,
/// then fresh keys from the same 100 networks that sign in and report better scores over the line, within their budgets,
/// and an honest newcomer's best after them. The server's resident memory at the end, beside a bare server's that took the
/// same reports in the same run.
/// </summary>
internal static class BoardMemory
{
    private const int Networks = 100;

    /// <summary>Rows that fresh keys add from 100 /24s in an hour within every budget: 30 at once, then one each 5 s.</summary>
    public const int HourOfRows = Networks * (30 + 3600 / 5);

    public static void Run(int keysPerNetwork, Report report)
    {
        report.Figure("attack.board.hour_rows", HourOfRows);
        using (var bare = new ServerProcess())
            report.Figure("attack.board.bare_mb", Math.Round(Report(bare, keysPerNetwork, report, "bare"), 1));
        using var attacked = new ServerProcess(folder => BoardFile.Fill(folder, HourOfRows, []));
        report.Figure("attack.board.resident_mb", Math.Round(Report(attacked, keysPerNetwork, report, "attacked"), 1));
        report.Figure("attack.board.rows_on_disk", RowsOnDisk(attacked));
    }

    /// <summary>Gives the server's resident megabytes once every report has been answered and the honest one has its place.</summary>
    private static double Report(ServerProcess server, int keysPerNetwork, Report report, string name)
    {
        using var peers = new BarePeers(server.Address);
        var strangers = new List<BareClient>();
        for (var network = 0; network < Networks; network++)
        {
            for (var machine = 0; machine < keysPerNetwork; machine++)
                strangers.Add(SignIn(peers, new IPAddress([127, (byte)(20 + network), 9, (byte)(1 + machine)])));
        }
        peers.Until(() => strangers.All(peer => peers.Heard[peer].OfType<SignedIn>().Any() || peer.EndedBy is not null), 30);
        // A few at a time, so that they meet each network's budget rather than the leaderboard's queue.
        foreach (var (some, i) in strangers.Chunk(32).Select((some, i) => (some, i)))
        {
            some.Select((stranger, j) => (stranger, j)).ToList()
                .ForEach(each => each.stranger.Send(new ReportScore(1_000_000 + 32 * i + each.j, "Stranger")));
            peers.Until(() => false, 0.05);
        }
        peers.Until(() => strangers.All(peer => peers.Heard[peer].OfType<ScoreReported>().Any() || peer.EndedBy is not null), 30);

        var honest = SignIn(peers, IPAddress.Parse("127.200.9.1"));
        peers.Until(() => peers.Heard[honest].OfType<SignedIn>().Any() || honest.EndedBy is not null, 10);
        honest.Send(new ReportScore(2_000_000, "Honest"));
        peers.Until(() => peers.Heard[honest].OfType<ScoreReported>().Any() || honest.EndedBy is not null, 30);
        honest.Send(new AskLeaderboard());
        peers.Until(() => peers.Heard[honest].OfType<Leaderboard>().Any() || honest.EndedBy is not null, 30);
        var place = peers.Heard[honest].OfType<Leaderboard>().FirstOrDefault()?.Own?.Rank ?? -1;
        report.Figure($"attack.board.{name}.honest_place", place);
        report.Figure($"attack.board.{name}.reports_taken",
            strangers.Count(peer => peers.Heard[peer].OfType<ScoreReported>().Any(answer => answer.Success)));
        // Long enough for the collector to have run after the burst, as it would on a server that goes on.
        peers.Until(() => false, 3);
        return server.ResidentMegabytes;
    }

    private static BareClient SignIn(BarePeers peers, IPAddress from)
    {
        var peer = peers.Connect(1, from)[0];
        peers.Until(() => peer.IsReady || peer.EndedBy is not null, 20);
        peer.SignIn(PlayerKey.Create());
        return peer;
    }

    private static long RowsOnDisk(ServerProcess server)
    {
        var place = new SqliteConnectionStringBuilder { DataSource = Path.Combine(server.Folder, "leaderboard.db"), Pooling = false };
        using var database = new SqliteConnection(place.ToString());
        database.Open();
        using var count = database.CreateCommand();
        count.CommandText = "SELECT COUNT(*) FROM scores";
        return Convert.ToInt64(count.ExecuteScalar());
    }
}
