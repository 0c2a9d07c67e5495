using Microsoft.Data.Sqlite;

namespace Hurlbat.Server;

/// <summary>Answers sign-ins, score reports and requests for the leaderboard.</summary>
internal sealed class ServiceDesk(string? dataFolder, ServerKey? givenKey, ServerLog log) : IDisposable
{
    // The key comes first: a damaged one stops the server before anything else is opened.
    private readonly ServerKey key = givenKey ?? ServerKeyFile.Open(dataFolder);
    private readonly ScoreBook scores = new(dataFolder);
    private readonly SettingsFile settings = new(dataFolder, log);

    /// <summary>The result says why the message was turned down, if it was.</summary>
    public string? Handle(Peer peer, Message message)
    {
        if (message is KeyExchange exchange)
            return Exchange(peer, exchange);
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

    public void Dispose()
    {
        scores.Dispose();
        if (key != givenKey)
            key.Dispose();
    }

    /// <summary>A name for a player who has chosen none, the same on every visit.</summary>
    private static string UserName(string identity) => $"Viking {Convert.ToInt32(identity[..6], 16) % 9000 + 1000}";

    private string? Exchange(Peer peer, KeyExchange exchange)
    {
        if (peer.Binding is not null)
            return "it has exchanged keys already";
        if (Handshake.Answer(key, peer.Nonce, exchange) is not var (proof, binding))
            return "its key for the connection is no key";
        peer.Binding = binding;
        peer.Send(proof);
        return null;
    }

    /// <summary>
    /// What the player signed names this server's key and this connection's nonces, and from now on everything it sends
    /// comes sealed with the connection's key: a server that relayed the handshake can neither reuse the signature nor
    /// speak on the line.
    /// </summary>
    private string? SignIn(Peer peer, SignIn signIn)
    {
        if (peer.Identity is not null)
            return "it has signed in already";
        if (peer.Binding is not { } binding)
            return "it has not exchanged keys";
        peer.Identity = PlayerKey.Verify(signIn, binding.Statement);
        if (peer.Identity is null)
            return "its signature is wrong";
        peer.Seal = new PacketSeal(binding.SealKey);
        peer.Send(new SignedIn(UserName(peer.Identity), settings.Read()));
        return null;
    }

    private ScoreReported Record(string identity, ReportScore report)
    {
        scores.Record(identity, string.IsNullOrWhiteSpace(report.Name) ? UserName(identity) : report.Name, report.Score);
        return new ScoreReported(Success: true);
    }
}
