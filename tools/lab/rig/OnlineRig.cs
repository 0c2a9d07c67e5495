using System.Net;
using Hurlbat.Protocol;
using Hurlbat.Server;

namespace Hurlbat.Lab.Rig;

/// <summary>
/// The real room server and any number of real apps in one process, joined by in-memory lines and stepped together on
/// a manual clock. An error logged by any of them is thrown at the end of that frame.
/// </summary>
/// <remarks>
/// Given a server of its own elsewhere, the rig's apps play on that one over UDP instead, and the frames keep to the wall
/// clock.
/// </remarks>
public sealed class OnlineRig : IDisposable
{
    public const float FrameTime = 1f / 30;

    private readonly MemoryNetwork network;
    private ServerOptions serverOptions;
    private readonly List<RigPlayer> players = [];
    private readonly List<BareClient> bareClients = [];
    private readonly List<string> errors = [];
    private readonly int seed;
    private readonly ServerAddress? elsewhere;
    private readonly Dictionary<RigPlayer, UdpDialer> dialers = [];
    private uint playersAdded;
    private double due = UdpTransport.SteadyTime;

    /// <param name="elsewhere">A server that runs apart from the rig, which the apps are to play on instead.</param>
    public OnlineRig(int seed = 1, ServerOptions? server = null, ServerAddress? elsewhere = null)
    {
        this.seed = seed;
        this.elsewhere = elsewhere;
        network = new MemoryNetwork(seed);
        if (elsewhere is not null)
        {
            serverOptions = new();
            return;
        }
        // A server that starts again is the same server, with the same key: its folder's, or one of the rig's.
        serverOptions = (server ?? new()) with
        {
            Key = server?.Key ?? (server?.DataFolder is null ? ServerKey.Create() : null),
            SettlesServices = true,
            Log = ServerLines.Add,
            Faulted = e => Fail($"Server: {e}"),
        };
        StartServer();
    }

    /// <summary>Null while it is stopped, and where the rig plays on a server elsewhere.</summary>
    public RoomServer? Server { get; private set; }

    public List<string> ServerLines { get; } = [];
    public IReadOnlyList<RigPlayer> Players => players;
    public double Now => network.Now;

    /// <summary>
    /// Starts one more app. Its way to the server, its log and its seed are the rig's; the rest is the caller's.
    /// </summary>
    /// <param name="from">The address it comes from; by default the rig's own loopback address.</param>
    public RigPlayer AddPlayer(AppOptions? options = null, IPAddress? from = null)
    {
        var number = ++playersAdded;
        var log = new Log();
        log.Failed += error => Fail($"App {number}: {error}");
        options = (options ?? new()) with { Log = log, Seed = (ulong)seed << 16 | number };
        if (elsewhere is not null)
        {
            // A machine that cannot make a line there has failed, whatever the game makes of it.
            var dialer = new UdpDialer(elsewhere, log: error => Fail($"App {number}: {error}"));
            players.Add(new RigPlayer(options with { Server = dialer }, line: null));
            dialers[players[^1]] = dialer;
            return players[^1];
        }
        var line = network.AddLine();
        line.Source = from ?? line.Source;
        players.Add(new RigPlayer(options with { Server = line }, line));
        return players[^1];
    }

    /// <summary>A line with nothing on it yet.</summary>
    public MemoryLine AddLine() => network.AddLine();

    /// <summary>Connects a peer that speaks the protocol by hand, and waits until it is admitted or turned away.</summary>
    /// <param name="from">Its address as the server sees it; this machine's by default.</param>
    /// <param name="through">Stands between the client and its line, to see or change what passes.</param>
    /// <param name="delay">Seconds that its packets take, each way.</param>
    /// <param name="shape">Makes its line as slow or as lossy as wanted.</param>
    public BareClient AddBareClient(
        string version = Versions.Game, IPAddress? from = null, Func<ITransport, ITransport>? through = null, double delay = 0,
        Action<MemoryLine>? shape = null)
    {
        var line = AddLine();
        (line.Source, line.Delay) = (from ?? line.Source, delay);
        shape?.Invoke(line);
        var client = new BareClient(through?.Invoke(line.Dial()) ?? line.Dial(), version);
        bareClients.Add(client);
        RunUntil(() => client.IsReady || client.EndedBy is not null);
        return client;
    }

