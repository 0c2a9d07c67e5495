using System.Net;

namespace Hurlbat.Server;

/// <summary>
/// Machines and identities cut off for flooding, which wait before they are let in again: the first time for
/// <see cref="ServerOptions.SecondsOutAfterFlooding"/>, and twice as long each time after, up to a limit. A machine that
/// has not flooded for as long as the limit is forgiven. An exempt address is never kept out, since everybody behind it
/// would be; the identity that flooded through it still is.
/// </summary>
internal sealed class CoolingOff(ServerOptions options)
{
    private const double ForgettingInterval = 60;

    private readonly Dictionary<UInt128, Strikes> machines = [];
    private readonly Dictionary<string, Strikes> identities = [];
    private double nextForgetting;

    /// <summary>A peer that was let in floods: its machine and its identity are kept out, longer than the last time.</summary>
    public void CutOff(Peer peer, double now)
    {
        // One that is only being sent away again, for coming back too soon, has done nothing new.
        if (IsWaiting(peer.Address, now) || (peer.Identity is { } returning && IsWaiting(returning, now)))
            return;
        if (!options.Exempt.Contains(Sources.Unmapped(peer.Address)))
            Strike(machines, Sources.Machine(peer.Address), now);
        if (peer.Identity is { } identity)
            Strike(identities, identity, now);
    }

    public bool IsWaiting(IPAddress address, double now) =>
        !options.Exempt.Contains(Sources.Unmapped(address)) && IsWaiting(machines, Sources.Machine(address), now);

    public bool IsWaiting(string identity, double now) => IsWaiting(identities, identity, now);

    /// <summary>Lets go of the machines and identities that have been forgiven, once in a while.</summary>
    public void Forget(double now)
    {
        if (now < nextForgetting)
            return;
        nextForgetting = now + ForgettingInterval;
        Forget(machines, strikes => now > strikes.Until + options.MostSecondsOutAfterFlooding);
        Forget(identities, strikes => now > strikes.Until + options.MostSecondsOutAfterFlooding);
    }

    private void Strike<TKey>(Dictionary<TKey, Strikes> struck, TKey key, double now)
        where TKey : notnull
    {
        if (struck.Count >= options.MaxRememberedFlooders)
            Forget(struck, strikes => now > strikes.Until);
        var count = struck.TryGetValue(key, out var before) && now <= before.Until + options.MostSecondsOutAfterFlooding
            ? before.Count + 1 : 1;
        var wait = Math.Min(options.SecondsOutAfterFlooding * Math.Pow(2, count - 1), options.MostSecondsOutAfterFlooding);
        struck[key] = new Strikes(count, now + wait);
    }

    private static bool IsWaiting<TKey>(Dictionary<TKey, Strikes> struck, TKey key, double now)
        where TKey : notnull =>
        struck.TryGetValue(key, out var strikes) && now < strikes.Until;

    private static void Forget<TKey>(Dictionary<TKey, Strikes> struck, Func<Strikes, bool> done)
        where TKey : notnull
    {
        foreach (var (key, strikes) in struck)
        {
            if (done(strikes))
                struck.Remove(key);
        }
    }

    /// <summary>How many times it has been cut off without being forgiven, and until when it waits.</summary>
    private readonly record struct Strikes(int Count, double Until);
}
