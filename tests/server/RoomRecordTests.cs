/*
 * Feeds a Room two thousand short-lived players by direct calls, with no rig or network, and
 * checks that its count of recorded identities stays bounded.
 */
using System.Net;
using Hurlbat.Protocol;
using Hurlbat.Server;
using Room = Hurlbat.Server.Room;

namespace Hurlbat.Tests.Server;

public sealed class RoomRecordTests
{
    [Fact]
    public void ARoomThroughWhichAStreamOfPlayersPassesRemembersOnlyTheRecentOnes()
    {
        // At one passer a second, twenty seconds counted at both ends hold 21 identities, for
        // example seconds 1980 to 2000, which gives the lower bound below.
        var timing = new ServerOptions { SecondsToKeepAnIdleRoom = 20 };
        var room = new Room(new Lobby(Lobbies.Deathmatch), "Longhouse", new RoomOptions(6, new RoomProperties(0, "Host")), 10, timing);
        var host = Player("host", 0);
        room.Add(host, 1);
        var most = 0;
        for (var second = 1; second <= 2_000; second++)
        {
            var passer = Player($"passer {second}", second);
            room.Add(passer, 1);
            room.Acted(passer, second);
            room.Acted(host, second);
            room.Remove(passer);
            // Read after the passer has left, since a record outlives its player; the highest
            // count is kept because pruning makes it rise and fall.
            most = Math.Max(most, room.RecordedIdentities);
        }

        // Those of the last twenty seconds, and at most as many again that wait for the next pruning.
        Assert.InRange(most, 21, 2 * (21 + Limits.PlayersInRoom));
        // The host never left and acted in second 2000.
        Assert.False(room.IsLonely(2_000));
    }

    private static Peer Player(string identity, double now) =>
        new(new Unplugged(), now, new ServerOptions(), new ServerLog(_ => { }), _ => { }) { Identity = identity };

    /// <summary>A connection that goes nowhere.</summary>
    private sealed class Unplugged : IConnection
    {
        public IPEndPoint Remote { get; } = new(IPAddress.Loopback, 1);
        public int Backlog => 0;

        public void Send(ReadOnlySpan<byte> packet, Channel channel)
        {
        }

        public void Close(CloseReason reason)
        {
        }
    }
}
