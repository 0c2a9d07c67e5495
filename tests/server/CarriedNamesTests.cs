using Hurlbat.Protocol;
using Hurlbat.Server;
using Microsoft.Data.Sqlite;

namespace Hurlbat.Tests.Server;

/// <summary>A leaderboard written by the game before the rule for names last changed, opened by this one.</summary>
public sealed class CarriedNamesTests : IDisposable
{
    private static readonly string Ragnar = new('A', PlayerKey.IdentityLength), Sigrid = new('B', PlayerKey.IdentityLength);

    private readonly string folder = Directory.CreateTempSubdirectory("hurlbat-board").FullName;

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ABestWrittenUnderAnOlderRuleForNamesKeepsItsPlaceAndIsNotReplacedByALowerScore()
    {
        // As a phone writes an emoji: with the variation selector that the rule now drops.
        WriteOldBoard((Ragnar, "\u2694\uFE0FRagnar", 5000), (Sigrid, "Sigrid", 300));
        using (var book = new ScoreBook(folder))
        {
            var board = book.Read(Ragnar);
            Assert.Equal([new(1, "\u2694Ragnar", 5000), new(2, "Sigrid", 300)], board.Top);
            Assert.Equal(new LeaderboardPlace(1, "\u2694Ragnar", 5000), board.Own);

            book.Record(Ragnar, "\u2694Ragnar", 100);
            Assert.Equal(new LeaderboardPlace(1, "\u2694Ragnar", 5000), book.Read(Ragnar).Own);
        }
        Assert.Equal([("\u2694Ragnar", 5000L), ("Sigrid", 300L)], Rows());
    }

    [Theory]
    [InlineData("Old\u00A0\u00A0Crow\u200B", "Old Crow")]
    [InlineData("\u200B\u200B", null)]
    [InlineData("Bell\u0007", "Bell")]
    [InlineData("\uFF2Conghouse", "Longhouse")]
    [InlineData("\uFDFA\uFDFA\uFDFA\uFDFA", null)]
    public void ANameIsCarriedInTheFormThatNamesTakeNowOrGivesWayToTheDefaultName(string stored, string? carried)
    {
        WriteOldBoard((Ragnar, stored, 900));
        using var book = new ScoreBook(folder);

        Assert.Equal(new LeaderboardPlace(1, carried ?? DefaultName.Of(Ragnar), 900), book.Read(Ragnar).Own);
    }

    [Fact]
    public void TwoPlayersWhoseNamesNowReadAlikeKeepARowEach()
    {
        WriteOldBoard((Ragnar, "Longhouse", 700), (Sigrid, "\uFF2Conghouse", 800));
        using var book = new ScoreBook(folder);

        Assert.Equal([new(1, "Longhouse", 800), new(2, "Longhouse", 700)], book.Read(Ragnar).Top);
        Assert.Equal(new LeaderboardPlace(2, "Longhouse", 700), book.Read(Ragnar).Own);
    }

    /// <summary>Creates the board and reports each score as the game before the change did, in its own statements.</summary>
    private void WriteOldBoard(params (string Player, string Name, int Score)[] rows)
    {
        using var database = Open();
        Execute(database, """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS scores (
                player TEXT PRIMARY KEY, name TEXT NOT NULL, score INTEGER NOT NULL, turn INTEGER NOT NULL UNIQUE);
            CREATE INDEX IF NOT EXISTS ranking ON scores (score DESC, turn);
            """);
        foreach (var (player, name, score) in rows)
        {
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

    private List<(string Name, long Score)> Rows()
    {
        using var database = Open();
        using var query = database.CreateCommand();
        query.CommandText = "SELECT name, score FROM scores ORDER BY score DESC";
        using var rows = query.ExecuteReader();
        var found = new List<(string, long)>();
        while (rows.Read())
            found.Add((rows.GetString(0), rows.GetInt64(1)));
        return found;
    }

    private SqliteConnection Open()
    {
        var database = new SqliteConnection($"Data Source={Path.Combine(folder, "leaderboard.db")};Pooling=False");
        database.Open();
        return database;
    }

    private static void Execute(SqliteConnection database, string sql, params (string Name, object Value)[] parameters)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        command.ExecuteNonQuery();
    }
}
