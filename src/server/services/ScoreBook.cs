using Microsoft.Data.Sqlite;

namespace Hurlbat.Server;

/// <summary>
/// Each player's best arena score, kept in the data folder, and the order of them all in memory, so that no place is found
/// by counting the rows above it. Rows are read when it opens, each name in the form that names take now; a row whose score
/// no game would take is left out of the order.
/// </summary>
internal sealed class ScoreBook : IDisposable
{
    /// <summary>The games' own rule for names, lent to the database's queries.</summary>
    private const string IsPlayerName = "is_player_name";

    private readonly SqliteConnection database;
    private readonly RankTree standings = new();
    private long lastTurn;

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
            CarryOverNames();
            Load();
        }
        catch (Exception e) when (e is SqliteException or UnauthorizedAccessException or IOException or ArgumentException)
        {
            database.Dispose();
            throw new IOException($"Cannot open the leaderboard at {path}: {e.Message}", e);
        }
    }

    public int Count => standings.Count;

    /// <summary>Keeps the better score, and the newer name.</summary>
    public void Record(string player, string name, int score)
    {
        var old = Find(player);
        if (old is { } kept && kept.Standing.Score >= score)
        {
            Execute("UPDATE scores SET name = $name WHERE player = $player", ("$player", player), ("$name", name));
            return;
        }
        var better = new Standing(score, lastTurn + 1);
        Execute(
            "INSERT OR REPLACE INTO scores VALUES ($player, $name, $score, $turn)",
            ("$player", player), ("$name", name), ("$score", score), ("$turn", better.Turn));
        lastTurn = better.Turn;
        if (old is { } replaced)
            standings.Remove(replaced.Standing);
        standings.Add(better);
    }

    /// <summary>The top places and the player's own. Rows that no game would take are passed over, as if they were not there.</summary>
    public Leaderboard Read(string player)
    {
        var top = new List<LeaderboardPlace>();
        var unsound = new List<Standing>();
        foreach (var standing in standings.FromTop())
        {
            if (top.Count == Limits.LeaderboardPlaces)
                break;
            if (At(standing) is { } name)
                top.Add(new LeaderboardPlace(top.Count + 1, name, standing.Score));
            else
                unsound.Add(standing);
        }
        // A row that was spoilt while the server ran no longer counts.
        unsound.ForEach(standing => standings.Remove(standing));
        var own = Find(player) is { } row && standings.Contains(row.Standing)
            ? new LeaderboardPlace(standings.Above(row.Standing) + 1, row.Name, row.Standing.Score)
            : null;
        return new Leaderboard([.. top], own);
    }

    public void Dispose() => database.Dispose();

    /// <summary>
    /// What a row must hold to count at all: a damaged or hand-edited file may hold anything, and what the games would not
    /// take would cost whoever asks the connection.
    /// </summary>
    private static string Sound(string row) => $"{Ranked(row)} AND typeof({row}.name) = 'text' AND {IsPlayerName}({row}.name)";

    /// <summary>What a row must hold to have a place, whatever its name.</summary>
    private static string Ranked(string row) =>
        $"typeof({row}.score) = 'integer' AND {row}.score BETWEEN 0 AND {int.MaxValue} AND typeof({row}.turn) = 'integer'";

    /// <summary>
    /// Gives each name that an older game wrote, under a rule for names that has changed since, the form that names take
    /// now, once and for good, so that the player's best keeps its place and a lower score that comes later under the new
    /// form cannot replace it. A name that has no such form, or that reads as nothing now, gives way to the player's
    /// default name.
    /// </summary>
    private void CarryOverNames()
    {
        var renamed = new List<(string Player, string Name)>();
        using (var query = Command($"""
            SELECT player, name FROM scores
            WHERE {Ranked("scores")} AND typeof(player) = 'text' AND typeof(name) = 'text' AND NOT {IsPlayerName}(name)
            """))
        {
            using var rows = query.ExecuteReader();
            while (rows.Read())
            {
                var (player, normal) = (rows.GetString(0), TypedName.Normalise(rows.GetString(1)));
                if ((normal != "" && Limits.IsPlayerName(normal) ? normal : DefaultName.OfRow(player)) is { } name)
                    renamed.Add((player, name));
            }
        }
        if (renamed.Count == 0)
            return;
        using var transaction = database.BeginTransaction();
        foreach (var (player, name) in renamed)
            Execute("UPDATE scores SET name = $name WHERE player = $player", ("$player", player), ("$name", name));
        transaction.Commit();
    }

    private void Load()
    {
        using (var sound = Command($"SELECT score, turn FROM scores WHERE {Sound("scores")}"))
        {
            using var rows = sound.ExecuteReader();
            while (rows.Read())
                standings.Add(new Standing(rows.GetInt32(0), rows.GetInt64(1)));
        }
        using var last = Command("SELECT IFNULL(MAX(turn), 0) FROM scores WHERE typeof(turn) = 'integer'");
        lastTurn = Convert.ToInt64(last.ExecuteScalar());
    }

    /// <summary>The player's row, if it is sound.</summary>
    private (Standing Standing, string Name)? Find(string player)
    {
        using var query = Command(
            $"SELECT score, turn, name FROM scores WHERE player = $player AND {Sound("scores")}", ("$player", player));
        using var rows = query.ExecuteReader();
        return rows.Read() ? (new Standing(rows.GetInt32(0), rows.GetInt64(1)), rows.GetString(2)) : null;
    }

    /// <summary>The name of the sound row that holds the standing, or null if none does any longer.</summary>
    private string? At(Standing standing)
    {
        using var query = Command(
            $"SELECT name FROM scores WHERE turn = $turn AND score = $score AND {Sound("scores")}",
            ("$turn", standing.Turn), ("$score", standing.Score));
        return query.ExecuteScalar() as string;
    }

    private void Execute(string sql, params (string Name, object Value)[] parameters)
    {
        using var command = Command(sql, parameters);
        command.ExecuteNonQuery();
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
