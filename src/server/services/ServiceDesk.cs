namespace Hurlbat.Server;

/// <summary>
/// The game services' front: a connection's key exchange and sign-in go to the <see cref="SignInDesk"/>, and a signed-in
/// player's scores and requests for the leaderboard to the <see cref="ScoreDesk"/>.
/// </summary>
internal sealed class ServiceDesk : IDisposable
{
    private readonly ServerOptions options;
    private readonly ServerLog log;
    private readonly SignInDesk signIns;
    private readonly ScoreDesk scores;

    /// <exception cref="IOException">The data folder, or the key or the leaderboard in it, cannot be used.</exception>
    /// <param name="drop">Ends the connection of a peer that broke the rules of the handshake.</param>
    /// <param name="resume">Goes on with what a peer sent behind its sign-in, once it has signed in.</param>
    /// <param name="keptOut">Whether an identity is waiting out its time for flooding, whichever machine it comes from.</param>
    public ServiceDesk(
        ServerOptions options, ServerLog log, Action<Peer, CloseReason> drop, Action<Peer> resume, Func<string, bool> keptOut)
    {
        (this.options, this.log) = (options, log);
        // The key comes first: a damaged one stops the server before anything else is opened.
        signIns = new SignInDesk(options, log, drop, resume, keptOut, Fault);
        scores = new ScoreDesk(options, log, Fault);
    }

    public string Fingerprint => signIns.Fingerprint;

    /// <summary>The result says why the message was turned down, if it was.</summary>
    public string? Handle(Peer peer, Message message, double now)
    {
        if (message is KeyExchange or SignIn)
            return signIns.Handle(peer, message, now);
        if (peer.Identity is not { } identity)
            return "it has not signed in";
        return scores.Handle(peer, identity, message, now);
    }

    /// <summary>Sends the answers that are ready. Only on the relay's thread, as everything else here.</summary>
    public void Deliver()
    {
        signIns.Deliver();
        scores.Deliver();
    }

    public void Advance(double now)
    {
        scores.Advance(now);
        signIns.Advance(now);
    }

    /// <summary>Waits until the checks and the leaderboard have done what they were asked, for a host that steps on a clock of its own.</summary>
    public void Settle()
    {
        signIns.Settle();
        scores.Settle();
    }

    public void Dispose()
    {
        scores.Dispose();
        signIns.Dispose();
    }

    private void Fault(Exception e)
    {
        log.Write($"Error in the leaderboard: {e}");
        options.Faulted(e);
    }
}
