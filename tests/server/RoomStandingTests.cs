using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;
using Hurlbat.Server;

namespace Hurlbat.Tests.Server;

/// <summary>Where a room stands in its lobby's list is the server's word, not its creator's.</summary>
public sealed class RoomStandingTests : IDisposable
{
    private readonly OnlineRig rig = new(server: new ServerOptions { SecondsToBeginAMatch = 30 });

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AStrangersNearRoomsTakeTwoPlacesOfAPageAndARoomThatPlaysOrHoldsOthersGoesFirst()
    {
        // Eight rooms of one network, right beside the server, that claim no ping at all and never begin.
        var stranger = Enumerable.Range(1, 8).Select(i => Hold(new IPAddress([127, 0, 66, (byte)i]), $"Near {i}", delay: 0)).ToList();
        var played = Hold(IPAddress.Parse("127.0.70.1"), "Played", delay: 0.1);
        var shared = Hold(IPAddress.Parse("127.0.71.1"), "Shared", delay: 0.1);
        var waiting = Enumerable.Range(1, 3).Select(i => Hold(new IPAddress([127, 0, (byte)(71 + i), 1]), $"Waiting {i}", delay: 0.1)).ToList();
        var guest = rig.AddBareClient(from: IPAddress.Parse("127.0.80.1"));
        guest.Send(new JoinLobby(Lobbies.Deathmatch));
        guest.Send(new JoinRoom(9, "Shared"));
        var browser = rig.AddPlayer(from: IPAddress.Parse("127.0.90.1"));
        rig.EnterLobby(browser, Lobbies.Deathmatch);
        for (var tenth = 0; tenth < 150; tenth++)
        {
            played.Send(new Call(ViewId.Scene, 1, CallTarget.Others, 0, 0, []));
            rig.Run(0.1f);
        }

        var page = browser.Network.RoomList.Select(room => room.Name).ToList();
        Assert.Equal(["Played", "Shared"], page.Take(2).Order());
        Assert.Equal(2, page.Count(name => name.StartsWith("Near")));
        var timed = browser.Network.RoomList.First(room => room.Name == "Played").Options.Properties.Ping;
        Assert.InRange(timed, 200, 280);

        // Past a search's length, a room that never began sinks below one that has only just come.
        rig.Run(20);
        Hold(IPAddress.Parse("127.0.75.1"), "Newest", delay: 0.1);
        rig.Run(3);
        page = [.. browser.Network.RoomList.Select(room => room.Name)];
        Assert.Equal(["Shared", "Newest"], page.Take(2));
        Assert.All(page.Skip(2).Take(2), name => Assert.StartsWith("Near", name));
        Assert.All(stranger.Concat(waiting).Append(played), host => Assert.Null(host.EndedBy));
    }

    /// <summary>A room whose master says it is right beside the server, and is that many seconds away each way.</summary>
    private BareClient Hold(IPAddress from, string name, double delay)
    {
        var host = rig.AddBareClient(from: from, delay: delay);
        host.Send(new JoinLobby(Lobbies.Deathmatch));
        host.Send(new CreateRoom(1, name, Options()));
        rig.RunUntil(() => host.Number > 0);
        return host;
    }

    private static RoomOptions Options() => new(6, new RoomProperties(0, "Host"), IsVisible: true);
}
