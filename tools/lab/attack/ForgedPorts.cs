using System.Net;
using System.Net.Sockets;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// A stranger asks for one token, from one port, and brings it back from many other ports of the same address. A port that
/// the server opens a connection for hears the acceptance and then the challenge, again and again; one turned away hears
/// a single refusal.
/// </summary>
internal static class ForgedPorts
{
    private const int Ports = 40;

    /// <summary>Seconds to listen for what the server sends each port.</summary>
    private const double Listening = 1.5;

    /// <summary>Gives the connections opened with the one token, and whether an honest newcomer got in beside it.</summary>
    public static (int Opened, int Honest) Run(IPEndPoint server, Report report)
    {
        var request = Load.Strangers.OverhearRequest();
        using var asker = Socket();
        asker.SendTo(request, server);
        var buffer = new byte[Limits.PacketBytes];
        var length = asker.Receive(buffer);
        // The token ends the server's refusal.
        var token = buffer[(length - UdpTransport.TokenBytes)..length];

        var forgers = Enumerable.Range(0, Ports).Select(_ => Socket()).ToList();
        foreach (var forger in forgers)
            forger.SendTo([.. request, .. token], server);
        var heard = new int[Ports];
        for (var end = UdpTransport.SteadyTime + Listening; UdpTransport.SteadyTime < end; Thread.Sleep(5))
        {
            for (var i = 0; i < Ports; i++)
            {
                while (forgers[i].Available > 0)
                {
                    forgers[i].Receive(buffer);
                    heard[i]++;
                }
            }
        }
        var opened = heard.Count(count => count > 1);
        forgers.ForEach(forger => forger.Dispose());
        report.Figure("attack.forged_ports.opened", opened);

        using var peers = new BarePeers(server);
        var honest = peers.Connect(1, IPAddress.Parse("127.0.0.3"))[0].Session.IsAdmitted ? 1 : 0;
        report.Figure("attack.forged_ports.honest_admitted", honest);
        return (opened, honest);
    }

    private static Socket Socket()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { ReceiveTimeout = 5000 };
        socket.Bind(new IPEndPoint(IPAddress.Parse("127.0.0.3"), 0));
        return socket;
    }
}
