using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// A stranger who creates a listed room and leaves it again, six times a second, in a lobby where a hundred players choose
/// among rooms that strangers hold from networks of their own. It measures what the server sends those players for it, and
/// whether an honest game still sees every room.
/// </summary>
internal static class LobbyChurn
{
    private const int Members = 100;
    private const int PairsPerSecond = 6;

    /// <summary>Networks of their own, each holding as many rooms as one address may.</summary>
    private const int HoldingNetworks = 8, RoomsPerHolder = 8;

    public static void Run(BarePeers peers, IPEndPoint server, double seconds, Report report)
    {
        var listed = new RoomOptions(6, new RoomProperties(40, "Holder"), IsVisible: true);
        var holders = new List<BareClient>();
        for (var network = 0; network < HoldingNetworks; network++)
            holders.AddRange(peers.Connect(RoomsPerHolder, new IPAddress([127, (byte)(60 + network), 0, 1])));
        for (var i = 0; i < holders.Count; i++)
        {
            holders[i].Send(new JoinLobby(Lobbies.Deathmatch));
            holders[i].Send(new CreateRoom(1, $"Held {i}", listed));
        }
        peers.Until(() => holders.All(holder => peers.AnswerTo(holder, 1) is not null), 20);
        var held = holders.Count(holder => peers.Heard[holder].Any(heard => heard is RoomEntered));
        report.Figure("attack.lobby_churn.rooms_held", held);

        var members = new List<BareClient>();
        for (var network = 0; network < 10; network++)
        {
            for (var machine = 0; machine < Members / 10; machine++)
                members.Add(peers.Add(new IPAddress([127, (byte)(20 + network), 0, (byte)(1 + machine)])));
        }
        peers.Until(() => members.All(member => member.Session.IsAdmitted || member.EndedBy is not null), 20);
        members.ForEach(member => member.Send(new JoinLobby(Lobbies.Deathmatch)));
        peers.Until(() => false, 2);

        var churner = peers.Connect(1, IPAddress.Parse("127.80.0.1"))[0];
        churner.Send(new JoinLobby(Lobbies.Deathmatch));
        var before = members.Sum(peers.BytesReceived);
        var (start, pairs) = (UdpTransport.SteadyTime, 0);
        while (UdpTransport.SteadyTime < start + seconds && churner.EndedBy is null)
        {
            churner.Send(new CreateRoom(pairs + 2, $"Churn {pairs % 1000}", listed));
            peers.Until(() => false, 0.5 / PairsPerSecond);
            churner.Send(new LeaveRoom());
            pairs++;
            peers.Until(() => UdpTransport.SteadyTime >= start + pairs / (double)PairsPerSecond, 1);
        }
        var elapsed = UdpTransport.SteadyTime - start;
        var kib = (members.Sum(peers.BytesReceived) - before) / 1024.0;
        report.Figure("attack.lobby_churn.pairs_per_s", pairs / elapsed);
        report.Figure("attack.lobby_churn.kib_per_s", kib / elapsed);
        report.Figure("attack.lobby_churn.kib_per_pair", kib / Math.Max(1, pairs));
        report.Figure("attack.lobby_churn.members_left", members.Count(member => member.EndedBy is null));
        report.Figure("attack.lobby_churn.rooms_seen", RoomsSeen(peers, members[0], held));
    }

    /// <summary>The share of the held rooms that one lobby member finds, turning through the pages as a player would.</summary>
    private static double RoomsSeen(BarePeers peers, BareClient member, int held)
    {
        var seen = new HashSet<string>();
        for (var page = 0; page < 100; page++)
        {
            var ticket = 1000 + page;
            member.Send(new ShowRoomPage(ticket, page));
            RoomList? Answer() => peers.Heard[member].OfType<RoomList>().FirstOrDefault(list => list.Ticket == ticket);
            peers.Until(() => Answer() is not null || member.EndedBy is not null, 5);
            if (Answer() is not { } list)
                break;
            seen.UnionWith(list.Changes.Select(slot => slot.Room.Name));
            if ((page + 1) * Limits.RoomsPerPage >= list.RoomCount)
                break;
        }
        return seen.Count(name => name.StartsWith("Held ", StringComparison.Ordinal)) / (double)Math.Max(1, held);
    }
}
