using System.Buffers.Binary;

namespace Hurlbat.Protocol;

/// <summary>
/// Gathers what is to be sent on a connection into as few packets as it can. The reliable channel is a stream of
/// messages, each behind its length, so a long one simply runs on into the next packet.
/// </summary>
/// <param name="filling">Told whenever something goes into an empty outbox, so that its owner need only flush those.</param>
public sealed class Outbox(IConnection connection, Action? filling = null)
{
    private readonly byte[] stream = new byte[Limits.PacketBytes];
    private readonly byte[] poses = new byte[Limits.PacketBytes];
    private int streamLength;
    private int posesLength;

    /// <summary>Seals every packet from the next one on. Set it between flushes.</summary>
    public PacketSeal? Seal
    {
        get;
        set
        {
            if (streamLength > 0 || posesLength > 0)
                throw new InvalidOperationException("A seal begins with a packet of its own.");
            field = value;
        }
    }

    private int Capacity => stream.Length - (Seal is null ? 0 : PacketSeal.ReliableBytes);

    private int PosesCapacity => poses.Length - (Seal is null ? 0 : PacketSeal.UnreliableBytes);

    public void Add(Message message) => AddEncoded(MessageCodec.Encode(message));

    /// <summary>Adds a message that was encoded once for many receivers.</summary>
    public void AddEncoded(ReadOnlySpan<byte> message)
    {
        NoteFilling();
        Span<byte> length = stackalloc byte[sizeof(ushort)];
        BinaryPrimitives.WriteUInt16LittleEndian(length, checked((ushort)message.Length));
        Append(length);
        Append(message);
    }

    public void Add(PoseUpdate pose)
    {
        NoteFilling();
        if (posesLength + PoseUpdate.Bytes > PosesCapacity)
            Flush();
        pose.Write(poses.AsSpan(posesLength));
        posesLength += PoseUpdate.Bytes;
    }

    public void Flush()
    {
        if (streamLength > 0)
            connection.Send(stream.AsSpan(0, Seal?.Seal(stream, streamLength, Channel.Reliable) ?? streamLength), Channel.Reliable);
        if (posesLength > 0)
            connection.Send(poses.AsSpan(0, Seal?.Seal(poses, posesLength, Channel.Unreliable) ?? posesLength), Channel.Unreliable);
        streamLength = posesLength = 0;
    }

    private void NoteFilling()
    {
        if (streamLength == 0 && posesLength == 0)
            filling?.Invoke();
    }

    private void Append(ReadOnlySpan<byte> bytes)
    {
        while (!bytes.IsEmpty)
        {
            if (streamLength == Capacity)
                Flush();
            var count = Math.Min(bytes.Length, Capacity - streamLength);
            bytes[..count].CopyTo(stream.AsSpan(streamLength));
            streamLength += count;
            bytes = bytes[count..];
        }
    }
}
