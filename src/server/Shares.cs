using System.Net;

namespace Hurlbat.Server;

/// <summary>
/// Keeps one machine, one network or one block of networks from holding more than its share of a server's places,
/// connections or rooms, and says who gives way when a newcomer finds none free: the block that holds most, to one that
/// holds at least two fewer, or else the network that holds most, to one that holds at least two fewer, so that the
/// shares come closer and never swap back. An exempt address counts for nobody and gives way to nobody.
/// </summary>
/// <param name="holder">Where the holder of a place plays from.</param>
internal sealed class Shares<T>(
    int perMachine, int perNetwork, int perBlock, IReadOnlySet<IPAddress> exempt, Func<T, IPAddress> holder)
{
    public bool IsExempt(IPAddress address) => exempt.Contains(Sources.Unmapped(address));

    /// <summary>Whether the newcomer's machine, network or block already holds as many of these places as it may.</summary>
    public bool HoldsEnough(IEnumerable<T> held, IPAddress newcomer)
    {
        if (IsExempt(newcomer))
            return false;
        var (machine, network, block) = (Sources.Machine(newcomer), Sources.Network(newcomer), Sources.Block(newcomer));
        var (byMachine, byNetwork, byBlock) = (0, 0, 0);
        foreach (var address in held.Select(holder).Where(address => !IsExempt(address)))
        {
            if (Sources.Block(address) != block)
                continue;
            byBlock++;
            if (Sources.Network(address) != network)
                continue;
            byNetwork++;
            if (Sources.Machine(address) == machine)
                byMachine++;
        }
        return byMachine >= perMachine || byNetwork >= perNetwork || byBlock >= perBlock;
    }

    /// <summary>
    /// The places of the block that holds most, when the newcomer's holds at least two fewer; else those of the network
    /// that holds most, when the newcomer's holds at least two fewer; else none.
    /// </summary>
    public List<T> OfTheRichest(IEnumerable<T> held, IPAddress newcomer)
    {
        var counted = held.Where(place => !IsExempt(holder(place))).ToList();
        return OfTheRichest(counted, newcomer, Sources.Block) is { Count: > 0 } ofBlock ? ofBlock
            : OfTheRichest(counted, newcomer, Sources.Network);
    }

    private List<T> OfTheRichest(List<T> counted, IPAddress newcomer, Func<IPAddress, UInt128> unit)
    {
        var byUnit = counted.GroupBy(place => unit(holder(place))).ToList();
        if (byUnit.MaxBy(group => group.Count()) is not { } richest)
            return [];
        var own = IsExempt(newcomer) ? 0 : byUnit.Find(group => group.Key == unit(newcomer))?.Count() ?? 0;
        return richest.Count() >= own + 2 ? [.. richest] : [];
    }
}
