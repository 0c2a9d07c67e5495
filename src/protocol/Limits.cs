namespace Hurlbat.Protocol;

/// <summary>The bounds that the game and the room server both hold every message to.</summary>
public static class Limits
{
    /// <summary>Bytes in one datagram's payload; small enough that nothing is ever fragmented on the way.</summary>
    public const int PacketBytes = 1000;

    public const int MessageBytes = 16 * 1024;
    public const int ArgumentBytes = 12 * 1024;
    public const int SpawnDataBytes = 512;

    /// <summary>Characters in a player's name, which may be as long as a machine's name.</summary>
    public const int PlayerNameLength = 64;

    /// <summary>Characters in a version or in the name of a lobby, room, template or setting.</summary>
    public const int NameLength = 20;

    public const int PlayersInRoom = 20;

    /// <summary>Network objects in one room: fighters, the dragon, pickups and barrels.</summary>
    public const int ObjectsInRoom = 2000;

    /// <summary>Rooms on one page of a lobby's list, as many as its browser shows at once.</summary>
    public const int RoomsPerPage = 6;

    public const int LeaderboardPlaces = 10;
    public const int Settings = 64;
    public const int PingMilliseconds = 10_000;

    /// <summary>Seconds between the poses that a player gets of what is far from it.</summary>
    public const double FarPoseInterval = 1 / 3.0;

    /// <summary>Metres from the object that stands for a player within which it gets every pose.</summary>
    public const float NearDistance = 25;

    /// <summary>Metres from the origin, along each axis, within which everything in a room happens.</summary>
    public const float WorldExtent = 255;

    /// <summary>Whether the text is a name of a lobby, room or template: short, not empty, and in its one typed form.</summary>
    public static bool IsName(string? text) => IsText(text, NameLength) && text!.Length > 0 && TypedName.IsNormal(text);

    /// <summary>A player's name is held to its typed form as well, so that none looks like another. It may be empty.</summary>
    public static bool IsPlayerName(string? text) => IsText(text, PlayerNameLength) && TypedName.IsNormal(text!);

    /// <summary>Whether the text is short enough and safe to put on one line of a screen or a log.</summary>
    public static bool IsText(string? text, int maxLength)
    {
        if (text is null || text.Length > maxLength)
            return false;
        foreach (var character in text)
        {
            if (char.IsControl(character))
                return false;
        }
        return true;
    }

    public static bool IsPosition(Vector3 position) =>
        MathF.Abs(position.X) <= WorldExtent && MathF.Abs(position.Y) <= WorldExtent && MathF.Abs(position.Z) <= WorldExtent;

    public static bool IsRotation(Quaternion rotation) => MathF.Abs(rotation.LengthSquared() - 1) < 0.05f;
}
