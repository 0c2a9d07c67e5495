using System.Net;
using System.Net.Sockets;

namespace Hurlbat.Protocol;

/// <summary>
/// Where traffic comes from, in the units that budgets are kept in. One machine has one IPv4 address, or all the addresses
/// of one IPv6 network, and a household or a provider's customers share the networks around it.
/// </summary>
public static class Sources
{
    /// <summary>The bits that name one network: a /24 of IPv4, a /64 of IPv6.</summary>
    private const int Version4NetworkBytes = 3, Version6NetworkBytes = 8;

    /// <summary>The address itself, with an IPv4 address that travels inside IPv6 taken out.</summary>
    public static IPAddress Machine(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    /// <summary>The network the address belongs to, as a key: the leading bytes that all its neighbours share.</summary>
    public static UInt128 Network(IPAddress address)
    {
        var machine = Machine(address);
        Span<byte> bytes = stackalloc byte[16];
        machine.TryWriteBytes(bytes, out _);
        var isVersion6 = machine.AddressFamily == AddressFamily.InterNetworkV6;
        var kept = isVersion6 ? Version6NetworkBytes : Version4NetworkBytes;
        UInt128 key = isVersion6 ? 6u : 4u;
        foreach (var part in bytes[..kept])
            key = key << 8 | part;
        return key;
    }

    /// <summary>
    /// The address that this machine's own games use. No packet from elsewhere can carry it, so it needs no budget of its
    /// own; the rest of the loopback network stands in for other machines when the server is tried out.
    /// </summary>
    public static bool IsThisMachine(IPAddress address)
    {
        var machine = Machine(address);
        return machine.Equals(IPAddress.Loopback) || machine.Equals(IPAddress.IPv6Loopback);
    }
}
