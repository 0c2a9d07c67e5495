/*
 * Drives a real RoomServer over UDP on loopback and checks how its budget for new connections
 * treats callers on other addresses of this machine. The constructor listens on a free port with
 * the small Budget, and xUnit builds the class anew for each test case, so no case inherits what
 * another has spent. The tests step the server themselves through Answer and Run, and waiting in
 * any other way leaves it unstepped. A plain socket sends the overheard request, Answer cuts the
 * token out of the reply, and the request sent again with that token behind it is what makes the
 * caller a peer.
 */
using System.Net;
using System.Net.Sockets;
using Hurlbat.Lab.Load;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;
using Hurlbat.Server;

namespace Hurlbat.Tests.Protocol;

/// <summary>Strangers on other addresses of this machine, against a real server on loopback.</summary>
public sealed class AdmissionTests : IDisposable
{
    /// <summary>
    /// Small enough for a handful of sockets to use up.
    /// CallersThatProveTheirAddressAreHeldToItsShare reads its upper bound from PerAddress, while
    /// the other tests rely on these sizes only through the server.
    /// </summary>
    private static readonly AdmissionBudget Budget = new()
    {
        PerAddress = new(Burst: 4, PerSecond: 1),
        PerNetwork = new(Burst: 8, PerSecond: 2),
        Everyone = new(Burst: 30, PerSecond: 10),
    };

    private readonly RoomServer server;
    private readonly IPEndPoint address;
    private readonly byte[] request = Strangers.OverhearRequest();

    public AdmissionTests()
    {
        var transport = UdpTransport.Listen(new IPEndPoint(IPAddress.Loopback, 0), Budget);
        address = new IPEndPoint(IPAddress.Loopback, transport.Port);
        server = new RoomServer(transport, new ServerOptions());
    }

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("127.0.0.2")]
    [InlineData("127.0.1.")]
    public void ForgedRequestsLeaveHonestNewcomersTheirPlaces(string forgedFrom)
    {
        using var stop = new CancellationTokenSource();
        var forger = new Thread(() =>
        {
            for (var sent = 0; !stop.IsCancellationRequested; sent++)
            {
                using var socket = Socket(forgedFrom.EndsWith('.') ? $"{forgedFrom}{1 + sent % 250}" : forgedFrom);
                socket.SendTo(request, address);
                if (sent % 20 == 0)
                    Thread.Sleep(1);
            }
        });
        forger.Start();

        Thread.Sleep(300);
        var newcomers = Enumerable.Range(0, 6).Select(_ => new BareClient(UdpTransport.Connect(address))).ToList();
        Run(() => newcomers.All(newcomer => newcomer.Session.IsAdmitted || newcomer.EndedBy is not null), newcomers);
        // The forger's loop ends only on this signal, so Join would wait forever without it.
        stop.Cancel();
        forger.Join();

        Assert.All(newcomers, newcomer => Assert.True(newcomer.Session.IsAdmitted, $"Turned away: {newcomer.EndedBy}"));
        newcomers.ForEach(newcomer => newcomer.Dispose());
    }

    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("127.0.0.2")]
    public void CallersThatProveTheirAddressAreHeldToItsShare(string from)
    {
        var callers = Enumerable.Range(0, 40).Select(_ => Socket(from)).ToList();
        foreach (var caller in callers)
            caller.SendTo(request, address);
        foreach (var caller in callers)
        {
            var token = Answer(caller);
            caller.SendTo([.. request, .. token], address);
        }
        // The condition is never met, so the server is stepped for the whole half second and has
        // time to take in what the callers sent.
        Run(() => false, [], seconds: 0.5);

        // At least 1 shows that a returned token works; at most 4 + 1 = 5 of the 40 leaves room
        // for one place refilled meanwhile.
        Assert.InRange(server.PeerCount, 1, Budget.PerAddress.Burst + 1);
        callers.ForEach(caller => caller.Dispose());
    }

    [Fact]
    public void ATokenOpensTheWayOnlyFromThePortItWasGivenTo()
    {
        using var asker = Socket("127.0.0.2");
        asker.SendTo(request, address);
        var token = Answer(asker);
        // Same address as the asker but other ports, so only the port can make the difference.
        var forgers = Enumerable.Range(0, 10).Select(_ => Socket("127.0.0.2")).ToList();
        foreach (var forger in forgers)
            forger.SendTo([.. request, .. token], address);
        Run(() => false, [], seconds: 0.5);
        Assert.Equal(0, server.PeerCount);

        asker.SendTo([.. request, .. token], address);
        Run(() => server.PeerCount > 0, []);
        Assert.Equal(1, server.PeerCount);
        forgers.ForEach(forger => forger.Dispose());
    }

    private static Socket Socket(string from)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { ReceiveTimeout = 10 };
        socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
        return socket;
    }

    /// <summary>The token that the server's refusal brings: the last bytes of the datagram.</summary>
    private byte[] Answer(Socket caller)
    {
        // The short receive timeout throws, the catch swallows it, and the loop then steps the
        // server before trying again.
        var datagram = new byte[Limits.PacketBytes];
        for (var deadline = UdpTransport.SteadyTime + 10; ; server.Step())
        {
            Assert.True(UdpTransport.SteadyTime < deadline, "No answer came.");
            try
            {
                var length = caller.Receive(datagram);
                return datagram[(length - 16)..length];
            }
            catch (SocketException)
            {
            }
        }
    }

    /// <summary>
    /// Running out of time is no failure here; the caller must assert what it waited for.
    /// </summary>
    private void Run(Func<bool> done, List<BareClient> clients, double seconds = 20)
    {
        for (var end = UdpTransport.SteadyTime + seconds; !done() && UdpTransport.SteadyTime < end; Thread.Sleep(1))
        {
            server.Step();
            clients.ForEach(client => client.Step());
        }
    }
}
