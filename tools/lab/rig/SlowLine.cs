using System.Net;
using System.Net.Sockets;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Rig;

/// <summary>
/// A bad line to a server on this machine: a forwarder on loopback that holds every datagram back, each by its own share of
/// the jitter, and loses some, both ways. Games dial it in place of the server.
/// </summary>
public sealed class SlowLine : IDisposable
{
    private const int LargestDatagram = 2048;

    private readonly IPEndPoint server;
    private readonly double delay, jitter, loss;
    private readonly Random random;
    private readonly Socket listener;
    private readonly Dictionary<EndPoint, Socket> upstreams = [];
    private readonly PriorityQueue<(Socket Through, EndPoint To, byte[] Datagram), double> due = new();
    private readonly List<Thread> threads = [];
    private volatile bool isOpen = true;

    /// <param name="delay">Seconds each way.</param>
    /// <param name="jitter">Seconds each way by which a datagram may come sooner or later than the delay.</param>
    /// <param name="loss">The share of datagrams lost each way.</param>
    public SlowLine(IPEndPoint server, double delay, double jitter, double loss, int seed)
    {
        (this.server, this.delay, this.jitter, this.loss, random) = (server, delay, jitter, loss, new Random(seed));
        listener = Open();
        Address = (IPEndPoint)listener.LocalEndPoint!;
        Start(() => Forward(listener, from => Upstream(from), isUpstream: false));
        Start(Deliver);
    }

    /// <summary>Where games dial.</summary>
    public IPEndPoint Address { get; }

    public void Dispose()
    {
        isOpen = false;
        threads.ForEach(thread => thread.Join());
        listener.Dispose();
        lock (upstreams)
            upstreams.Values.ToList().ForEach(socket => socket.Dispose());
    }

    private static Socket Open()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { ReceiveTimeout = 100 };
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    /// <summary>The socket that carries one game's datagrams to the server, opened as the game first sends.</summary>
    private (Socket Through, EndPoint To) Upstream(EndPoint game)
    {
        lock (upstreams)
        {
            if (!upstreams.TryGetValue(game, out var socket))
            {
                upstreams[game] = socket = Open();
                var back = game;
                Start(() => Forward(socket, _ => (listener, back), isUpstream: true));
            }
            return (socket, server);
        }
    }

    private void Start(Action loop)
    {
        var thread = new Thread(() => loop()) { IsBackground = true, Name = "Slow line" };
        lock (threads)
            threads.Add(thread);
        thread.Start();
    }

    private void Forward(Socket from, Func<EndPoint, (Socket Through, EndPoint To)> onward, bool isUpstream)
    {
        var buffer = new byte[LargestDatagram];
        while (isOpen)
        {
            EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
            int length;
            try
            {
                length = from.ReceiveFrom(buffer, ref sender);
            }
            catch (SocketException)
            {
                continue;
            }
            if (isUpstream && !sender.Equals(server))
                continue;
            var (through, to) = onward(sender);
            lock (due)
            {
                if (random.NextDouble() < loss)
                    continue;
                var at = UdpTransport.SteadyTime + delay + (random.NextDouble() * 2 - 1) * jitter;
                due.Enqueue((through, to, buffer[..length]), at);
                Monitor.Pulse(due);
            }
        }
    }

    private void Deliver()
    {
        while (isOpen)
        {
            (Socket Through, EndPoint To, byte[] Datagram) next;
            lock (due)
            {
                if (!due.TryPeek(out next, out var at) || at > UdpTransport.SteadyTime)
                {
                    var wait = due.Count == 0 ? 50 : Math.Clamp((at - UdpTransport.SteadyTime) * 1000, 0, 50);
                    Monitor.Wait(due, TimeSpan.FromMilliseconds(wait));
                    continue;
                }
                due.Dequeue();
            }
            try
            {
                next.Through.SendTo(next.Datagram, next.To);
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                // A game that has gone no longer listens.
            }
        }
    }
}
