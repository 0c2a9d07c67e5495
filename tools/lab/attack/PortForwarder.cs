using System.Net;
using System.Net.Sockets;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// What people without an open port put in front of a server: a UDP forwarder on the server's machine, which passes each
/// caller's datagrams on from a port of its own, so that the server sees every caller at the forwarder's address. Given a
/// line, it stands in for the way to the server instead: each caller goes on from an address of its own, with the line's
/// delay, jitter and loss both ways.
/// </summary>
internal sealed class PortForwarder : IDisposable
{
    /// <summary>Seconds after which it stops by itself, whoever forgot it.</summary>
    private const double LongestLife = 300;

    private readonly IPEndPoint server;
    private readonly Line? line;
    private readonly Socket front;
    private readonly Dictionary<EndPoint, Socket> upstream = [];
    private readonly List<(double Due, Socket Socket, EndPoint To, byte[] Bytes)> inFlight = [];
    private readonly Random random = new(1);
    private readonly CancellationTokenSource stop = new();
    private readonly Thread thread;

    /// <param name="line">How bad the way is, and where each caller goes on from; null for a plain forwarder.</param>
    public PortForwarder(IPEndPoint server, Line? line = null)
    {
        this.server = server;
        this.line = line;
        var isVersion6 = server.AddressFamily == AddressFamily.InterNetworkV6;
        front = Bound(isVersion6 ? IPAddress.IPv6Loopback : IPAddress.Loopback);
        thread = new Thread(Run) { IsBackground = true, Name = "Forwarder" };
        thread.Start();
    }

    public IPEndPoint Address => (IPEndPoint)front.LocalEndPoint!;

    /// <summary>
    /// Makes a datagram of its own to send behind each that it passes on, as a relay on the path may; told whether the
    /// datagram goes to the server. Null for none.
    /// </summary>
    public Func<byte[], bool, byte[]?>? Forge { get; init; }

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
                EndPoint caller = new IPEndPoint(Address.Address, 0);
                var length = Receive(front, buffer, ref caller);
                if (length < 0)
                    continue;
                if (!upstream.TryGetValue(caller, out var socket))
                    upstream[caller] = socket = Bound(line?.From(upstream.Count) ?? Address.Address);
                var toServer = Forge?.Invoke(buffer[..length], true);
                Pass(socket, server, buffer.AsSpan(0, length));
                if (toServer is not null)
                    Pass(socket, server, toServer);
                moved = true;
            }
            foreach (var (caller, socket) in upstream)
            {
                while (socket.Available > 0)
                {
                    EndPoint from = new IPEndPoint(server.Address, 0);
                    var length = Receive(socket, buffer, ref from);
                    if (length < 0)
                        continue;
                    var toCaller = Forge?.Invoke(buffer[..length], false);
                    Pass(front, caller, buffer.AsSpan(0, length));
                    if (toCaller is not null)
                        Pass(front, caller, toCaller);
                    moved = true;
                }
            }
            moved |= Deliver();
            if (!moved)
                Thread.Sleep(1);
        }
    }

    private void Pass(Socket socket, EndPoint to, ReadOnlySpan<byte> bytes)
    {
        if (line is null)
        {
            socket.SendTo(bytes, SocketFlags.None, to);
            return;
        }
        if (random.NextDouble() < line.Loss)
            return;
        var delay = line.RoundTrip / 2 + (random.NextDouble() - 0.5) * line.Jitter;
        inFlight.Add((UdpTransport.SteadyTime + delay, socket, to, bytes.ToArray()));
    }

    /// <summary>Sends what is due; says whether it sent anything.</summary>
    private bool Deliver()
    {
        var now = UdpTransport.SteadyTime;
        var due = inFlight.RemoveAll(datagram =>
        {
            if (datagram.Due > now)
                return false;
            datagram.Socket.SendTo(datagram.Bytes, SocketFlags.None, datagram.To);
            return true;
        });
        return due > 0;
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

    private static Socket Bound(IPAddress address)
    {
        var socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp) { Blocking = false };
        socket.Bind(new IPEndPoint(address, 0));
        return socket;
    }

    /// <param name="RoundTrip">Seconds there and back.</param>
    /// <param name="Jitter">Up to this many seconds more or less, each way.</param>
    /// <param name="Loss">The share of datagrams lost, each way.</param>
    /// <param name="From">The address that the n-th caller goes on from.</param>
    public sealed record Line(double RoundTrip, double Jitter, double Loss, Func<int, IPAddress> From);
}
