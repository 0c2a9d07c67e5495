using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;
using Hurlbat.Server;

namespace Hurlbat.Tests.Server;

public sealed class LobbyPagesTests : IDisposable
{
    // The rooms here stand for as long as the test takes, none of them begun; none should sink for it.
    private readonly OnlineRig rig = new(server: new ServerOptions { SecondsToBeginAMatch = 1000 });
    private int rooms;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EveryRoomIsOnSomePageTheNearestThatCanBeJoinedFirst()
    {
        int[] pings = [900, 200, 600, 200, 1500, 400, 100, 700, 300, 800, 500, 1000, 1100];
        foreach (var ping in pings)
            Open(ping, size: ping == 100 ? 1 : 6);
        var browser = rig.AddPlayer();
        rig.EnterLobby(browser, Lobbies.Deathmatch);
        rig.Run(2);

        var seen = new List<RoomListing>();
        for (var page = 0; page < browser.Network.RoomPages; page++)
        {
            browser.Network.ShowRoomPage(page);
            rig.RunUntil(() => browser.Network.RoomPage == page);
            Assert.Equal(page == 2 ? 1 : Limits.RoomsPerPage, browser.Network.RoomList.Count);
            seen.AddRange(browser.Network.RoomList);
        }

        Assert.Equal(3, browser.Network.RoomPages);
        // The list shows each host's round trip as the server timed it, not what the host said of it.
        int[] order = [200, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1100, 1500, 100];
        Assert.Equal(order, seen.Select(room => pings[int.Parse(room.Name[5..]) - 1]));
        Assert.All(seen, room => Assert.InRange(room.Options.Properties.Ping - pings[int.Parse(room.Name[5..]) - 1], 0, 80));
    }

    [Fact]
    public void AMemberHearsOnlyOfChangesOnItsPageAndAtMostOnceASecond()
    {
        var hosts = Enumerable.Range(0, Limits.RoomsPerPage + 2).Select(i => Open(ping: 100 * (i + 1))).ToList();
        var member = rig.AddBareClient(from: IPAddress.Parse("127.0.5.1"));
        var heard = new List<RoomList>();
        member.MessageReceived += message =>
        {
            if (message is RoomList list)
                heard.Add(list);
        };
        member.Send(new JoinLobby(Lobbies.Deathmatch));
        rig.RunUntil(() => heard.Count == 1);
        Assert.Equal((0, 0, hosts.Count, Limits.RoomsPerPage), (heard[0].Ticket, heard[0].Page, heard[0].RoomCount, heard[0].Changes.Length));
        rig.Run(3);

        // Far strangers' rooms come six a second, and go again, on the later pages. Each stranger takes seconds to come in
        // on its slow line, so it joins the lobby as it comes, as a game does: one that waited for the last would have
        // stood in no lobby, asking for nothing, for longer than the server keeps such a caller.
        var strangers = Enumerable.Range(1, 18).Select(i =>
        {
            var stranger = rig.AddBareClient(from: new IPAddress([127, 0, 6, (byte)i]), delay: 1);
            stranger.Send(new JoinLobby(Lobbies.Deathmatch));
            return stranger;
        }).ToList();
        rig.Run(3);
        heard.RemoveRange(1, heard.Count - 1);
        foreach (var stranger in strangers)
        {
            stranger.Send(new CreateRoom(1, $"Churn {stranger.GetHashCode()}", Options()));
            rig.Run(1 / 6f);
        }
        strangers.ForEach(stranger => stranger.Send(new LeaveRoom()));
        rig.Run(3);
        Assert.All(strangers, stranger => Assert.Null(stranger.EndedBy));
        var churned = heard.Skip(1).ToList();
        Assert.InRange(churned.Count, 3, 5);
        Assert.All(churned, list => Assert.Empty(list.Changes));
        Assert.Equal(hosts.Count, churned[^1].RoomCount);

        // A player enters the first room: its place alone is sent.
        var guest = rig.AddPlayer();
        rig.JoinRoom(guest, Lobbies.Deathmatch, "Room 1");
        rig.Run(1.5f);
        var change = Assert.Single(Assert.Single(heard.Skip(1 + churned.Count), list => list.Changes.Length > 0).Changes);
        Assert.Equal((0, "Room 1", 2), (change.Place, change.Room.Name, change.Room.PlayerCount));
    }

    [Fact]
    public void APageWhoseRoomsHaveGoneTurnsToTheLastPageThatIsLeft()
    {
        var hosts = Enumerable.Range(0, 2 * Limits.RoomsPerPage + 1).Select(i => Open(ping: 100 * (i + 1))).ToList();
        var browser = rig.AddPlayer();
        rig.EnterLobby(browser, Lobbies.Deathmatch);
        browser.Network.ShowRoomPage(2);
        rig.RunUntil(() => browser.Network.RoomPage == 2);

        hosts.Skip(3).ToList().ForEach(rig.Quit);
        rig.Run(2);

        Assert.Equal((0, 1), (browser.Network.RoomPage, browser.Network.RoomPages));
        Assert.Equal(["Room 1", "Room 2", "Room 3"], browser.Network.RoomList.Select(room => room.Name));
    }

    private static RoomOptions Options(int size = 6) => new(size, new RoomProperties(0, "Host"), IsVisible: true);

    /// <summary>A room whose host is that many milliseconds away there and back, whatever it says of itself.</summary>
    private RigPlayer Open(int ping, int size = 6)
    {
        // Each host plays from a network of its own, since a page shows only two rooms of one network.
        var host = rig.AddPlayer(from: new IPAddress([127, 0, (byte)(40 + rooms), 1]));
        host.Line.Delay = ping / 2000.0;
        rig.EnterLobby(host, Lobbies.Deathmatch);
        host.Network.CreateRoom($"Room {++rooms}", Options(size));
        rig.RunUntil(() => host.Network.InRoom);
        return host;
    }
}
