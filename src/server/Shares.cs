using System.Net;

namespace Hurlbat.Server;

/// <summary>
/// Keeps one machine or one network from holding more than its share of a server's places, connections or rooms, and
/// says who gives way when a newcomer finds none free: the network that holds most, to one that holds at least two fewer,
/// so that the shares come closer and never swap back. An exempt address counts for nobody and gives way to nobody.
/// </summary>
/// <param name="holder">Where the holder of a place plays from.</param>
internal sealed class Shares<T>(int perMachine, int perNetwork, IReadOnlySet<IPAddress> exempt, Func<T, IPAddress> holder)
{
    public bool IsExempt(IPAddress address) => exempt.Contains(Sources.Unmapped(address));

    /// <summary>Whether the newcomer's machine or network already holds as many of these places as either may.</summary>
    public bool HoldsEnough(IEnumerable<T> held, IPAddress newcomer)
    {
        if (IsExempt(newcomer))
            return false;
        var (machine, network) = (Sources.Machine(newcomer), Sources.Network(newcomer));
        var (byMachine, byNetwork) = (0, 0);
        foreach (var address in Counted(held))
        {
            if (Sources.Network(address) != network)
                continue;
            byNetwork++;
            if (Sources.Machine(address) == machine)
                byMachine++;
        }
        return byMachine >= perMachine || byNetwork >= perNetwork;
    }

    /// <summary>The places of the network that holds most, when the newcomer's holds at least two fewer; else none.</summary>
    public List<T> OfTheRichest(IEnumerable<T> held, IPAddress newcomer)
    {
        var byNetwork = held.Where(place => !IsExempt(holder(place))).GroupBy(place => Sources.Network(holder(place))).ToList();
        if (byNetwork.MaxBy(group => group.Count()) is not { } richest)
            return [];
        var own = IsExempt(newcomer) ? 0 : byNetwork.Find(group => group.Key == Sources.Network(newcomer))?.Count() ?? 0;
        return richest.Count() >= own + 2 ? [.. richest] : [];
    }

    private IEnumerable<IPAddress> Counted(IEnumerable<T> held) =>
        held.Select(holder).Where(address => !IsExempt(address));
}
