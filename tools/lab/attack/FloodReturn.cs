using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// A hostile game floods, is cut off, and asks to come back at once, four times a second, from its machine and under its
/// key, and then floods again as soon as it is back: how long each time it stays out. Its key from another machine, while it
/// waits, should be kept out too.
/// </summary>
internal static class FloodReturn
{
    private const double RetryInterval = 0.25, MostSecondsOut = 120;

    private static readonly IPAddress Machine = IPAddress.Parse("127.66.0.1"), Elsewhere = IPAddress.Parse("127.66.1.1");

    /// <summary>Gives the seconds that it stayed out after each cut-off.</summary>
    public static List<double> Run(IPEndPoint server, int rounds, Report report)
    {
        using var solo = new SoloMatch(server, IPAddress.Parse("127.98.0.2"), "Solo flood");
        using var peers = new BarePeers(server);
        var key = PlayerKey.Create();
        var flooder = Come(peers, Machine, key);
        var (outs, keyBackEarly) = (new List<double>(), 0);
        for (var round = 0; round < rounds && flooder is not null; round++)
        {
            for (var i = 0; i < 200; i++)
                flooder.Send(new JoinLobby(Lobbies.Deathmatch));
            peers.Until(() => flooder.EndedBy is not null, 5);
            var cutOff = UdpTransport.SteadyTime;
            if (Come(peers, Elsewhere, key) is not null)
                keyBackEarly++;
            flooder = null;
            while (flooder is null && UdpTransport.SteadyTime < cutOff + MostSecondsOut)
            {
                flooder = Come(peers, Machine, key);
                peers.Until(() => false, RetryInterval);
            }
            outs.Add(Math.Round(UdpTransport.SteadyTime - cutOff, 1));
            report.Figure($"attack.flood_return.out_s_{round + 1}", outs[^1]);
        }
        report.Figure("attack.flood_return.key_back_early", keyBackEarly);
        report.Figure("attack.flood_return.solo_kept", solo.KeepsGoing ? 1 : 0);
        HonestSide.Measure(server, "127.99.1.", "flood_return", report);
        return outs;
    }

    /// <summary>A game from that machine under that key in the deathmatch lobby, or null when it was not let in.</summary>
    private static BareClient? Come(BarePeers peers, IPAddress from, string key)
    {
        var client = peers.Add(from);
        peers.Until(() => client.IsReady || client.EndedBy is not null, 5);
        if (client.EndedBy is null)
        {
            client.SignIn(key);
            client.Send(new JoinLobby(Lobbies.Deathmatch));
            peers.Until(() => client.EndedBy is not null || peers.Heard[client].Any(message => message is RoomList), 3);
        }
        return client.EndedBy is null && peers.Heard[client].Any(message => message is RoomList) ? client : null;
    }
}
