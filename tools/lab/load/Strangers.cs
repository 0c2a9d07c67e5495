using System.Net;
using System.Net.Sockets;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Load;

/// <summary>Datagrams from people who never connect: noise of any size, and requests to connect, whole or damaged.</summary>
public sealed class Strangers(IPEndPoint server) : IDisposable
{
    private readonly Mischief mischief = new(seed: 0, "", "");
    private readonly byte[] request = OverhearRequest();
    private Socket socket = NewSocket();

    public int Sent { get; private set; }

    public void Send(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // A new port is a new stranger.
            if (++Sent % 20 == 0)
            {
                socket.Dispose();
                socket = NewSocket();
            }
            var datagram = (Sent % 100) switch
            {
                0 => request,
                1 => mischief.Noise(60_000),
                < 40 => mischief.Mutate(request),
                < 70 => mischief.Noise(20),
                _ => mischief.Noise(1500),
            };
            socket.SendTo(datagram, server);
        }
    }

    public void Dispose() => socket.Dispose();

    private static Socket NewSocket()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { ReceiveTimeout = 5000 };
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    /// <summary>The datagram with which a game asks to connect.</summary>
    public static byte[] OverhearRequest()
    {
        using var listener = NewSocket();
        using var caller = UdpTransport.Connect((IPEndPoint)listener.LocalEndPoint!);
        var datagram = new byte[Limits.PacketBytes];
        return datagram[..listener.Receive(datagram)];
    }
}
