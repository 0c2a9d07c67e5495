using MessagePack;

namespace Hurlbat.Protocol;

/// <summary>Takes the peer out of its room and back to its lobby.</summary>
[MessagePackObject]
public sealed record LeaveRoom : Message;

/// <summary>The master's word on whether the room is listed and whether it lets players in.</summary>
[MessagePackObject]
public sealed record RoomAccess([property: Key(0)] bool IsVisible, [property: Key(1)] bool IsOpen) : Message;

/// <summary>
/// Announces a newcomer to those already in the room, with the <see cref="PlayerKey"/> identity that the server has checked
/// for it: empty when it has not signed in.
/// </summary>
[MessagePackObject]
public sealed record PlayerEntered([property: Key(0)] ushort Player, [property: Key(1)] string Identity) : Message
{
    public override bool IsValid() => PlayerKey.IsIdentity(Identity);
}

/// <summary>A player has gone, and its objects with it. Whoever has now been in the room longest is the master.</summary>
[MessagePackObject]
public sealed record PlayerLeft([property: Key(0)] ushort Player) : Message;

/// <summary>Creates a network object. The server sets <paramref name="ByMaster"/>, whatever the creator claims.</summary>
[MessagePackObject]
public sealed record SpawnObject(
    [property: Key(0)] int View,
    [property: Key(1)] string Template,
    [property: Key(2)] Vector3 Position,
    [property: Key(3)] Quaternion Rotation,
    [property: Key(4)] byte[] Data,
    [property: Key(5)] bool ByMaster = false) : Message
{
    public override bool IsValid() =>
        Limits.IsName(Template) && Limits.IsPosition(Position) && Limits.IsRotation(Rotation)
        && Data is { Length: <= Limits.SpawnDataBytes };
}

/// <summary>Removes a network object.</summary>
[MessagePackObject]
public sealed record RemoveObject([property: Key(0)] int View) : Message;

/// <summary>
/// Tells a creator that the server made nothing of its object, as its room holds all it may. The creator takes back its own
/// copy, which nobody else ever heard of.
/// </summary>
[MessagePackObject]
public sealed record SpawnRefused([property: Key(0)] int View) : Message;

/// <summary>
/// A remote call on a view. On the way to the server <paramref name="Player"/> is the one player addressed, if any;
/// the server replaces it with the true sender. <paramref name="SentAt"/> is a <see cref="TimeStamp"/>.
/// </summary>
[MessagePackObject]
public sealed record Call(
    [property: Key(0)] int View,
    [property: Key(1)] byte Code,
    [property: Key(2)] CallTarget Target,
    [property: Key(3)] ushort Player,
    [property: Key(4)] ushort SentAt,
    [property: Key(5)] byte[] Arguments) : Message
{
    public override bool IsValid() =>
        Target is CallTarget.Others or CallTarget.Master or CallTarget.Player && Arguments is { Length: <= Limits.ArgumentBytes };
}

/// <summary>Whom a call goes to. A call travels with one target; a catalogue may permit several.</summary>
[Flags]
public enum CallTarget : byte
{
    Others = 1,
    Master = 2,
    Player = 4,
}
