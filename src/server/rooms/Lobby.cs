namespace Hurlbat.Server;

/// <summary>
/// The rooms of one mode, and the peers who are in them or choosing among them. Each peer that chooses watches one page of
/// the list, and hears of that page's changes at most once a second, so that rooms that come and go cost little.
/// </summary>
internal sealed class Lobby(string name)
{
    /// <summary>Seconds between two sendings of changes.</summary>
    public const double ChangesInterval = 1;

    private readonly Dictionary<Peer, Page> members = [];
    private double nextChanges;

    public string Name => name;
    public OrderedDictionary<string, Room> Rooms { get; } = [];
    public int MemberCount => members.Count;

    /// <summary>The list is no longer the one that the peers were sent.</summary>
    public bool HasChanged { get; set; }

    /// <summary>Takes the peer in, and sends it the first page.</summary>
    public void Add(Peer peer)
    {
        members[peer] = new Page(0, 0);
        Send(peer, members[peer], Listed());
    }

    public void Remove(Peer peer) => members.Remove(peer);

    /// <summary>Turns the peer to another page, and sends it that page whole.</summary>
    public void Turn(Peer peer, ShowRoomPage request)
    {
        members[peer] = new Page(request.Ticket, request.Page);
        Send(peer, members[peer], Listed());
    }

    /// <summary>Tells the peers outside a room what has changed on their pages, if it is time.</summary>
    public void SendChanges(double now)
    {
        if (!HasChanged || now < nextChanges)
            return;
        (HasChanged, nextChanges) = (false, now + ChangesInterval);
        var listed = Listed();
        foreach (var (peer, page) in members)
        {
            if (peer.Room is null)
                Send(peer, page, listed);
        }
    }

    /// <summary>
    /// The visible rooms in the order the browser shows them: those that can be joined first, the nearest of them first,
    /// so that the first page holds the best a quick match can find; rooms of equal standing, oldest first.
    /// </summary>
    private RoomListing[] Listed() =>
        [.. Rooms.Values.Where(room => room.Options.IsVisible).Select(room => room.Listing)
            .OrderBy(room => !room.CanBeJoined).ThenBy(room => room.Options.Properties.Ping)];

    private void Send(Peer peer, Page page, RoomListing[] listed)
    {
        if (page.Changes(listed) is { } changes)
            peer.Send(new RoomList(name, page.Ticket, page.Number, listed.Length, changes));
    }

    /// <summary>What a peer was last told of the page it watches.</summary>
    private sealed class Page(int ticket, int number)
    {
        private readonly RoomListing?[] sent = new RoomListing?[Limits.RoomsPerPage];
        private int sentCount = -1;

        public int Ticket => ticket;
        public int Number => number;

        /// <summary>The places that differ from what was sent, which are then taken as sent; null when nothing does.</summary>
        public RoomSlot[]? Changes(RoomListing[] listed)
        {
            var changes = new List<RoomSlot>();
            var first = (long)number * Limits.RoomsPerPage;
            for (var place = 0; place < Limits.RoomsPerPage; place++)
            {
                var room = first + place < listed.Length ? listed[first + place] : null;
                if (room is not null && room != sent[place])
                    changes.Add(new RoomSlot(place, room));
                sent[place] = room;
            }
            if (changes.Count == 0 && sentCount == listed.Length)
                return null;
            sentCount = listed.Length;
            return [.. changes];
        }
    }
}
