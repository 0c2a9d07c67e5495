using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// The honest lobby member, who looks at the lobby's rooms four times a second: the round trip of each look, from asking
/// to the list.
/// </summary>
internal sealed class LobbyPinger
{
    private const double Interval = 0.25;
    private readonly BareClient member;
    private readonly List<double> roundTrips = [];
    private readonly Queue<double> waiting = [];
    private double nextLook;

    public LobbyPinger(BarePeers peers, BareClient member)
    {
        (Peers, this.member) = (peers, member);
        member.MessageReceived += message =>
        {
            if (message is RoomList && waiting.TryDequeue(out var sent))
                roundTrips.Add((UdpTransport.SteadyTime - sent) * 1000);
        };
    }

    public BarePeers Peers { get; }

    public void Clear() => roundTrips.Clear();

    public void Step()
    {
        var now = UdpTransport.SteadyTime;
        if (now >= nextLook)
        {
            nextLook = now + Interval;
            waiting.Enqueue(now);
            member.Send(new JoinLobby(Lobbies.Deathmatch));
        }
        Peers.Step();
        Thread.Sleep(1);
    }

    /// <summary>A look still unanswered counts as long as it has waited so far.</summary>
    public (double P50, double P99) Percentiles()
    {
        var now = UdpTransport.SteadyTime;
        var all = roundTrips.Concat(waiting.Select(sent => (now - sent) * 1000)).Order().ToList();
        return all.Count == 0 ? (double.NaN, double.NaN) : (all[all.Count / 2], all[Math.Min(all.Count - 1, all.Count * 99 / 100)]);
    }
}
