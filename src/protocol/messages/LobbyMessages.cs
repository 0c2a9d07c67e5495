using MessagePack;

namespace Hurlbat.Protocol;

/// <summary>Chooses the lobby in which this peer's rooms are listed, created and looked for.</summary>
[MessagePackObject]
public sealed record JoinLobby([property: Key(0)] string Lobby) : Message
{
    public override bool IsValid() => Limits.IsName(Lobby);
}

/// <summary>A lobby's visible rooms, sent on joining it and after every change.</summary>
[MessagePackObject]
public sealed record RoomList([property: Key(0)] string Lobby, [property: Key(1)] RoomListing[] Rooms) : Message
{
    public override bool IsValid() =>
        Limits.IsName(Lobby) && Rooms is { Length: <= Limits.ListedRooms } && Rooms.All(room => room?.IsValid() == true);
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
