using System.Net;

namespace Hurlbat.Protocol;

/// <summary>One end of the network: a server's, with many connections, or a game's, with one.</summary>
public interface ITransport : IDisposable
{
    /// <summary>Seconds on a steady clock that neither pauses nor scales.</summary>
    double Now { get; }

    /// <summary>Hands over, in order, everything that has happened since the last poll.</summary>
    void Poll(ITransportHandler handler);

    /// <summary>Puts what the connections were given on the wire.</summary>
    void Flush();
}

/// <summary>Whoever polls a transport.</summary>
public interface ITransportHandler
{
    void Opened(IConnection connection);

    /// <param name="arrivedAt">When the packet came in, by <see cref="ITransport.Now"/>; a poll may come a frame later.</param>
    void Received(IConnection connection, ReadOnlySpan<byte> packet, Channel channel, double arrivedAt);

    /// <summary>The other end hung up or fell silent; the connection is null when it never opened.</summary>
    void Closed(IConnection? connection, CloseReason reason);
}

/// <summary>The line to one other end.</summary>
public interface IConnection
{
    /// <summary>Seconds of silence after which the other end counts as gone.</summary>
    const double Timeout = 4;

    IPEndPoint Remote { get; }

    /// <summary>Reliable packets that wait because the other end is not keeping up.</summary>
    int Backlog { get; }

    void Send(ReadOnlySpan<byte> packet, Channel channel);

    /// <summary>Hangs up at once and tells the other end why. This end gets no notice of it.</summary>
    void Close(CloseReason reason);
}

/// <summary>How a packet travels.</summary>
public enum Channel
{
    /// <summary>Arrives once, in the order sent.</summary>
    Reliable,

    /// <summary>May be lost or overtaken.</summary>
    Unreliable,
}
