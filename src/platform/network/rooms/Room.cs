using Hurlbat.Protocol;

namespace Hurlbat.Platform.Network;

/// <summary>The room that this peer is in.</summary>
public sealed class Room
{
    private readonly List<NetPlayer> players = [];

    internal Room(string lobby, RoomEntered entered)
    {
        Lobby = lobby;
        Name = entered.Name;
        MaxPlayers = entered.Options.MaxPlayers;
        Access = new RoomAccess(entered.Options.IsVisible, entered.Options.IsOpen);
        for (var i = 0; i < entered.Players.Length; i++)
            Add(entered.Players[i], entered.Identities[i]);
        LocalPlayer = players[^1];
    }

    public string Lobby { get; }
    public string Name { get; }
    public int MaxPlayers { get; }
    public bool IsVisible => Access.IsVisible;
    public bool IsOpen => Access.IsOpen;

    /// <summary>Everybody here, the local player included, in order of entry.</summary>
    public IReadOnlyList<NetPlayer> Players => players;

    public int PlayerCount => players.Count;
    public NetPlayer LocalPlayer { get; }

    /// <summary>Whoever has been here longest.</summary>
    public NetPlayer Master => players[0];

    internal RoomAccess Access { get; set; }

    internal NetPlayer? Find(ushort number)
    {
        foreach (var player in players)
        {
            if (player.Number == number)
                return player;
        }
        return null;
    }

    /// <summary>Whether a newcomer fits, as the server would have let it in. What it says beyond that is not believed.</summary>
    internal bool Admits(ushort number) =>
        players.Count < MaxPlayers && Find(number) is null;

    internal NetPlayer Add(ushort number, string identity)
    {
        players.Add(new NetPlayer(this, number, identity));
        return players[^1];
    }

    internal void Remove(NetPlayer player)
    {
        player.IsPresent = false;
        players.Remove(player);
    }

    internal void Abandon() => players.ForEach(player => player.IsPresent = false);
}
