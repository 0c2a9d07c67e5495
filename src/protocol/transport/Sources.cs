using System.Net;
using System.Net.Sockets;

namespace Hurlbat.Protocol;

/// <summary>
/// Where traffic comes from, in the units that limits are kept in. One machine has one IPv4 address, or all the addresses
/// of one IPv6 /64, and a household or a provider's customers share the network around it: a /24 of IPv4, a /48 of IPv6.
/// </summary>
public static class Sources
{
    private const int Version4MachineBytes = 4, Version6MachineBytes = 8;
    private const int Version4NetworkBytes = 3, Version6NetworkBytes = 6;

    /// <summary>The address itself, with an IPv4 address that travels inside IPv6 taken out.</summary>
    public static IPAddress Unmapped(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    /// <summary>The machine the address belongs to, as a key.</summary>
    public static UInt128 Machine(IPAddress address) => Prefix(address, Version4MachineBytes, Version6MachineBytes);

    /// <summary>The network the address belongs to, as a key: the leading bytes that all its neighbours share.</summary>
    public static UInt128 Network(IPAddress address) => Prefix(address, Version4NetworkBytes, Version6NetworkBytes);

    private static UInt128 Prefix(IPAddress address, int version4Bytes, int version6Bytes)
    {
        var unmapped = Unmapped(address);
        Span<byte> bytes = stackalloc byte[16];
        unmapped.TryWriteBytes(bytes, out _);
        var isVersion6 = unmapped.AddressFamily == AddressFamily.InterNetworkV6;
        UInt128 key = isVersion6 ? 6u : 4u;
        foreach (var part in bytes[..(isVersion6 ? version6Bytes : version4Bytes)])
            key = key << 8 | part;
        return key;
    }
}
