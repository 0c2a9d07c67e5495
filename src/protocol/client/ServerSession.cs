namespace Hurlbat.Protocol;

/// <summary>A game's conversation with the server: the handshake, the clock, and messages both ways.</summary>
/// <param name="recognises">
/// Whether the server's lasting key is the one that this game expects at its address. A server that fails it is hung up
/// on before anything is signed for it.
/// </param>
public sealed class ServerSession(
    ITransport transport, string gameVersion, ISessionHandler handler, Func<byte[], bool>? recognises = null)
    : ITransportHandler, IDisposable
{
    /// <summary>Seconds between pings; the first few come quickly so that the clock is good before a match can start.</summary>
    private const double PingInterval = 1, FirstPingsInterval = 0.1;

    private const int FirstPings = 5;

    private readonly Inbox inbox = new();
    private readonly ServerClock clock = new();
    private Handshake.Game? handshake;
    private SessionBinding? binding;
    private Outbox? outbox;
    private double nextPing = double.PositiveInfinity;
    private int pingsSent;
    private bool hasEnded, isReady, isSignedIn;

    public bool IsAdmitted => clock.SampleCount > 0 && !hasEnded;

    /// <summary>The server's nonce for this connection.</summary>
    public byte[] Nonce { get; private set; } = [];

    /// <summary>The server's lasting key, once it has proved that it holds it.</summary>
    public byte[]? ServerKey => binding?.ServerKey;

    /// <summary>The server's time in seconds, as of the last poll.</summary>
    public double ServerTime { get; private set; }

    /// <summary>The round trip in milliseconds.</summary>
    public int Ping => clock.Ping;

    public void Poll()
    {
        ServerTime = clock.Read(transport.Now);
        if (!hasEnded)
            transport.Poll(this);
    }

    public void Send(Message message) => outbox?.Add(message);

    public void Send(PoseUpdate pose) => outbox?.Add(pose);

    /// <summary>
    /// Signs in with a player's private key, once the session is admitted. Everything sent after it is sealed, so that
    /// nobody else can speak on this line in the player's name.
    /// </summary>
    /// <returns>False when the text is not a key, or the handshake has not come so far.</returns>
    public bool SignIn(string privateKey)
    {
        if (outbox is null || binding is null || isSignedIn || PlayerKey.Sign(privateKey, binding.Statement) is not { } signIn)
            return false;
        isSignedIn = true;
        outbox.Add(signIn);
        outbox.Flush();
        outbox.Seal = new PacketSeal(binding.SealKey);
        return true;
    }

    public void Flush()
    {
        if (hasEnded)
            return;
        if (transport.Now >= nextPing)
        {
            nextPing = transport.Now + (++pingsSent < FirstPings ? FirstPingsInterval : PingInterval);
            Send(new Ping(transport.Now));
        }
        outbox?.Flush();
        transport.Flush();
    }

    /// <summary>Hangs up, after everything that was sent has gone out.</summary>
    public void Dispose()
    {
        if (hasEnded)
            return;
        Send(new Goodbye());
        Flush();
        Release();
    }

    void ITransportHandler.Opened(IConnection connection) => outbox = new Outbox(connection);

    void ITransportHandler.Received(IConnection connection, ReadOnlySpan<byte> packet, Channel channel, double arrivedAt)
    {
        if (channel == Channel.Unreliable)
        {
            for (; IsAdmitted && packet.Length >= PoseUpdate.Bytes; packet = packet[PoseUpdate.Bytes..])
                handler.Received(PoseUpdate.Read(packet));
            return;
        }

        inbox.Add(packet);
        while (!hasEnded && inbox.Take() is { } message)
            Handle(message, arrivedAt);
        if (inbox.IsBroken)
            End(CloseReason.BadTraffic);
    }

    void ITransportHandler.Closed(IConnection? connection, CloseReason reason) => End(reason);

    private void Handle(Message message, double arrivedAt)
    {
        if (message is Challenge challenge)
        {
            Nonce = challenge.Nonce;
            Send(new Hello(Nonce, Versions.Wire, gameVersion));
            // Made only now, when the dialler has had its chance to rehearse the first exchange off the game's thread.
            handshake ??= new Handshake.Game();
            Send(handshake.Open());
            nextPing = 0;
        }
        else if (message is Pong pong)
        {
            clock.Add(pong.SentAt, pong.ServerTime, arrivedAt);
            ServerTime = clock.Read(transport.Now);
            AnnounceWhenReady();
        }
        else if (message is ServerProof proof && handshake is not null && binding is null)
        {
            binding = handshake.Finish(Nonce, proof);
            if (binding is null)
                End(CloseReason.BadTraffic);
            else if (recognises?.Invoke(binding.ServerKey) == false)
                End(CloseReason.ServerKeyChanged);
            else
                AnnounceWhenReady();
        }
        else if (IsAdmitted)
        {
            handler.Received(message);
        }
    }

    /// <summary>Admitted, with the clock begun and the server's key proved: a sign-in may follow.</summary>
    private void AnnounceWhenReady()
    {
        if (isReady || !IsAdmitted || binding is null)
            return;
        isReady = true;
        handler.Admitted();
    }

    private void End(CloseReason reason)
    {
        if (hasEnded)
            return;
        Release();
        handler.Ended(reason);
    }

    private void Release()
    {
        hasEnded = true;
        outbox = null;
        transport.Dispose();
    }
}
