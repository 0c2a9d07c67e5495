using MessagePack;

namespace Hurlbat.Protocol;

/// <summary>Chooses the lobby in which this peer's rooms are listed, created and looked for.</summary>
[MessagePackObject]
public sealed record JoinLobby([property: Key(0)] string Lobby) : Message
{
    public override bool IsValid() => Limits.IsName(Lobby);
}

/// <summary>
/// One page of a lobby's visible rooms, or what has changed on it: the rooms in the places that changed, and how many rooms
/// the lobby lists in all, which also tells where the page ends. It comes whole on joining the lobby (ticket 0) and on
/// turning to a page (that request's ticket), and then with the changes, at most once a second.
/// </summary>
[MessagePackObject]
public sealed record RoomList(
    [property: Key(0)] string Lobby,
    [property: Key(1)] int Ticket,
    [property: Key(2)] int Page,
    [property: Key(3)] int RoomCount,
    [property: Key(4)] RoomSlot[] Changes) : Message
{
    public override bool IsValid() =>
        Limits.IsName(Lobby) && Page >= 0 && RoomCount >= 0 && Changes is { Length: <= Limits.RoomsPerPage }
        && Changes.All(slot => slot?.IsValid() == true);
}

/// <summary>The room in one place of a page, counted from 0.</summary>
[MessagePackObject]
public sealed record RoomSlot([property: Key(0)] int Place, [property: Key(1)] RoomListing Room)
{
    public bool IsValid() => Place is >= 0 and < Limits.RoomsPerPage && Room?.IsValid() == true;
}

/// <summary>Turns to another page of the lobby's list. What comes for it repeats the ticket.</summary>
[MessagePackObject]
public sealed record ShowRoomPage([property: Key(0)] int Ticket, [property: Key(1)] int Page) : Message
{
    public override bool IsValid() => Page >= 0;
}

/// <summary>
/// Asks for a new room, named by the server when <paramref name="Name"/> is null. The answer repeats the ticket.
/// </summary>
[MessagePackObject]
public sealed record CreateRoom(
    [property: Key(0)] int Ticket,
    [property: Key(1)] string? Name,
    [property: Key(2)] RoomOptions Options) : Message
{
    public override bool IsValid() => (Name is null || Limits.IsName(Name)) && Options?.IsValid() == true;
}

/// <summary>Asks to enter a room of the peer's lobby. The answer repeats the ticket.</summary>
[MessagePackObject]
public sealed record JoinRoom([property: Key(0)] int Ticket, [property: Key(1)] string Name) : Message
{
    public override bool IsValid() => Limits.IsName(Name);
}

/// <summary>
/// Admits a peer to a room. The players stand in order of entry: the master first, the newcomer last. Beside each stands
/// the identity that the server has checked for it, as in <see cref="PlayerEntered"/>.
/// </summary>
[MessagePackObject]
public sealed record RoomEntered(
    [property: Key(0)] int Ticket,
    [property: Key(1)] string Name,
    [property: Key(2)] RoomOptions Options,
    [property: Key(3)] ushort[] Players,
    [property: Key(4)] string[] Identities) : Message
{
    public override bool IsValid() =>
        Limits.IsName(Name) && Options?.IsValid() == true && Players is { Length: > 0 and <= Limits.PlayersInRoom }
        && Identities?.Length == Players.Length && Identities.All(PlayerKey.IsIdentity);
}

/// <summary>Turns down a <see cref="CreateRoom"/> or a <see cref="JoinRoom"/>.</summary>
[MessagePackObject]
public sealed record RoomRefused([property: Key(0)] int Ticket, [property: Key(1)] RoomRefusal Reason) : Message
{
    public override bool IsValid() => Enum.IsDefined(Reason);
}

/// <summary>Why a room could not be created or entered.</summary>
public enum RoomRefusal : byte
{
    NameTaken,
    TooManyRooms,
    NoSuchRoom,
    Full,
    Closed,

    /// <summary>The peer is in no lobby, or already in a room.</summary>
    NotReady,

    /// <summary>The name or the options break the <see cref="Limits"/>.</summary>
    Invalid,
}
