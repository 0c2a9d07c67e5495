/*
 * Checks the room list that a lobby shows, and the answers a player gets when a request fails,
 * against a server limited to three rooms. Players come from InLobby, act through their Network,
 * and the rig must then run for a while before the change can be seen by others. Refusals and
 * disconnections are read as the notes that each player's witnesses wrote, in order.
 */
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;
using Hurlbat.Server;

namespace Hurlbat.Tests.Platform;

public sealed class RoomListTests : IDisposable
{
    /// <summary>
    /// Two places, so that a single guest fills the room. Rooms made from it stay unlisted until
    /// they are made visible.
    /// </summary>
    private static readonly RoomOptions Options = new(2, new RoomProperties(40, "Ada"));

    /// <summary>
    /// Three is just what ARequestIsRefusedWithItsReason opens before it makes its own request.
    /// </summary>
    private readonly OnlineRig rig = new(server: new ServerOptions { MaxRooms = 3 });

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ALobbyListsItsOwnVisibleRoomsAsTheyChange()
    {
        var (host, browser, elsewhere) = (InLobby(Lobbies.Boss), InLobby(Lobbies.Boss), InLobby(Lobbies.Team));
        host.Network.CreateRoom(null, Options);
        rig.Run(1);
        Assert.Empty(browser.Network.RoomList);

        host.Network.SetRoomVisible(true);
        rig.Run(1);
        var name = host.Network.Room!.Name;
        var listed = Assert.Single(browser.Network.RoomList);
        Assert.Equal((name, 1, true, "Ada"), (listed.Name, listed.PlayerCount, listed.CanBeJoined, listed.Options.Properties.Creator));
        Assert.Empty(elsewhere.Network.RoomList);

        // The host and this player take both places: the room stays listed but can no longer be
        // joined.
        rig.JoinRoom(elsewhere, Lobbies.Boss, name);
        rig.Run(1);
        Assert.False(browser.Network.RoomList.Single().CanBeJoined);

        rig.Quit(host);
        rig.Quit(elsewhere);
        rig.Run(1);
        Assert.Empty(browser.Network.RoomList);
    }

    [Fact]
    public void ARoomIsListedUnderItsCreatorOnlyWhileTheCreatorIsInIt()
    {
        var (host, guest, browser) = (InLobby(Lobbies.Boss), InLobby(Lobbies.Boss), InLobby(Lobbies.Boss));
        host.Network.CreateRoom("Longhouse", Options with { IsVisible = true });
        rig.Run(1);
        rig.JoinRoom(guest, Lobbies.Boss, "Longhouse");
        rig.Run(1);
        Assert.Equal("Ada", browser.Network.RoomList.Single().Options.Properties.Creator);

        // The guest stays behind, which keeps the room alive. The host then returns and the count
        // is 2 again, but the creator's name does not come back with it.
        host.Network.LeaveRoom();
        rig.JoinRoom(host, Lobbies.Boss, "Longhouse");
        rig.Run(1);
        Assert.Equal((2, RoomProperties.NoCreator), (browser.Network.RoomList.Single().PlayerCount,
            browser.Network.RoomList.Single().Options.Properties.Creator));
    }

    /// <summary>
    /// The server holds its three rooms in every case, so a taken or invalid name is reported ahead
    /// of TooManyRooms. Names that merely look like "Full" count as taken too.
    /// </summary>
    [Theory]
    [InlineData("join", "Nowhere", "not joined NoSuchRoom")]
    [InlineData("join", "Other mode", "not joined NoSuchRoom")]
    [InlineData("join", "Full", "not joined Full")]
    [InlineData("join", "Closed", "not joined Closed")]
    [InlineData("create", "Full", "not created NameTaken")]
    [InlineData("create", "FuII", "not created NameTaken")]
    [InlineData("create", "F\u057Dll", "not created NameTaken")]
    [InlineData("create", "One more", "not created TooManyRooms")]
    [InlineData("create", "Two\nlines", "not created Invalid")]
    public void ARequestIsRefusedWithItsReason(string request, string room, string answer)
    {
        var closer = rig.AddWitness();
        rig.CreateRoom(closer, Lobbies.Boss, "Closed");
        closer.Network.SetRoomOpen(false);
        rig.CreateRoom(rig.AddWitness(), Lobbies.Boss, "Full", maxPlayers: 1);
        rig.CreateRoom(rig.AddWitness(), Lobbies.Team, "Other mode");
        var player = InLobby(Lobbies.Boss);

        if (request == "join")
            player.Network.JoinRoom(room);
        else
            player.Network.CreateRoom(room, Options);
        rig.Run(0.5f);

        // Exactly one answer is expected, and a refusal must leave the player connected.
        Assert.Equal([answer], player.Heard());
        Assert.True(player.Network is { IsConnected: true, InRoom: false });
    }

    [Fact]
    public void LosingTheServerAnswersWhateverWasUnderWay()
    {
        var (host, joiner, latecomer) = (rig.AddHost(), InLobby(Lobbies.Team), rig.AddWitness());

        // No step runs between the request and the stop, so the join is still unanswered when the
        // server goes. The latecomer starts connecting only afterwards, and so hears Unreachable
        // instead of ServerStopped.
        joiner.Network.JoinRoom(Witnesses.RoomName);
        rig.StopServer();
        latecomer.Network.Connect(Versions.Game, NetTemplates.All);
        rig.Run(0.5f);

        Assert.Equal(["left", "disconnected ServerStopped"], host.Heard());
        Assert.Equal(["not joined NotReady", "disconnected ServerStopped"], joiner.Heard());
        Assert.Equal(["disconnected Unreachable"], latecomer.Heard());

        rig.StartServer();
        rig.CreateRoom(host, Lobbies.Team, Witnesses.RoomName);
    }

    private RigPlayer InLobby(string lobby)
    {
        var player = rig.AddWitness();
        rig.EnterLobby(player, lobby);
        return player;
    }
}
