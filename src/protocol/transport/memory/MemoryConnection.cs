/*
 * Carries packets between two ends in one process by queueing callbacks on the receiving end's
 * transport, which runs them once they are due and it is polled. Both ends must be opened with
 * each other before either sends or closes. Each end works out its own arrival times and drops
 * what comes due after it has closed.
 */
using System.Net;

namespace Hurlbat.Protocol;

/// <summary>One end of a connection along a <see cref="MemoryLine"/>.</summary>
internal sealed class MemoryConnection(MemoryNetwork network, MemoryLine line, MemoryTransport home) : IConnection
{
    private MemoryConnection other = null!;
    private double lastReliableArrival;
    private bool isSilent;

    /// <summary>The server sees the game's address, and the game sees the server on this machine.</summary>
    public IPEndPoint Remote { get; } = new(home == network.Listener ? line.Source : IPAddress.Loopback, network.NextPort());

    public int Backlog => 0;

    public bool IsClosed { get; private set; }

    public void Open(MemoryConnection otherEnd)
    {
        other = otherEnd;
        home.Connections.Add(this);
        Arrive(NextArrival(Channel.Reliable), handler => handler.Opened(this));
    }

    public void Send(ReadOnlySpan<byte> packet, Channel channel)
    {
        if (IsClosed || isSilent || (channel == Channel.Unreliable && network.Random.NextDouble() < line.PoseLoss))
            return;
        // The span is only good during this call, and the callback runs later.
        var bytes = packet.ToArray();
        var due = other.NextArrival(channel);
        other.Arrive(due, handler => handler.Received(other, bytes, channel, due));
    }

    public void Close(CloseReason reason)
    {
        if (!IsClosed && !isSilent)
            other.End(other.NextArrival(Channel.Reliable), reason);
        Forget();
    }

    public void FallSilent()
    {
        isSilent = true;
        // Packets already on their way still arrive until the timeout closes this end.
        End(network.Now + IConnection.Timeout, CloseReason.TimedOut);
    }

    private double NextArrival(Channel channel)
    {
        var due = network.Now + line.Delay + network.Random.NextDouble() * line.Jitter;
        // Reliable packets keep their order: after one due at 5.0, a draw of 4.8 becomes 5.0, and
        // the queue breaks ties by posting order.
        return channel == Channel.Reliable ? lastReliableArrival = Math.Max(due, lastReliableArrival) : due;
    }

    private void End(double due, CloseReason reason) => Arrive(due, handler =>
    {
        Forget();
        handler.Closed(this, reason);
    });

    private void Arrive(double due, Action<ITransportHandler> arrival) => home.Post(due, handler =>
    {
        if (!IsClosed)
            arrival(handler);
    });

    private void Forget()
    {
        IsClosed = true;
        home.Connections.Remove(this);
    }
}
