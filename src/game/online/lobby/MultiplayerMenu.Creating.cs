/*
 * Takes a typed room name to a created room. Opening the popup empties the field, each validation
 * sets the error and the button, and the click stores the name and sends the request behind the
 * loading popup. Success moves on to the match scene, while a refusal ends in the popup's error
 * line or the disconnect popup. Quick match also creates rooms, so both answers may arrive with
 * the create popup closed.
 */
using Hurlbat.Game.Match;
using Hurlbat.Protocol;

namespace Hurlbat.Game.Online;

// Making a room of one's own.
public sealed partial class MultiplayerMenu
{
    // In the units of ToolKit.GetStringLength.
    private const int ShortestName = 6, LongestName = 14;

    public Popup createPopup = null!;
    public TextField roomNameInput = null!;
    public Label roomNameError = null!;
    public Button createRoomButton = null!;

    public void Open_CreateRoom()
    {
        createPopup.Open();
        roomNameInput.Text = "";
        roomNameError.Text = "";
        Allow(createRoomButton, false);
    }

    /// <summary>The typed name as it would be created. The field keeps what was typed, spaces being typed included.</summary>
    private string RoomName => TypedName.Normalise(roomNameInput.Text);

    public void ValidateText()
    {
        // Measures the normalised name, the same one the click sends; both ends count, so 6 and 14
        // fit while 5 and 15 don't.
        var fits = ToolKit.GetStringLength(RoomName) is >= ShortestName and <= LongestName;
        roomNameError.Text = fits ? "" : App.Terms[Term.InputLength];
        Allow(createRoomButton, fits);
    }

    public void Click_CreateRoom()
    {
        ToolKit.roomName = RoomName;
        Network.CreateRoom(ToolKit.roomName, GetRoomOptions(GetNickname()));
        ShowLoading(Term.Creating);
    }

    public RoomOptions GetRoomOptions(string creator) => new(maxPlayers, new RoomProperties(Network.Ping, creator));

    protected override void OnCreatedRoom()
    {
        App.Log.Info("OnCreateRoom");
        createPopup.Close();
        loadingPopup.Close();
        LoadLevel();
    }

    protected override void OnCreateRoomFailed(RoomRefusal reason)
    {
        App.Log.Info($"OnCreateRoomFailed: {reason}");
        // Quick match sets 2 or 3 bots before it asks for a room; a refusal must not leave them to
        // the next one.
        ToolKit.bots = 0;
        loadingPopup.Close();
        if (reason == RoomRefusal.NameTaken)
            roomNameError.Text = App.Terms[Term.InputExists];
        else if (reason == RoomRefusal.TooManyRooms && createPopup.IsOpen)
            roomNameError.Text = App.Terms[Term.ServerFull];
        else
            ShowDisconnected(reason == RoomRefusal.TooManyRooms ? CloseReason.ServerFull : CloseReason.TimedOut);
    }
}
