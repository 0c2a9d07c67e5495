/*
 * Sets a real lobby player beside a bare client that joins the lobby and then sends nothing but
 * pings, on a server that keeps idle browsers for 30 seconds. The player must stay and the client
 * must be dropped.
 */
using System.Net;
using Hurlbat.Lab.Touring;
using Hurlbat.Protocol;
using Hurlbat.Server;
using Mode = Hurlbat.Game.Match.ToolKit.GameMode;

namespace Hurlbat.Tests.Game;

public sealed class WaitingOnTheListTests : IDisposable
{
    private const double Patience = 30;

    private readonly Tour tour = new(server: new ServerOptions { SecondsToKeepAnIdleBrowser = Patience });

    public void Dispose() => tour.Dispose();

    [Fact]
    public void APlayerWhoWaitsOnTheRoomListStaysConnectedWhileAPeerThatOnlyPingsGoes()
    {
        var you = tour.StartInLobby(Mode.DM, "Astrid");
        you.WaitFor("the lobby", () => !you.Lobby.loadingPopup.IsOpen);
        var holder = tour.Rig.AddBareClient(from: IPAddress.Parse("127.0.7.1"));
        holder.Send(new JoinLobby(Lobbies.Deathmatch));

        // Ninety rounds of one second, three times the server's patience, so surviving can't be
        // put down to a timeout not yet due.
        for (var second = 0; second < 3 * Patience; second++)
        {
            holder.Send(new Ping(tour.Rig.Now));
            you.Wait(1);
        }

        Assert.True(you.App.Network.IsConnected);
        Assert.False(you.Lobby.disconnectPopup.IsOpen);
        Assert.Equal(CloseReason.TimedOut, holder.EndedBy);
    }
}
