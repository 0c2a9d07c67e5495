using System.CommandLine;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Hurlbat.Server;

namespace Hurlbat.Lab.Load;

/// <summary>
/// lab forward: the least that moving the relay's datagrams can cost, as a yardstick for the room server. The players
/// hand it a copy of every datagram that they sent the server, which it only receives, and of every datagram that the
/// server sent them, which it passes back: so it receives and sends as many datagrams as the server does. It steps like
/// the server, with the server's rest when there is nothing to do, and ends when its input closes.
/// </summary>
public static class Forwarder
{
    /// <summary>The first byte of a datagram that is to be passed on; any other came in to the server and stops here.</summary>
    public const byte PassOn = 1;

    /// <summary>Seconds after which it stops by itself, whoever forgot it.</summary>
    private const double LongestLife = 600;

    public static Command CreateVerb()
    {
        var verb = new Command("forward", "Passes datagrams on, as a yardstick for the relay.") { Hidden = true };
        verb.SetAction(_ => Run());
        return verb;
    }

    private static void Run()
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { Blocking = false };
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        socket.ReceiveBufferSize = socket.SendBufferSize = 4 << 20;
        Console.WriteLine($"Forwarding on {socket.LocalEndPoint}");
        var input = Task.Run(() => Console.In.ReadToEnd());
        var buffer = new byte[64 * 1024];
        var end = Stopwatch.GetTimestamp() + (long)(LongestLife * Stopwatch.Frequency);
        while (!input.IsCompleted && Stopwatch.GetTimestamp() < end)
        {
            while (socket.Available > 0)
            {
                EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
                try
                {
                    var length = socket.ReceiveFrom(buffer, ref sender);
                    if (length > 0 && buffer[0] == PassOn)
                        socket.SendTo(buffer.AsSpan(0, length), SocketFlags.None, sender);
                }
                catch (SocketException)
                {
                    // A datagram that a full buffer turns away is lost, as on any line.
                }
            }
            Thread.Sleep(RoomServer.BusyRest);
        }
    }
}
