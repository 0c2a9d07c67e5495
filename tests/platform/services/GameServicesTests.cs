/*
 * Checks the leaderboard, sign-in and remote settings with players talking to a server that keeps
 * its data in a folder. The server rig adds players, moves time on, and stops or starts the
 * server, while Report and Fetch make single requests for a player. A failed request gives false
 * or null.
 */
using Hurlbat.Protocol;

namespace Hurlbat.Tests.Platform;

public sealed class GameServicesTests : IDisposable
{
    private readonly ServerOnDisk server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Ada's lower second score changes her name but not her 900. Equal scores rank in the order
    /// they were reported, so Rival 9 is tenth, Rival 10 eleventh and the last player twelfth,
    /// outside the top ten but still told their own place. A player without a score has none.
    /// </summary>
    [Fact]
    public void TheLeaderboardKeepsEachPlayersBestAcrossARestartAndShowsOnesOwnPlaceBelowTheTop()
    {
        var (ada, last) = (server.Rig.AddPlayer(), server.Rig.AddPlayer());
        Assert.True(server.Report(ada, 900, "Ada") && server.Report(ada, 100, "Ada B"));
        for (var rival = 1; rival <= 10; rival++)
            server.Report(server.Rig.AddPlayer(), 500, $"Rival {rival}");
        server.Report(last, 500, null);

        server.Rig.StopServer();
        server.Rig.StartServer();
        server.Rig.Step();
        var board = server.Fetch(last)!;

        Assert.Equal([new(1, "Ada B", 900), new LeaderboardPlace(2, "Rival 1", 500)], board.Top[..2]);
        Assert.Equal(new LeaderboardPlace(10, "Rival 9", 500), board.Top[^1]);
        Assert.Equal(new LeaderboardPlace(12, last.App.GameServices.UserName, 500), board.Own);
        Assert.Null(server.Fetch(server.Rig.AddPlayer())!.Own);
    }

    /// <summary>
    /// No connection is left open after 30 seconds, so the stopped server is noticed through the
    /// requests that fail.
    /// </summary>
    [Fact]
    public void APlayerStaysSignedInWithoutHoldingAPlaceUntilTheServerIsFoundGone()
    {
        var player = server.Rig.AddPlayer();
        player.App.GameServices.SignIn();
        server.Rig.Run(30);
        Assert.True(player.App.GameServices.IsSignedIn);
        Assert.Equal(0, server.Rig.Server!.PeerCount);

        server.Rig.StopServer();

        Assert.False(server.Report(player, 10, null));
        Assert.Null(server.Fetch(player));
        Assert.False(player.App.GameServices.IsSignedIn);
    }

    /// <summary>
    /// A missing key, a value of the wrong type or a null document leaves the default of 480.
    /// Invisible characters in a key are ignored, but two keys that become equal that way give the
    /// default, not either value.
    /// </summary>
    [Theory]
    [InlineData("""{ "duration1": 120 }""", 120)]
    [InlineData("""{ "adsa1": 1 }""", 480)]
    [InlineData("""{ "duration1": "soon" }""", 480)]
    [InlineData("null", 480)]
    [InlineData("""{ "duration1\uFE0F": 120 }""", 120)]
    [InlineData("""{ "duration1": 120, "duration1\u200B": 60 }""", 480)]
    public void RemoteSettingsComeFromTheDataFolderWithTheSignIn(string file, int expected)
    {
        File.WriteAllText(Path.Combine(server.Folder, "settings.json"), file);
        var app = server.Rig.AddPlayer().App;
        var updates = new List<int>();
        // Subscribed before signing in, as the settings arrive with it, and exactly one update is
        // expected.
        app.RemoteSettings.Updated += () => updates.Add(app.RemoteSettings.GetInt("duration1", 480));

        app.GameServices.SignIn();
        server.Rig.Run(1);

        Assert.Equal([expected], updates);
    }
}
