using System.Net;
using System.Security.Cryptography;

namespace Hurlbat.Server;

/// <summary>One connected game, as the server knows it.</summary>
/// <param name="hasMail">Told when something is waiting to be sent to it, once until the next flush.</param>
internal sealed class Peer(IConnection connection, double openedAt, ServerOptions options, ServerLog log, Action<Peer> hasMail)
{
    private readonly Allowance allowance = new(options, openedAt);

    public IConnection Connection => connection;
    public double OpenedAt { get; } = openedAt;
    public Inbox Inbox { get; } = new();
    public Outbox Outbox => field ??= new(connection, () => hasMail(this));
    public byte[] Nonce { get; } = RandomNumberGenerator.GetBytes(Challenge.NonceBytes);

    /// <summary>It has echoed the nonce and has the right version. Nothing is done for it before.</summary>
    public bool IsAdmitted { get; set; }

    /// <summary>The server has forgotten it, and sends it nothing more.</summary>
    public bool HasLeft { get; set; }

    /// <summary>Who it has proved to be; null until it signs in.</summary>
    public string? Identity { get; set; }

    /// <summary>It has sent its half of the key exchange, which it may do once.</summary>
    public bool HasExchanged { get; set; }

    /// <summary>It has sent a sign-in, which it may do once: one that proves nothing ends the connection.</summary>
    public bool HasTriedToSignIn { get; set; }

    /// <summary>Its sign-in is being checked.</summary>
    public bool IsSigningIn => HasTriedToSignIn && Identity is null;

    /// <summary>What its handshake settled; null until the server has answered its half of the key exchange.</summary>
    public SessionBinding? Binding { get; set; }

    /// <summary>Seals what it is sent and opens what it sends, both ways, from the server's proof of its key on.</summary>
    public PacketSeal? Seal { get; set; }

    /// <summary>When it last sent something that made the server do anything; pings and empty datagrams do not count.</summary>
    public double LastActed { get; set; } = openedAt;

    /// <summary>When the message that it has begun but not finished began to arrive; null while it has none.</summary>
    public double? WaitingSince { get; set; }

    public Lobby? Lobby { get; set; }
    public Room? Room { get; set; }

    /// <summary>Its number among the players of its room.</summary>
    public ushort Number { get; set; }

    public bool IsMaster => Room?.Master == this;

    /// <summary>
    /// Holds back, and logs, a message that breaks the limits that every game holds the server's messages to: a game hangs
    /// up on a server that breaks them, so one bad value in a file would cost everybody who asks for it the connection.
    /// </summary>
    /// <returns>False when it was held back.</returns>
    public bool Send(Message message)
    {
        if (!message.IsValid())
        {
            log.WriteSparingly($"Held back a {message.GetType().Name} for {this} that no game would read");
            return false;
        }
        Outbox.Add(message);
        return true;
    }

    /// <summary>False when the peer has sent more than any honest game does.</summary>
    public bool PayForPacket(int bytes, double now) => allowance.TrySpend(allowance.PriceOfPacket(bytes), IsMaster, now);

    /// <summary>False when the peer has sent more than any honest game does.</summary>
    public bool PayFor(Message message, double now) => allowance.TrySpend(allowance.PriceOf(message, this), IsMaster, now);

    public IPAddress Address => connection.Remote.Address;

    public override string ToString() => connection.Remote.ToString();
}
