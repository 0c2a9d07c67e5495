namespace Hurlbat.Server;

/// <summary>The rooms of one mode, and the peers who are in them or choosing among them.</summary>
internal sealed class Lobby(string name)
{
    public string Name => name;
    public OrderedDictionary<string, Room> Rooms { get; } = [];
    public List<Peer> Peers { get; } = [];

    /// <summary>The list is no longer the one that the peers were sent.</summary>
    public bool HasChanged { get; set; }

    /// <summary>The visible rooms, oldest first; when there are too many, those with space come before the rest.</summary>
    public RoomList List()
    {
        var visible = Rooms.Values.Where(room => room.Options.IsVisible).Select(room => room.Listing).ToArray();
        if (visible.Length > Limits.ListedRooms)
            visible = [.. visible.OrderBy(room => !room.CanBeJoined).Take(Limits.ListedRooms)];
        return new RoomList(name, visible);
    }

    public void SendListIfChanged()
    {
        if (!HasChanged)
            return;
        HasChanged = false;
        var list = MessageCodec.Encode(List());
        foreach (var peer in Peers)
        {
            if (peer.Room is null)
                peer.Outbox.AddEncoded(list);
        }
    }
}
