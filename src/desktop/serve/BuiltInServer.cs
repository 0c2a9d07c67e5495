using System.Net;
using System.Net.Sockets;
using Hurlbat.Protocol;
using Hurlbat.Server;

namespace Hurlbat.Desktop.Serve;

/// <summary>
/// The server that a game runs inside itself, on loopback, when this machine has none. Whoever holds the port serves every
/// game on the machine; once that one has quit, the next game to dial takes over.
/// </summary>
public sealed class BuiltInServer(int port, string dataFolder, Action<string> log) : IDisposable
{
    private readonly CancellationTokenSource stop = new();
    private readonly Lock gate = new();
    private Thread? thread;

    /// <summary>May be called from any thread.</summary>
    public void StartUnlessAnotherRuns()
    {
        lock (gate)
        {
            if (thread is not null || stop.IsCancellationRequested || TryListen() is not { } transport)
                return;
            var server = Open(transport);
            thread = new Thread(() => Serve(server)) { IsBackground = true, Name = "Built-in server" };
            thread.Start();
            log($"Serving this machine's games on port {port}");
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stop.Cancel();
            thread?.Join();
        }
    }

    private UdpTransport? TryListen()
    {
        try
        {
            return UdpTransport.Listen(new IPEndPoint(IPAddress.Loopback, port));
        }
        catch (SocketException)
        {
            return null;
        }
    }

    private RoomServer Open(UdpTransport transport)
    {
        var options = new ServerOptions { Log = line => log($"Server: {line}") };
        try
        {
            return new RoomServer(transport, options with { DataFolder = dataFolder });
        }
        catch (IOException e)
        {
            log($"{e.Message} Scores will last until the game is closed.");
            return new RoomServer(transport, options);
        }
    }

    private void Serve(RoomServer server)
    {
        try
        {
            using (server)
                server.Run(stop.Token);
        }
        catch (Exception e)
        {
            // Left to itself the exception would end the game that serves. Its games now find no server, as when none runs.
            log($"This machine's server stopped: {e.GetType().Name}, {e.Message}");
        }
    }
}
