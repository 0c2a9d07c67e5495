/*
 * Runs a RoomServer, bare clients and raw sockets over real UDP on loopback, and checks how server
 * addresses are read from text. The constructor listens on a port the system picks and points the
 * dialer at it, so the tests need no fixed port. Server and clients move only when stepped, which
 * RunUntil does for the server and for the clients passed to it. A client left out of that call
 * stands still, and some tests depend on this.
 */
using System.Net;
using System.Net.Sockets;
using Hurlbat.Lab.Load;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;
using Hurlbat.Server;

namespace Hurlbat.Tests.Protocol;

/// <summary>The real sockets, on loopback. What does not depend on them is tested in memory.</summary>
public sealed class UdpTests : IDisposable
{
    private readonly RoomServer server;
    private readonly UdpDialer dialer;
    private readonly int port;

    public UdpTests()
    {
        var transport = UdpTransport.Listen(new IPEndPoint(IPAddress.Loopback, 0));
        port = transport.Port;
        server = new RoomServer(transport, new ServerOptions());
        dialer = new UdpDialer(new ServerAddress("localhost", port));
    }

    public void Dispose()
    {
        server.Dispose();
        dialer.Dispose();
    }

    [Fact]
    public void ALongMessageSentJustBeforeHangingUpIsDelivered()
    {
        var (host, guest) = (new BareClient(dialer.Dial()), new BareClient(dialer.Dial()));
        RunUntil(() => host.Session.IsAdmitted && guest.Session.IsAdmitted, host, guest);
        host.Send(new JoinLobby("DM"));
        host.Send(new CreateRoom(1, "Longhouse", new RoomOptions(2, new RoomProperties(0, "Ada"))));
        // CreateRoom must have taken effect before the guest asks to join, and a number above 0 is
        // the sign of it.
        RunUntil(() => host.Number > 0, host);
        guest.Send(new JoinLobby("DM"));
        guest.Send(new JoinRoom(1, "Longhouse"));
        RunUntil(() => guest.Number > 0, guest);
        var heard = new List<Message>();
        // Subscribed only once the guest is in the room, so the first message heard is the call
        // and not an answer to joining.
        guest.MessageReceived += heard.Add;

        // The cast wraps, so the bytes run from 0 to 255 and begin again: index 300 holds 44. A
        // lost or misplaced piece would show unless it were shifted by a multiple of 256.
        byte[] arguments = [.. Enumerable.Range(0, 9000).Select(i => (byte)i)];
        host.Send(new Call(ViewId.Scene, 1, CallTarget.Others, 0, 0, arguments));
        // The host is not stepped between Send and Dispose, nor afterwards, so hanging up must not
        // discard what is still to be sent.
        host.Dispose();
        RunUntil(() => heard.LastOrDefault() is PlayerLeft, guest);

        Assert.Equal(arguments, Assert.IsType<Call>(heard[0]).Arguments);
    }

    [Fact]
    public void RefusalsComeWithTheirReasons()
    {
        var outdated = new BareClient(dialer.Dial(), "1.5");
        RunUntil(() => outdated.EndedBy is not null, outdated);
        Assert.Equal(CloseReason.WrongVersion, outdated.EndedBy);

        // The server of this test already holds the port.
        var taken = Assert.Throws<SocketException>(() => UdpTransport.Listen(new IPEndPoint(IPAddress.Loopback, port)));
        Assert.Equal(SocketError.AddressAlreadyInUse, taken.SocketErrorCode);
    }

    [Fact]
    public void ADamagedRequestDoesNotLockItsAddressOut()
    {
        // One socket sends both requests, so the good one comes from the same address and port as
        // the damaged one.
        using var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var request = Strangers.OverhearRequest();

        socket.Send([.. request[..^1], 0xff], new IPEndPoint(IPAddress.Loopback, port));
        socket.Send(request, new IPEndPoint(IPAddress.Loopback, port));
        RunUntil(() => socket.Available > 0);
        IPEndPoint? from = null;
        // The token is the last 16 bytes of the reply, and it goes back behind an unchanged copy
        // of the request.
        var token = socket.Receive(ref from)[^16..];
        socket.Send([.. request, .. token], new IPEndPoint(IPAddress.Loopback, port));

        // This wait is the assertion: RunUntil fails the test if the peer has not appeared in
        // time.
        RunUntil(() => server.PeerCount == 1);
    }

