/*
 * Checks who is admitted when connections or rooms run short. Each test calls Start with small
 * limits before it adds any client, because Start replaces the whole rig. Host and Create both ask
 * for a room, but Host waits until it is in one while Create also returns a refusal. Play keeps
 * chosen rooms busy second by second, which decides how long each has been idle when the next
 * request comes.
 */
using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;
using Hurlbat.Server;

namespace Hurlbat.Tests.Server;

/// <summary>No machine, network or block holds more than its share of the connections, and a full server makes way for others.</summary>
public sealed class PlaceShareTests : IDisposable
{
    private OnlineRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The limits are 2 for a machine, 3 for a network and 4 for a block. IPv6 addresses alike in
    /// their first 64 bits count as one machine, in 48 as one network and in 40 as one block. So
    /// 200, 201, 202, 203 and 2ff share a block that admits four, and 300 lies in the next, which
    /// makes five. An exempt address is not held to the limit.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1 127.0.0.1 127.0.0.1", "", 2)]
    [InlineData("127.0.0.1 127.0.0.1 127.0.0.1", "127.0.0.1", 3)]
    [InlineData("127.0.1.1 127.0.1.2 127.0.1.3 127.0.1.4", "", 3)]
    [InlineData("127.0.1.1 127.0.2.1 127.0.3.1 127.0.4.1", "", 4)]
    [InlineData("fd00:1:2:3::1 fd00:1:2:3::2 fd00:1:2:3:4::3", "", 2)]
    [InlineData("fd00:1:2:3::1 fd00:1:2:4::1 fd00:1:2:5::1 fd00:1:2:6::1", "", 3)]
    [InlineData("fd00:1:2:3::1 fd00:1:3:3::1 fd00:1:4:3::1 fd00:1:5:3::1", "", 4)]
    [InlineData("127.1.1.1 127.1.2.1 127.1.3.1 127.1.4.1 127.1.5.1 127.2.1.1", "", 5)]
    [InlineData("fd00:1:200:: fd00:1:201:: fd00:1:202:: fd00:1:203:: fd00:1:2ff:: fd00:1:300::", "", 5)]
    public void OneMachineNetworkOrBlockHoldsOnlyItsShareOfTheConnections(string places, string exempt, int admitted)
    {
        Start(new ServerOptions
        {
            MaxPeersPerAddress = 2,
            MaxPeersPerNetwork = 3,
            MaxPeersPerBlock = 4,
            Exempt = exempt.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(IPAddress.Parse).ToHashSet(),
        });

        var clients = places.Split(' ').Select(place => rig.AddBareClient(from: IPAddress.Parse(place))).ToList();

        Assert.Equal(admitted, clients.Count(client => client.Session.IsAdmitted));
        Assert.All(clients.Where(client => !client.Session.IsAdmitted), client => Assert.Equal(CloseReason.ServerFull, client.EndedBy));
    }

    [Fact]
    public void OnAFullServerTheLongestIdlePeerOfTheNetworkThatHoldsMostMakesWay()
    {
        Start(new ServerOptions { MaxPeers = 6 });
        var crowd = Enumerable.Range(1, 4).Select(i => rig.AddBareClient(from: IPAddress.Parse($"127.0.1.{i}"))).ToList();
        var others = Enumerable.Range(1, 2).Select(i => rig.AddBareClient(from: IPAddress.Parse($"127.0.2.{i}"))).ToList();
        // Everybody but the first of the crowd asks for something, which leaves that one idle the
        // longest.
        foreach (var busy in crowd.Skip(1).Concat(others))
            busy.Send(new JoinLobby(Lobbies.Deathmatch));
        rig.Run(1);

        var newcomer = rig.AddBareClient(from: IPAddress.Parse("127.0.9.1"));
        // The crowd is down to three by now. The neighbour would be the third of its own network,
        // no fewer than the crowd holds, so nobody makes way and it is refused.
        var neighbour = rig.AddBareClient(from: IPAddress.Parse("127.0.2.3"));

        Assert.True(newcomer.Session.IsAdmitted);
        Assert.Equal(CloseReason.ServerFull, crowd[0].EndedBy);
        Assert.All(crowd.Skip(1).Concat(others), client => Assert.Null(client.EndedBy));
        Assert.Equal(CloseReason.ServerFull, neighbour.EndedBy);
    }

