namespace Hurlbat.Protocol;

/// <summary>
/// A network inside one process, on a manual clock: one server and any number of games, repeatable from a seed.
/// </summary>
public sealed class MemoryNetwork(int seed)
{
    private int lastPort;

    /// <summary>Seconds since the network was made.</summary>
    public double Now { get; private set; }

    internal Random Random { get; } = new(seed);

    internal MemoryTransport? Listener { get; private set; }

    public void Advance(double seconds) => Now += seconds;

    /// <summary>Opens the server's end. Once that is disposed of, another server may take its place.</summary>
    public ITransport Listen() => Listener = new MemoryTransport(this);

    /// <summary>Lays a line for one more game.</summary>
    public MemoryLine AddLine() => new(this);

    internal int NextPort() => lastPort = lastPort % ushort.MaxValue + 1;
}
