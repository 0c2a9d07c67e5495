namespace Hurlbat.Game.Online;

/// <summary>One row of the lobby's room list.</summary>
public sealed class RoomItem : Component
{
    // The longest round trips, in milliseconds by way of the server, that earn the high and the medium mark.
    private const int HighSignal = 90, MediumSignal = 150;

    public Label room = null!, creator = null!, ping = null!, players = null!;

    /// <summary>The creator's name with the crown beside it.</summary>
    public Entity creatorLine = null!;
    public Button button = null!;
    public Entity low = null!, med = null!, high = null!;

    public void Join() => App.RequireHub<MultiplayerMenu>().Click_JoinRoom(room.Text);

    public void SetSignal(int value)
    {
        high.Active = value <= HighSignal;
        low.Active = value > MediumSignal;
        med.Active = !high.Active && !low.Active;
    }
}
