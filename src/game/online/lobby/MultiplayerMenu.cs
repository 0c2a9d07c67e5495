/*
 * Runs the lobby from connection to match scene. Starting it builds the rows and connects; the
 * connected callback joins the lobby, and the joined callback closes the loading popup and starts
 * the list's refresh loop. Lost connections and the refusals that the create popup can't show meet
 * in ShowDisconnected, which clears the other popups before explaining. The mode and room name
 * pass to the match scene through ToolKit.
 */
using Hurlbat.Game.Match;
using Hurlbat.Protocol;

namespace Hurlbat.Game.Online;

/// <summary>
/// The lobby: connects, lists the chosen mode's rooms, and hands the name of one to the match scene, which joins it.
/// </summary>
public sealed partial class MultiplayerMenu : NetworkComponent
{
    public Popup loadingPopup = null!, disconnectPopup = null!;

    /// <summary>What is being waited for, and why there is no connection or no room.</summary>
    public Label message = null!, disconnectInfo = null!, disconnectTitle = null!;

    public Label lobbyTitle = null!;
    public Color fadeColor = Color.White;
    public string versionNumber = Versions.Game;

    /// <summary>The player chose to go, so the end of the connection is no news.</summary>
    private bool leave;

    public static MultiplayerMenu? Instance => App.Current.Hub<MultiplayerMenu>();

    public byte maxPlayers { get; set; }

    public void Click_Connect()
    {
        disconnectPopup.Close();
        ShowLoading(Term.Connecting);
        if (Network.IsConnected)
        {
            // The connection may be left over from another mode's lobby.
            JoinLobby();
            return;
        }
        App.Log.Info($"Network version: {versionNumber}");
        Network.Connect(versionNumber, NetTemplates.All);
    }

    public void BackToMenu()
    {
        // Set before disconnecting, so that OnDisconnected finds it and opens no popup over the
        // fade.
        leave = true;
        // Otherwise the routine could wake from its wait and join or create a room while the
        // player is leaving.
        StopRoutine(nameof(QuickMatchRoutine));
        Network.Disconnect();
        App.Scenes.FadeTo(SceneNames.Menu, fadeColor);
    }

    public string GetNickname() => Nickname.Of(App);

    public void SetGray(Entity t, bool on) => t.SetGray(on);

    public void ShowAds() => AdPacing.Visit(App);

    protected override void OnCreate() => App.Publish(this);

    protected override void OnStart()
    {
        (ToolKit.bots, ToolKit.roomName) = (0, "");
        // Rows must exist before the list is drawn, as DisplayRoomList fills only those in
        // itemList.
        MakeRows();
        Click_Connect();
        if (OnlineMode.Of(ToolKit.lobbyName) is { } mode)
            (maxPlayers, lobbyTitle.Term) = (mode.MaxPlayers, mode.Title);
        ShowAds();
    }

    protected override void OnFrame()
    {
        ShowTurnedPage();
        if (!App.Input.BackDown || App.Scenes.IsFading)
            return;
        // Order matters: a key warning can't be merely dismissed, so back leaves the lobby, while
        // the other two popups only close. With the loading popup alone open, back does nothing.
        if (keyPopup.IsOpen)
            BackToMenu();
        else if (disconnectPopup.IsOpen)
            disconnectPopup.Close();
        else if (createPopup.IsOpen)
            createPopup.Close();
        else if (!loadingPopup.IsOpen)
            BackToMenu();
    }

    protected override void OnConnectedToMaster()
    {
        App.Log.Info("OnConnectedToMaster");
        JoinLobby();
    }

    protected override void OnJoinedLobby()
    {
        App.Log.Info("OnJoinedLobby");
        loadingPopup.Close();
        // Joining can happen again after a reconnect, so the earlier loop is stopped and its
        // refresh count starts over.
        StopRoutine(nameof(RefreashRoom));
        StartRoutine(nameof(RefreashRoom), RefreashRoom());
    }

    protected override void OnDisconnected(CloseReason reason)
    {
        App.Log.Info($"OnDisconnected: {reason}");
        if (!leave)
            ShowDisconnected(reason);
    }

    private void JoinLobby() => Network.JoinLobby(ToolKit.lobbyName.ToString());

    private void ShowLoading(string term)
    {
        message.Term = term;
        loadingPopup.Open();
    }

    private void ShowDisconnected(CloseReason reason)
    {
        // A quick match still waiting must not go on to join or create a room behind the popup.
        StopRoutine(nameof(QuickMatchRoutine));
        loadingPopup.Close();
        createPopup.Close();
        DisplayRoomList();
        if (reason == CloseReason.ServerKeyChanged)
        {
            // This popup offers the choice to trust the new key, so it replaces the general one.
            WarnOfChangedKey();
            return;
        }
        // A refused room also ends here with the connection still up, and then the title says so
        // instead of offline.
        disconnectTitle.Term = Network.IsConnected ? Term.NoWayIn : Term.Offline;
        disconnectInfo.Text = reason switch
        {
            CloseReason.Unreachable => App.Terms.Format(Term.ServerUnreachable, Network.ServerAddress),
            CloseReason.WrongVersion => App.Terms[Term.ServerWrongVersion],
            CloseReason.ServerFull => App.Terms[Term.ServerFull],
            _ => App.Terms[Term.ServerLost],
        };
        disconnectPopup.Open();
    }

    private void LoadLevel()
    {
        // A mode missing from OnlineMode.All has no scene, so nothing is loaded.
        if (OnlineMode.Of(ToolKit.lobbyName) is { } mode)
            App.Scenes.FadeTo(mode.Scene, fadeColor);
    }
}
