namespace Hurlbat.Server;

/// <summary>
/// How much a peer may still send, in units of one small message. It refills steadily, and holds enough for the bursts of
/// honest play: a master fills an island with a few hundred objects in one frame.
/// </summary>
internal sealed class Allowance(double now)
{
    /// <summary>A master speaks for every bot, pickup and blow in its room, so all it sends costs this many times less.</summary>
    public const double MasterDiscount = 6;

    private const double Capacity = 1000;
    private const double RefillPerSecond = 150;
    private const double BytesPerUnit = 64;

    /// <summary>For what makes the server work: listing a lobby, checking a signature, reading the leaderboard.</summary>
    private const double RequestPrice = 25;

    // What makes the master speak in turn is dear, or a guest could talk an honest master into a flood.
    private const double AskMasterPrice = 20;
    private const double EntrancePrice = 60;

    private double left = Capacity;
    private double lastSpent = now;

    public static double PriceOfPacket(int bytes) => 0.25 + bytes / BytesPerUnit;

    public static double PriceOf(Message message, Peer sender) => message switch
    {
        JoinRoom => EntrancePrice,
        SpawnObject when !sender.IsMaster => EntrancePrice,
        Call call when IsToMaster(call, sender) => AskMasterPrice,
        Call or SpawnObject or RemoveObject or RoomAccess or Ping or Pong or LeaveRoom => 1,
        _ => RequestPrice,
    };

    /// <summary>Whether the call reaches the master, whether it names the master by its role or by its number.</summary>
    private static bool IsToMaster(Call call, Peer sender) =>
        call.Target == CallTarget.Master
        || (call.Target == CallTarget.Player && sender.Room is { } room && room.Master.Number == call.Player);

    public bool TrySpend(double price, double now)
    {
        left = Math.Min(Capacity, left + (now - lastSpent) * RefillPerSecond) - price;
        lastSpent = now;
        return left >= 0;
    }
}
