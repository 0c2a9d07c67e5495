using Microsoft.Data.Sqlite;

namespace Hurlbat.Server;

/// <summary>Answers sign-ins, score reports and requests for the leaderboard.</summary>
internal sealed class ServiceDesk(string? dataFolder, ServerLog log) : IDisposable
{
    private readonly ScoreBook scores = new(dataFolder);
    private readonly SettingsFile settings = new(dataFolder, log);

    /// <summary>The result says why the message was turned down, if it was.</summary>
    public string? Handle(Peer peer, Message message)
    {
        if (message is SignIn signIn)
            return SignIn(peer, signIn);
        if (peer.Identity is not { } identity)
            return "it has not signed in";
        try
        {
            if (!peer.Send(message is ReportScore report ? Record(identity, report) : scores.Read(identity)))
                peer.Send(new ScoreReported(Success: false));
        }
        catch (SqliteException e)
        {
            // Any answer but the one hoped for tells the game that its request failed.
            log.WriteSparingly($"The leaderboard cannot be used: {e.Message}");
            peer.Send(new ScoreReported(Success: false));
        }
        return null;
    }

    public void Dispose() => scores.Dispose();

    /// <summary>A name for a player who has chosen none, the same on every visit.</summary>
    private static string UserName(string identity) => $"Viking {Convert.ToInt32(identity[..6], 16) % 9000 + 1000}";

    private string? SignIn(Peer peer, SignIn signIn)
    {
        if (peer.Identity is not null)
            return "it has signed in already";
        peer.Identity = PlayerKey.Verify(signIn, peer.Nonce);
        if (peer.Identity is null)
            return "its signature is wrong";
        peer.Send(new SignedIn(UserName(peer.Identity), settings.Read()));
        return null;
    }

    private ScoreReported Record(string identity, ReportScore report)
    {
        scores.Record(identity, string.IsNullOrWhiteSpace(report.Name) ? UserName(identity) : report.Name, report.Score);
        return new ScoreReported(Success: true);
    }
}
