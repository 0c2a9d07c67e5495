using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// One stranger with many addresses in networks of its own, whose every session answers the token honestly, takes as many
/// places and rooms as it can: then honest newcomers from another network try to get in and make a room.
/// </summary>
internal static class Crowd
{
    private const int Networks = 16, AddressesPerNetwork = 4, SessionsPerAddress = 16;
    private static readonly string[] LobbiesToFill = [Lobbies.Deathmatch, Lobbies.Team, "SurvivalOnline", "BOSS"];

    public static void Run(IPEndPoint server, Report report)
    {
        using var peers = new BarePeers(server);
        var addresses = from network in Enumerable.Range(0, Networks)
                        from host in Enumerable.Range(1, AddressesPerNetwork)
                        select IPAddress.Parse($"127.64.{network}.{host}");
        var started = UdpTransport.SteadyTime;
        var crowd = addresses.SelectMany(address => Enumerable.Range(0, SessionsPerAddress).Select(_ => peers.Add(address))).ToList();
        peers.Until(() => crowd.All(peer => peer.Session.IsAdmitted || peer.EndedBy is not null), 30);
        var held = Hold(peers, crowd);
        report.Figure("attack.crowd.peers_held", held.Peers);
        report.Figure("attack.crowd.rooms_held", held.Rooms);
        report.Figure("attack.crowd.seconds", UdpTransport.SteadyTime - started);

        HonestSide.Measure(server, "127.99.0.", "crowd", report);
    }

    /// <summary>
    /// Every admitted session asks for a hidden room of one seat, spread over the lobbies. Gives the sessions still
    /// connected, and the rooms that they still hold.
    /// </summary>
    public static (int Peers, int Rooms) Hold(BarePeers peers, List<BareClient> crowd)
    {
        var admitted = crowd.Where(peer => peer.Session.IsAdmitted).ToList();
        var hidden = new RoomOptions(1, new RoomProperties(20, "Crowd"), IsVisible: false);
        for (var i = 0; i < admitted.Count; i++)
        {
            admitted[i].Send(new JoinLobby(LobbiesToFill[i % LobbiesToFill.Length]));
            admitted[i].Send(new CreateRoom(1, $"Crowd {i}", hidden));
        }
        peers.Until(() => admitted.All(peer => peers.AnswerTo(peer, 1) is not null || peer.EndedBy is not null), 20);
        var holding = admitted.Where(peer => peer.EndedBy is null).ToList();
        return (holding.Count, holding.Count(peer => peers.AnswerTo(peer, 1) is RoomEntered));
    }
}
