using Hurlbat.Protocol;

namespace Hurlbat.Platform.Network;

public sealed partial class RoomClient
{
    private readonly RoomListing?[] page = new RoomListing?[Limits.RoomsPerPage];
    private string? wantedLobby;
    private RoomRequest? request;
    private int lastTicket;

    /// <summary>The ticket of the page last asked for, and of the one shown; 0 for the first, which comes on joining.</summary>
    private int pageTicket, shownTicket = -1;

    /// <summary>The lobby this peer has joined. It is kept while in a room and after leaving one.</summary>
    public string? Lobby { get; private set; }

    /// <summary>The rooms of the page shown, kept up to date while outside a room.</summary>
    public IReadOnlyList<RoomListing> RoomList { get; private set; } = [];

    /// <summary>The page shown, from 0. It changes when the page asked for has come.</summary>
    public int RoomPage { get; private set; }

    /// <summary>How many rooms the lobby lists on all its pages.</summary>
    public int RoomCount { get; private set; }

    public int RoomPages => (int)Math.Max(1, ((long)RoomCount + Limits.RoomsPerPage - 1) / Limits.RoomsPerPage);

    /// <summary>Asks for another page of the lobby's rooms; until it comes, the one before stays.</summary>
    public void ShowRoomPage(int number)
    {
        if (!IsConnected || Lobby is null || number < 0)
            return;
        pageTicket = ++lastTicket;
        session!.Send(new ShowRoomPage(pageTicket, number));
    }

    /// <summary>Moves to a lobby, out of any room. The answer is OnJoinedLobby, even when this peer was there already.</summary>
    public void JoinLobby(string name)
    {
        if (!IsConnected)
            return;
        LeaveRoom();
        wantedLobby = name;
        Lobby = null;
        ForgetRoomList();
        session!.Send(new JoinLobby(name));
    }

    /// <summary>Creates a room in the lobby and enters it as its master. Given no name, the server makes one up.</summary>
    public void CreateRoom(string? name, RoomOptions options) => Request(new CreateRoom(++lastTicket, name, options));

    public void JoinRoom(string name) => Request(new JoinRoom(++lastTicket, name));

    private void Request(Message message)
    {
        // A second press while the first is on its way gets the first one's answer.
        if (request is not null)
            return;
        var creates = message is CreateRoom;
        if (!IsConnected || wantedLobby is null || Room is not null)
        {
            Refuse(creates, RoomRefusal.NotReady);
        }
        else if (!message.IsValid())
        {
            Refuse(creates, RoomRefusal.Invalid);
        }
        else
        {
            request = new RoomRequest(lastTicket, creates, wantedLobby);
            session!.Send(message);
        }
    }

    private void Refuse(bool creates, RoomRefusal reason) =>
        notices.Enqueue(
            creates ? listener => listener.OnCreateRoomFailed(reason) : listener => listener.OnJoinRoomFailed(reason));

    private void ForgetRoomList()
    {
        (pageTicket, shownTicket, RoomPage, RoomCount, RoomList) = (0, -1, 0, 0, []);
        Array.Clear(page);
    }

    /// <summary>Takes a page, or its changes, if it is the one asked for last. The first of a ticket comes whole.</summary>
    private void TakeRoomList(RoomList list)
    {
        if (list.Lobby != wantedLobby || list.Ticket != pageTicket)
            return;
        if (list.Ticket != shownTicket)
            Array.Clear(page);
        (shownTicket, RoomPage, RoomCount) = (list.Ticket, list.Page, list.RoomCount);
        foreach (var slot in list.Changes)
            page[slot.Place] = slot.Room;
        var onPage = (int)Math.Clamp(RoomCount - (long)RoomPage * Limits.RoomsPerPage, 0, Limits.RoomsPerPage);
        for (var place = onPage; place < page.Length; place++)
            page[place] = null;
        RoomList = [.. page.OfType<RoomListing>()];
        if (Lobby is null)
        {
            Lobby = list.Lobby;
            Raise(listener => listener.OnJoinedLobby());
        }
        // The rooms of the last pages have gone.
        if (RoomPage >= RoomPages)
            ShowRoomPage(RoomPages - 1);
    }

    private sealed record RoomRequest(int Ticket, bool Creates, string Lobby);
}
