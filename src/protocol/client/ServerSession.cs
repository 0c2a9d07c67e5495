namespace Hurlbat.Protocol;

/// <summary>A game's conversation with the server: the handshake, the clock, and messages both ways.</summary>
public sealed class ServerSession(ITransport transport, string gameVersion, ISessionHandler handler)
    : ITransportHandler, IDisposable
{
    /// <summary>Seconds between pings; the first few come quickly so that the clock is good before a match can start.</summary>
    private const double PingInterval = 1, FirstPingsInterval = 0.1;

    private const int FirstPings = 5;

    private readonly Inbox inbox = new();
    private readonly ServerClock clock = new();
    private Outbox? outbox;
    private double nextPing = double.PositiveInfinity;
    private int pingsSent;
    private bool hasEnded;

    public bool IsAdmitted => clock.SampleCount > 0 && !hasEnded;

    /// <summary>The nonce that a sign-in on this connection has to sign.</summary>
    public byte[] Nonce { get; private set; } = [];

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
            nextPing = 0;
        }
        else if (message is Pong pong)
        {
            clock.Add(pong.SentAt, pong.ServerTime, arrivedAt);
            ServerTime = clock.Read(transport.Now);
            if (clock.SampleCount == 1)
                handler.Admitted();
        }
        else if (IsAdmitted)
        {
            handler.Received(message);
        }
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