    [Fact]
    public void AConnectionCanBeMadeFromAnotherAddressOfThisMachine()
    {
        var from = IPAddress.Parse("127.0.0.2");
        using var listener = UdpTransport.Listen(new IPEndPoint(IPAddress.Loopback, 0));
        using var caller = UdpTransport.Connect(new IPEndPoint(IPAddress.Loopback, listener.Port), from);
        var (answering, calling) = (new Opening(), new Opening());
        // Both ends live on this thread, so each round has to poll and flush the two of them for
        // the opening to get anywhere.
        for (var deadline = UdpTransport.SteadyTime + 30; answering.Remote is null; Thread.Sleep(1))
        {
            Assert.True(UdpTransport.SteadyTime < deadline, "Nothing came.");
            listener.Poll(answering);
            caller.Poll(calling);
            listener.Flush();
            caller.Flush();
        }
        Assert.Equal(from, answering.Remote.Address);
    }

    /// <summary>
    /// Without a port, 24610 is filled in. Port 0, a port above 65535, a scheme and an empty text
    /// give null.
    /// </summary>
    [Theory]
    [InlineData("example.org", "example.org:24610")]
    [InlineData("10.0.0.2:900", "10.0.0.2:900")]
    [InlineData("[::1]:900", "[::1]:900")]
    [InlineData("", null)]
    [InlineData("host:0", null)]
    [InlineData("host:70000", null)]
    [InlineData("udp://host", null)]
    public void AnAddressIsAHostAndPerhapsAPort(string text, string? expected) =>
        Assert.Equal(expected, ServerAddress.Parse(text)?.ToString());

    /// <summary>
    /// A constant, because attribute arguments must be constants, also when joined with +.
    /// </summary>
    private const string Key = "6B86B273FF34FCE19D6B804EFF5A3F5747ADA4EAA22F1D49C01E52DDB7875B4B";

    /// <summary>
    /// Dashes and small letters are accepted and come out as plain capitals. A fingerprint that is
    /// too short or given twice spoils the whole address; it is not just dropped.
    /// </summary>
    [Theory]
    [InlineData("example.org#" + Key, "example.org:24610", Key)]
    [InlineData("10.0.0.2:900#6b86-b273-ff34-fce1-9d6b-804e-ff5a-3f57-47ad-a4ea-a22f-1d49-c01e-52dd-b787-5b4b", "10.0.0.2:900", Key)]
    [InlineData("example.org", "example.org:24610", null)]
    [InlineData("example.org#6B86B273", null, null)]
    [InlineData("example.org#" + Key + "#" + Key, null, null)]
    [InlineData("#" + Key, null, null)]
    public void AnAddressMayCarryTheFingerprintOfItsServersKey(string text, string? address, string? fingerprint)
    {
        var parsed = ServerAddress.Parse(text);
        Assert.Equal(address, parsed?.ToString());
        Assert.Equal(fingerprint, parsed?.Fingerprint);
    }

    /// <summary>
    /// The condition is read before the first step, and the time limit fails the test instead of
    /// returning.
    /// </summary>
    private void RunUntil(Func<bool> done, params BareClient[] clients)
    {
        for (var deadline = UdpTransport.SteadyTime + 30; !done(); Thread.Sleep(1))
        {
            Assert.True(UdpTransport.SteadyTime < deadline, "Nothing came.");
            server.Step();
            Array.ForEach(clients, client => client.Step());
        }
    }

    /// <summary>Notes where the first connection comes from.</summary>
    private sealed class Opening : ITransportHandler
    {
        public IPEndPoint? Remote { get; private set; }

        /// <summary>
        /// Later connections leave the first address in place.
        /// </summary>
        public void Opened(IConnection connection) => Remote ??= connection.Remote;

        public void Received(IConnection from, ReadOnlySpan<byte> packet, Channel channel, double arrivedAt)
        {
        }

        public void Closed(IConnection? connection, CloseReason reason)
        {
        }
    }
}
