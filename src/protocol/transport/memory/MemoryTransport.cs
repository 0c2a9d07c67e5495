namespace Hurlbat.Protocol;

/// <summary>One end of a <see cref="MemoryNetwork"/>: a queue of things due to arrive.</summary>
internal sealed class MemoryTransport(MemoryNetwork network) : ITransport
{
    private readonly PriorityQueue<Action<ITransportHandler>, (double Due, long Order)> arrivals = new();
    private long posted;

    public double Now => network.Now;

    public bool IsDisposed { get; private set; }

    public List<MemoryConnection> Connections { get; } = [];

    public void Post(double due, Action<ITransportHandler> arrival)
    {
        if (!IsDisposed)
            arrivals.Enqueue(arrival, (due, posted++));
    }

    public void Poll(ITransportHandler handler)
    {
        while (arrivals.TryPeek(out _, out var next) && next.Due <= Now)
            arrivals.Dequeue()(handler);
    }

    public void Flush()
    {
        // Packets set off as soon as they are sent.
    }

    public void Dispose()
    {
        IsDisposed = true;
        arrivals.Clear();
        foreach (var connection in Connections.ToArray())
            connection.Close(network.Listener == this ? CloseReason.ServerStopped : CloseReason.Left);
    }
}
