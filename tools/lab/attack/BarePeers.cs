using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>Peers with no game behind them, which say what an attack tells them to, and what they heard back.</summary>
internal sealed class BarePeers : IDisposable
{
    private readonly IPEndPoint server;
    private readonly List<BareClient> clients = [];
    private readonly Dictionary<BareClient, UdpTransport> transports = [];
    private readonly Dictionary<BareClient, IPAddress?> sources = [];

    public BarePeers(IPEndPoint server) => this.server = server;

    public IReadOnlyList<BareClient> Clients => clients;

    /// <summary>Everything each has received, in order.</summary>
    public Dictionary<BareClient, List<Message>> Heard { get; } = [];

    /// <param name="from">The address to send from; by default the server's own loopback address.</param>
    public BareClient Add(IPAddress? from = null)
    {
        var transport = UdpTransport.Connect(server, from);
        var client = new BareClient(transport);
        transports[client] = transport;
        Heard[client] = [];
        client.MessageReceived += message => Heard[client].Add(message);
        clients.Add(client);
        sources[client] = from;
        return client;
    }

    /// <summary>Adds that many, and waits until each is admitted or turned away.</summary>
    public List<BareClient> Connect(int count, IPAddress? from = null, double seconds = 20)
    {
        var added = Enumerable.Range(0, count).Select(_ => Add(from)).ToList();
        Until(() => added.All(client => client.Session.IsAdmitted || client.EndedBy is not null), seconds);
        return added;
    }

    /// <summary>What the client has received so far, headers included.</summary>
    public long BytesReceived(BareClient client) => transports[client].BytesReceived;

    /// <summary>Adds one, signed in with a key of its own, and waits until the server has answered the sign-in.</summary>
    public BareClient SignedIn()
    {
        var client = Add();
        Until(() => client.IsReady || client.EndedBy is not null, 20);
        client.SignIn(PlayerKey.Create());
        Until(() => Heard[client].OfType<SignedIn>().Any() || client.EndedBy is not null, 10);
        return client;
    }

    /// <summary>The port that it sends from.</summary>
    public int Port(BareClient client) => transports[client].Port;

    /// <summary>The address it was asked to send from, if any.</summary>
    public IPAddress? Source(BareClient client) => sources.GetValueOrDefault(client);

    public void Step() => clients.ForEach(client => client.Step());

    /// <summary>Polls every client until it holds or the seconds are up, and says whether it held.</summary>
    public bool Until(Func<bool> done, double seconds)
    {
        var deadline = UdpTransport.SteadyTime + seconds;
        while (!done())
        {
            if (UdpTransport.SteadyTime > deadline)
                return false;
            Step();
            Thread.Sleep(1);
        }
        return true;
    }

    /// <summary>The answer to a request with that ticket, once it has come: the room, or why not.</summary>
    public Message? AnswerTo(BareClient client, int ticket) => Heard[client].LastOrDefault(message =>
        message is RoomEntered entered && entered.Ticket == ticket || message is RoomRefused refused && refused.Ticket == ticket);

    /// <summary>Asks for a room in a lobby, and waits for the answer. Null if none came.</summary>
    public Message? CreateRoom(BareClient client, string lobby, string name, RoomOptions options)
    {
        var ticket = Heard[client].Count + 1;
        client.Send(new JoinLobby(lobby));
        client.Send(new CreateRoom(ticket, name, options));
        Until(() => AnswerTo(client, ticket) is not null || client.EndedBy is not null, 10);
        return AnswerTo(client, ticket);
    }

    public void Dispose() => clients.ForEach(client => client.Dispose());
}