    /// <summary>Ends an app as its player would, saying goodbye to the server.</summary>
    public void Quit(RigPlayer player)
    {
        players.Remove(player);
        player.App.Dispose();
        if (dialers.Remove(player, out var dialer))
            dialer.Dispose();
    }

    /// <summary>Ends an app as a crash would; the server finds out by the silence.</summary>
    public void Kill(RigPlayer player)
    {
        player.Line.Cut();
        Quit(player);
    }

    /// <param name="key">A key other than the one it had, as if another server had taken its address.</param>
    public void StartServer(ServerKey? key = null)
    {
        if (elsewhere is not null)
            throw new InvalidOperationException($"The rig plays on the server at {elsewhere}, which it does not run.");
        serverOptions = key is null ? serverOptions : serverOptions with { Key = key };
        Server ??= new RoomServer(network.Listen(), serverOptions);
    }

    /// <summary>Stops the real server, and gives its end of the network to a stand-in that the caller runs.</summary>
    public ITransport ListenInstead()
    {
        StopServer();
        return network.Listen();
    }

    public void StopServer()
    {
        Server?.Dispose();
        Server = null;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            KeepToTheWallClock();
            network.Advance(FrameTime);
            Server?.Step();
            foreach (var player in players)
                player.Step(FrameTime);
            foreach (var client in bareClients)
                client.Step();
            Server?.Step();
            ThrowErrors();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <exception cref="TimeoutException">It still does not hold after that many seconds.</exception>
    public void RunUntil(Func<bool> done, float seconds = 10)
    {
        var deadline = Now + seconds;
        while (!done())
        {
            if (Now > deadline)
                throw new TimeoutException($"Still waiting after {seconds} s.");
            Step();
        }
    }

    /// <summary>Takes a player as far as the lobby scene would: connected, and in a lobby.</summary>
    public void EnterLobby(RigPlayer player, string lobby)
    {
        player.Network.Connect(Versions.Game, NetTemplates.All);
        RunUntil(() => player.Network.IsConnected);
        player.Network.JoinLobby(lobby);
        RunUntil(() => player.Network.Lobby == lobby);
    }

    /// <summary>Makes a player the master of a new room, as yet invisible.</summary>
    public void CreateRoom(RigPlayer player, string lobby, string room, int maxPlayers = Limits.PlayersInRoom)
    {
        EnterLobby(player, lobby);
        player.Network.CreateRoom(room, new RoomOptions(maxPlayers, new RoomProperties(player.Network.Ping, "Host")));
        RunUntil(() => player.Network.InRoom);
    }

    public void JoinRoom(RigPlayer player, string lobby, string room)
    {
        EnterLobby(player, lobby);
        player.Network.JoinRoom(room);
        RunUntil(() => player.Network.InRoom);
    }

    public void Dispose()
    {
        while (players.Count > 0)
            Quit(players[^1]);
        StopServer();
        ThrowErrors();
    }

    /// <summary>On a server elsewhere, a frame takes as long as it says; a late one is not made up for with a burst.</summary>
    private void KeepToTheWallClock()
    {
        if (elsewhere is null)
            return;
        due = Math.Max(due + FrameTime, UdpTransport.SteadyTime - FrameTime);
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, due - UdpTransport.SteadyTime)));
    }

    /// <summary>From any thread.</summary>
    private void Fail(string error)
    {
        lock (errors)
            errors.Add(error);
    }

    private void ThrowErrors()
    {
        string found;
        lock (errors)
        {
            if (errors.Count == 0)
                return;
            found = string.Join('\n', errors);
            errors.Clear();
        }
        throw new InvalidOperationException(found);
    }
}
