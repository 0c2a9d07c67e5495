/*
 * Writes, opens and reads back a leaderboard database in a temporary folder of its own. Write
 * fills the file with plain SQL, Open hands the folder to a ScoreBook, and Rows reads the file
 * directly, without the book. Dispose deletes the folder, so a book from Open has to be closed
 * before that.
 */
using Hurlbat.Server;
using Microsoft.Data.Sqlite;

namespace Hurlbat.Tests.Server;

/// <summary>A leaderboard's data folder, written as the game before the names' rule and the board's bound changed wrote it.</summary>
public sealed class OldBoard : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("hurlbat-board").FullName;

    /// <summary>Creates the board and reports each score in turn, in that game's own statements.</summary>
    public void Write(params (string Player, string Name, int Score)[] rows)
    {
        using var database = Connect();
        // Write can be called again on the same file, since tables and index are made only if
        // missing. The index follows the ranking: highest score first, then the earlier turn.
        Execute(database, """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS scores (
                player TEXT PRIMARY KEY, name TEXT NOT NULL, score INTEGER NOT NULL, turn INTEGER NOT NULL UNIQUE);
            CREATE INDEX IF NOT EXISTS ranking ON scores (score DESC, turn);
            """);
        foreach (var (player, name, score) in rows)
        {
            // A new row takes the highest turn plus one, starting at 1. For a known player the
            // name is always replaced, but score and turn change only for a higher score: the
            // right-hand sides see the old row, so 300 after 300 keeps its turn and 450 after 300
            // gets a new one.
            Execute(
                database,
                """
                INSERT INTO scores VALUES ($player, $name, $score, (SELECT IFNULL(MAX(turn), 0) + 1 FROM scores))
                ON CONFLICT (player) DO UPDATE
                SET name = excluded.name, score = MAX(score, excluded.score), turn = IIF(excluded.score > score, excluded.turn, turn)
                """,
                ("$player", player), ("$name", name), ("$score", score));
        }
    }

    /// <summary>The board as this game opens it.</summary>
    internal ScoreBook Open(int mostRows = ServerOptions.DefaultLeaderboardRows)
    {
        var book = new ScoreBook(Folder, mostRows);
        // The stored rows are loaded before the book is handed out; closing it is left to the
        // caller.
        book.Load();
        return book;
    }

    /// <summary>What the file holds, from the highest score down.</summary>
    public List<(string Name, long Score)> Rows()
    {
        using var database = Connect();
        using var query = database.CreateCommand();
        query.CommandText = "SELECT name, score FROM scores ORDER BY score DESC, turn";
        using var rows = query.ExecuteReader();
        var found = new List<(string, long)>();
        while (rows.Read())
            found.Add((rows.GetString(0), rows.GetInt64(1)));
        return found;
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        Directory.Delete(Folder, recursive: true);
    }

    private SqliteConnection Connect()
    {
        // Without pooling, disposing the connection closes the file, so none of these connections
        // stands in the way of deleting the folder.
        var database = new SqliteConnection($"Data Source={Path.Combine(Folder, "leaderboard.db")};Pooling=False");
        database.Open();
        return database;
    }

    private static void Execute(SqliteConnection database, string sql, params (string Name, object Value)[] parameters)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        // Values are bound rather than written into the SQL, so names with control or invisible
        // characters reach the table unchanged.
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        command.ExecuteNonQuery();
    }
}
