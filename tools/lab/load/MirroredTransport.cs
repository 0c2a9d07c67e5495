using System.Net;
using System.Net.Sockets;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Load;

/// <summary>
/// A player's transport that hands the bare forwarder as many datagrams, of the same sizes, as the server sent it since
/// the last poll (acknowledgements and merged packets as they came), and throws away what the forwarder passes back: so
/// the forwarder moves the same datagrams as the relay. It also counts the packets that the server sent on each channel.
/// </summary>
internal sealed class MirroredTransport : ITransport, ITransportHandler
{
    private readonly UdpTransport inner;
    private readonly Socket mirror = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { Blocking = false };
    private readonly byte[] datagram = new byte[64 * 1024];
    private ITransportHandler handler = null!;
    private (long Count, long Bytes) mirrored;

    public MirroredTransport(UdpTransport inner, IPEndPoint forwarder)
    {
        this.inner = inner;
        mirror.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        mirror.Connect(forwarder);
    }

    public double Now => inner.Now;

    /// <summary>Packets from the server so far, on the reliable channel and on the channel of poses.</summary>
    public (long Reliable, long Poses) Received { get; private set; }

    public void Poll(ITransportHandler handler)
    {
        this.handler = handler;
        inner.Poll(this);
        var (count, bytes) = inner.DatagramsReceived;
        for (; mirrored.Count < count; mirrored.Count++)
        {
            var size = (int)((bytes - mirrored.Bytes) / (count - mirrored.Count));
            Try(() => mirror.Send(datagram, size, SocketFlags.None));
            mirrored.Bytes += size;
        }
        while (mirror.Available > 0 && Try(() => mirror.Receive(datagram)))
        {
            // What comes back was only there to be carried.
        }
    }

    public void Flush() => inner.Flush();

    public void Dispose()
    {
        inner.Dispose();
        mirror.Dispose();
    }

    void ITransportHandler.Opened(IConnection connection) => handler.Opened(connection);

    void ITransportHandler.Received(IConnection connection, ReadOnlySpan<byte> packet, Channel channel, double arrivedAt)
    {
        Received = channel == Channel.Reliable
            ? Received with { Reliable = Received.Reliable + 1 }
            : Received with { Poses = Received.Poses + 1 };
        handler.Received(connection, packet, channel, arrivedAt);
    }

    void ITransportHandler.Closed(IConnection? connection, CloseReason reason) => handler.Closed(connection, reason);

    /// <summary>A datagram that a full buffer turns away is lost, as on any line.</summary>
    private static bool Try(Action act)
    {
        try
        {
            act();
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
