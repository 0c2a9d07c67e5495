using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Hurlbat.Protocol;

/// <summary>A UDP socket with connections on it. It has no thread: whoever owns it must poll and flush it often.</summary>
public sealed class UdpTransport : ITransport, ILiteNetEventListener
{
    /// <summary>Bytes of the token with which a listening transport answers a first request to connect.</summary>
    public const int TokenBytes = Admission.TokenBytes;

    /// <summary>Below the range from which systems hand out ports, so that no passing socket sits on it.</summary>
    public const int DefaultPort = 24610;

    /// <summary>Tokens that a game brings back before it gives up: an honest server asks for one, or a second at a turn.</summary>
    private const int MostTokens = 3;

    /// <summary>Bytes of IP and UDP header on each datagram.</summary>
    private const int HeaderBytes = 28;

    private readonly LiteNetManager manager;
    private readonly bool isListening;
    private readonly Admission? admission;
    private ITransportHandler? handler;
    private double lastFlush = SteadyTime;
    private (IPEndPoint Server, byte[] Request)? tokenToBringBack;
    private int tokensBrought;

    // The library would print a line for every bad datagram, which lets a stranger fill the log.
    static UdpTransport() => NetDebug.Logger = new Silence();

    private UdpTransport(IPEndPoint local, bool isListening, AdmissionBudget? budget = null)
    {
        this.isListening = isListening;
        admission = budget is null ? null : new Admission(budget);
        var isVersion6 = local.AddressFamily == AddressFamily.InterNetworkV6;
        manager = new LiteNetManager(this)
        {
            AutoRecycle = true,
            EnableStatistics = !isListening,
            UseNativeSockets = true,
            IPv6Enabled = isVersion6,
            DisconnectTimeout = (int)(IConnection.Timeout * 1000),
            ReconnectDelay = 250,
            MaxConnectAttempts = 16,
            MaxFragmentsCount = 1,
            MaxPacketPerManualReceive = 512,
        };
        var version4 = !isVersion6 ? local.Address : local.Address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback;
        if (!manager.StartInManualMode(version4, isVersion6 ? local.Address : IPAddress.IPv6Any, local.Port))
            throw new SocketException((int)SocketError.AddressAlreadyInUse);
    }

    public int Port => manager.LocalPort;

    /// <summary>What a connecting end has received so far, headers included.</summary>
    public long BytesReceived => manager.Statistics.BytesReceived + manager.Statistics.PacketsReceived * HeaderBytes;

    /// <summary>The datagrams that a connecting end has received so far, and the bytes in them without IP and UDP headers.</summary>
    public (long Count, long Bytes) DatagramsReceived => (manager.Statistics.PacketsReceived, manager.Statistics.BytesReceived);

    /// <summary>The datagrams that a connecting end has sent so far, and the bytes in them without IP and UDP headers.</summary>
    public (long Count, long Bytes) DatagramsSent => (manager.Statistics.PacketsSent, manager.Statistics.BytesSent);

    public double Now => SteadyTime;

    /// <summary>Seconds on the clock that all of this machine's sockets share.</summary>
    public static double SteadyTime => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    /// <summary>Opens every connection request, so that strays from other programs are turned away unheard.</summary>
    private static ReadOnlySpan<byte> Greeting => "hurlbat"u8;

    /// <param name="budget">How many new connections it opens; the defaults suit a public server.</param>
    /// <exception cref="SocketException">The port is taken, or the address is not this machine's.</exception>
    public static UdpTransport Listen(IPEndPoint address, AdmissionBudget? budget = null)
    {
        // The library only says that it failed; a plain socket says why.
        using (var probe = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp))
            probe.Bind(address);
        return new UdpTransport(address, isListening: true, budget ?? new AdmissionBudget());
    }

    /// <param name="from">The address to send from, if not the one that the system would choose.</param>
    public static UdpTransport Connect(IPEndPoint server, IPAddress? from = null)
    {
        var any = server.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any : IPAddress.Any;
        from ??= IPAddress.IsLoopback(server.Address) ? server.Address : any;
        var transport = new UdpTransport(new IPEndPoint(from, 0), false);
        transport.manager.Connect(server, Greeting);
        return transport;
    }

    public void Poll(ITransportHandler handler)
    {
        this.handler = handler;
        if (manager.IsRunning)
            manager.PollEvents();
    }

    public void Flush()
    {
        // A long stall here is no reason to believe that everybody else has fallen silent.
        var now = Now;
        var elapsed = Math.Min(now - lastFlush, 0.5);
        lastFlush = now;
        if (tokenToBringBack is var (server, request) && manager.IsRunning)
        {
            tokenToBringBack = null;
            manager.Connect(server, request);
        }
        if (manager.IsRunning)
            manager.ManualUpdate((float)(elapsed * 1000));
    }

    public void Dispose() => manager.Stop();

    void ILiteNetEventListener.OnConnectionRequest(LiteConnectionRequest request)
    {
        // Read as bytes, which cannot throw: a request left unanswered would lock its address out for good.
        var said = request.Data.GetRemainingBytesSpan();
        if (admission is null || !said.StartsWith(Greeting))
        {
            request.RejectForce();
            return;
        }

        // The token goes back in a refusal, which leaves nothing behind. A silent refusal makes the game ask again shortly.
        var token = said[Greeting.Length..];
        var caller = request.RemoteEndPoint;
        if (token.IsEmpty)
            request.RejectForce([.. Greeting, .. admission.Token(caller, Now)]);
        else if (admission.IsToken(caller, token, Now) && admission.TrySpend(caller.Address, Now))
            request.Accept();
        else
            request.RejectForce();
    }

    void ILiteNetEventListener.OnPeerConnected(LiteNetPeer peer)
    {
        var connection = new UdpConnection(peer);
        peer.Tag = connection;
        handler?.Opened(connection);
    }

    void ILiteNetEventListener.OnNetworkReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method)
    {
        var channel = method == DeliveryMethod.ReliableOrdered ? Channel.Reliable : Channel.Unreliable;
        if (peer.Tag is UdpConnection { IsClosed: false } connection)
            handler?.Received(connection, reader.GetRemainingBytesSpan(), channel, Now);
    }

    void ILiteNetEventListener.OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo info)
    {
        var said = info.AdditionalData.IsNull ? [] : info.AdditionalData.GetRemainingBytesSpan();
        if (!isListening && info.Reason == DisconnectReason.ConnectionRejected && IsToken(said) && tokensBrought++ < MostTokens)
        {
            tokenToBringBack = (new IPEndPoint(peer.Address, peer.Port), said.ToArray());
            return;
        }
        var connection = peer.Tag as UdpConnection;
        if (connection?.IsClosed != true)
            handler?.Closed(connection, info.Reason switch
            {
                DisconnectReason.RemoteConnectionClose => StatedReason(said),
                DisconnectReason.ConnectionRejected => CloseReason.ServerFull,
                DisconnectReason.InvalidProtocol => CloseReason.WrongVersion,
                _ => connection is null ? CloseReason.Unreachable : CloseReason.TimedOut,
            });
    }

    /// <summary>Whether a refusal is the server's request to ask again with the token it brings.</summary>
    private static bool IsToken(ReadOnlySpan<byte> said) =>
        said.Length == Greeting.Length + Admission.TokenBytes && said.StartsWith(Greeting);

    private CloseReason StatedReason(ReadOnlySpan<byte> said) =>
        said is [var reason, ..] && Enum.IsDefined((CloseReason)reason) ? (CloseReason)reason
        : isListening ? CloseReason.Left
        : CloseReason.ServerStopped;

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}
