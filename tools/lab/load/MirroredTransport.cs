using System.Net;
using System.Net.Sockets;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Load;

/// <summary>
/// A player's transport that hands the bare forwarder as many datagrams, of the same sizes, as it sent the server and as
/// the server sent it (acknowledgements and merged packets as they came), and throws away what the forwarder passes back:
/// so the forwarder receives and sends the same datagrams as the relay. It also counts the packets that the server sent on
/// each channel.
/// </summary>
internal sealed class MirroredTransport : ITransport, ITransportHandler
{
    private readonly UdpTransport inner;
    private readonly Socket mirror = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { Blocking = false };
    private readonly byte[] datagram = new byte[64 * 1024];
    private readonly byte[] toPassOn = new byte[64 * 1024];
    private readonly byte[] cameIn = new byte[64 * 1024];
    private ITransportHandler handler = null!;
    private (long Count, long Bytes) mirroredReceived;
    private (long Count, long Bytes) mirroredSent;

    public MirroredTransport(UdpTransport inner, IPEndPoint forwarder)
    {
        this.inner = inner;
        mirror.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        mirror.Connect(forwarder);
        toPassOn[0] = Forwarder.PassOn;
    }

    public double Now => inner.Now;

    /// <summary>
    /// Seconds that each datagram passed on took to come back, while set: the bare forwarder's delay, as a yardstick for
    /// the relay's. It is written into the datagram, which the forwarder passes back as it is.
    /// </summary>
    public List<double>? ReturnDelays { get; set; }

    /// <summary>Packets from the server so far, on the reliable channel and on the channel of poses.</summary>
    public (long Reliable, long Poses) Received { get; private set; }

    public void Poll(ITransportHandler handler)
    {
        this.handler = handler;
        inner.Poll(this);
        BitConverter.TryWriteBytes(toPassOn.AsSpan(1), Now);
        Mirror(inner.DatagramsReceived, ref mirroredReceived, toPassOn);
        var length = 0;
        while (mirror.Available > 0 && Try(() => length = mirror.Receive(datagram)))
        {
            // What comes back was only there to be carried, and to be timed.
            if (ReturnDelays is { } delays && length >= 1 + sizeof(double) && datagram[0] == Forwarder.PassOn)
                delays.Add(Now - BitConverter.ToDouble(datagram, 1));
        }
    }

    public void Flush()
    {
        inner.Flush();
        Mirror(inner.DatagramsSent, ref mirroredSent, cameIn);
    }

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

    /// <summary>Sends the forwarder as many datagrams as the counts have grown by, of their average size.</summary>
    private void Mirror((long Count, long Bytes) total, ref (long Count, long Bytes) mirrored, byte[] content)
    {
        for (; mirrored.Count < total.Count; mirrored.Count++)
        {
            var size = Math.Max(1, (int)((total.Bytes - mirrored.Bytes) / (total.Count - mirrored.Count)));
            Try(() => mirror.Send(content, size, SocketFlags.None));
            mirrored.Bytes += size;
        }
    }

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
