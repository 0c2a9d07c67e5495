using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;
using Hurlbat.Server;
using Microsoft.Data.Sqlite;

namespace Hurlbat.Tests;

/// <summary>The rig over a server whose files live in a folder of their own, which goes with it.</summary>
public sealed class ServerOnDisk : IDisposable
{
    public ServerOnDisk() => Rig = new OnlineRig(server: new ServerOptions { DataFolder = Folder });

    public string Folder { get; } = Directory.CreateTempSubdirectory("hurlbat-server").FullName;
    public OnlineRig Rig { get; }

    /// <summary>Reports a score and waits for the server's answer.</summary>
    public bool Report(RigPlayer player, int score, string? name)
    {
        bool? result = null;
        player.App.GameServices.ReportScore(score, success => result = success, name);
        Rig.RunUntil(() => result is not null);
        return result!.Value;
    }

    /// <summary>Asks for the leaderboard and waits for it; null when it could not be had.</summary>
    public Leaderboard? Fetch(RigPlayer player)
    {
        var fetched = new List<Leaderboard?>();
        player.App.GameServices.LeaderboardFetched += fetched.Add;
        player.App.GameServices.ShowLeaderboard();
        Rig.RunUntil(() => fetched.Count > 0);
        return fetched.Single();
    }

    public void Dispose()
    {
        Rig.Dispose();
        SqliteConnection.ClearAllPools();
        Directory.Delete(Folder, recursive: true);
    }
}
