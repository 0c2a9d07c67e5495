using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;
using Hurlbat.Server;

namespace Hurlbat.Tests.Platform;

public sealed class GameServicesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("hurlbat-server").FullName;
    private readonly OnlineRig rig;

    public GameServicesTests() => rig = new OnlineRig(server: new ServerOptions { DataFolder = folder });

    public void Dispose()
    {
        rig.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheLeaderboardKeepsEachPlayersBestAcrossARestartAndShowsOnesOwnPlaceBelowTheTop()
    {
        var (ada, last) = (rig.AddPlayer(), rig.AddPlayer());
        Assert.True(Report(ada, 900, "Ada") && Report(ada, 100, "Ada B"));
        for (var rival = 1; rival <= 10; rival++)
            Report(rig.AddPlayer(), 500, $"Rival {rival}");
        Report(last, 500, null);

        rig.StopServer();
        rig.StartServer();
        rig.Step();
        var board = Fetch(last)!;

        Assert.Equal([new(1, "Ada B", 900), new LeaderboardPlace(2, "Rival 1", 500)], board.Top[..2]);
        Assert.Equal(new LeaderboardPlace(10, "Rival 9", 500), board.Top[^1]);
        Assert.Equal(new LeaderboardPlace(12, last.App.GameServices.UserName, 500), board.Own);
        Assert.Null(Fetch(rig.AddPlayer())!.Own);
    }

    [Fact]
    public void APlayerStaysSignedInWithoutHoldingAPlaceUntilTheServerIsFoundGone()
    {
        var player = rig.AddPlayer();
        player.App.GameServices.SignIn();
        rig.Run(30);
        Assert.True(player.App.GameServices.IsSignedIn);
        Assert.Equal(0, rig.Server!.PeerCount);

        rig.StopServer();

        Assert.False(Report(player, 10, null));
        Assert.Null(Fetch(player));
        Assert.False(player.App.GameServices.IsSignedIn);
    }

    [Theory]
    [InlineData("""{ "duration1": 120 }""", 120)]
    [InlineData("""{ "adsa1": 1 }""", 480)]
    [InlineData("""{ "duration1": "soon" }""", 480)]
    [InlineData("null", 480)]
    public void RemoteSettingsComeFromTheDataFolderWithTheSignIn(string file, int expected)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), file);
        var app = rig.AddPlayer().App;
        var updates = new List<int>();
        app.RemoteSettings.Updated += () => updates.Add(app.RemoteSettings.GetInt("duration1", 480));

        app.GameServices.SignIn();
        rig.Run(1);

        Assert.Equal([expected], updates);
    }

    private bool Report(RigPlayer player, int score, string? name)
    {
        bool? result = null;
        player.App.GameServices.ReportScore(score, success => result = success, name);
        rig.RunUntil(() => result is not null);
        return result!.Value;
    }

    private Leaderboard? Fetch(RigPlayer player)
    {
        var fetched = new List<Leaderboard?>();
        player.App.GameServices.LeaderboardFetched += fetched.Add;
        player.App.GameServices.ShowLeaderboard();
        rig.RunUntil(() => fetched.Count > 0);
        return fetched.Single();
    }
}
