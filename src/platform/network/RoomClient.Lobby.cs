using Hurlbat.Protocol;

namespace Hurlbat.Platform.Network;

public sealed partial class RoomClient
{
    private string? wantedLobby;
    private RoomRequest? request;
    private int lastTicket;

    /// <summary>The lobby this peer has joined. It is kept while in a room and after leaving one.</summary>
    public string? Lobby { get; private set; }

    /// <summary>The lobby's visible rooms, kept up to date while outside a room.</summary>
    public IReadOnlyList<RoomListing> RoomList { get; private set; } = [];

    /// <summary>Moves to a lobby, out of any room. The answer is OnJoinedLobby, even when this peer was there already.</summary>
    public void JoinLobby(string name)
    {
        if (!IsConnected)
            return;
        LeaveRoom();
        wantedLobby = name;
        Lobby = null;
        RoomList = [];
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

    private void TakeRoomList(RoomList list)
    {
        if (list.Lobby != wantedLobby)
            return;
        RoomList = list.Rooms;
        if (Lobby is not null)
            return;
        Lobby = list.Lobby;
        Raise(listener => listener.OnJoinedLobby());
    }

    private sealed record RoomRequest(int Ticket, bool Creates, string Lobby);
}
