namespace Hurlbat.Server;

/// <summary>
/// The rooms of one mode, and the peers who are in them or choosing among them. Each peer that chooses watches one page of
/// the list, and hears of that page's changes at most once a second, so that rooms that come and go cost little.
/// </summary>
internal sealed class Lobby(string name)
{
    /// <summary>Seconds between two sendings of changes.</summary>
    public const double ChangesInterval = 1;

    /// <summary>Rooms of one network that a page shows while there are others to show.</summary>
    public const int RoomsOfOneNetworkOnAPage = 2;

    private readonly Dictionary<Peer, Page> members = [];
    private double nextChanges;

    public string Name => name;
    public OrderedDictionary<string, Room> Rooms { get; } = [];
    public int MemberCount => members.Count;

    /// <summary>Somebody outside a room looks at the list.</summary>
    public bool HasBrowsers => members.Keys.Any(peer => peer.Room is null);

    /// <summary>The list is no longer the one that the peers were sent.</summary>
    public bool HasChanged { get; set; }

    /// <summary>Takes the peer in, and sends it the first page.</summary>
    public void Add(Peer peer, double now)
    {
        members[peer] = new Page(0, 0);
        Send(peer, members[peer], Listed(now));
    }

    public void Remove(Peer peer) => members.Remove(peer);

    /// <summary>Turns the peer to another page, and sends it that page whole.</summary>
    public void Turn(Peer peer, ShowRoomPage request, double now)
    {
        members[peer] = new Page(request.Ticket, request.Page);
        Send(peer, members[peer], Listed(now));
    }

    /// <summary>
    /// Tells the peers outside a room what has changed on their pages, if it is time. Rooms also move in the list as they
    /// begin or stand too long, so it is looked at once a second even when nothing has been said.
    /// </summary>
    public void SendChanges(double now)
    {
        if (now < nextChanges || Rooms.Count == 0 && !HasChanged)
            return;
        (HasChanged, nextChanges) = (false, now + ChangesInterval);
        var listed = Listed(now);
        foreach (var (peer, page) in members)
        {
            if (peer.Room is null)
                Send(peer, page, listed);
        }
    }

    /// <summary>
    /// The visible rooms in the order the browser shows them: those that can be joined first, of them those whose match has
    /// begun or that hold others, then those that may yet begin, and of each the nearest first, so that the first page holds
    /// the best a quick match can find; rooms of equal standing, oldest first. No page shows more than two rooms of one
    /// network while there are others to show, so that one stranger's rooms cannot fill the first page.
    /// </summary>
    private RoomListing[] Listed(double now)
    {
        var left = Rooms.Values.Where(room => room.Options.IsVisible)
            .OrderBy(room => room.Standing(now)).ThenBy(room => room.ListedPing).ToList();
        var listed = new List<RoomListing>(left.Count);
        var onPage = new Dictionary<UInt128, int>();
        while (left.Count > 0)
        {
            onPage.Clear();
            var page = left.Where(room => onPage.TryAdd(NetworkOf(room), 0) || ++onPage[NetworkOf(room)] < RoomsOfOneNetworkOnAPage)
                .Take(Limits.RoomsPerPage).ToList();
            // Only one network's rooms are left to fill the page: they go on in order.
            if (page.Count < Limits.RoomsPerPage)
                page = [.. page, .. left.Except(page).Take(Limits.RoomsPerPage - page.Count)];
            listed.AddRange(page.Select(room => room.Listing));
            left.RemoveAll(page.Contains);
        }
        return [.. listed];
    }

    private static UInt128 NetworkOf(Room room) => Sources.Network(room.Master.Address);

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
