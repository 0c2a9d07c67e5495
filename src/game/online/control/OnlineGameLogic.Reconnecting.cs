using Hurlbat.Game.Match;
using Hurlbat.Protocol;

namespace Hurlbat.Game.Online;

// Getting back into the room after the line itself was lost, which takes a new connection and the mode's lobby first.
public sealed partial class OnlineGameLogic
{
    /// <summary>A retry is on its way back to the server, to rejoin the room once it is in the lobby.</summary>
    private bool reconnecting;

    private void Reconnect()
    {
        App.Log.Info($"Reconnect to rejoin room: {ToolKit.roomName}");
        reconnectPopup.Close();
        loadingPopup.Open();
        reconnecting = true;
        Network.Connect(Versions.Game, NetTemplates.All);
    }

    protected override void OnConnectedToMaster()
    {
        if (reconnecting)
            Network.JoinLobby(ToolKit.lobbyName.ToString());
    }

    protected override void OnJoinedLobby()
    {
        if (!reconnecting)
            return;
        reconnecting = false;
        App.Log.Info($"Rejoin room: {ToolKit.roomName}");
        Join();
    }

    /// <summary>The server could not be reached again, so there is no way back but the menu.</summary>
    private void GiveUpReconnecting()
    {
        reconnecting = false;
        // A player who cancelled the wait is on the way there already.
        if (Hub.matchEnd)
            return;
        App.Log.Info("Retry failed: Disconnected");
        loadingPopup.Close();
        Click_Failed();
    }
}
