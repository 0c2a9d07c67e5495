using System.Net;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Load;

/// <summary>One room of honest players, and the account of what they sent each other.</summary>
internal sealed class LoadRoom : IDisposable
{
    private readonly LoadPlayer[] players;

    /// <param name="forwarder">A bare forwarder that is to move the same datagrams, if any.</param>
    public LoadRoom(string name, int size, IPEndPoint server, int seed, IPEndPoint? forwarder = null)
    {
        Name = name;
        var random = new Random(seed);
        // Each room plays from a network of its own and each player from an address of its own, as strangers would.
        players =
        [
            .. Enumerable.Range(0, size).Select(seat =>
                new LoadPlayer(this, server, new IPAddress([127, 30, (byte)seed, (byte)(seat + 1)]), random, forwarder)
                {
                    IsProbe = seat < 2,
                }),
        ];
    }

    public string Name { get; }
    public int Size => players.Length;
    public LoadPlayer Master => players[0];
    public LoadPlayer Guest => players[1];
    public bool IsSeated => players.All(player => player.Client.Number > 0);
    public int Disconnected => players.Count(player => player.Client.EndedBy is not null);
    public bool IsPlaying { get; set; }

    /// <summary>Deliveries of reliable messages that are owed and have not been made.</summary>
    public long Undelivered { get; set; }

    /// <summary>Seconds from one game to another.</summary>
    public List<double> CallDelays { get; } = [];

    public List<double> PoseDelays { get; } = [];

    /// <summary>Seconds from a game to the bare forwarder and back, for the same datagrams.</summary>
    public List<double> ForwarderDelays { get; } = [];

    /// <summary>The honest players are seated before anybody else hears of the room, so they hold the first numbers.</summary>
    public bool IsHonest(ushort player) => player <= Size;

    public void Step()
    {
        foreach (var player in players)
        {
            if (!player.HasAsked && player.Client.Session.IsAdmitted && (player == Master || Master.Client.Number > 0))
                Seat(player);
            player.Step(UdpTransport.SteadyTime);
        }
    }

    public void Dispose() => Array.ForEach(players, player => player.Dispose());

    private void Seat(LoadPlayer player)
    {
        var options = new RoomOptions(Limits.PlayersInRoom, new RoomProperties(0, "Load"), IsVisible: true);
        player.HasAsked = true;
        player.Client.Send(new JoinLobby(Lobbies.Survival));
        player.Client.Send(player == Master ? new CreateRoom(1, Name, options) : new JoinRoom(1, Name));
    }
}
