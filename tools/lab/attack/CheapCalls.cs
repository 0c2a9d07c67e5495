using System.Net;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// A guest floods its master with calls: addressed to the master by its number, as against to the master as such, and to
/// everyone. Each sender sends far more than its allowance, and is measured by what reaches the master before it is cut off.
/// </summary>
internal static class CheapCalls
{
    private const int CallsPerSecond = 1000;

    /// <summary>Gives the calls a second that reached the master by its number, and those that reached it as such.</summary>
    public static (double ByNumber, double ToMaster) Run(BarePeers peers, double seconds, Report report)
    {
        double Relayed(CallTarget target, int room) => Flood(peers, target, room, seconds);
        var byNumber = Relayed(CallTarget.Player, 1);
        var toMaster = Relayed(CallTarget.Master, 2);
        var toAll = Relayed(CallTarget.Others, 3);
        report.Figure("attack.cheap_calls.by_number_per_s", byNumber);
        report.Figure("attack.cheap_calls.to_master_per_s", toMaster);
        report.Figure("attack.cheap_calls.to_all_per_s", toAll);
        return (byNumber, toMaster);
    }

    /// <summary>Each flood comes from machines of its own: one cut off for flooding is kept out for a while.</summary>
    private static double Flood(BarePeers peers, CallTarget target, int number, double seconds)
    {
        var room = $"Calls {number}";
        var (master, guest) = (peers.Connect(1, new IPAddress([127, 3, (byte)number, 1]))[0], peers.Connect(1, new IPAddress([127, 3, (byte)number, 2]))[0]);
        var options = new RoomOptions(6, new RoomProperties(20, "Host"), IsVisible: true);
        if (peers.CreateRoom(master, Lobbies.Deathmatch, room, options) is not RoomEntered)
            throw new InvalidOperationException($"The room \"{room}\" could not be made.");
        guest.Send(new JoinLobby(Lobbies.Deathmatch));
        guest.Send(new JoinRoom(1, room));
        peers.Until(() => guest.Number > 0, 10);

        var heard = 0;
        master.MessageReceived += message => heard += message is Call { Player: var from } && from == guest.Number ? 1 : 0;
        var (start, sent) = (UdpTransport.SteadyTime, 0);
        peers.Until(() =>
        {
            var due = (int)((UdpTransport.SteadyTime - start) * CallsPerSecond);
            for (; sent < due && guest.EndedBy is null; sent++)
                guest.Send(new Call(ViewId.Of(guest.Number, 1), 20, target, master.Number, 0, new byte[8]));
            return false;
        }, seconds);
        peers.Until(() => false, 1);
        return heard / seconds;
    }
}
