using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Hurlbat.Protocol;

/// <summary>
/// Seals every packet that one end of a connection sends and opens every packet that the other sent, each way with its own
/// key from the handshake, so that a packet that anyone else made, changed or repeated is seen at once. The reliable
/// channel delivers every packet once and in order, so both ends count its packets alike and the count travels unsaid;
/// an unreliable datagram carries its number, and a <see cref="ReplayWindow"/> takes each number once. Traffic stays
/// readable: this proves, it hides nothing.
/// </summary>
public sealed class PacketSeal
{
    public const int KeyBytes = 32;

    /// <summary>What a seal adds to a reliable packet: its tag.</summary>
    public const int ReliableBytes = 16;

    private const int NumberBytes = 4, DatagramTagBytes = 8;

    /// <summary>
    /// What a seal adds to an unreliable datagram: its number and a shorter tag, since poses are most of what a game
    /// receives. A forger has one guess in 2^64 for each datagram, and a failed guess costs the sender nothing.
    /// </summary>
    public const int UnreliableBytes = NumberBytes + DatagramTagBytes;

    // Kept for the connection's life: making a keyed hash for each packet would cost as much again.
    private readonly IncrementalHash sealing;
    private readonly IncrementalHash opening;
    private readonly ReplayWindow window = new();
    private ulong reliableSealed, reliableOpened;
    private uint unreliableSealed;

    /// <param name="sendKey">The key of what this end sends.</param>
    /// <param name="openKey">The key of what the other end sends.</param>
    public PacketSeal(byte[] sendKey, byte[] openKey)
    {
        sealing = IncrementalHash.CreateHMAC(HashAlgorithmName.SHA256, sendKey);
        opening = IncrementalHash.CreateHMAC(HashAlgorithmName.SHA256, openKey);
    }

    public static int Bytes(Channel channel) => channel == Channel.Reliable ? ReliableBytes : UnreliableBytes;

    /// <summary>Writes the seal behind the first <paramref name="length"/> bytes, and gives the length with it.</summary>
    public int Seal(Span<byte> packet, int length, Channel channel)
    {
        var content = packet[..length];
        if (channel == Channel.Reliable)
        {
            Tag(sealing, channel, reliableSealed++, content, packet.Slice(length, ReliableBytes));
            return length + ReliableBytes;
        }
        var number = unreliableSealed++;
        BinaryPrimitives.WriteUInt32LittleEndian(packet[length..], number);
        Tag(sealing, channel, number, content, packet.Slice(length + NumberBytes, DatagramTagBytes));
        return length + UnreliableBytes;
    }

    /// <summary>The packet without its seal; false when the seal is not one that the other end made for it here and now.</summary>
    public bool TryOpen(ReadOnlySpan<byte> packet, Channel channel, out ReadOnlySpan<byte> body)
    {
        body = default;
        var size = Bytes(channel);
        if (packet.Length <= size)
            return false;
        var content = packet[..^size];
        var seal = packet[^size..];
        ulong number = channel == Channel.Reliable ? reliableOpened : BinaryPrimitives.ReadUInt32LittleEndian(seal);
        if (channel == Channel.Unreliable && !window.IsFresh(number))
            return false;
        var tag = channel == Channel.Reliable ? seal : seal[NumberBytes..];
        Span<byte> expected = stackalloc byte[tag.Length];
        Tag(opening, channel, number, content, expected);
        if (!CryptographicOperations.FixedTimeEquals(expected, tag))
            return false;
        if (channel == Channel.Reliable)
            reliableOpened++;
        else
            window.Take(number);
        body = content;
        return true;
    }

    private static void Tag(IncrementalHash mac, Channel channel, ulong number, ReadOnlySpan<byte> content, Span<byte> tag)
    {
        Span<byte> said = stackalloc byte[1 + sizeof(ulong)];
        said[0] = (byte)channel;
        BinaryPrimitives.WriteUInt64LittleEndian(said[1..], number);
        mac.AppendData(said);
        mac.AppendData(content);
        Span<byte> full = stackalloc byte[32];
        mac.GetHashAndReset(full);
        full[..tag.Length].CopyTo(tag);
    }
}
