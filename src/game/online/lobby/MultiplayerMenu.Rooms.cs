using Hurlbat.Protocol;

namespace Hurlbat.Game.Online;

// The room list, and the two ways into a room that is on it.
public sealed partial class MultiplayerMenu
{
    /// <summary>Canvas units.</summary>
    public const float RowHeight = 100;

    private const float QuickMatchSeconds = 1.5f;

    public int maxRoomDisplay = 50;

    /// <summary>Seconds between two refreshes of the list.</summary>
    public float refreashRate = 5;

    public Template roomPrefab = null!;
    public Box roomRoot = null!;
    public List<RoomItem> itemList = [];

    public void Click_JoinRoom(string roomName)
    {
        ToolKit.roomName = roomName;
        LoadLevel();
    }

    public void Click_QuickMatch() => StartRoutine(nameof(QuickMatchRoutine), QuickMatchRoutine());

    private void MakeRows()
    {
        for (var i = 0; i < maxRoomDisplay; i++)
            itemList.Add(roomRoot.Entity.AddChild(roomPrefab).Hidden().Require<RoomItem>());
    }

    private IEnumerable<Wait> RefreashRoom()
    {
        while (true)
        {
            DisplayRoomList();
            yield return Wait.Seconds(refreashRate);
        }
    }

    private void DisplayRoomList()
    {
        var rooms = Network.RoomList;
        roomRoot.Size = roomRoot.Size with { Y = rooms.Count * RowHeight };
        for (var i = 0; i < itemList.Count; i++)
        {
            itemList[i].Entity.Active = i < rooms.Count;
            if (i < rooms.Count)
                Fill(itemList[i], rooms[i]);
        }
    }

    private void Fill(RoomItem row, RoomListing room)
    {
        var roundTrip = Network.Ping + room.Options.Properties.Ping;
        (row.room.Text, row.creator.Text) = (room.Name, room.Options.Properties.Creator);
        row.players.Text = $"{room.PlayerCount}/{maxPlayers}";
        row.ping.Text = $"{roundTrip / 2}";
        row.SetSignal(roundTrip);
        Allow(row.button, room.CanBeJoined && room.PlayerCount < maxPlayers);
    }

    private void Allow(Button button, bool allowed)
    {
        button.Interactable = allowed;
        SetGray(button.Entity, !allowed);
    }

    private IEnumerable<Wait> QuickMatchRoutine()
    {
        ShowLoading(Term.Searching);
        var nearest = Network.RoomList.Where(room => room.CanBeJoined).MinBy(room => room.Options.Properties.Ping);
        yield return Wait.Seconds(QuickMatchSeconds);
        if (nearest is null)
        {
            ToolKit.bots = App.Random.Int(2, 3);
            Network.CreateRoom(null, GetRoomOptions(GetNickname()));
            yield break;
        }
        App.Log.Info($"Quick match find room:{nearest.Name}");
        Click_JoinRoom(nearest.Name);
    }
}
