using System.Net;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// Idle connections from one address next to the honest player's, each holding a hidden room of one seat, and then an honest
/// game that asks for a quick match and for a room of its own.
/// </summary>
internal static class RoomHoarding
{
    private const int Hoarders = 200;

    /// <summary>Gives how many of the honest game's two requests got it into a room.</summary>
    public static int Run(BarePeers peers, IPEndPoint server, Report report)
    {
        var hoarders = peers.Connect(Hoarders, IPAddress.Parse("127.0.0.2"), seconds: 30);
        var hidden = new RoomOptions(1, new RoomProperties(20, "Hoarder"), IsVisible: false);
        for (var i = 0; i < hoarders.Count; i++)
        {
            hoarders[i].Send(new JoinLobby(Lobbies.Deathmatch));
            hoarders[i].Send(new CreateRoom(1, $"Hold {i}", hidden));
        }
        peers.Until(() => hoarders.All(hoarder => peers.AnswerTo(hoarder, 1) is not null), 20);
        var held = hoarders.Count(hoarder => peers.Heard[hoarder].Any(heard => heard is RoomEntered));
        report.Figure("attack.hoarding.rooms_held", held);

        var succeeded = 0;
        foreach (var quick in new[] { true, false })
        {
            using var arena = new Arena(server, report);
            var player = arena.Add("Newcomer", isHonest: true);
            arena.WaitFor(
                "the lobby",
                () =>
                {
                    peers.Step();
                    return player.App.Network.Lobby is not null;
                },
                30);
            var lobby = player.App.RequireHub<MultiplayerMenu>();
            if (quick)
            {
                lobby.Click_QuickMatch();
            }
            else
            {
                lobby.roomNameInput.Text = "Newcomer's";
                lobby.Click_CreateRoom();
            }
            // The hoarders stay connected meanwhile, idle.
            var entered = arena.RunUntil(
                () =>
                {
                    peers.Step();
                    return player.App.Network.InRoom;
                },
                6);
            report.Figure(quick ? "attack.hoarding.quick_match" : "attack.hoarding.create_room", entered ? 1 : 0);
            succeeded += entered ? 1 : 0;
        }
        return succeeded;
    }
}
