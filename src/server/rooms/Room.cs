namespace Hurlbat.Server;

/// <summary>The players of one match and the objects they have made. Everything reliable reaches them in one order.</summary>
/// <param name="timing">How long a room counts as played, and how long it is kept idle.</param>
internal sealed partial class Room(Lobby lobby, string name, RoomOptions options, int maxObjects, ServerOptions timing)
{
    private readonly List<Peer> players = [];
    private readonly OrderedDictionary<int, SpawnObject> objects = [];
    private ushort lastNumber;

    /// <summary>The first to enter, who made the room, while they are in it. Once they leave the lobby names nobody.</summary>
    private Peer? creator;
    private bool isNew = true;

    public string Name => name;

    /// <summary>What its name looks like; no two rooms of a lobby look alike.</summary>
    public string Skeleton { get; } = TypedName.Skeleton(name);
    public RoomOptions Options { get; private set; } = options;
    public int PlayerCount => players.Count;
    /// <summary>Its row in the list, with the master's round trip as the server has timed it.</summary>
    public RoomListing Listing =>
        new(name, players.Count, Options with { Properties = Options.Properties with { Ping = ListedPing } });

    /// <summary>Whoever has been here longest.</summary>
    public Peer Master => players[0];

    public void Add(Peer peer, int ticket)
    {
        if (isNew)
            (creator, isNew) = (peer, false);
        peer.Number = NextNumber();
        peer.Room = this;
        players.Add(peer);
        lobby.HasChanged = true;
        SendToOthers(peer, new PlayerEntered(peer.Number, IdentityOf(peer)));
        peer.Send(new RoomEntered(
            ticket, name, Options, [.. players.Select(player => player.Number)], [.. players.Select(IdentityOf)]));
        foreach (var spawn in objects.Values)
            peer.Send(AtLatestPose(spawn));
    }

    public void Remove(Peer peer)
    {
        var wasMaster = players.Count > 0 && Master == peer;
        players.Remove(peer);
        if (peer == creator)
            (creator, Options) = (null, Options with { Properties = Options.Properties with { Creator = RoomProperties.NoCreator } });
        if (wasMaster && players.Count > 0)
            ForgetRoundTrip();
        ForgetPoses(peer);
        peer.Room = null;
        lobby.HasChanged = true;
        foreach (var view in objects.Keys.Where(view => Owns(peer, view)).ToArray())
            Forget(view);
        SendToOthers(peer, new PlayerLeft(peer.Number));
    }

    /// <summary>The result says why the message was turned down, if it was.</summary>
    public string? Handle(Peer sender, Message message) => message switch
    {
        Call call => Relay(sender, call),
        SpawnObject spawn => Spawn(sender, spawn),
        RemoveObject removal => Remove(sender, removal),
        _ => SetAccess(sender, (RoomAccess)message),
    };

    public override string ToString() => $"\"{name}\" in {lobby.Name} ({players.Count}/{Options.MaxPlayers})";

    /// <summary>Who the peer has proved to be: the word that the others match its records by.</summary>
    private static string IdentityOf(Peer peer) => peer.Identity ?? "";

    private static bool Owns(Peer peer, int view) => ViewId.Owner(view) == peer.Number;

    private string? Relay(Peer sender, Call call)
    {
        var stamped = call with { Player = sender.Number };
        if (call.Target == CallTarget.Others)
        {
            SendToOthers(sender, stamped);
        }
        else if ((call.Target == CallTarget.Master ? Master : Find(call.Player)) is { } receiver && receiver != sender)
        {
            receiver.Send(stamped);
        }
        else
        {
            return "it is addressed to nobody else here";
        }
        return null;
    }

    private string? Spawn(Peer sender, SpawnObject spawn)
    {
        if (!Owns(sender, spawn.View) || objects.ContainsKey(spawn.View))
            return "that id is not its to use";
        if (sender.IsMaster && objects.Count >= maxObjects)
        {
            sender.Send(new SpawnRefused(spawn.View));
            return "the room is full of objects";
        }
        if (!sender.IsMaster && objects.Keys.Any(view => Owns(sender, view)))
            return "only the master owns more than one object";
        objects.Add(spawn.View, spawn with { ByMaster = sender.IsMaster });
        SendToOthers(sender, objects[spawn.View]);
        return null;
    }

    private string? Remove(Peer sender, RemoveObject removal)
    {
        if (!Owns(sender, removal.View) || !Forget(removal.View))
            return "it owns no such object";
        SendToOthers(sender, removal);
        return null;
    }

    private string? SetAccess(Peer sender, RoomAccess access)
    {
        if (!sender.IsMaster)
            return "it is not the master";
        Options = Options with { IsVisible = access.IsVisible, IsOpen = access.IsOpen };
        lobby.HasChanged = true;
        SendToOthers(sender, access);
        return null;
    }

    private bool Forget(int view)
    {
        ForgetPoses(view);
        return objects.Remove(view);
    }

    private void SendToOthers(Peer sender, Message message)
    {
        var bytes = MessageCodec.Encode(message);
        foreach (var player in players)
        {
            if (player != sender)
                player.Outbox.AddEncoded(bytes);
        }
    }

    private Peer? Find(ushort number) => players.Find(player => player.Number == number);

    private ushort NextNumber()
    {
        do
            lastNumber = (ushort)(lastNumber % short.MaxValue + 1);
        while (Find(lastNumber) is not null);
        return lastNumber;
    }
}
