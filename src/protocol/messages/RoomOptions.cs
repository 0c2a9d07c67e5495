using MessagePack;

namespace Hurlbat.Protocol;

/// <summary>What a room's creator decides about it.</summary>
[MessagePackObject]
public sealed record RoomOptions(
    [property: Key(0)] int MaxPlayers,
    [property: Key(1)] RoomProperties Properties,
    [property: Key(2)] bool IsVisible = false,
    [property: Key(3)] bool IsOpen = true)
{
    public bool IsValid() => MaxPlayers is > 0 and <= Limits.PlayersInRoom && Properties?.IsValid() == true;
}

/// <summary>
/// The two properties a lobby lists: the creator's ping in milliseconds, and the creator's nickname, or
/// <see cref="NoCreator"/> once the creator has left.
/// </summary>
[MessagePackObject]
public sealed record RoomProperties([property: Key("p")] int Ping, [property: Key("c")] string Creator)
{
    public const string NoCreator = "";

    public bool IsValid() =>
        Ping is >= 0 and <= Limits.PingMilliseconds && (Creator == NoCreator || Limits.IsPlayerName(Creator));
}

/// <summary>One row of a lobby's room list.</summary>
[MessagePackObject]
public sealed record RoomListing(
    [property: Key(0)] string Name,
    [property: Key(1)] int PlayerCount,
    [property: Key(2)] RoomOptions Options)
{
    [IgnoreMember]
    public bool CanBeJoined => Options.IsVisible && Options.IsOpen && PlayerCount < Options.MaxPlayers;

    public bool IsValid() => Limits.IsName(Name) && Options?.IsValid() == true && PlayerCount is > 0 and <= Limits.PlayersInRoom;
}
