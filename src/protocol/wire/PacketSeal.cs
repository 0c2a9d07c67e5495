using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Hurlbat.Protocol;

/// <summary>
/// Seals each reliable packet that a signed-in game sends with a key that only the game and its server know, and counts
/// them, so that a packet that anyone else made, changed, repeated or left out is seen at once. The reliable channel
/// delivers every packet once and in order, so both ends count alike. Traffic stays readable: this proves, it hides nothing.
/// </summary>
public sealed class PacketSeal(byte[] key)
{
    public const int KeyBytes = 32;

    /// <summary>What a seal adds to a packet.</summary>
    public const int Bytes = 16;

    /// <summary>Kept for the connection's life: making a keyed hash for each packet would cost as much again.</summary>
    private readonly IncrementalHash mac = IncrementalHash.CreateHMAC(HashAlgorithmName.SHA256, key);

    private ulong count;

    /// <summary>Writes the seal behind the first <paramref name="length"/> bytes, and gives the length with it.</summary>
    public int Seal(Span<byte> packet, int length)
    {
        Tag(packet[..length], packet.Slice(length, Bytes));
        return length + Bytes;
    }

    /// <summary>The packet without its seal; false when the seal is not the one that the next packet must carry.</summary>
    public bool TryOpen(ReadOnlySpan<byte> packet, out ReadOnlySpan<byte> body)
    {
        body = default;
        if (packet.Length <= Bytes)
            return false;
        Span<byte> expected = stackalloc byte[Bytes];
        var content = packet[..^Bytes];
        Tag(content, expected);
        if (!CryptographicOperations.FixedTimeEquals(expected, packet[^Bytes..]))
            return false;
        body = content;
        return true;
    }

    private void Tag(ReadOnlySpan<byte> content, Span<byte> tag)
    {
        Span<byte> number = stackalloc byte[sizeof(ulong)];
        BinaryPrimitives.WriteUInt64LittleEndian(number, count++);
        mac.AppendData(number);
        mac.AppendData(content);
        Span<byte> full = stackalloc byte[32];
        mac.GetHashAndReset(full);
        full[..Bytes].CopyTo(tag);
    }
}
