using System.Net;

namespace Hurlbat.Protocol;

/// <summary>A server's host name or IP address, and its port.</summary>
public sealed record ServerAddress(string Host, int Port = UdpTransport.DefaultPort)
{
    public bool IsThisMachine =>
        Host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || (IPAddress.TryParse(Host, out var ip) && IPAddress.IsLoopback(ip));

    /// <summary>Reads HOST or HOST:PORT, with an IPv6 address in brackets; null for anything else.</summary>
    public static ServerAddress? Parse(string text)
    {
        if (text.AsSpan().ContainsAny("/?#@ ") || !Uri.TryCreate($"udp://{text}", UriKind.Absolute, out var uri))
            return null;
        if (uri.Port == 0 || uri.HostNameType is UriHostNameType.Basic or UriHostNameType.Unknown)
            return null;
        return new ServerAddress(uri.IdnHost, uri.Port > 0 ? uri.Port : UdpTransport.DefaultPort);
    }

    public override string ToString() => Host.Contains(':') ? $"[{Host}]:{Port}" : $"{Host}:{Port}";
}
