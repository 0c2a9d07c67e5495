using System.Net;

namespace Hurlbat.Server;

/// <summary>What a <see cref="RoomServer"/> is given by its host. The defaults touch nothing outside the process.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the leaderboard and the remote settings; with null, scores last only as long as the server does.</summary>
    public string? DataFolder { get; init; }

    /// <summary>
    /// What games know the server by. By default it is kept in the data folder, made there on the first start; without a
    /// folder a server has a new one every time it starts. A given key stays its giver's to dispose of.
    /// </summary>
    public ServerKey? Key { get; init; }

    public int MaxPeers { get; init; } = 1000;

    /// <summary>
    /// Connections open at once from one machine (an IPv4 address, or an IPv6 /64), from one network (a /24, or an IPv6
    /// /48) and from one block of networks (an IPv4 /16, or an IPv6 /40), so that no one network or customer holds more
    /// than a small share of the places. A household behind one address plays through two connections a game, a whole
    /// street of them fits in one network, and a town's in one block.
    /// </summary>
    public int MaxPeersPerAddress { get; init; } = 32;

    public int MaxPeersPerNetwork { get; init; } = 64;

    public int MaxPeersPerBlock { get; init; } = 128;

    /// <summary>
    /// Addresses to which no limit for one address or one network applies, and which no newcomer displaces: none unless
    /// the operator names them. A forwarder on the server's machine makes everybody who comes through it look local.
    /// </summary>
    public IReadOnlySet<IPAddress> Exempt { get; init; } = new HashSet<IPAddress>();

    /// <summary>
    /// Players whose best the leaderboard keeps, on disk and in memory, at about a hundred bytes each; when it is full, the
    /// lowest gives way to a better one. Fresh keys cost nothing to make, so a board that kept everybody would grow for as
    /// long as strangers cared to report.
    /// </summary>
    public int LeaderboardRows { get; init; } = DefaultLeaderboardRows;

    public const int DefaultLeaderboardRows = 10_000;

    /// <summary>Newcomers that may be waited for at once. Past that, the one that has kept silent longest makes room.</summary>
    public int MaxNewcomers { get; init; } = 600;

    /// <summary>Seconds that a newcomer has to answer the challenge.</summary>
    public double SecondsToAnswer { get; init; } = 5;

    /// <summary>Reliable packets that may wait for one peer; more than the replay of the fullest room.</summary>
    public int MaxBacklog { get; init; } = 1500;

    public int MaxRooms { get; init; } = 200;

    /// <summary>A game believes no more than <see cref="Limits.ObjectsInRoom"/>, so a server may hold fewer but not more.</summary>
    public int MaxObjectsPerRoom { get; init; } = Limits.ObjectsInRoom;

    /// <summary>Rooms whose master plays from one address, from one network, and from one block of networks.</summary>
    public int MaxRoomsPerAddress { get; init; } = 8;

    public int MaxRoomsPerNetwork { get; init; } = 16;

    public int MaxRoomsPerBlock { get; init; } = 32;

    /// <summary>Rooms that one lobby may take, so that a rush on one mode leaves the rest for the others.</summary>
    public int MaxRoomsPerLobby { get; init; } = 100;

    /// <summary>
    /// Seconds after which a room in which nobody has done anything goes, with its players' connections. An honest match
    /// moves all the time, and a search for players ends in half a minute. A room in which fewer than two players have done
    /// anything for that long is only lonely: it gives way first when a newcomer finds every room taken.
    /// </summary>
    public double SecondsToKeepAnIdleRoom { get; init; } = 180;

    /// <summary>
    /// Seconds since anybody last did anything in a room within which it counts as played, and never gives way to a
    /// newcomer's room. A match sends something every moment, even one player's alone among bots.
    /// </summary>
    public double SecondsOfPlay { get; init; } = 20;

    /// <summary>
    /// Seconds within which a room whose match has not begun, and that holds nobody but its master, may stand among the
    /// first in its lobby's list: a search for players takes half a minute.
    /// </summary>
    public double SecondsToBeginAMatch { get; init; } = 60;

    /// <summary>
    /// Seconds after which a peer in a lobby but in no room goes once it has asked for nothing: longer than anybody reads a
    /// list of rooms, and than a score table and an end screen are looked at after a match.
    /// </summary>
    public double SecondsToKeepAnIdleBrowser { get; init; } = 600;

    /// <summary>Seconds after which a peer in no lobby goes once it has asked for nothing. A game joins one as it signs in.</summary>
    public double SecondsToKeepAnIdleCaller { get; init; } = 60;

    /// <summary>
    /// Seconds for which a machine or an identity cut off for flooding is kept out; twice as long the next time, up to
    /// <see cref="MostSecondsOutAfterFlooding"/>, after which much quiet forgives it. An honest game never floods.
    /// </summary>
    public double SecondsOutAfterFlooding { get; init; } = 10;

    public double MostSecondsOutAfterFlooding { get; init; } = 1280;

    /// <summary>
    /// Machines, and identities, cut off for flooding that are remembered at most; past that, those whose wait is over are
    /// forgotten first.
    /// </summary>
    public int MaxRememberedFlooders { get; init; } = 100_000;

    /// <summary>
    /// Seconds within which a message that has begun to arrive must be whole. The longest takes a few packets, which a
    /// bad line may have to send again; a peer that leaves one unfinished only holds its connection.
    /// </summary>
    public double SecondsToFinishAMessage { get; init; } = 5;

    /// <summary>
    /// What one peer may send, in units of one small message. It holds enough for the bursts of honest play: a master fills
    /// an island with a few hundred objects in one frame.
    /// </summary>
    public BudgetRate Allowance { get; init; } = new(Burst: 1000, PerSecond: 150);

    /// <summary>A master speaks for every bot, pickup and blow in its room, so all it sends costs this many times less.</summary>
    public double MasterDiscount { get; init; } = 6;

    /// <summary>Bytes of a packet that cost one unit of the allowance.</summary>
    public double BytesPerUnit { get; init; } = 64;

    /// <summary>For what makes the server work: listing a lobby, checking a signature, reading the leaderboard.</summary>
    public double RequestPrice { get; init; } = 25;

    /// <summary>What makes the master speak in turn is dear, or a guest could talk an honest master into a flood.</summary>
    public double AskMasterPrice { get; init; } = 20;

    public double EntrancePrice { get; init; } = 60;

    /// <summary>
    /// A connection exchanges keys once and signs in once; a network opens only so many of them a second, and each check
    /// costs the key worker a fraction of a millisecond. A household's games all signing in at once stay well within it.
    /// </summary>
    public BudgetRate ChecksPerNetwork { get; init; } = new(Burst: 60, PerSecond: 10);

    /// <summary>A player opens the leaderboard now and then; a crowd behind one router, a few times a minute each.</summary>
    public BudgetRate LeaderboardAsksPerPlayer { get; init; } = new(Burst: 5, PerSecond: 1 / 5.0);

    public BudgetRate LeaderboardAsksPerNetwork { get; init; } = new(Burst: 30, PerSecond: 1);

    /// <summary>Each new player may be a new row, so a network reports only so many scores a minute.</summary>
    public BudgetRate ReportsPerNetwork { get; init; } = new(Burst: 30, PerSecond: 1 / 5.0);

    /// <summary>Seconds between two scores of one player that are written; a better one that comes sooner waits its turn.</summary>
    public double SecondsBetweenScores { get; init; } = 60;

    /// <summary>Key checks that may wait at once. Past that a check is turned down, so that a rush cannot pile up.</summary>
    public int MaxWaitingChecks { get; init; } = 128;

    /// <summary>Leaderboard reads and writes that may wait at once, for the same reason.</summary>
    public int MaxWaitingScores { get; init; } = 64;

    /// <summary>
    /// Each step waits until the leaderboard's thread has done what it was asked, so that a host that steps the server on a
    /// clock of its own gets the answer in the same step, whatever the machine is doing. A real server never waits.
    /// </summary>
    public bool SettlesServices { get; init; }

    public Action<string> Log { get; init; } = _ => { };

    /// <summary>Hears of a fault in the server's own code, which costs the peer that ran into it its connection.</summary>
    public Action<Exception> Faulted { get; init; } = _ => { };
}
