using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Hurlbat.Server;

/// <summary>
/// The leaderboard's own thread, so that however long a read or a write takes, the relay never waits for it. Work is done
/// in the order asked, and so are the answers, which the relay's thread collects and sends.
/// </summary>
internal sealed class ScoreKeeper : IDisposable
{
    private readonly ScoreBook book;
    private readonly int mostWaiting;
    private readonly BlockingCollection<Job> jobs = [];
    private readonly ConcurrentQueue<Reply> answers = [];
    private readonly Thread thread;
    private int waiting;
    private int unfinished;

    /// <summary>Opens the board at once, and reads it on its own thread before anything else is done there.</summary>
    /// <exception cref="IOException">The data folder or the leaderboard in it cannot be used.</exception>
    /// <param name="mostWaiting">Reads and writes that may wait at once. Past that a request is turned down.</param>
    public ScoreKeeper(string? dataFolder, int mostRows, int mostWaiting)
    {
        book = new ScoreBook(dataFolder, mostRows);
        this.mostWaiting = mostWaiting;
        // Nobody waits for the answer; a board that cannot be read says so in the server's log.
        Add(new Job(null, board =>
        {
            board.Load();
            return new ScoreReported(Success: true);
        }, IsWork: false));
        thread = new Thread(Work) { IsBackground = true, Name = "Leaderboard" };
        thread.Start();
    }

    /// <summary>
    /// Has the work done, and its answer sent to the peer, if it has not gone by then. The answer to work that fails says
    /// that it failed.
    /// </summary>
    /// <returns>False when too much is waiting already, unless asked to wait all the same; nothing is done then.</returns>
    public bool TryDo(Peer? peer, Func<ScoreBook, Message> work, bool evenIfBusy = false)
    {
        if (Interlocked.Increment(ref waiting) > mostWaiting && !evenIfBusy)
        {
            Interlocked.Decrement(ref waiting);
            return false;
        }
        Add(new Job(peer, work, IsWork: true));
        return true;
    }

    /// <summary>Sends an answer that needs no work in its turn, behind the answers to what the peer asked before.</summary>
    public void Answer(Peer peer, Message answer) => Add(new Job(peer, _ => answer, IsWork: false));

    /// <summary>Sends the answers that are ready, and tells what went wrong. Only on the relay's thread.</summary>
    public void Deliver(ServerLog log, Action<Exception> faulted)
    {
        while (answers.TryDequeue(out var answer))
        {
            if (answer.Trouble is SqliteException e)
                log.WriteSparingly($"The leaderboard cannot be used: {e.Message}");
            else if (answer.Trouble is { } fault)
                faulted(fault);
            if (answer.Peer is { HasLeft: false } peer && !peer.Send(answer.Message))
                peer.Send(new ScoreReported(Success: false));
        }
    }

    /// <summary>Waits until everything asked so far has been done, for a host that steps the server on a clock of its own.</summary>
    public void Settle()
    {
        SpinWait.SpinUntil(() => Volatile.Read(ref unfinished) == 0, TimeSpan.FromSeconds(30));
    }

    public void Dispose()
    {
        jobs.CompleteAdding();
        thread.Join();
        jobs.Dispose();
        book.Dispose();
    }

    private void Add(Job job)
    {
        Interlocked.Increment(ref unfinished);
        jobs.Add(job);
    }

    private void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
        {
            try
            {
                answers.Enqueue(new Reply(job.Peer, job.Work(book), null));
            }
            catch (Exception e)
            {
                // Any answer but the one hoped for tells the game that its request failed.
                answers.Enqueue(new Reply(job.Peer, new ScoreReported(Success: false), e));
            }
            if (job.IsWork)
                Interlocked.Decrement(ref waiting);
            Interlocked.Decrement(ref unfinished);
        }
    }

    private sealed record Job(Peer? Peer, Func<ScoreBook, Message> Work, bool IsWork);

    private sealed record Reply(Peer? Peer, Message Message, Exception? Trouble);
}
