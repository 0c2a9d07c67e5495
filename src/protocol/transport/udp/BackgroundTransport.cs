using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Hurlbat.Protocol;

/// <summary>
/// A game's one connection, kept by a thread of its own: looking up the host stalls no frame, and the server goes on
/// hearing from a game that is loading a scene or is minimised.
/// </summary>
internal sealed class BackgroundTransport : ITransport, IConnection, ITransportHandler
{
    /// <summary>Seconds that the thread stays on after disposal, until the last messages have reached the server.</summary>
    private const double Linger = 1;

    /// <summary>Packets that may wait for a game which has stopped polling; some minutes of a match.</summary>
    private const int LongestQueue = 20_000;

    private readonly ConcurrentQueue<Packet> arrived = [];
    private readonly ConcurrentQueue<Packet> outgoing = [];
    private readonly AutoResetEvent flushed = new(false);
    private readonly Thread thread;
    private volatile IConnection? connection;
    private volatile bool isDisposed;
    private volatile bool isClosed;
    private CloseReason closeReason;
    private bool toldOpened;

    /// <param name="open">Runs on the thread, and may take its time.</param>
    /// <param name="failed">Is told, on the thread, of a failure that is not the network's.</param>
    public BackgroundTransport(Func<ITransport> open, Action<Exception>? failed = null)
    {
        thread = new Thread(() => Run(open, failed)) { IsBackground = true, Name = "Connection" };
        thread.Start();
    }

    public double Now => UdpTransport.SteadyTime;
    public IPEndPoint Remote => connection!.Remote;
    public int Backlog => outgoing.Count;
    public bool HasEnded => !thread.IsAlive;

    /// <summary>Waits for the thread to finish lingering, but not for a host look-up that hangs.</summary>
    public void AwaitEnd() => thread.Join(TimeSpan.FromSeconds(Linger));

    public void Poll(ITransportHandler handler)
    {
        // Read in the reverse of the order in which the thread writes, so that nothing is reported out of turn.
        var wasClosed = isClosed;
        var count = arrived.Count;
        if (!toldOpened && connection is not null)
        {
            toldOpened = true;
            handler.Opened(this);
        }
        for (; count > 0 && !isDisposed && arrived.TryDequeue(out var packet); count--)
        {
            handler.Received(this, packet.Bytes, packet.Channel, packet.Time);
            packet.Release();
        }
        if (wasClosed && !isDisposed)
        {
            isDisposed = true;
            handler.Closed(toldOpened ? this : null, closeReason);
        }
    }

    public void Send(ReadOnlySpan<byte> packet, Channel channel) => outgoing.Enqueue(Packet.Copy(packet, channel, 0));

    public void Flush() => flushed.Set();

    public void Close(CloseReason reason) => Dispose();

    public void Dispose() => isDisposed = true;

    void ITransportHandler.Opened(IConnection opened) => connection = opened;

    void ITransportHandler.Received(IConnection from, ReadOnlySpan<byte> packet, Channel channel, double arrivedAt)
    {
        if (arrived.Count < LongestQueue)
            arrived.Enqueue(Packet.Copy(packet, channel, arrivedAt));
        else
            End(CloseReason.TooSlow);
    }

    void ITransportHandler.Closed(IConnection? closed, CloseReason reason) => End(reason);

    private void End(CloseReason reason)
    {
        closeReason = reason;
        isClosed = true;
    }

    private void Run(Func<ITransport> open, Action<Exception>? failed)
    {
        try
        {
            using var transport = open();
            var giveUpAt = double.PositiveInfinity;
            while (!isClosed && Now < giveUpAt)
            {
                transport.Poll(this);
                while (outgoing.TryDequeue(out var packet))
                {
                    connection!.Send(packet.Bytes, packet.Channel);
                    packet.Release();
                }
                transport.Flush();
                if (isDisposed)
                    giveUpAt = Math.Min(giveUpAt, connection is null ? Now : Now + Linger);
                flushed.WaitOne(millisecondsTimeout: 2);
            }
        }
        catch (Exception e) when (e is SocketException or ArgumentException)
        {
            End(CloseReason.Unreachable);
        }
        catch (Exception e)
        {
            // An exception that left this thread would end the whole game. Whatever it was, the game goes on without a
            // line, as it does when no server answers.
            End(CloseReason.Unreachable);
            failed?.Invoke(e);
        }
    }

    private readonly record struct Packet(byte[] Buffer, int Length, Channel Channel, double Time)
    {
        public ReadOnlySpan<byte> Bytes => Buffer.AsSpan(0, Length);

        public static Packet Copy(ReadOnlySpan<byte> bytes, Channel channel, double time)
        {
            var buffer = ArrayPool<byte>.Shared.Rent(bytes.Length);
            bytes.CopyTo(buffer);
            return new Packet(buffer, bytes.Length, channel, time);
        }

        public void Release() => ArrayPool<byte>.Shared.Return(Buffer);
    }
}
