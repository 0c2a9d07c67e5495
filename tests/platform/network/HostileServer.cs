using Hurlbat.Protocol;

namespace Hurlbat.Tests.Platform;

/// <summary>Stands where the room server should be, lets a game in, and then tells it whatever it is told to.</summary>
internal sealed class HostileServer(ITransport transport) : ITransportHandler
{
    private readonly Inbox inbox = new();
    private readonly ServerKey key = ServerKey.Create();
    private Outbox? outbox;
    private bool isSealed;

    /// <summary>The ticket of the last room that the game asked for.</summary>
    public int Ticket { get; private set; }

    public void Send(Message message) => outbox!.Add(message);

    public void Step()
    {
        transport.Poll(this);
        outbox?.Flush();
        transport.Flush();
    }

    void ITransportHandler.Opened(IConnection connection)
    {
        outbox = new Outbox(connection);
        outbox.Add(new Challenge(new byte[Challenge.NonceBytes]));
    }

    void ITransportHandler.Received(IConnection from, ReadOnlySpan<byte> packet, Channel channel, double arrivedAt)
    {
        if (channel != Channel.Reliable)
            return;
        // Once the game has signed in it seals what it sends, which a server of its own need not check.
        inbox.Add(isSealed ? packet[..^PacketSeal.Bytes] : packet);
        while (inbox.Take() is { } message)
        {
            if (message is Ping ping)
                Send(new Pong(ping.SentAt, transport.Now));
            else if (message is KeyExchange exchange)
                Send(Handshake.Answer(key, new byte[Challenge.NonceBytes], exchange)!.Value.Proof);
            else if (message is SignIn)
            {
                isSealed = true;
                Send(new SignedIn("Eve", []));
            }
            else if (message is JoinLobby lobby)
                Send(new RoomList(lobby.Lobby, 0, 0, 0, []));
            else if (message is JoinRoom join)
                Ticket = join.Ticket;
        }
    }

    void ITransportHandler.Closed(IConnection? connection, CloseReason reason)
    {
        // The game hanging up is all the same to it.
    }
}
