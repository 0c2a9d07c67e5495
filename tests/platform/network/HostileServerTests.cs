/*
 * Plays one game against a HostileServer, which completes the handshake and lets the game into a
 * room, and checks that the game itself caps what a flood can make it keep. Run steps the rig and
 * the server in turn, because the server polls and flushes only when stepped.
 */
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Tests.Platform;

/// <summary>What a game makes of a server that is not what it should be.</summary>
public sealed class HostileServerTests : IDisposable
{
    private readonly OnlineRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AGameBelievesNoMoreObjectsAndPlayersThanARealServerWouldKeep()
    {
        var (server, game) = (new HostileServer(rig.ListenInstead()), rig.AddWitness());
        game.Network.Connect(Versions.Game, NetTemplates.All);
        Run(server, () => game.Network.IsConnected);
        game.Network.JoinLobby(Lobbies.Team);
        game.Network.JoinRoom(Witnesses.RoomName);
        Run(server, () => server.Ticket > 0);

        var options = new RoomOptions(6, new RoomProperties(0, "Eve"));
        server.Send(new RoomEntered(server.Ticket, Witnesses.RoomName, options, [1, 2], ["", ""]));
        // Players 1 and 2 are in the room already, so the newcomers take numbers 3 to 30,002,
        // which still fit a ushort.
        for (var i = 1; i <= 30_000; i++)
        {
            server.Send(new SpawnObject(ViewId.Of(1, (ushort)i), NetTemplates.Energy, default, Quaternion.Identity, [], true));
            server.Send(new PlayerEntered((ushort)(i + 2), ""));
        }
        // The condition never holds, so all 30 frames are run.
        Run(server, () => false, seconds: 1);

        Assert.Equal(Limits.ObjectsInRoom, game.Heard().Count(note => note == $"+{NetTemplates.Energy}"));
        Assert.Equal(options.MaxPlayers, game.Network.Room!.PlayerCount);
        // Tens of thousands of messages exceed the caps, yet at most 50 lines may report it.
        Assert.InRange(game.Lines.Count(line => line.StartsWith("Dropped")), 1, 50);
    }

    private void Run(HostileServer server, Func<bool> done, float seconds = 5)
    {
        for (var frame = 0; frame < seconds * 30 && !done(); frame++)
        {
            rig.Step();
            server.Step();
        }
    }
}
