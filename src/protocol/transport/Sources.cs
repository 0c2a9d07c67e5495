using System.Net;
using System.Net.Sockets;

namespace Hurlbat.Protocol;

/// <summary>
/// Where traffic comes from, in the units that limits are kept in. One machine has one IPv4 address, or all the addresses
/// of one IPv6 /64, and a household or a provider's customers share the network around it: a /24 of IPv4, a /48 of IPv6.
/// Above the network stands its block: an IPv4 /16, or an IPv6 /40, which one customer may hold whole with 256 /48s in
/// it, so that a stranger's many IPv6 networks weigh no more than one block of IPv4.
/// </summary>
public static class Sources
{
    private const int Version4MachineBytes = 4, Version6MachineBytes = 8;
    private const int Version4NetworkBytes = 3, Version6NetworkBytes = 6;
    private const int Version4BlockBytes = 2, Version6BlockBytes = 5;

    /// <summary>The address itself, with an IPv4 address that travels inside IPv6 taken out.</summary>
    public static IPAddress Unmapped(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    /// <summary>The machine the address belongs to, as a key.</summary>
    public static UInt128 Machine(IPAddress address) => Prefix(address, Version4MachineBytes, Version6MachineBytes);

    /// <summary>The network the address belongs to, as a key: the leading bytes that all its neighbours share.</summary>
    public static UInt128 Network(IPAddress address) => Prefix(address, Version4NetworkBytes, Version6NetworkBytes);

    /// <summary>The block of networks the address belongs to, as a key.</summary>
    public static UInt128 Block(IPAddress address) => Prefix(address, Version4BlockBytes, Version6BlockBytes);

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
