using System.Buffers.Binary;

namespace Hurlbat.Protocol;

/// <summary>Cuts the stream that an <see cref="Outbox"/> wrote back into messages. Empty it after every packet.</summary>
public sealed class Inbox
{
    private byte[] buffer = new byte[256];
    private int start;
    private int end;

    /// <summary>The stream held something oversized or unreadable, and nothing after that can be trusted.</summary>
    public bool IsBroken { get; private set; }

    /// <summary>It holds the beginning of a message whose end has not come yet.</summary>
    public bool IsWaiting => !IsBroken && end > start;

    public void Add(ReadOnlySpan<byte> packet)
    {
        if (IsBroken)
            return;
        buffer.AsSpan(start..end).CopyTo(buffer);
        end -= start;
        start = 0;
        if (end + packet.Length > buffer.Length)
            Array.Resize(ref buffer, end + packet.Length);
        packet.CopyTo(buffer.AsSpan(end));
        end += packet.Length;
    }

    /// <summary>The next whole message, or null when there is none yet.</summary>
    public Message? Take()
    {
        if (IsBroken || end - start < sizeof(ushort))
            return null;
        var length = BinaryPrimitives.ReadUInt16LittleEndian(buffer.AsSpan(start));
        var body = start + sizeof(ushort);
        IsBroken = length > Limits.MessageBytes;
        if (IsBroken || end - body < length)
            return null;

        start = body + length;
        var message = MessageCodec.Decode(buffer.AsMemory(body, length));
        IsBroken = message is null;
        return message;
    }
}
