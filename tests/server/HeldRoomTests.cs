/*
 * Checks how many rooms one place may hold, and which rooms go when nothing happens in them. Both
 * tests share one set of small limits and number their requests from one counter. Create returns
 * the server's first answer, granted or refused, while Creator waits until its client is in a room
 * and returns the client for further use.
 */
using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;
using Hurlbat.Server;

namespace Hurlbat.Tests.Server;

public sealed class HeldRoomTests : IDisposable
{
    /// <summary>
    /// The limits widen from address to network to lobby to server, so each can be reached without
    /// the next. With four rooms held in one lobby, two of the six are left for the other.
    /// </summary>
    private readonly OnlineRig rig = new(server: new ServerOptions
    {
        MaxRooms = 6,
        MaxRoomsPerAddress = 2,
        MaxRoomsPerNetwork = 3,
        MaxRoomsPerLobby = 4,
        SecondsToKeepAnIdleRoom = 60,
    });

    private int tickets;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Eight requests go round the addresses in turn. One address stops at 2, four addresses of one
    /// network at 3, and five networks at the lobby's 4.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.2", 2)]
    [InlineData("127.0.1.1 127.0.1.2 127.0.1.3 127.0.1.4", 3)]
    [InlineData("127.0.1.1 127.0.2.1 127.0.3.1 127.0.4.1 127.0.5.1", 4)]
    public void HiddenRoomsFromOnePlaceLeaveRoomForEverybodyElse(string places, int held)
    {
        var addresses = places.Split(' ').Select(IPAddress.Parse).ToArray();
        var answers = Enumerable.Range(0, 8).Select(i => Create(addresses[i % addresses.Length], Lobbies.Deathmatch)).ToList();

        Assert.Equal(held, answers.Count(answer => answer is RoomEntered));
        // Rooms are granted in the order asked, so the refusals are the answers after the first
        // granted ones.
        Assert.All(answers.Skip(held), answer => Assert.Equal(RoomRefusal.TooManyRooms, (answer as RoomRefused)?.Reason));
        Assert.IsType<RoomEntered>(Create(IPAddress.Loopback, Lobbies.Team));
        Assert.IsType<RoomEntered>(Create(IPAddress.Parse("127.0.9.1"), Lobbies.Team));
    }

    [Fact]
    public void ARoomGoesOnceNobodyDoesAnythingThatMeansSomethingInItButAPlayedOneStays()
    {
        var once = Creator(IPAddress.Parse("127.0.2.1"), "Once shared");
        var partner = rig.AddBareClient(from: IPAddress.Parse("127.0.3.1"));
        partner.Send(new JoinLobby(Lobbies.Deathmatch));
        partner.Send(new JoinRoom(++tickets, "Once shared"));
        rig.RunUntil(() => partner.Number > 0);
        partner.Send(new LeaveRoom());
        var stray = Creator(IPAddress.Parse("127.0.4.1"), "Stray poses");
        var host = Creator(IPAddress.Parse("127.0.5.1"), "Played");
        var mover = Creator(IPAddress.Parse("127.0.6.1"), "Moved");
        var view = ViewId.Of(mover.Number, 1);
        mover.Send(new SpawnObject(view, 1, 0, 0, 0, 0, []));
        // Eighty seconds outlast the 60 that an idle room is kept. The stray's poses are for a
        // view under another number than its own, and neither they nor its pings save its room.
        // The host's calls and the mover's poses for its own spawned object do.
        for (var second = 0; second < 80; second++)
        {
            stray.Session.Send(new PoseUpdate(ViewId.Of((ushort)(stray.Number + 1), 1), (ushort)second, 0, 0, 0, 0));
            stray.Send(new Ping(rig.Now));
            host.Send(new Call(ViewId.Scene, 1, CallTarget.Others, 0, 0, []));
            mover.Session.Send(new PoseUpdate(view, (ushort)second, 0, 0, 0, 0));
            rig.Run(1);
        }

        Assert.Equal([CloseReason.TimedOut, CloseReason.TimedOut], new[] { once.EndedBy, stray.EndedBy });
        Assert.Equal([null, null, null], new[] { partner.EndedBy, host.EndedBy, mover.EndedBy });
        Assert.Equal(2, rig.Server!.RoomCount);
    }

    private Message? Create(IPAddress from, string lobby)
    {
        var client = rig.AddBareClient(from: from);
        Message? answer = null;
        // Only the first of the two possible answers is kept; other messages, such as room lists,
        // leave it null.
        client.MessageReceived += message => answer ??= message as RoomEntered ?? (Message?)(message as RoomRefused);
        client.Send(new JoinLobby(lobby));
        client.Send(new CreateRoom(++tickets, null, new RoomOptions(1, new RoomProperties(0, "Hoarder"))));
        rig.RunUntil(() => answer is not null);
        return answer;
    }

    private BareClient Creator(IPAddress from, string room)
    {
        var client = rig.AddBareClient(from: from);
        client.Send(new JoinLobby(Lobbies.Deathmatch));
        client.Send(new CreateRoom(++tickets, room, new RoomOptions(6, new RoomProperties(0, "Host"))));
        // A number above zero shows that the client is in its room; the views made by the test are
        // built from that number.
        rig.RunUntil(() => client.Number > 0);
        return client;
    }
}
