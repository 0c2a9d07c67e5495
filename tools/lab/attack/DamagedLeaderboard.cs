using Hurlbat.Lab.Load;
using Hurlbat.Protocol;
using Microsoft.Data.Sqlite;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// Rows that no honest report could have made, put into the leaderboard of a server's data folder before it starts: one
/// each time, and then an honest client asks for the leaderboard.
/// </summary>
internal static class DamagedLeaderboard
{
    private static readonly (string Name, long Score)[] Rows =
    [
        ("Bell\u0007", 500), (new string('W', 80), 400), ("Below", -5), ("Beyond", 5_000_000_000),
    ];

    /// <summary>Gives how many of the damaged rows got the honest client dropped.</summary>
    public static int Run() => Rows.Count(Drops);

    private static bool Drops((string Name, long Score) row)
    {
        using var server = new ServerProcess(folder => Damage(folder, row));
        using var peers = new BarePeers(server.Address);
        var asker = peers.SignedIn();
        asker.Send(new AskLeaderboard());
        peers.Until(() => peers.Heard[asker].OfType<Leaderboard>().Any() || asker.EndedBy is not null, 10);
        return asker.EndedBy is not null;
    }

    /// <summary>Makes the leaderboard as the server would, with an honest row and the damaged one.</summary>
    private static void Damage(string folder, (string Name, long Score) row)
    {
        var place = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "leaderboard.db"), Pooling = false };
        using var database = new SqliteConnection(place.ToString());
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = """
            CREATE TABLE scores (
                player TEXT PRIMARY KEY, name TEXT NOT NULL, score INTEGER NOT NULL, turn INTEGER NOT NULL UNIQUE);
            INSERT INTO scores VALUES ('honest', 'Honest', 100, 1), ('damaged', $name, $score, 2);
            """;
        command.Parameters.AddWithValue("$name", row.Name);
        command.Parameters.AddWithValue("$score", row.Score);
        command.ExecuteNonQuery();
    }
}
