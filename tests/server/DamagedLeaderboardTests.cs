using Hurlbat.Protocol;
using Microsoft.Data.Sqlite;

namespace Hurlbat.Tests.Server;

public sealed class DamagedLeaderboardTests : IDisposable
{
    private readonly ServerOnDisk server = new();

    public void Dispose() => server.Dispose();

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
        var (honest, damaged) = (server.Rig.AddPlayer(), server.Rig.AddPlayer());
        Assert.True(server.Report(honest, 500, "Honest") && server.Report(damaged, 100, "Damaged"));
        Write($"UPDATE scores SET name = {name}, score = {score} WHERE name = 'Damaged'");

        var board = server.Fetch(damaged);

        Assert.NotNull(board);
        Assert.Equal([new LeaderboardPlace(1, "Honest", 500)], board.Top);
        Assert.Null(board.Own);
        Assert.Equal(new LeaderboardPlace(1, "Honest", 500), server.Fetch(honest)?.Own);
        Assert.True(damaged.App.GameServices.IsSignedIn);
    }

    private void Write(string sql)
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(server.Folder, "leaderboard.db")};Pooling=False");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = sql;
        Assert.Equal(1, command.ExecuteNonQuery());
    }
}
