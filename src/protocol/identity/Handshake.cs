using System.Security.Cryptography;

namespace Hurlbat.Protocol;

/// <summary>
/// What one connection's handshake settled, the same at both ends: the server's lasting key, what a player signs to sign
/// in on this connection, and the keys that seal everything that each end sends after that.
/// </summary>
/// <param name="ServerKey">The server's public key, in the form that games keep it in.</param>
public sealed record SessionBinding(byte[] ServerKey, byte[] Statement, byte[] GameSeal, byte[] ServerSeal)
{
    /// <summary>The game's end: it seals with its own key and opens with the server's.</summary>
    public PacketSeal GameEnd() => new(GameSeal, ServerSeal);

    public PacketSeal ServerEnd() => new(ServerSeal, GameSeal);
}

/// <summary>
/// Binds a sign-in to one connection with one server. Each side makes a key for the connection; the server signs the whole
/// exchange with its lasting key; the player signs the same exchange, which names that key and both nonces. A server that
/// relays the handshake to another cannot seal what it would say afterwards, and one that answers with its own key gets a
/// signature that no other server takes.
/// </summary>
public static class Handshake
{
    /// <summary>The game's side, from its <see cref="KeyExchange"/> to the server's answer.</summary>
    public sealed class Game
    {
        private readonly CurveKey exchange = CurveKey.Create();
        private readonly byte[] nonce = RandomNumberGenerator.GetBytes(Challenge.NonceBytes);

        public KeyExchange Open() => new(nonce, exchange.PublicKey);

        /// <summary>What the exchange settled; null when the proof was not made with the key that it names.</summary>
        public SessionBinding? Finish(byte[] serverNonce, ServerProof proof)
        {
            var transcript = Transcript(serverNonce, Open(), proof.ExchangeKey, proof.PublicKey);
            if (!CurveKey.Verify(proof.PublicKey, [.. ServerSays, .. transcript], proof.Signature))
                return null;
            return exchange.Agree(proof.ExchangeKey) is { } secret ? Bind(proof.PublicKey, transcript, secret) : null;
        }
    }

    /// <summary>The server's answer to a game's exchange; null when the game's key for the connection is no key.</summary>
    public static (ServerProof Proof, SessionBinding Binding)? Answer(ServerKey key, byte[] serverNonce, KeyExchange asked)
    {
        var exchange = CurveKey.Create();
        if (exchange.Agree(asked.ExchangeKey) is not { } secret)
            return null;
        var transcript = Transcript(serverNonce, asked, exchange.PublicKey, key.PublicKey);
        var proof = new ServerProof(key.PublicKey, exchange.PublicKey, key.Sign([.. ServerSays, .. transcript]));
        return (proof, Bind(key.PublicKey, transcript, secret));
    }

    private static ReadOnlySpan<byte> ServerSays => "hurlbat server proof "u8;
    private static ReadOnlySpan<byte> PlayerSays => "hurlbat sign-in "u8;

    /// <summary>Everything that both sides said, in one hash: change any of it and no signature over it holds.</summary>
    private static byte[] Transcript(byte[] serverNonce, KeyExchange game, byte[] serverExchangeKey, byte[] serverKey)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var part in (byte[][])[serverNonce, game.Nonce, game.ExchangeKey, serverExchangeKey, serverKey])
        {
            hash.AppendData(BitConverter.GetBytes(part.Length));
            hash.AppendData(part);
        }
        return hash.GetHashAndReset();
    }

    private static SessionBinding Bind(byte[] serverKey, byte[] transcript, byte[] secret) => new(
        serverKey,
        [.. PlayerSays, .. transcript],
        HKDF.DeriveKey(HashAlgorithmName.SHA256, secret, PacketSeal.KeyBytes, transcript, "hurlbat game seal"u8.ToArray()),
        HKDF.DeriveKey(HashAlgorithmName.SHA256, secret, PacketSeal.KeyBytes, transcript, "hurlbat server seal"u8.ToArray()));
}
