namespace Hurlbat.Server;

/// <summary>Moves peers into and out of lobbies and rooms. Either kind lasts as long as somebody is in it.</summary>
internal sealed class RoomDirectory(ServerOptions options, ServerLog log)
{
    private readonly Dictionary<string, Lobby> lobbies = [];
    private readonly List<Room> rooms = [];
    private int lastUnnamed;

    public int RoomCount => rooms.Count;

    public void Handle(Peer peer, Message message, double now)
    {
        switch (message)
        {
            case JoinLobby join:
                JoinLobby(peer, join.Lobby);
                break;
            case CreateRoom create when Create(peer, create, now) is { } refusal:
                Refuse(peer, create.Ticket, create.Name, refusal);
                break;
            case JoinRoom join when Join(peer, join) is { } refusal:
                Refuse(peer, join.Ticket, join.Name, refusal);
                break;
            case LeaveRoom:
                Leave(peer);
                break;
            case ShowRoomPage turn when peer.Lobby is { } lobby:
                lobby.Turn(peer, turn);
                break;
        }
    }

    /// <summary>Takes a peer out of its room and its lobby.</summary>
    public void Remove(Peer peer)
    {
        Leave(peer);
        if (peer.Lobby is not { } lobby)
            return;
        peer.Lobby = null;
        lobby.Remove(peer);
        if (lobby.MemberCount == 0)
            lobbies.Remove(lobby.Name);
    }

    /// <summary>The creators of rooms that nobody else has ever entered, and in which nothing has happened for too long.</summary>
    public List<Peer> IdleHolders(double now) =>
        [.. rooms.Where(room => !room.WasShared && now > room.LastHeard + options.SecondsToKeepAnIdleRoom)
            .Select(room => room.Master)];

    public void RelayPoses(double now)
    {
        foreach (var room in rooms)
            room.RelayPoses(now);
    }

    public void SendChangedLists(double now)
    {
        foreach (var lobby in lobbies.Values)
            lobby.SendChanges(now);
    }

    private void JoinLobby(Peer peer, string name)
    {
        Remove(peer);
        if (!lobbies.TryGetValue(name, out var lobby))
            lobbies[name] = lobby = new Lobby(name);
        peer.Lobby = lobby;
        lobby.Add(peer);
    }

    private RoomRefusal? Create(Peer peer, CreateRoom request, double now)
    {
        if (peer is not { Lobby: { } lobby, Room: null })
            return RoomRefusal.NotReady;
        var name = request.Name ?? MakeUpName(lobby);
        if (IsTaken(lobby, name))
            return RoomRefusal.NameTaken;
        if (rooms.Count >= options.MaxRooms || lobby.Rooms.Count >= options.MaxRoomsPerLobby || HoldsEnough(peer))
            return RoomRefusal.TooManyRooms;

        var room = new Room(lobby, name, request.Options, options.MaxObjectsPerRoom) { LastHeard = now };
        rooms.Add(room);
        lobby.Rooms.Add(name, room);
        room.Add(peer, request.Ticket);
        log.Write($"{peer} created {room}");
        return null;
    }

    private RoomRefusal? Join(Peer peer, JoinRoom request)
    {
        if (peer is not { Lobby: { } lobby, Room: null })
            return RoomRefusal.NotReady;
        if (!lobby.Rooms.TryGetValue(request.Name, out var room))
            return RoomRefusal.NoSuchRoom;
        if (!room.Options.IsOpen)
            return RoomRefusal.Closed;
        if (room.PlayerCount >= room.Options.MaxPlayers)
            return RoomRefusal.Full;
        room.Add(peer, request.Ticket);
        room.WasShared = true;
        log.Write($"{peer} joined {room}");
        return null;
    }

    private void Leave(Peer peer)
    {
        if (peer.Room is not { } room)
            return;
        room.Remove(peer);
        log.Write($"{peer} left {room}");
        if (room.PlayerCount > 0)
            return;
        rooms.Remove(room);
        peer.Lobby!.Rooms.Remove(room.Name);
    }

    /// <summary>Its machine, or the network around it, is the master of as many rooms as one may be.</summary>
    private bool HoldsEnough(Peer peer)
    {
        var address = peer.Connection.Remote.Address;
        if (Sources.IsThisMachine(address))
            return false;
        var (machine, network) = (Sources.Machine(address), Sources.Network(address));
        var masters = rooms.Select(room => room.Master.Connection.Remote.Address).ToList();
        return masters.Count(master => Sources.Machine(master).Equals(machine)) >= options.MaxRoomsPerAddress
            || masters.Count(master => Sources.Network(master) == network) >= options.MaxRoomsPerNetwork;
    }

    private void Refuse(Peer peer, int ticket, string? name, RoomRefusal reason)
    {
        peer.Send(new RoomRefused(ticket, reason));
        log.WriteSparingly($"Refused {peer} the room \"{name}\": {reason}");
    }

    private string MakeUpName(Lobby lobby)
    {
        string name;
        do
            name = $"Battle {lastUnnamed = lastUnnamed % 9999 + 1}";
        while (IsTaken(lobby, name));
        return name;
    }

    /// <summary>A room of the lobby has that name, or one that looks like it.</summary>
    private static bool IsTaken(Lobby lobby, string name)
    {
        var skeleton = TypedName.Skeleton(name);
        return lobby.Rooms.ContainsKey(name) || lobby.Rooms.Values.Any(room => room.Skeleton == skeleton);
    }
}
