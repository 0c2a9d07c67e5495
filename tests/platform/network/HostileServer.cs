using Hurlbat.Protocol;

namespace Hurlbat.Tests.Platform;

/// <summary>Stands where the room server should be, lets a game in, and then tells it whatever it is told to.</summary>
internal sealed class HostileServer(ITransport transport) : ITransportHandler
{
    private readonly Inbox inbox = new();
    private readonly ServerKey key = ServerKey.Create();
    private Outbox? outbox;
    private PacketSeal? seal;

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
        // A game seals everything once the server has proved its key; this one holds the keys too.
        if (seal is not null && !seal.TryOpen(packet, channel, out packet))
            return;
        inbox.Add(packet);
        while (inbox.Take() is { } message)
        {
            if (message is Ping ping)
                Send(new Pong(ping.SentAt, transport.Now));
            else if (message is KeyExchange exchange)
            {
                var (proof, binding) = Handshake.Answer(key, new byte[Challenge.NonceBytes], exchange)!.Value;
                Send(proof);
                outbox!.Flush();
                outbox.Seal = seal = binding.ServerEnd();
            }
            else if (message is SignIn)
                Send(new SignedIn("Eve", []));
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
