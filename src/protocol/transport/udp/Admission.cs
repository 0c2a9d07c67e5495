using System.Buffers.Binary;
using System.Net;
using System.Security.Cryptography;

namespace Hurlbat.Protocol;

/// <summary>
/// Decides which requests to connect a listening transport opens. A first request is answered with a token made from
/// its sender's address and port, and only a request from there that brings the token back is weighed against the
/// budgets: it proves that its sender receives at that address and port. The token costs the server no memory, so forged
/// requests leave no trace, and one token opens one connection's way, not one for every port a caller can forge.
/// </summary>
internal sealed class Admission(AdmissionBudget budget)
{
    public const int TokenBytes = 16;

    /// <summary>Seconds for which a token holds; one made just before the turn of a period holds through the next.</summary>
    private const double TokenPeriod = 10;

    /// <summary>Seconds between clearouts of the budgets that have filled up again, which then need no memory.</summary>
    private const double ClearoutInterval = 10;

    /// <summary>
    /// Seconds over which what a block has lately taken of everybody's budget fades to a third. Long beside a household's
    /// burst of newcomers, so that a burst from a block that was quiet goes ahead of a stranger's steady stream.
    /// </summary>
    private const double FairnessMemory = 10;

    private readonly byte[] secret = RandomNumberGenerator.GetBytes(32);
    private readonly Budget<UInt128> addresses = new(budget.PerAddress);
    private readonly Budget<UInt128> networks = new(budget.PerNetwork);
    private readonly Budget<UInt128> blocks = new(budget.PerBlock);
    private readonly Dictionary<UInt128, Taken> takenLately = [];
    private readonly Budget everyone = new(budget.Everyone, 0);
    private double nextClearout;

    public byte[] Token(IPEndPoint caller, double now) => Token(caller, (long)Math.Floor(now / TokenPeriod));

    public bool IsToken(IPEndPoint caller, ReadOnlySpan<byte> token, double now)
    {
        var period = (long)Math.Floor(now / TokenPeriod);
        return CryptographicOperations.FixedTimeEquals(token, Token(caller, period))
            || CryptographicOperations.FixedTimeEquals(token, Token(caller, period - 1));
    }

    /// <summary>
    /// Spends one connection of each budget that the address falls under, unless one of them is used up. An address that
    /// the operator exempts has no budget of its own, and its block's fair share of everybody's budget is the whole.
    /// </summary>
    public bool TrySpend(IPAddress address, double now)
    {
        if (now >= nextClearout)
            ClearOut(now);
        if (budget.Exempt.Contains(Sources.Unmapped(address)))
        {
            if (everyone.Left(now) < 1)
                return false;
            everyone.Spend(1, now);
            return true;
        }
        var (machine, network, block) = (Sources.Machine(address), Sources.Network(address), Sources.Block(address));
        var taken = Faded(takenLately.GetValueOrDefault(block, new(0, now)), now);
        if (everyone.Left(now) < LeftForTheFair(taken.Count)
            || !addresses.CanSpend(machine, now) || !networks.CanSpend(network, now) || !blocks.CanSpend(block, now))
            return false;
        addresses.Spend(machine, now);
        networks.Spend(network, now);
        blocks.Spend(block, now);
        takenLately[block] = taken with { Count = taken.Count + 1 };
        everyone.Spend(1, now);
        return true;
    }

    /// <summary>
    /// What must be left of everybody's budget for a block that has lately taken this much of it. A block that has taken
    /// nothing needs one connection; the more it has taken, the more it leaves to the others, up to half the burst. While
    /// everybody asks for more than the budget holds, each block is served down to its own mark, and the blocks that have
    /// taken least are served first, until all have taken alike.
    /// </summary>
    private double LeftForTheFair(double taken) =>
        1 + budget.Everyone.Burst / 2 * Math.Min(1, taken / budget.PerBlock.Burst);

    private static Taken Faded(Taken taken, double now) =>
        new(taken.Count * Math.Exp(-(now - taken.At) / FairnessMemory), now);

    private void ClearOut(double now)
    {
        nextClearout = now + ClearoutInterval;
        addresses.Forget(now);
        networks.Forget(now);
        blocks.Forget(now);
        foreach (var (block, taken) in takenLately)
        {
            if (Faded(taken, now).Count < 0.5)
                takenLately.Remove(block);
        }
    }

    private byte[] Token(IPEndPoint caller, long period)
    {
        Span<byte> said = stackalloc byte[16 + sizeof(ushort) + sizeof(long)];
        Sources.Unmapped(caller.Address).TryWriteBytes(said, out var length);
        BinaryPrimitives.WriteUInt16LittleEndian(said[length..], (ushort)caller.Port);
        length += sizeof(ushort);
        BinaryPrimitives.WriteInt64LittleEndian(said[length..], period);
        return HMACSHA256.HashData(secret, said[..(length + sizeof(long))])[..TokenBytes];
    }

    /// <summary>Connections that a block has lately taken of everybody's budget, as of a moment.</summary>
    private readonly record struct Taken(double Count, double At);
}
