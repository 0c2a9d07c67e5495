using MessagePack;

namespace Hurlbat.Protocol;

/// <summary>The server's first word. Only a peer that really is at its address can echo the nonce.</summary>
[MessagePackObject]
public sealed record Challenge([property: Key(0)] byte[] Nonce) : Message
{
    public const int NonceBytes = 16;

    public override bool IsValid() => Nonce is { Length: NonceBytes };
}

/// <summary>The game's answer to the <see cref="Challenge"/>.</summary>
[MessagePackObject]
public sealed record Hello(
    [property: Key(0)] byte[] Nonce,
    [property: Key(1)] int WireVersion,
    [property: Key(2)] string GameVersion) : Message
{
    public override bool IsValid() => Nonce is { Length: Challenge.NonceBytes } && Limits.IsName(GameVersion);
}

/// <summary>Asks for the server's time; <paramref name="SentAt"/> is in seconds on the asker's own clock.</summary>
[MessagePackObject]
public sealed record Ping([property: Key(0)] double SentAt) : Message
{
    public override bool IsValid() => double.IsFinite(SentAt);
}

/// <summary>The answer to a <see cref="Ping"/>. The first one also tells a game that it has been admitted.</summary>
[MessagePackObject]
public sealed record Pong([property: Key(0)] double SentAt, [property: Key(1)] double ServerTime) : Message
{
    public override bool IsValid() => double.IsFinite(SentAt) && double.IsFinite(ServerTime);
}

/// <summary>Asks the server to hang up, which it does only after everything sent before.</summary>
[MessagePackObject]
public sealed record Goodbye : Message;

/// <summary>
/// The game's half of the key exchange, sent with its <see cref="Hello"/>: a nonce of its own, and a key made for this
/// connection alone.
/// </summary>
[MessagePackObject]
public sealed record KeyExchange([property: Key(0)] byte[] Nonce, [property: Key(1)] byte[] ExchangeKey) : Message
{
    public override bool IsValid() => Nonce is { Length: Challenge.NonceBytes } && ExchangeKey is { Length: > 0 and <= 128 };
}

/// <summary>
/// The server's half: its own lasting key, a key made for this connection, and a signature with the lasting key over
/// everything both sides have said, which only the holder of that key can make.
/// </summary>
[MessagePackObject]
public sealed record ServerProof(
    [property: Key(0)] byte[] PublicKey,
    [property: Key(1)] byte[] ExchangeKey,
    [property: Key(2)] byte[] Signature) : Message
{
    public override bool IsValid() =>
        PublicKey is { Length: > 0 and <= 128 } && ExchangeKey is { Length: > 0 and <= 128 }
        && Signature is { Length: > 0 and <= 128 };
}
