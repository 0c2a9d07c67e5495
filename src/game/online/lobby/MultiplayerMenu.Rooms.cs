using Hurlbat.Game.Match;
using Hurlbat.Protocol;

namespace Hurlbat.Game.Online;

// The room list, a page at a time, and the two ways into a room that is on it.
public sealed partial class MultiplayerMenu
{
    /// <summary>Canvas units.</summary>
    public const float RowHeight = 100;

    private const float QuickMatchSeconds = 1.5f;

    /// <summary>
    /// Refreshes between two requests for the page shown. A player may wait here a long while for a friend's room, and the
    /// server lets go of a peer that asks for nothing; this is how it hears that somebody is reading the list.
    /// </summary>
    private const int RefreshesPerAsk = 4;

    /// <summary>As many rows as a page of the server's list holds.</summary>
    public int maxRoomDisplay = Limits.RoomsPerPage;

    /// <summary>Seconds between two refreshes of the list.</summary>
    public float refreashRate = 5;

    public Template roomPrefab = null!;
    public Box roomRoot = null!;
    public List<RoomItem> itemList = [];

    /// <summary>Shown while the lobby has more than one page of rooms.</summary>
    public Entity pageBar = null!;

    public Label pageLabel = null!;
    public Button previousPage = null!, nextPage = null!;

    private int shownPage;

    public void Click_PreviousPage() => Network.ShowRoomPage(Network.RoomPage - 1);

    public void Click_NextPage()
    {
        if (Network.RoomPage + 1 < Network.RoomPages)
            Network.ShowRoomPage(Network.RoomPage + 1);
    }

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
        for (var refresh = 1; ; refresh++)
        {
            DisplayRoomList();
            if (refresh % RefreshesPerAsk == 0)
                Network.ShowRoomPage(Network.RoomPage);
            yield return Wait.Seconds(refreashRate);
        }
    }

    /// <summary>A page that has just come is shown at once, without waiting for the next refresh.</summary>
    private void ShowTurnedPage()
    {
        if (Network.RoomPage != shownPage)
            DisplayRoomList();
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
        shownPage = Network.RoomPage;
        pageBar.Active = Network.RoomPages > 1;
        pageLabel.Text = $"{shownPage + 1}/{Network.RoomPages}";
        Allow(previousPage, shownPage > 0);
        Allow(nextPage, shownPage + 1 < Network.RoomPages);
    }

    private void Fill(RoomItem row, RoomListing room)
    {
        var roundTrip = Network.Ping + room.Options.Properties.Ping;
        (row.room.Text, row.creator.Text) = (room.Name, room.Options.Properties.Creator);
        // The crown and the name beside it leave with the creator.
        row.creatorLine.Active = row.creator.Text != RoomProperties.NoCreator;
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

    /// <summary>
    /// The server lists first the rooms that can be joined, of them first those whose match has begun or that hold others,
    /// and of each the nearest as it times them: the first of the first page is the one to take.
    /// </summary>
    private IEnumerable<Wait> QuickMatchRoutine()
    {
        ShowLoading(Term.Searching);
        if (Network.RoomPage != 0)
            Network.ShowRoomPage(0);
        yield return Wait.Seconds(QuickMatchSeconds);
        var nearest = Network.RoomList.FirstOrDefault(room => room.CanBeJoined);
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
