using System.Net;

namespace Hurlbat.Protocol;

/// <summary>A server's host name or IP address, its port, and perhaps the <see cref="Protocol.Fingerprint"/> of its key.</summary>
public sealed record ServerAddress(string Host, int Port = UdpTransport.DefaultPort, string? Fingerprint = null)
{
    public bool IsThisMachine =>
        Host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || (IPAddress.TryParse(Host, out var ip) && IPAddress.IsLoopback(ip));

    /// <summary>
    /// Reads HOST or HOST:PORT, with an IPv6 address in brackets, and perhaps #FINGERPRINT behind it; null for anything else.
    /// </summary>
    public static ServerAddress? Parse(string text)
    {
        string? fingerprint = null;
        if (text.Split('#') is [var address, var pinned])
        {
            if ((fingerprint = Protocol.Fingerprint.Parse(pinned)) is null)
                return null;
            text = address;
        }
        if (text.AsSpan().ContainsAny("/?#@ ") || !Uri.TryCreate($"udp://{text}", UriKind.Absolute, out var uri))
            return null;
        if (uri.Port == 0 || uri.HostNameType is UriHostNameType.Basic or UriHostNameType.Unknown)
            return null;
        return new ServerAddress(uri.IdnHost, uri.Port > 0 ? uri.Port : UdpTransport.DefaultPort, fingerprint);
    }

    /// <summary>The address alone, by which a profile knows the server.</summary>
    public override string ToString() => Host.Contains(':') ? $"[{Host}]:{Port}" : $"{Host}:{Port}";
}
