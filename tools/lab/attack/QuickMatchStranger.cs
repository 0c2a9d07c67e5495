using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// A stranger opens eight rooms from one network that claim a ping of 0 and never begin, kept alive by one pose every five
/// seconds, beside four honest rooms: one played alone among bots, one that holds a guest, two that wait. Then a real game
/// asks for a quick match. Counts the stranger's rooms on the first page, and says where the quick match landed.
/// </summary>
internal static class QuickMatchStranger
{
    private const int StrangersRooms = 8;
    private const double PoseInterval = 5, Settling = 12;

    public static void Run(IPEndPoint server, Report report)
    {
        using var solo = new SoloMatch(server, IPAddress.Parse("127.97.0.1"), "Honest solo");
        using var peers = new BarePeers(server);
        var stranger = Enumerable.Range(1, StrangersRooms)
            .Select(i => Open(peers, new IPAddress([127, 68, 0, (byte)i]), $"Zero {i}", claimedPing: 0)).ToList();
        var honest = Enumerable.Range(1, 3).Select(i => Open(peers, new IPAddress([127, 97, (byte)i, 1]), $"Honest {i}", 40)).ToList();
        var guest = peers.Add(IPAddress.Parse("127.97.9.1"));
        peers.Until(() => guest.IsReady, 10);
        guest.SignIn();
        guest.Send(new JoinLobby(Lobbies.Deathmatch));
        guest.Send(new JoinRoom(7, "Honest 1"));
        var next = UdpTransport.SteadyTime;
        void KeepAlive()
        {
            if (UdpTransport.SteadyTime < next)
                return;
            next += PoseInterval;
            stranger.ForEach(host => host.Session.Send(new PoseUpdate(ViewId.Of(host.Number, 1), 0, 0, 0, 0, 0)));
        }
        peers.Until(() => { KeepAlive(); return false; }, Settling);

        using var arena = new Arena(server, report);
        var player = arena.Add("Quick", isHonest: true);
        bool Stepped(Func<bool> done)
        {
            peers.Step();
            KeepAlive();
            return done();
        }
        arena.WaitFor("the lobby", () => Stepped(() => player.App.Network.Lobby is not null), 30);
        arena.RunUntil(() => Stepped(() => false), 2);
        var firstPage = player.App.Network.RoomList.Select(room => room.Name).ToList();
        report.Figure("attack.quick_match.first_page_strangers", firstPage.Count(name => name.StartsWith("Zero")));
        player.App.RequireHub<MultiplayerMenu>().Click_QuickMatch();
        arena.RunUntil(() => Stepped(() => player.App.Network.InRoom), 10);
        var landed = player.App.Network.Room?.Name ?? "";
        report.Figure("attack.quick_match.honest", landed.StartsWith("Honest") ? 1 : 0);
        report.Figure("attack.quick_match.solo_kept", solo.KeepsGoing ? 1 : 0);
        HonestSide.Measure(server, "127.99.2.", "quick_match", report);
    }

    private static BareClient Open(BarePeers peers, IPAddress from, string name, int claimedPing)
    {
        var host = peers.Add(from);
        peers.Until(() => host.IsReady || host.EndedBy is not null, 10);
        host.SignIn();
        var options = new RoomOptions(6, new RoomProperties(claimedPing, "Host"), IsVisible: true);
        if (peers.CreateRoom(host, Lobbies.Deathmatch, name, options) is RoomEntered)
            host.Send(new SpawnObject(ViewId.Of(host.Number, 1), 1, 0, 0, 0, 0, []));
        return host;
    }
}
