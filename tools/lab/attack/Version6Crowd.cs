using System.Net;
using Hurlbat.Lab.Load;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// The crowd again, from 16 IPv6 addresses of one /64 in a namespace of the lab's own, which asks again for every session
/// that was turned away until its time is up. Honest newcomers come from another /48 on this side.
/// </summary>
internal static class Version6Crowd
{
    private const int Addresses = 16, SessionsPerAddress = 64;
    private const string Server = "fd5e:48:1::1", Attacker = "fd5e:48:1::", Honest = "fd5e:48:2::";

    /// <summary>Gives false, and fails the run, when no namespace could be made here.</summary>
    public static bool Run(double seconds, Report report)
    {
        var attackers = Enumerable.Range(0, Addresses).Select(i => $"{Attacker}{0x100 + i:x}").ToList();
        var honest = Enumerable.Range(1, 18).Select(i => $"{Honest}{i}/64").Prepend($"{Server}/64");
        using var space = NetworkNamespace.TryCreate(honest, attackers.Select(address => $"{address}/64"), out var why);
        if (space is null)
        {
            report.Fault($"attack.v6 could not make its network namespace: {why}");
            return false;
        }
        using var server = new ServerProcess(listen: $"[{Server}]:0");
        using var peers = new BarePeers(server.Address);
        var started = UdpTransport.SteadyTime;
        var sessions = new List<BareClient>();
        var inLobby = new HashSet<BareClient>();
        for (var wave = 0; UdpTransport.SteadyTime < started + seconds; wave++)
        {
            var wanted = attackers.SelectMany(address => Enumerable.Repeat(address, SessionsPerAddress)).ToList();
            foreach (var open in sessions.Where(peer => peer.EndedBy is null))
                wanted.Remove(wanted.Find(address => IPAddress.Parse(address).Equals(peers.Source(open)))!);
            sessions.RemoveAll(peer => peer.EndedBy is not null);
            sessions.AddRange(space.Inside(() => wanted.Select(address => peers.Add(IPAddress.Parse(address))).ToList()));
            peers.Until(() => sessions.All(peer => peer.Session.IsAdmitted || peer.EndedBy is not null), 5);

            // Asking for a lobby keeps an admitted session from being let go as idle while the rest wait their turn.
            foreach (var admitted in sessions.Where(peer => peer.Session.IsAdmitted && inLobby.Add(peer)))
                admitted.Send(new JoinLobby(Lobbies.Team));
            if (sessions.All(peer => peer.Session.IsAdmitted))
                break;
        }
        var (held, rooms) = Crowd.Hold(peers, sessions);
        report.Figure("attack.v6.peers_held", held);
        report.Figure("attack.v6.rooms_held", rooms);
        report.Figure("attack.v6.seconds", UdpTransport.SteadyTime - started);

        HonestSide.Measure(server.Address, Honest, "v6", report);
        return true;
    }
}
