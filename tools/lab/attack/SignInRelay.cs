using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// A stranger's own server, which passes everything between a visiting game and an honest server, both ways and as it
/// stands, so that whatever the honest server asks of the game is answered by the game itself. Once the honest server has
/// taken the visitor's sign-in, the stranger keeps the line and speaks on it in the visitor's name.
/// </summary>
internal sealed class SignInRelay : ITransportHandler, IDisposable
{
    private readonly IPEndPoint honest;
    private readonly UdpTransport listener = UdpTransport.Listen(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly List<Line> lines = [];

    public SignInRelay(IPEndPoint honest) => this.honest = honest;

    public IPEndPoint Address => new(IPAddress.Loopback, listener.Port);

    /// <summary>The line on which the honest server has signed the visitor in, once there is one.</summary>
    public Line? SignedIn => lines.FirstOrDefault(line => line.IsSignedIn);

    public void Step()
    {
        listener.Poll(this);
        foreach (var line in lines)
            line.Step();
        listener.Flush();
    }

    public void Dispose()
    {
        lines.ForEach(line => line.Dispose());
        listener.Dispose();
    }

    void ITransportHandler.Opened(IConnection connection) => lines.Add(new Line(connection, honest));

    void ITransportHandler.Received(IConnection connection, ReadOnlySpan<byte> packet, Channel channel, double arrivedAt) =>
        lines.Find(line => line.Visitor == connection)?.FromVisitor(packet, channel);

    void ITransportHandler.Closed(IConnection? connection, CloseReason reason) =>
        lines.Find(line => line.Visitor == connection)?.Dispose();

    /// <summary>One visitor's connection, and the stranger's own connection to the honest server on its behalf.</summary>
    public sealed class Line(IConnection visitor, IPEndPoint honest) : ITransportHandler, IDisposable
    {
        private readonly UdpTransport upstream = UdpTransport.Connect(honest);
        private readonly Inbox heard = new();
        private readonly Queue<(byte[] Packet, Channel Channel)> early = [];
        private IConnection? server;

        public IConnection Visitor => visitor;

        /// <summary>The honest server has answered the visitor's sign-in, and the line is the stranger's to use.</summary>
        public bool IsSignedIn { get; private set; }

        /// <summary>What the honest server said on this line after the sign-in, the stranger's own requests answered.</summary>
        public List<Message> Heard { get; } = [];

        /// <summary>Why the honest server hung up on the line, if it did.</summary>
        public CloseReason? EndedBy { get; private set; }

        /// <summary>Says something on the line in the visitor's name, as the honest server will read it.</summary>
        public void Say(Message message) => server?.Send(RawPeer.Frame(message), Channel.Reliable);

        /// <summary>Passes on what the visitor sends, until the sign-in: from then on the line is the stranger's alone.</summary>
        public void FromVisitor(ReadOnlySpan<byte> packet, Channel channel)
        {
            if (IsSignedIn)
                return;
            if (server is null)
                early.Enqueue((packet.ToArray(), channel));
            else
                server.Send(packet, channel);
        }

        public void Step()
        {
            upstream.Poll(this);
            upstream.Flush();
        }

        public void Dispose() => upstream.Dispose();

        void ITransportHandler.Opened(IConnection connection)
        {
            server = connection;
            while (early.TryDequeue(out var packet))
                server.Send(packet.Packet, packet.Channel);
        }

        void ITransportHandler.Received(IConnection connection, ReadOnlySpan<byte> packet, Channel channel, double arrivedAt)
        {
            visitor.Send(packet, channel);
            if (channel != Channel.Reliable)
                return;
            heard.Add(packet);
            while (heard.Take() is { } message)
            {
                if (IsSignedIn)
                    Heard.Add(message);
                IsSignedIn |= message is SignedIn;
            }
        }

        void ITransportHandler.Closed(IConnection? connection, CloseReason reason)
        {
            EndedBy = reason;
            visitor.Close(reason);
        }
    }
}
