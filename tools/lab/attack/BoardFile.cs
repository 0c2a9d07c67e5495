using Microsoft.Data.Sqlite;

namespace Hurlbat.Lab.Attack;

/// <summary>A long leaderboard in a server's data folder, written as a server that kept every player wrote it.</summary>
internal static class BoardFile
{
    /// <summary>Rows of players by the thousand, the best first, and below them every one of the <paramref name="bottom"/> with 0.</summary>
    public static void Fill(string folder, int rows, IReadOnlyList<string> bottom)
    {
        var place = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "leaderboard.db"), Pooling = false };
        using var database = new SqliteConnection(place.ToString());
        database.Open();
        using var transaction = database.BeginTransaction();
        using var command = database.CreateCommand();
        command.CommandText = """
            CREATE TABLE scores (
                player TEXT PRIMARY KEY, name TEXT NOT NULL, score INTEGER NOT NULL, turn INTEGER NOT NULL UNIQUE);
            CREATE INDEX ranking ON scores (score DESC, turn);
            """;
        command.ExecuteNonQuery();
        command.CommandText = "INSERT INTO scores VALUES ($player, $name, $score, $turn)";
        var (player, name, score, turn) = (Add("$player"), Add("$name"), Add("$score"), Add("$turn"));
        for (var row = 0; row < rows + bottom.Count; row++)
        {
            var below = row - rows;
            player.Value = below >= 0 ? bottom[below] : $"{row:X64}";
            name.Value = below >= 0 ? $"Asker {below}" : $"Player {row}";
            score.Value = below >= 0 ? 0 : rows - row + 10;
            turn.Value = row + 1;
            command.ExecuteNonQuery();
        }
        transaction.Commit();

        SqliteParameter Add(string parameter) => command.Parameters.Add(parameter, SqliteType.Text);
    }
}
