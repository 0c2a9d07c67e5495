using MessagePack;

namespace Hurlbat.Protocol;

/// <summary>
/// Proves who a player is: a signature with the profile's key over what this connection's handshake settled, which names
/// the server's key and both nonces, so that it is worth nothing on any other connection or at any other server.
/// </summary>
[MessagePackObject]
public sealed record SignIn([property: Key(0)] byte[] PublicKey, [property: Key(1)] byte[] Signature) : Message
{
    public override bool IsValid() => PublicKey is { Length: > 0 and <= 128 } && Signature is { Length: > 0 and <= 128 };
}

/// <summary>Accepts a <see cref="SignIn"/>, and brings the server's remote settings along.</summary>
[MessagePackObject]
public sealed record SignedIn([property: Key(0)] string UserName, [property: Key(1)] Dictionary<string, int> Settings) : Message
{
    public override bool IsValid() => Limits.IsPlayerName(UserName) && Settings is { Count: <= Limits.Settings };
}

/// <summary>Enters a score for the signed-in player, to be listed under <paramref name="Name"/>.</summary>
[MessagePackObject]
public sealed record ReportScore([property: Key(0)] int Score, [property: Key(1)] string Name) : Message
{
    public override bool IsValid() => Score >= 0 && Limits.IsPlayerName(Name);
}

/// <summary>The answer to a <see cref="ReportScore"/>.</summary>
[MessagePackObject]
public sealed record ScoreReported([property: Key(0)] bool Success) : Message;

/// <summary>Asks for the <see cref="Leaderboard"/>.</summary>
[MessagePackObject]
public sealed record AskLeaderboard : Message;

/// <summary>The top places, best first, and the asker's own place if it has reported a score.</summary>
[MessagePackObject]
public sealed record Leaderboard([property: Key(0)] LeaderboardPlace[] Top, [property: Key(1)] LeaderboardPlace? Own) : Message
{
    public override bool IsValid() =>
        Top is { Length: <= Limits.LeaderboardPlaces } && Top.All(place => place?.IsValid() == true) && Own?.IsValid() != false;
}

/// <summary>One player's best score. Ranks count from 1 and are never shared: the earlier score stands higher.</summary>
[MessagePackObject]
public sealed record LeaderboardPlace([property: Key(0)] int Rank, [property: Key(1)] string Name, [property: Key(2)] int Score)
{
    public bool IsValid() => Rank > 0 && Score >= 0 && Limits.IsPlayerName(Name);
}
