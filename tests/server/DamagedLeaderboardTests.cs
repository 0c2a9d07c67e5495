/*
 * Damages one stored score behind a running server's back and checks that the board is served
 * without it. The rig's server keeps its data in a temporary folder, so Write can reach the same
 * database file through a connection of its own. Report and Fetch go through the game's services
 * and run the rig until an answer comes.
 */
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;
using Hurlbat.Server;
using Microsoft.Data.Sqlite;

namespace Hurlbat.Tests.Server;

public sealed class DamagedLeaderboardTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("hurlbat-scores").FullName;
    private readonly OnlineRig rig;

    public DamagedLeaderboardTests() => rig = new OnlineRig(server: new ServerOptions { DataFolder = folder });

    /// <summary>
    /// The server goes first and the pooled connections next, because a database file still open
    /// can keep the folder from being deleted.
    /// </summary>
    public void Dispose()
    {
        rig.Dispose();
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Both values are SQL expressions put into the UPDATE as they stand, hence the inner quotes.
    /// The printf rows make a name of 65 letters and one of 40 characters that take two UTF-16
    /// units each, 80 in all; 2147483648 is one more than an int holds.
    /// </summary>
    [Theory]
    [InlineData("'Bell\u0007'", "900")]
    [InlineData("'Zero\u200Bwidth' || char(10)", "900")]
    [InlineData("printf('%.65c', 'a')", "900")]
    [InlineData("printf('%.40c', char(129683))", "900")]
    [InlineData("'Below zero'", "-1")]
    [InlineData("'Too many'", "2147483648")]
    [InlineData("'Not a number'", "'lots'")]
    public void ARowThatNoGameWouldTakeIsLeftOutAndTheRestIsServed(string name, string score)
    {
        var (honest, damaged) = (rig.AddPlayer(), rig.AddPlayer());
        Report(honest, 500, "Honest");
        Report(damaged, 100, "Damaged");
        Write($"UPDATE scores SET name = {name}, score = {score} WHERE name = 'Damaged'");

        var board = Fetch(damaged);

        Assert.NotNull(board);
        Assert.Equal([new LeaderboardPlace(1, "Honest", 500)], board.Top);
        Assert.Null(board.Own);
        Assert.Equal(new LeaderboardPlace(1, "Honest", 500), Fetch(honest)?.Own);
        Assert.True(damaged.App.GameServices.IsSignedIn);
    }

    private void Write(string sql)
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(folder, "leaderboard.db")};Pooling=False");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = sql;
        // Stops the test here if the WHERE clause finds no row, or more than one.
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    private void Report(RigPlayer player, int score, string name)
    {
        bool? result = null;
        player.App.GameServices.ReportScore(score, success => result = success, name);
        rig.RunUntil(() => result is not null);
        Assert.True(result);
    }

    private Leaderboard? Fetch(RigPlayer player)
    {
        var fetched = new List<Leaderboard?>();
        // The handler is added before the request, so that no answer is missed, and a list can
        // tell a null board from no answer yet.
        player.App.GameServices.LeaderboardFetched += fetched.Add;
        player.App.GameServices.ShowLeaderboard();
        rig.RunUntil(() => fetched.Count > 0);
        return fetched.Single();
    }
}
