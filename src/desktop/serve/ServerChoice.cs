using System.CommandLine;
using System.Net;
using Hurlbat.Protocol;

namespace Hurlbat.Desktop.Serve;

/// <summary>The server a game plays on: the one named with <c>--server</c>, or else this machine's, started if need be.</summary>
public sealed class ServerChoice : IDisposable
{
    private readonly BuiltInServer? builtIn;
    private readonly UdpDialer dialer;

    /// <param name="log">Is called from other threads.</param>
    public ServerChoice(ServerAddress? named, Action<string> log)
    {
        if (named is not null)
        {
            dialer = new UdpDialer(named, log: log);
            return;
        }
        builtIn = new BuiltInServer(UdpTransport.DefaultPort, ServeCommand.DefaultDataFolder, log);
        dialer = new UdpDialer(new ServerAddress(IPAddress.Loopback.ToString()), builtIn.StartUnlessAnotherRuns, log);
    }

    public IDialer Dialer => dialer;

    public static Option<ServerAddress?> CreateOption() => new("--server")
    {
        Description = "Play online on this server instead of this machine's own; with its key's fingerprint, take no other key there",
        HelpName = "HOST[:PORT][#FINGERPRINT]",
        CustomParser = given =>
        {
            var address = ServerAddress.Parse(given.Tokens[0].Value);
            if (address is null)
            {
                given.AddError($"--server takes a host and perhaps a port, such as example.org:{UdpTransport.DefaultPort}, "
                    + "and perhaps the fingerprint of the server's key behind a #, as the server prints it when it starts.");
            }
            return address;
        },
    };

    /// <summary>Call after the app is disposed of, so that its goodbyes are heard.</summary>
    public void Dispose()
    {
        dialer.Dispose();
        builtIn?.Dispose();
    }
}
