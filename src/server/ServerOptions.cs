namespace Hurlbat.Server;

/// <summary>What a <see cref="RoomServer"/> is given by its host. The defaults touch nothing outside the process.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the leaderboard and the remote settings; with null, scores last only as long as the server does.</summary>
    public string? DataFolder { get; init; }

    public int MaxPeers { get; init; } = 1000;

    /// <summary>Keeps one machine from taking every place. This machine itself is exempt.</summary>
    public int MaxPeersPerAddress { get; init; } = 64;

    public int MaxRooms { get; init; } = 200;
    /// <summary>A game believes no more than <see cref="Limits.ObjectsInRoom"/>, so a server may hold fewer but not more.</summary>
    public int MaxObjectsPerRoom { get; init; } = Limits.ObjectsInRoom;

    public Action<string> Log { get; init; } = _ => { };

    /// <summary>Hears of a fault in the server's own code, which costs the peer that ran into it its connection.</summary>
    public Action<Exception> Faulted { get; init; } = _ => { };
}
