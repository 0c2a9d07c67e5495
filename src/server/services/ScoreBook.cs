using Microsoft.Data.Sqlite;

namespace Hurlbat.Server;

/// <summary>Each player's best arena score.</summary>
internal sealed class ScoreBook : IDisposable
{
    /// <summary>The games' own rule for names, lent to the database's queries.</summary>
    private const string IsPlayerName = "is_player_name";

    private readonly SqliteConnection database;

    public ScoreBook(string? dataFolder)
    {
        var path = dataFolder is null ? ":memory:" : Path.Combine(dataFolder, "leaderboard.db");
        database = new SqliteConnection();
        try
        {
            database.ConnectionString =
                new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString();
            if (dataFolder is not null)
                Directory.CreateDirectory(dataFolder);
            database.Open();
            database.CreateFunction(IsPlayerName, (string name) => Limits.IsPlayerName(name), isDeterministic: true);

            // "turn" counts up with every new best, so that of two equal scores the earlier stands higher.
            using var setUp = Command("""
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS scores (
                    player TEXT PRIMARY KEY, name TEXT NOT NULL, score INTEGER NOT NULL, turn INTEGER NOT NULL UNIQUE);
                CREATE INDEX IF NOT EXISTS ranking ON scores (score DESC, turn);
                """);
            setUp.ExecuteNonQuery();
        }
        catch (Exception e) when (e is SqliteException or UnauthorizedAccessException or IOException or ArgumentException)
        {
            database.Dispose();
            throw new IOException($"Cannot open the leaderboard at {path}: {e.Message}", e);
        }
    }

    /// <summary>Keeps the better score, and the newer name.</summary>
    public void Record(string player, string name, int score)
    {
        using var command = Command(
            """
            INSERT INTO scores VALUES ($player, $name, $score, (SELECT IFNULL(MAX(turn), 0) + 1 FROM scores))
            ON CONFLICT (player) DO UPDATE
            SET name = excluded.name, score = MAX(score, excluded.score), turn = IIF(excluded.score > score, excluded.turn, turn)
            """,
            ("$player", player), ("$name", name), ("$score", score));
        command.ExecuteNonQuery();
    }

    /// <summary>Rows that no game would take are passed over, as if they were not there.</summary>
    public Leaderboard Read(string player)
    {
        var top = Places(
            Command(
                $"""
                SELECT ROW_NUMBER() OVER (ORDER BY score DESC, turn), name, score FROM scores WHERE {Sound("scores")}
                ORDER BY score DESC, turn
                """),
            Limits.LeaderboardPlaces);
        var own = Places(
            Command(
                $"""
                SELECT (SELECT COUNT(*) FROM scores WHERE {Sound("scores")} AND score > own.score)
                     + (SELECT COUNT(*) FROM scores WHERE {Sound("scores")} AND score = own.score AND turn <= own.turn),
                    name, score
                FROM scores AS own WHERE player = $player AND {Sound("own")}
                """,
                ("$player", player)),
            1);
        return new Leaderboard([.. top], own.FirstOrDefault());
    }

    public void Dispose() => database.Dispose();

    /// <summary>
    /// What a row must hold to count at all: a damaged or hand-edited file may hold anything, and what the games would not
    /// take would cost whoever asks the connection.
    /// </summary>
    private static string Sound(string row) => $"""
        typeof({row}.score) = 'integer' AND {row}.score BETWEEN 0 AND {int.MaxValue} AND typeof({row}.turn) = 'integer'
        AND typeof({row}.name) = 'text' AND {IsPlayerName}({row}.name)
        """;

    private static List<LeaderboardPlace> Places(SqliteCommand query, int count)
    {
        using (query)
        {
            using var rows = query.ExecuteReader();
            var places = new List<LeaderboardPlace>();
            while (places.Count < count && rows.Read())
                places.Add(new LeaderboardPlace(rows.GetInt32(0), rows.GetString(1), rows.GetInt32(2)));
            return places;
        }
    }

    private SqliteCommand Command(string sql, params (string Name, object Value)[] parameters)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return command;
    }
}
