/*
 * Runs the lobby against a server that allows no rooms at all, so that a quick match and a room
 * creation are both refused. Each test enters through Enter, which returns once loading is over,
 * then waits for the popup that tells of the refusal.
 */
using Hurlbat.Lab.Touring;
using Hurlbat.Server;
using Mode = Hurlbat.Game.Match.ToolKit.GameMode;

namespace Hurlbat.Tests.Game;

public sealed class FullServerTests : IDisposable
{
    private readonly Tour tour = new(server: new ServerOptions { MaxRooms = 0 });

    public void Dispose() => tour.Dispose();

    [Fact]
    public void AQuickMatchWithNoRoomToSpareSaysSoWithoutCallingTheConnectionLost()
    {
        var you = Enter();
        you.Press("Quick match");
        you.WaitFor("the refusal", () => you.Lobby.disconnectPopup.IsOpen);

        Assert.Equal(Term.NoWayIn, you.Lobby.disconnectTitle.Term);
        Assert.Equal(you.App.Terms[Term.ServerFull], you.Lobby.disconnectInfo.Text);
        // The refusal uses the same popup as a lost connection, so the title and the live
        // connection are what tell them apart.
        Assert.True(you.App.Network.IsConnected);
    }

    [Fact]
    public void ACreationWithNoRoomToSpareKeepsTheNameForAnotherTry()
    {
        var you = Enter();
        you.Press("Create room");
        you.Fill("Room name", "Longhouse");
        you.Press("Create");
        you.WaitFor("the refusal", () => !you.Lobby.loadingPopup.IsOpen);

        Assert.Equal(you.App.Terms[Term.ServerFull], you.Lobby.roomNameError.Text);
        Assert.True(you.Lobby.createPopup.IsOpen);
        // The refusal belongs beside the name field, with the creation popup still open for
        // another try.
        Assert.False(you.Lobby.disconnectPopup.IsOpen);
    }

    private Pilot Enter()
    {
        var you = tour.StartInLobby(Mode.DM, "Astrid");
        you.WaitFor("the lobby", () => !you.Lobby.loadingPopup.IsOpen);
        return you;
    }
}
