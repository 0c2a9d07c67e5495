namespace Hurlbat.Platform.Network;

/// <summary>One peer's stay in a room. A peer that leaves and comes back is a new player.</summary>
public sealed class NetPlayer
{
    private readonly Room room;

    internal NetPlayer(Room room, ushort number, string identity)
    {
        this.room = room;
        Number = number;
        Identity = identity;
    }

    /// <summary>The same on every peer.</summary>
    public ushort Number { get; }

    /// <summary>
    /// Who the server found this player to be when it signed in: the same for a profile on every visit, and for no other.
    /// Empty for a peer that has not signed in, which therefore is nobody.
    /// </summary>
    public string Identity { get; }

    public bool IsLocal => room.LocalPlayer == this;

    /// <summary>False once this player, or the local one, has left the room.</summary>
    public bool IsPresent { get; internal set; } = true;

    public bool IsMaster => IsPresent && room.Master == this;

    public override string ToString() => $"player {Number}";
}
