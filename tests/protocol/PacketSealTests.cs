/*
 * Checks that PacketSeal opens a packet only with the right key, on the right channel and at most
 * once. A seal takes the key it seals with and then the key it opens with, so the two ends hold
 * the same pair in opposite order. Reliable packets must be opened in the order they were sealed,
 * while unreliable ones may overtake each other within a window. Seals keep state between calls,
 * so the tests build a new one wherever an earlier attempt must not count.
 */
using Hurlbat.Protocol;

namespace Hurlbat.Tests.Protocol;

public sealed class PacketSealTests
{
    private static readonly byte[] GameKey = Key(1), ServerKey = Key(2);

    [Fact]
    public void AReliablePacketOpensOnlyInItsTurnAndOnlyAsItWasSealed()
    {
        var (game, server) = (new PacketSeal(GameKey, ServerKey), new PacketSeal(ServerKey, GameKey));
        var (first, second) = (Sealed(game, "first", Channel.Reliable), Sealed(game, "second", Channel.Reliable));

        // A fresh seal expects the first packet, so the second is refused although its key and
        // bytes are right.
        Assert.False(new PacketSeal(ServerKey, GameKey).TryOpen(second, Channel.Reliable, out _));
        Assert.False(new PacketSeal(ServerKey, ServerKey).TryOpen(first, Channel.Reliable, out _));
        Assert.True(server.TryOpen(first, Channel.Reliable, out var body) && body.SequenceEqual("first"u8));
        Assert.False(server.TryOpen(first, Channel.Reliable, out _));
        // The second packet is next in turn by now, so the flipped bit alone accounts for the
        // refusal.
        second[0] ^= 1;
        Assert.False(server.TryOpen(second, Channel.Reliable, out _));
        // What the game sent, turned back to it as if the server had said it.
        Assert.False(new PacketSeal(GameKey, ServerKey).TryOpen(Sealed(new PacketSeal(GameKey, ServerKey), "x", Channel.Reliable), Channel.Reliable, out _));
    }

    /// <summary>Datagrams sent 0 to 99 by the server, in the order given, and whether the game takes each.</summary>
    public static TheoryData<string, int[], bool[]> Arrivals => new()
    {
        { "in order", [0, 1, 2], [true, true, true] },
        { "overtaken", [2, 0, 1], [true, true, true] },
        { "lost", [0, 5, 9], [true, true, true] },
        { "repeated", [0, 1, 0, 1], [true, true, false, false] },
        { "as far back as the window", [70, 7, 6], [true, true, false] },
        { "a repeat from long ago", [3, 99, 3], [true, true, false] },
    };

    /// <summary>
    /// The window's edge shows in the row that begins with 70: number 7 lies 63 back and is taken,
    /// number 6 lies 64 back and is refused.
    /// </summary>
    [Theory]
    [MemberData(nameof(Arrivals))]
    public void EachDatagramIsTakenOnceWhateverTheOrder(string what, int[] order, bool[] taken)
    {
        var server = new PacketSeal(ServerKey, GameKey);
        var sent = Enumerable.Range(0, 100).Select(number => Sealed(server, $"pose {number}", Channel.Unreliable)).ToArray();
        var game = new PacketSeal(GameKey, ServerKey);

        // Select is lazy and TryOpen changes the seal, so results may be enumerated only once; a
        // second pass would find each datagram already taken.
        var results = order.Select(number =>
            game.TryOpen(sent[number], Channel.Unreliable, out var body) && body.SequenceEqual(Body($"pose {number}")));
        Assert.True(taken.SequenceEqual(results), what);
    }

    [Fact]
    public void AForgedDatagramNumberedFarAheadPushesNoHonestOneOut()
    {
        var server = new PacketSeal(ServerKey, GameKey);
        var (first, second) = (Sealed(server, "first", Channel.Unreliable), Sealed(server, "second", Channel.Unreliable));
        var forged = (byte[])first.Clone();
        // Counted from the end, this is the fourth byte of what the seal adds behind the body, so
        // the text itself stays as it was.
        forged[first.Length - PacketSeal.UnreliableBytes + 3] = 0x7F;
        var game = new PacketSeal(GameKey, ServerKey);

        // The forged one comes first: had it moved the window before being refused, the two honest
        // ones would now be too old.
        Assert.False(game.TryOpen(forged, Channel.Unreliable, out _));
        Assert.True(game.TryOpen(second, Channel.Unreliable, out _));
        Assert.True(game.TryOpen(first, Channel.Unreliable, out _));
        // A reliable packet is no datagram, nor the other way round.
        Assert.False(new PacketSeal(GameKey, ServerKey).TryOpen(Sealed(server, "x", Channel.Reliable), Channel.Unreliable, out _));
    }

    /// <summary>
    /// The buffer needs room for the seal behind the body. Seal works in place and returns the
    /// length to keep, and the order of these calls decides the packets' turns.
    /// </summary>
    private static byte[] Sealed(PacketSeal seal, string text, Channel channel)
    {
        var body = Body(text);
        var packet = new byte[body.Length + PacketSeal.Bytes(channel)];
        body.CopyTo(packet, 0);
        return packet[..seal.Seal(packet, body.Length, channel)];
    }

    private static byte[] Body(string text) => System.Text.Encoding.UTF8.GetBytes(text);

    private static byte[] Key(byte first)
    {
        var key = new byte[PacketSeal.KeyBytes];
        key[0] = first;
        return key;
    }
}
