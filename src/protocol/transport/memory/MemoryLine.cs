using System.Net;

namespace Hurlbat.Protocol;

/// <summary>One game's line into a <see cref="MemoryNetwork"/>, as good or as bad as a test wants it.</summary>
public sealed class MemoryLine(MemoryNetwork network) : IDialer
{
    private readonly List<MemoryConnection> ends = [];

    /// <summary>Seconds a packet takes, each way.</summary>
    public double Delay { get; set; }

    /// <summary>Up to this many seconds more, drawn for each packet.</summary>
    public double Jitter { get; set; }

    /// <summary>The share of unreliable packets that never arrive, from 0 to 1.</summary>
    public double PoseLoss { get; set; }

    /// <summary>Where the game's packets come from, as the server sees them.</summary>
    public IPAddress Source { get; set; } = IPAddress.Loopback;

    /// <summary>While false, dialling fails.</summary>
    public bool IsReachable { get; set; } = true;

    public string Address => "memory";

    public ITransport Dial()
    {
        var transport = new MemoryTransport(network);
        if (!IsReachable || network.Listener is not { IsDisposed: false } server)
        {
            transport.Post(network.Now, handler => handler.Closed(null, CloseReason.Unreachable));
            return transport;
        }

        var near = new MemoryConnection(network, this, transport);
        var far = new MemoryConnection(network, this, server);
        near.Open(far);
        far.Open(near);
        ends.RemoveAll(end => end.IsClosed);
        ends.AddRange(near, far);
        return transport;
    }

    /// <summary>Silences the line's connections without a word, as a crash or a pulled cable does. Both ends time out.</summary>
    public void Cut() => ends.ForEach(end => end.FallSilent());
}
