namespace Hurlbat.Server;

/// <summary>
/// Answers each connection's key exchange and sign-in. The keys are checked on a thread of their own, within a budget for
/// each network, since a player is only a key that anybody can make.
/// </summary>
internal sealed class SignInDesk : IDisposable
{
    private readonly ServerLog log;
    private readonly Action<Peer, CloseReason> drop;
    private readonly Action<Peer> resume;
    private readonly Func<string, bool> keptOut;
    private readonly Action<Exception> fault;
    private readonly ServerKey key;
    private readonly KeyWorker keys;

    /// <summary>Read only on the key worker's thread, since a sign-in is answered with it.</summary>
    private readonly SettingsFile settings;

    private readonly Budget<UInt128> checksByNetwork;

    /// <exception cref="IOException">The data folder or the key in it cannot be used.</exception>
    /// <param name="drop">Ends the connection of a peer that broke the rules of the handshake.</param>
    /// <param name="resume">Goes on with what a peer sent behind its sign-in, once it has signed in.</param>
    /// <param name="keptOut">Whether an identity is waiting out its time for flooding, whichever machine it comes from.</param>
    public SignInDesk(
        ServerOptions options,
        ServerLog log,
        Action<Peer, CloseReason> drop,
        Action<Peer> resume,
        Func<string, bool> keptOut,
        Action<Exception> fault)
    {
        (this.log, this.drop, this.resume, this.keptOut, this.fault) = (log, drop, resume, keptOut, fault);
        checksByNetwork = new(options.ChecksPerNetwork);
        keys = new KeyWorker(options.MaxWaitingChecks);
        key = options.Key ?? ServerKeyFile.Open(options.DataFolder);
        settings = new SettingsFile(options.DataFolder);
    }

    public string Fingerprint => Protocol.Fingerprint.Of(key.PublicKey);

    /// <summary>The result says why the message was turned down, if it was; null for one that is not this desk's.</summary>
    public string? Handle(Peer peer, Message message, double now) => message switch
    {
        KeyExchange exchange => Exchange(peer, exchange, now),
        SignIn signIn => SignIn(peer, signIn, now),
        _ => null,
    };

    /// <summary>Does what the finished checks settled. Only on the relay's thread.</summary>
    public void Deliver() => keys.Deliver((peer, e) =>
    {
        drop(peer, CloseReason.BadTraffic);
        fault(e);
    });

    public void Advance(double now) => checksByNetwork.Forget(now);

    public void Settle() => keys.Settle();

    public void Dispose() => keys.Dispose();

    private string? Exchange(Peer peer, KeyExchange exchange, double now)
    {
        if (peer.HasExchanged)
            return Refuse(peer, CloseReason.BadTraffic, "it has exchanged keys already");
        peer.HasExchanged = true;
        return Check(peer, now, () =>
        {
            if (Handshake.Answer(key, peer.Nonce, exchange) is not var (proof, binding))
                return refused => drop(refused, CloseReason.BadTraffic);
            return answered =>
            {
                // The game says nothing more until it has the proof, so whatever it sends after this comes sealed.
                answered.Binding = binding;
                answered.Seal = binding.ServerEnd();
                answered.Send(proof);
                answered.Outbox.Flush();
                answered.Outbox.Seal = answered.Seal;
            };
        });
    }

    /// <summary>
    /// What the player signed names this server's key and this connection's nonces, and it comes sealed with the
    /// connection's key, as everything does after the exchange: a server that relayed the handshake can neither reuse the
    /// signature nor speak on the line. A connection has one try: a sign-in that proves nothing ends it.
    /// </summary>
    private string? SignIn(Peer peer, SignIn signIn, double now)
    {
        if (peer.HasTriedToSignIn)
            return Refuse(peer, CloseReason.BadTraffic, "it has tried to sign in already");
        if (peer.Binding is not { } binding)
            return Refuse(peer, CloseReason.BadTraffic, "it has not exchanged keys");
        peer.HasTriedToSignIn = true;
        return Check(peer, now, () =>
        {
            if (PlayerKey.Verify(signIn, binding.Statement) is not { } identity)
                return refused => drop(refused, CloseReason.BadTraffic);
            var (found, trouble) = settings.Read();
            return signedIn =>
            {
                if (trouble is not null)
                    log.Write(trouble);
                signedIn.Identity = identity;
                if (keptOut(identity))
                {
                    drop(signedIn, CloseReason.Flooding);
                    return;
                }
                signedIn.Send(new SignedIn(DefaultName.Of(identity), found));
                log.Write($"{signedIn} signed in");
                resume(signedIn);
            };
        });
    }

    /// <summary>Has the key worker do a check, within the network's budget and while it has room.</summary>
    private string? Check(Peer peer, double now, Func<Action<Peer>> work)
    {
        var network = Sources.Network(peer.Address);
        if (!checksByNetwork.CanSpend(network, now))
            return Refuse(peer, CloseReason.ServerFull, "its network signs in too often");
        if (!keys.TryDo(peer, work))
            return Refuse(peer, CloseReason.ServerFull, "too many are signing in");
        checksByNetwork.Spend(network, now);
        return null;
    }

    private string Refuse(Peer peer, CloseReason reason, string why)
    {
        drop(peer, reason);
        return why;
    }
}
