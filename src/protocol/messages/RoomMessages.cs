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

/// <summary>
/// Creates a network object, standing upright. <paramref name="Template"/> is its template's place in the catalogue that
/// every game of this version holds, so the server never learns what it is. The server sets <paramref name="ByMaster"/>,
/// whatever the creator claims. An object that <paramref name="StandsForOwner"/> is where its owner watches from, and
/// its owner gets the poses of whatever is far from it less often.
/// </summary>
[MessagePackObject]
public sealed record SpawnObject(
    [property: Key(0)] int View,
    [property: Key(1)] byte Template,
    [property: Key(2)] short X,
    [property: Key(3)] short Y,
    [property: Key(4)] short Z,
    [property: Key(5)] ushort Heading,
    [property: Key(6)] byte[] Data,
    [property: Key(7)] bool ByMaster = false,
    [property: Key(8)] bool StandsForOwner = false) : Message
{
    [IgnoreMember]
    public Vector3 Position => Upright.Position(X, Y, Z);

    [IgnoreMember]
    public Quaternion Rotation => Upright.Rotation(Heading);

    public static SpawnObject At(int view, byte template, Vector3 position, Quaternion rotation, byte[] data)
    {
        var (x, y, z, heading) = Upright.Steps(position, rotation);
        return new SpawnObject(view, template, x, y, z, heading, data);
    }

    public SpawnObject At(PoseUpdate pose) => this with { X = pose.X, Y = pose.Y, Z = pose.Z, Heading = pose.Heading };

    public override bool IsValid() => Data is { Length: <= Limits.SpawnDataBytes };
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
