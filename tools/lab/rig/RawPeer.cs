using Hurlbat.Protocol;

namespace Hurlbat.Lab.Rig;

/// <summary>A connection that sends any bytes at all, and of the server's words notes only the nonce.</summary>
public sealed class RawPeer(ITransport transport) : ITransportHandler, IDisposable
{
    private readonly Inbox inbox = new();
    private IConnection? connection;

    public byte[]? Nonce { get; private set; }
    public CloseReason? EndedBy { get; private set; }

    /// <summary>Its number in the room it entered last.</summary>
    public ushort Number { get; private set; }

    /// <summary>How many of its pings have been answered.</summary>
    public int Pongs { get; private set; }

    public static byte[] Frame(Message message) => Frame(MessageCodec.Encode(message));

    /// <summary>Puts the length in front, as the reliable stream has it.</summary>
    public static byte[] Frame(byte[] body) => [(byte)body.Length, (byte)(body.Length >> 8), .. body];

    public void SendBytes(ReadOnlySpan<byte> packet, Channel channel = Channel.Reliable) => connection!.Send(packet, channel);

    public void Poll()
    {
        transport.Poll(this);
        transport.Flush();
    }

    public void Dispose() => transport.Dispose();

    void ITransportHandler.Opened(IConnection opened) => connection = opened;

    void ITransportHandler.Received(IConnection from, ReadOnlySpan<byte> packet, Channel channel, double arrivedAt)
    {
        if (channel == Channel.Reliable)
            inbox.Add(packet);
        while (inbox.Take() is { } message)
        {
            if (message is Challenge challenge)
                Nonce = challenge.Nonce;
            else if (message is RoomEntered entered)
                Number = entered.Players[^1];
            else if (message is Pong)
                Pongs++;
        }
    }

    void ITransportHandler.Closed(IConnection? closed, CloseReason reason) => EndedBy = reason;
}
