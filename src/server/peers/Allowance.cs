namespace Hurlbat.Server;

/// <summary>
/// How much a peer may still send, in units of one small message, and what each thing it sends costs of it: the rates and
/// prices are the server's <see cref="ServerOptions"/>.
/// </summary>
internal sealed class Allowance(ServerOptions options, double now)
{
    private readonly Budget budget = new(options.Allowance, now);

    public double PriceOfPacket(int bytes) => 0.25 + bytes / options.BytesPerUnit;

    public double PriceOf(Message message, Peer sender) => message switch
    {
        JoinRoom => options.EntrancePrice,
        SpawnObject when !sender.IsMaster => options.EntrancePrice,
        Call call when IsToMaster(call, sender) => options.AskMasterPrice,
        Call or SpawnObject or RemoveObject or RoomAccess or Ping or Pong or LeaveRoom => 1,
        _ => options.RequestPrice,
    };

    /// <summary>Spends the price, a master's with its discount; false when the peer has overspent.</summary>
    public bool TrySpend(double price, bool isMaster, double now)
    {
        budget.Spend(isMaster ? price / options.MasterDiscount : price, now);
        return budget.Left(now) >= 0;
    }

    /// <summary>Whether the call reaches the master, whether it names the master by its role or by its number.</summary>
    private static bool IsToMaster(Call call, Peer sender) =>
        call.Target == CallTarget.Master
        || (call.Target == CallTarget.Player && sender.Room is { } room && room.Master.Number == call.Player);
}