    [Fact]
    public void WhenEveryRoomIsTakenALonelyOneGivesWayFirstThenTheNetworkThatHoldsMostAndAPlayedOneNever()
    {
        Start(new ServerOptions { MaxRooms = 3, SecondsToKeepAnIdleRoom = 20, SecondsOfPlay = 5 });
        var shared = Host(IPAddress.Parse("127.0.1.1"), "Shared");
        var guest = rig.AddBareClient(from: IPAddress.Parse("127.0.5.1"));
        guest.SignIn();
        guest.Send(new JoinLobby(Lobbies.Deathmatch));
        guest.Send(new JoinRoom(1, "Shared"));
        // One player alone among bots: only its master ever does anything there.
        var (first, solo) = (Host(IPAddress.Parse("127.0.1.2"), "First"), Host(IPAddress.Parse("127.0.1.3"), "Solo"));
        // First falls silent after 10 seconds and has been idle for 15 when the newcomer comes:
        // longer than any other room, yet short of the 20 at which it would go by itself.
        Play(25, elapsed => elapsed < 10 ? [shared, guest, first, solo] : [shared, guest, solo]);

        var newcomer = rig.AddBareClient(from: IPAddress.Parse("127.0.1.9"));
        Assert.IsType<RoomEntered>(Create(newcomer, "Newcomer's"));
        Assert.Equal(CloseReason.ServerFull, first.EndedBy);
        // The three rooms left are all in use or new, so this request finds none that gives way.
        var refused = Create(rig.AddBareClient(from: IPAddress.Parse("127.0.2.1")), "Neighbour's");
        Assert.Equal(RoomRefusal.TooManyRooms, Assert.IsType<RoomRefused>(refused).Reason);

        // The shared room falls quiet, but two have played in it lately: only the richest network's longest idle gives way.
        Play(6, elapsed => elapsed < 1 ? [newcomer, solo] : [solo]);
        // Shared has now been silent for 6 seconds, the newcomer's room for about 5, and Solo was
        // busy throughout. All three belong to one network, so Shared goes, and its guest with it.
        Assert.IsType<RoomEntered>(Create(rig.AddBareClient(from: IPAddress.Parse("127.0.3.1")), "Stranger's"));
        Assert.Equal([CloseReason.ServerFull, CloseReason.ServerFull], new[] { shared.EndedBy, guest.EndedBy });
        Assert.Equal([null, null], new[] { newcomer.EndedBy, solo.EndedBy });
        Assert.Equal(3, rig.Server!.RoomCount);
    }

    /// <summary>
    /// Asks anew each second who is to act, so a test can let a room fall silent partway through.
    /// </summary>
    private void Play(int seconds, Func<int, BareClient[]> players)
    {
        for (var elapsed = 0; elapsed < seconds; elapsed++)
        {
            foreach (var player in players(elapsed))
                Act(player);
            rig.Run(1);
        }
    }

    private static void Act(BareClient player) => player.Send(new Call(ViewId.Scene, 1, CallTarget.Others, 0, 0, []));

    private void Start(ServerOptions options)
    {
        // The field starts with a default rig, which is closed before the one with the test's
        // options takes its place; clients of the old rig would be lost.
        rig.Dispose();
        rig = new OnlineRig(server: options);
    }

    private BareClient Host(IPAddress from, string room)
    {
        var client = rig.AddBareClient(from: from);
        client.SignIn();
        client.Send(new JoinLobby(Lobbies.Deathmatch));
        client.Send(new CreateRoom(1, room, new RoomOptions(6, new RoomProperties(0, "Host"))));
        // Waits for entry alone, so it suits only rooms that are sure to be granted.
        rig.RunUntil(() => client.Number > 0);
        return client;
    }

    private Message? Create(BareClient client, string room)
    {
        Message? answer = null;
        // Listening starts before the request, and the first answer stays even if more messages
        // follow.
        client.MessageReceived += message => answer ??= message as RoomEntered ?? (Message?)(message as RoomRefused);
        client.Send(new JoinLobby(Lobbies.Deathmatch));
        client.Send(new CreateRoom(1, room, new RoomOptions(6, new RoomProperties(0, "Host"))));
        rig.RunUntil(() => answer is not null);
        return answer;
    }
}
