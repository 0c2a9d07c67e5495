using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Tests.Server;

public sealed class LobbyPagesTests : IDisposable
{
    private readonly OnlineRig rig = new();
    private int rooms;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EveryRoomIsOnSomePageTheNearestThatCanBeJoinedFirst()
    {
        int[] pings = [90, 20, 60, 20, 150, 40, 10, 70, 30, 80, 50, 100, 110];
        foreach (var ping in pings)
            Open(ping, size: ping == 10 ? 1 : 6);
        var browser = rig.AddPlayer();
        rig.EnterLobby(browser, Lobbies.Deathmatch);

        var seen = new List<RoomListing>();
        for (var page = 0; page < browser.Network.RoomPages; page++)
        {
            browser.Network.ShowRoomPage(page);
            rig.RunUntil(() => browser.Network.RoomPage == page);
            Assert.Equal(page == 2 ? 1 : Limits.RoomsPerPage, browser.Network.RoomList.Count);
            seen.AddRange(browser.Network.RoomList);
        }

        Assert.Equal(3, browser.Network.RoomPages);
        int[] order = [20, 20, 30, 40, 50, 60, 70, 80, 90, 100, 110, 150, 10];
        Assert.Equal(order, seen.Select(room => room.Options.Properties.Ping));
        Assert.Equal(["Room 2", "Room 4"], seen.Take(2).Select(room => room.Name));
    }

    [Fact]
    public void AMemberHearsOnlyOfChangesOnItsPageAndAtMostOnceASecond()
    {
        var hosts = Enumerable.Range(0, Limits.RoomsPerPage + 2).Select(_ => Open(ping: 20)).ToList();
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

        // Strangers' rooms come six a second, and go again, on the later pages.
        var strangers = Enumerable.Range(1, 18).Select(i => rig.AddBareClient(from: new IPAddress([127, 0, 6, (byte)i]))).ToList();
        foreach (var stranger in strangers)
        {
            stranger.Send(new JoinLobby(Lobbies.Deathmatch));
            stranger.Send(new CreateRoom(1, $"Churn {stranger.GetHashCode()}", Options(ping: 500)));
            rig.Run(1 / 6f);
        }
        strangers.ForEach(stranger => stranger.Send(new LeaveRoom()));
        rig.Run(1.5f);
        var churned = heard.Skip(1).ToList();
        Assert.InRange(churned.Count, 3, 5);
        Assert.All(churned, list => Assert.Empty(list.Changes));
        Assert.Equal(hosts.Count, churned[^1].RoomCount);

        // A player enters the third room: its place alone is sent.
        var guest = rig.AddPlayer();
        rig.JoinRoom(guest, Lobbies.Deathmatch, "Room 3");
        rig.Run(1.5f);
        var change = Assert.Single(heard.Skip(1 + churned.Count), list => list.Changes.Length > 0).Changes;
        Assert.Equal(new RoomSlot(2, new RoomListing("Room 3", 2, Options(ping: 20))), Assert.Single(change));
    }

    [Fact]
    public void APageWhoseRoomsHaveGoneTurnsToTheLastPageThatIsLeft()
    {
        var hosts = Enumerable.Range(0, 2 * Limits.RoomsPerPage + 1).Select(_ => Open(ping: 20)).ToList();
        var browser = rig.AddPlayer();
        rig.EnterLobby(browser, Lobbies.Deathmatch);
        browser.Network.ShowRoomPage(2);
        rig.RunUntil(() => browser.Network.RoomPage == 2);

        hosts.Skip(3).ToList().ForEach(rig.Quit);
        rig.Run(2);

        Assert.Equal((0, 1), (browser.Network.RoomPage, browser.Network.RoomPages));
        Assert.Equal(["Room 1", "Room 2", "Room 3"], browser.Network.RoomList.Select(room => room.Name));
    }

    private static RoomOptions Options(int ping, int size = 6) => new(size, new RoomProperties(ping, "Host"), IsVisible: true);

    private RigPlayer Open(int ping, int size = 6)
    {
        // Each host plays from an address of its own, since one address may be the master of only so many rooms.
        var host = rig.AddPlayer(from: new IPAddress([127, 0, 40, (byte)(rooms + 1)]));
        rig.EnterLobby(host, Lobbies.Deathmatch);
        host.Network.CreateRoom($"Room {++rooms}", Options(ping, size));
        rig.RunUntil(() => host.Network.InRoom);
        return host;
    }
}
