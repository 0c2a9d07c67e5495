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

    private readonly byte[] secret = RandomNumberGenerator.GetBytes(32);
    private readonly Dictionary<UInt128, Bucket> addresses = [];
    private readonly Dictionary<UInt128, Bucket> networks = [];
    private Bucket everyone = new(budget.Everyone.Burst, 0);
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
    /// the operator exempts has no budget of its own.
    /// </summary>
    public bool TrySpend(IPAddress address, double now)
    {
        if (now >= nextClearout)
            ClearOut(now);
        var forEveryone = Refilled(everyone, budget.Everyone, now);
        if (forEveryone.Left < 1)
            return false;
        if (!budget.Exempt.Contains(Sources.Unmapped(address)))
        {
            var (machine, network) = (Sources.Machine(address), Sources.Network(address));
            var forAddress = Current(addresses, machine, budget.PerAddress, now);
            var forNetwork = Current(networks, network, budget.PerNetwork, now);
            if (forAddress.Left < 1 || forNetwork.Left < 1)
                return false;
            addresses[machine] = forAddress with { Left = forAddress.Left - 1 };
            networks[network] = forNetwork with { Left = forNetwork.Left - 1 };
        }
        everyone = forEveryone with { Left = forEveryone.Left - 1 };
        return true;
    }

    private static Bucket Current<TKey>(
        Dictionary<TKey, Bucket> buckets, TKey key, AdmissionBudget.Allowance allowance, double now)
        where TKey : notnull =>
        Refilled(buckets.GetValueOrDefault(key, new(allowance.Burst, now)), allowance, now);

    private static Bucket Refilled(Bucket bucket, AdmissionBudget.Allowance allowance, double now) =>
        new(Math.Min(allowance.Burst, bucket.Left + (now - bucket.At) * allowance.PerSecond), now);

    private void ClearOut(double now)
    {
        nextClearout = now + ClearoutInterval;
        foreach (var (address, bucket) in addresses)
        {
            if (Refilled(bucket, budget.PerAddress, now).Left >= budget.PerAddress.Burst)
                addresses.Remove(address);
        }
        foreach (var (network, bucket) in networks)
        {
            if (Refilled(bucket, budget.PerNetwork, now).Left >= budget.PerNetwork.Burst)
                networks.Remove(network);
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

    /// <summary>Connections left, as of a moment.</summary>
    private readonly record struct Bucket(double Left, double At);
}
