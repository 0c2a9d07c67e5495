using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;
using Hurlbat.Server;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// Strangers who hold rooms and places by doing nothing: rooms that a partner once entered and left, rooms kept warm
/// only by stray datagrams, and peers that sit in a lobby or in none and only ping. Beside them an honest room plays and
/// an honest player reads the lobby's list. The server runs in this process, over real UDP, on limits cut to a tenth so
/// that the wait fits in a run; the rules that apply them are the server's own.
/// </summary>
internal static class IdleHolders
{
    private const int Rooms = 20, Browsers = 100, Callers = 100;
    private const double Scale = 0.1;

    /// <summary>Gives the rooms and the idle peers that are still held once every limit has passed.</summary>
    public static (int Rooms, int Peers, int Honest) Run(Report report)
    {
        var defaults = new ServerOptions();
        var options = defaults with
        {
            SecondsToKeepAnIdleRoom = defaults.SecondsToKeepAnIdleRoom * Scale,
            SecondsToKeepAnIdleBrowser = defaults.SecondsToKeepAnIdleBrowser * Scale,
            SecondsToKeepAnIdleCaller = defaults.SecondsToKeepAnIdleCaller * Scale,
        };
        var transport = UdpTransport.Listen(new IPEndPoint(IPAddress.Loopback, 0));
        var address = new IPEndPoint(IPAddress.Loopback, transport.Port);
        using var server = new RoomServer(transport, options);
        using var stop = new CancellationTokenSource();
        var serving = Task.Run(() => server.Run(stop.Token));
        try
        {
            return Attack(address, options, report);
        }
        finally
        {
            stop.Cancel();
            serving.GetAwaiter().GetResult();
        }
    }

    private static (int Rooms, int Peers, int Honest) Attack(IPEndPoint server, ServerOptions options, Report report)
    {
        using var peers = new BarePeers(server);
        BareClient From(int network, int host) => peers.Add(IPAddress.Parse($"127.80.{network}.{host}"));
        var holders = Enumerable.Range(0, Rooms).Select(i => From(i, 1)).ToList();
        var partners = Enumerable.Range(0, Rooms).Select(i => From(i, 2)).ToList();
        var idlers = Enumerable.Range(0, Browsers + Callers).Select(i => From(100 + i / 20, 1 + i % 20)).ToList();
        // The honest players come from a block of their own: the idlers' fills its share.
        BareClient Honest(int network) => peers.Add(IPAddress.Parse($"127.81.{network}.1"));
        var (host, guest, browser) = (Honest(0), Honest(1), Honest(2));
        var everybody = holders.Concat(partners).Concat(idlers).Append(host).Append(guest).Append(browser).ToList();
        peers.Until(() => everybody.All(peer => peer.Session.IsAdmitted || peer.EndedBy is not null), 20);

        var hidden = new RoomOptions(2, new RoomProperties(20, "Holder"), IsVisible: false);
        for (var i = 0; i < Rooms; i++)
        {
            peers.CreateRoom(holders[i], Lobbies.Deathmatch, $"Held {i}", hidden);
            partners[i].Send(new JoinLobby(Lobbies.Deathmatch));
            partners[i].Send(new JoinRoom(1, $"Held {i}"));
        }
        foreach (var browserIdler in idlers.Take(Browsers))
            browserIdler.Send(new JoinLobby(Lobbies.Team));
        peers.CreateRoom(host, Lobbies.Deathmatch, "Honest match", new RoomOptions(6, new RoomProperties(40, "Host")));
        guest.Send(new JoinLobby(Lobbies.Deathmatch));
        guest.Send(new JoinRoom(1, "Honest match"));
        browser.Send(new JoinLobby(Lobbies.Deathmatch));
        peers.Until(() => partners.All(partner => peers.AnswerTo(partner, 1) is not null), 10);
        foreach (var partner in partners)
            partner.Send(new LeaveRoom());

        // Stray datagrams, one a second, and honest play, until every limit has passed with some to spare.
        var longest = Math.Max(options.SecondsToKeepAnIdleRoom, options.SecondsToKeepAnIdleBrowser) * 1.2 + 2;
        var browsed = 0;
        for (var (end, second) = (UdpTransport.SteadyTime + longest, 0); UdpTransport.SteadyTime < end; second++)
        {
            foreach (var holder in holders)
                holder.Session.Send(new PoseUpdate(ViewId.Of((ushort)(holder.Number + 1), 1), (ushort)second, 0, 0, 0, 0));
            host.Send(new Call(ViewId.Scene, 1, CallTarget.Others, 0, 0, []));
            guest.Send(new Call(ViewId.Scene, 1, CallTarget.Master, 0, 0, []));
            if (second % 10 == 0)
                browser.Send(new JoinLobby(++browsed % 2 == 0 ? Lobbies.Deathmatch : Lobbies.Team));
            Rest(peers, 1);
        }

        var rooms = holders.Count(holder => holder.EndedBy is null);
        var idle = idlers.Concat(partners).Count(peer => peer.EndedBy is null);
        var honest = new[] { host, guest, browser }.Count(peer => peer.EndedBy is null);
        report.Figure("attack.idle.rooms_held", rooms);
        report.Figure("attack.idle.peers_held", idle);
        report.Figure("attack.idle.honest_kept", honest);
        return (rooms, idle, honest);
    }

    /// <summary>Keeps everybody's connection going for a while, unhurried, to leave the machine to the attacks beside it.</summary>
    private static void Rest(BarePeers peers, double seconds)
    {
        for (var end = UdpTransport.SteadyTime + seconds; UdpTransport.SteadyTime < end; Thread.Sleep(20))
            peers.Step();
    }
}
