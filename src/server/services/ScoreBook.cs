using Microsoft.Data.Sqlite;

namespace Hurlbat.Server;

/// <summary>
/// The best arena scores of as many players as it keeps, in the data folder, and the order of them all in memory, so that no
/// place is found by counting the rows above it. When it is full, the lowest best gives way to a better one.
/// </summary>
internal sealed partial class ScoreBook : IDisposable
{
    /// <summary>The games' own rule for names, lent to the database's queries.</summary>
    private const string IsPlayerName = "is_player_name";

    private readonly SqliteConnection database;
    private readonly RankTree standings = new();
    private readonly int mostRows;
    private long lastTurn;

    /// <summary>Opens the board, which holds nothing until it is <see cref="Load"/>ed.</summary>
    /// <param name="mostRows">Players that it keeps.</param>
    public ScoreBook(string? dataFolder, int mostRows)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(mostRows, 1);
        this.mostRows = mostRows;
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

    public int Count => standings.Count;

    /// <summary>Keeps the better score, and the newer name; a new player's only if it stands above the lowest of a full board.</summary>
    public void Record(string player, string name, int score)
    {
        var old = Find(player);
        if (old is { } kept && kept.Standing.Score >= score)
        {
            Execute("UPDATE scores SET name = $name WHERE player = $player", ("$player", player), ("$name", name));
            return;
        }
        var better = new Standing(score, lastTurn + 1);
        var lowest = old is null && standings.Count >= mostRows ? standings.Lowest : null;
        // Of two equal scores the earlier stands higher, so a new one equal to the lowest would be the lowest itself.
        if (lowest?.CompareTo(better) < 0)
            return;
        using var transaction = database.BeginTransaction();
        if (lowest is { } last)
            Execute("DELETE FROM scores WHERE turn = $turn", ("$turn", last.Turn));
        Execute(
            "INSERT OR REPLACE INTO scores VALUES ($player, $name, $score, $turn)",
            ("$player", player), ("$name", name), ("$score", score), ("$turn", better.Turn));
        transaction.Commit();
        lastTurn = better.Turn;
        if (lowest is { } givenUp)
            standings.Remove(givenUp);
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
