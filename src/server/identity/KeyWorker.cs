using System.Collections.Concurrent;

namespace Hurlbat.Server;

/// <summary>
/// The key exchanges and signature checks, on a thread of their own: each costs a fraction of a millisecond, which the
/// relay would otherwise take from every room. The work is done in the order asked; what it settled is done on the relay's
/// thread, in <see cref="Deliver"/>, for peers that are still there.
/// </summary>
internal sealed class KeyWorker : IDisposable
{
    private readonly BlockingCollection<(Peer Peer, Func<Action<Peer>> Work)> jobs;
    private readonly ConcurrentQueue<(Peer Peer, Action<Peer>? Then, Exception? Trouble)> settled = [];
    private readonly Thread thread;
    private int unfinished;

    /// <param name="mostWaiting">Checks that may wait at once. Past that a check is turned down, so that a rush cannot pile up.</param>
    public KeyWorker(int mostWaiting)
    {
        jobs = new(mostWaiting);
        thread = new Thread(Work) { IsBackground = true, Name = "Keys" };
        thread.Start();
    }

    /// <summary>Has the work done; what it gives back is then done on the relay's thread.</summary>
    /// <returns>False when too much is waiting already; nothing is done then.</returns>
    public bool TryDo(Peer peer, Func<Action<Peer>> work)
    {
        Interlocked.Increment(ref unfinished);
        if (jobs.TryAdd((peer, work)))
            return true;
        Interlocked.Decrement(ref unfinished);
        return false;
    }

    /// <summary>Does what the finished work settled, and tells of work that failed. Only on the relay's thread.</summary>
    public void Deliver(Action<Peer, Exception> failed)
    {
        while (settled.TryDequeue(out var done))
        {
            if (done.Trouble is { } trouble)
                failed(done.Peer, trouble);
            else if (!done.Peer.HasLeft)
                done.Then!(done.Peer);
        }
    }

    /// <summary>Waits until everything asked so far has been done, for a host that steps the server on a clock of its own.</summary>
    public void Settle() => SpinWait.SpinUntil(() => Volatile.Read(ref unfinished) == 0, TimeSpan.FromSeconds(30));

    public void Dispose()
    {
        jobs.CompleteAdding();
        thread.Join();
        jobs.Dispose();
    }

    private void Work()
    {
        foreach (var (peer, work) in jobs.GetConsumingEnumerable())
        {
            try
            {
                settled.Enqueue((peer, work(), null));
            }
            catch (Exception e)
            {
                settled.Enqueue((peer, null, e));
            }
            Interlocked.Decrement(ref unfinished);
        }
    }
}
