using System.Net;
using System.Net.Sockets;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// What people without an open port put in front of a server: a UDP forwarder on the server's machine, which passes each
/// caller's datagrams on from a port of its own, so that the server sees every caller at the forwarder's address.
/// </summary>
internal sealed class PortForwarder : IDisposable
{
    /// <summary>Seconds after which it stops by itself, whoever forgot it.</summary>
    private const double LongestLife = 300;

    private readonly Socket front = Bound();
    private readonly IPEndPoint server;
    private readonly Dictionary<EndPoint, Socket> upstream = [];
    private readonly CancellationTokenSource stop = new();
    private readonly Thread thread;

    public PortForwarder(IPEndPoint server)
    {
        this.server = server;
        thread = new Thread(Run) { IsBackground = true, Name = "Forwarder" };
        thread.Start();
    }

    public IPEndPoint Address => (IPEndPoint)front.LocalEndPoint!;

    public void Dispose()
    {
        stop.Cancel();
        thread.Join();
        front.Dispose();
        foreach (var socket in upstream.Values)
            socket.Dispose();
    }

    private void Run()
    {
        var buffer = new byte[64 * 1024];
        var end = UdpTransport.SteadyTime + LongestLife;
        while (!stop.IsCancellationRequested && UdpTransport.SteadyTime < end)
        {
            var moved = false;
            while (front.Available > 0)
            {
                EndPoint caller = new IPEndPoint(IPAddress.Any, 0);
                var length = Receive(front, buffer, ref caller);
                if (length < 0)
                    continue;
                if (!upstream.TryGetValue(caller, out var socket))
                    upstream[caller] = socket = Bound();
                socket.SendTo(buffer.AsSpan(0, length), SocketFlags.None, server);
                moved = true;
            }
            foreach (var (caller, socket) in upstream)
            {
                while (socket.Available > 0)
                {
                    EndPoint from = new IPEndPoint(IPAddress.Any, 0);
                    var length = Receive(socket, buffer, ref from);
                    if (length >= 0)
                        front.SendTo(buffer.AsSpan(0, length), SocketFlags.None, caller);
                    moved = true;
                }
            }
            if (!moved)
                Thread.Sleep(1);
        }
    }

    private static int Receive(Socket socket, byte[] buffer, ref EndPoint from)
    {
        try
        {
            return socket.ReceiveFrom(buffer, ref from);
        }
        catch (SocketException)
        {
            // A datagram that could not be delivered is lost, as on any line.
            return -1;
        }
    }

    private static Socket Bound()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { Blocking = false };
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }
}
