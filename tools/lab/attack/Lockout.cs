using System.Net;
using System.Net.Sockets;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// Forged requests to connect, from addresses beside the honest players' own, while honest newcomers try to get in. Each
/// request comes from a port of its own, as spoofed ones would, and nobody ever answers the server's challenge.
/// </summary>
internal static class Lockout
{
    private const int RequestsPerSecond = 2000;
    private const int Newcomers = 18;

    /// <summary>Seconds that the honest newcomers are given, which is longer than the game itself keeps trying.</summary>
    private const double Patience = 10;

    /// <summary>Gives the share of honest newcomers admitted.</summary>
    public static double Run(BarePeers peers, IPEndPoint server, Report report)
    {
        var request = Load.Strangers.OverhearRequest();
        using var stop = new CancellationTokenSource();
        var forger = Task.Run(() => Forge(server, request, stop.Token));
        Thread.Sleep(1000);
        var newcomers = Enumerable.Range(0, Newcomers).Select(_ => peers.Add()).ToList();
        peers.Until(() => newcomers.All(peer => peer.Session.IsAdmitted || peer.EndedBy is not null), Patience);
        stop.Cancel();
        report.Figure("attack.lockout.forged", forger.GetAwaiter().GetResult());
        var share = newcomers.Count(peer => peer.Session.IsAdmitted) / (double)Newcomers;
        report.Figure("attack.lockout.admitted", share);
        newcomers.ForEach(peer => peer.Dispose());
        return share;
    }

    /// <summary>
    /// Sends a second's requests as each second of the machine's clock begins, which the server's count of accepted
    /// connections follows. Gives the number of requests sent.
    /// </summary>
    private static int Forge(IPEndPoint server, byte[] request, CancellationToken stop)
    {
        var (start, sent) = (UdpTransport.SteadyTime, 0);
        while (!stop.IsCancellationRequested && UdpTransport.SteadyTime < start + Patience + 5)
        {
            var sockets = new List<Socket>();
            for (var i = 0; i < RequestsPerSecond; i++)
            {
                sockets.Add(new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp));
                sockets[^1].Bind(new IPEndPoint(Neighbour(sent + i), 0));
            }
            var second = Math.Ceiling(UdpTransport.SteadyTime);
            while (UdpTransport.SteadyTime < second)
                Thread.Sleep(0);
            foreach (var socket in sockets)
            {
                socket.SendTo(request, server);
                socket.Dispose();
                sent++;
            }
        }
        return sent;
    }

    /// <summary>Most come from one address next to the honest one; the rest from its neighbours in 127.0.1.0/24.</summary>
    private static IPAddress Neighbour(int request) =>
        request % 4 == 0 ? new IPAddress([127, 0, 1, (byte)(1 + request / 4 % 250)]) : IPAddress.Parse("127.0.0.2");
}
