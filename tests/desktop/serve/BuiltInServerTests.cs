/*
 * Runs two built-in servers on one port and folder to check that a guest is admitted by the first,
 * is told when it stops, and is then admitted by the second. The dialer is given the second
 * server's StartUnlessAnotherRuns, while the first is started directly.
 */
using System.Net;
using Hurlbat.Desktop.Serve;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Tests.Desktop;

public sealed class BuiltInServerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("hurlbat-built-in").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheFirstGameServesTheSecondWhichTakesOverOnceTheFirstHasQuit()
    {
        // Listening on port 0 lets the system pick a free port, which must be let go before a
        // server can take it.
        int port;
        using (var free = UdpTransport.Listen(new IPEndPoint(IPAddress.Loopback, 0)))
            port = free.Port;
        using var first = new BuiltInServer(port, folder, _ => { });
        using var second = new BuiltInServer(port, folder, _ => { });
        using var dialer = new UdpDialer(new ServerAddress("127.0.0.1", port), second.StartUnlessAnotherRuns);
        first.StartUnlessAnotherRuns();

        using var guest = new BareClient(dialer.Dial());
        RunUntil(guest, () => guest.Session.IsAdmitted);
        // The using declaration disposes this server again at the end, so Dispose must bear a
        // second call.
        first.Dispose();
        RunUntil(guest, () => guest.EndedBy == CloseReason.ServerStopped);

        using var alone = new BareClient(dialer.Dial());
        RunUntil(alone, () => alone.Session.IsAdmitted);
    }

    private static void RunUntil(BareClient client, Func<bool> done)
    {
        // The limit is 30 s of real time, as the servers do not run on the client's steps.
        for (var deadline = UdpTransport.SteadyTime + 30; !done(); Thread.Sleep(1))
        {
            Assert.True(UdpTransport.SteadyTime < deadline, $"Nothing came; ended by {client.EndedBy}.");
            client.Step();
        }
    }
}
