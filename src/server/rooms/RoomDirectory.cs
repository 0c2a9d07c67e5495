namespace Hurlbat.Server;

/// <summary>Moves peers into and out of lobbies and rooms. Either kind lasts as long as somebody is in it.</summary>
/// <param name="drop">Ends a peer's connection, and takes it out of its room and lobby.</param>
internal sealed class RoomDirectory(ServerOptions options, ServerLog log, Action<Peer, CloseReason> drop)
{
    private readonly Dictionary<string, Lobby> lobbies = [];
    private readonly List<Room> rooms = [];

    /// <summary>Rooms count for the machine and the network of their master.</summary>
    private readonly Shares<Room> masters =
        new(options.MaxRoomsPerAddress, options.MaxRoomsPerNetwork, options.MaxRoomsPerBlock, options.Exempt, room => room.Master.Address);

    private int lastUnnamed;

    public int RoomCount => rooms.Count;

    public void Handle(Peer peer, Message message, double now)
    {
        switch (message)
        {
            case JoinLobby join:
                JoinLobby(peer, join.Lobby, now);
                break;
            case CreateRoom create when Create(peer, create, now) is { } refusal:
                Refuse(peer, create.Ticket, create.Name, refusal);
                break;
            case JoinRoom join when Join(peer, join, now) is { } refusal:
                Refuse(peer, join.Ticket, join.Name, refusal);
                break;
            case LeaveRoom:
                Leave(peer);
                break;
            case ShowRoomPage turn when peer.Lobby is { } lobby:
                lobby.Turn(peer, turn, now);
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

    /// <summary>The rooms in which nothing has happened for too long.</summary>
    public List<Room> IdleRooms(double now) => [.. rooms.Where(room => room.IsIdle(now))];

    public void RelayPoses(double now)
    {
        foreach (var room in rooms)
            room.RelayPoses(now);
    }

    /// <summary>
    /// Times the way to the master of each listed room as soon as it is listed, and then now and then while somebody looks
    /// at its lobby's list.
    /// </summary>
    public void ProbeMasters(double now)
    {
        foreach (var lobby in lobbies.Values)
        {
            var isLookedAt = lobby.HasBrowsers;
            foreach (var room in lobby.Rooms.Values.Where(room => room.Options.IsVisible && (isLookedAt || !room.IsTimed)))
                room.Probe(now);
        }
    }

    public void SendChangedLists(double now)
    {
        foreach (var lobby in lobbies.Values)
            lobby.SendChanges(now);
    }

    private void JoinLobby(Peer peer, string name, double now)
    {
        Remove(peer);
        if (!lobbies.TryGetValue(name, out var lobby))
            lobbies[name] = lobby = new Lobby(name);
        peer.Lobby = lobby;
        lobby.Add(peer, now);
    }

    private RoomRefusal? Create(Peer peer, CreateRoom request, double now)
    {
        if (peer is not { Lobby: { } lobby, Room: null })
            return RoomRefusal.NotReady;
        var name = request.Name ?? MakeUpName(lobby);
        if (IsTaken(lobby, name))
            return RoomRefusal.NameTaken;
        if (masters.HoldsEnough(rooms, peer.Address) || !MakeRoom(lobby, peer, now))
            return RoomRefusal.TooManyRooms;

        var room = new Room(lobby, name, request.Options, options.MaxObjectsPerRoom, options) { CreatedAt = now };
        rooms.Add(room);
        lobby.Rooms.Add(name, room);
        room.Add(peer, request.Ticket);
        room.Acted(peer, now);
        log.Write($"{peer} created {room}");
        return null;
    }

    /// <summary>
    /// Whether there is a place for one more room in the lobby and on the server, once a room has given way if need be: a
    /// lonely one first, and otherwise the longest idle of the network that is master of most, if the newcomer's is master
    /// of at least two fewer. A room that is being played never gives way, so a full server refuses the newcomer instead.
    /// </summary>
    private bool MakeRoom(Lobby lobby, Peer creator, double now)
    {
        var isLobbyFull = lobby.Rooms.Count >= options.MaxRoomsPerLobby;
        if (!isLobbyFull && rooms.Count < options.MaxRooms)
            return true;
        var candidates = (isLobbyFull ? (IEnumerable<Room>)lobby.Rooms.Values : rooms).Where(room => !room.IsPlayed(now)).ToList();
        var leaving = candidates.Where(room => room.IsLonely(now)).MinBy(room => room.LastHeard)
            ?? masters.OfTheRichest(candidates, creator.Address).MinBy(room => room.LastHeard);
        if (leaving is null)
            return false;
        log.Write($"{leaving} gave way to a room of {creator}");
        foreach (var player in leaving.Players.ToArray())
            drop(player, CloseReason.ServerFull);
        return true;
    }

    private RoomRefusal? Join(Peer peer, JoinRoom request, double now)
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
        room.Acted(peer, now);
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
