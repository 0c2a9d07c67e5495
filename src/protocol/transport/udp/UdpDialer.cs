using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Hurlbat.Protocol;

/// <summary>Dials a server over UDP.</summary>
/// <param name="beforeDialling">Runs off the game's thread before each attempt; a chance to start a server.</param>
/// <param name="log">Is told, from other threads, why a connection failed when the network is not to blame.</param>
public sealed class UdpDialer(ServerAddress server, Action? beforeDialling = null, Action<string>? log = null)
    : IDialer, IDisposable
{
    private readonly List<BackgroundTransport> transports = [];

    public string Address => server.ToString();

    public bool IsReachable => server.IsThisMachine || NetworkInterface.GetIsNetworkAvailable();

    public ITransport Dial()
    {
        transports.RemoveAll(transport => transport.HasEnded);
        transports.Add(new BackgroundTransport(Open, Failed));
        return transports[^1];
    }

    /// <summary>Hangs up, and gives the goodbyes a moment to get out before the process ends.</summary>
    public void Dispose()
    {
        transports.ForEach(transport => transport.Dispose());
        transports.ForEach(transport => transport.AwaitEnd());
    }

    private void Failed(Exception error) =>
        log?.Invoke($"No line to {Address}, since this machine failed at it: {error.GetType().Name}, {error.Message}");

    private UdpTransport Open()
    {
        beforeDialling?.Invoke();
        Rehearsal.Run();
        var address = Dns.GetHostAddresses(server.Host).MinBy(found => found.AddressFamily != AddressFamily.InterNetwork)
            ?? throw new SocketException((int)SocketError.HostNotFound);
        return UdpTransport.Connect(new IPEndPoint(address, server.Port));
    }
}
