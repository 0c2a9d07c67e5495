using System.Net;
using Hurlbat.Lab.Load;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// A stranger who holds a whole IPv6 /40 comes from 250 of its /48s, five sessions each, in a namespace of the lab's own,
/// and takes every place it can; honest newcomers come from a /48 of another /40 on this side.
/// </summary>
internal static class Version6Block
{
    private const int Networks = 250, SessionsPerNetwork = 5;

    /// <summary>One prefix that both sides reach directly; the stranger's /40 and the honest one's lie inside it.</summary>
    private const string OnLink = "/16", Server = "fd5e:4a00::1", Stranger = "fd5e:4800:", Honest = "fd5e:4900:1::";

    public static void Run(Report report)
    {
        var attackers = Enumerable.Range(0, Networks).Select(network => $"{Stranger}{network:x}::1").ToList();
        var outside = Enumerable.Range(1, 18).Select(i => $"{Honest}{i}{OnLink}").Prepend($"{Server}{OnLink}");
        using var space = NetworkNamespace.TryCreate(outside, attackers.Select(address => $"{address}{OnLink}"), out var why);
        if (space is null)
        {
            report.Fault($"attack.v6_block could not make its network namespace: {why}");
            return;
        }
        using var server = new ServerProcess(listen: $"[{Server}]:0");
        using var peers = new BarePeers(server.Address);
        var sessions = space.Inside(() => attackers.SelectMany(address => Enumerable.Range(0, SessionsPerNetwork)
            .Select(_ => peers.Add(IPAddress.Parse(address)))).ToList());
        peers.Until(() => sessions.All(peer => peer.Session.IsAdmitted || peer.EndedBy is not null), 30);
        foreach (var admitted in sessions.Where(peer => peer.Session.IsAdmitted))
            admitted.Send(new JoinLobby(Lobbies.Team));
        peers.Until(() => false, 1);
        report.Figure("attack.v6_block.peers_held", sessions.Count(peer => peer.EndedBy is null));

        using var solo = new SoloMatch(server.Address, IPAddress.Parse($"{Honest}18"), "Solo v6");
        HonestSide.Measure(server.Address, Honest, "v6_block", report);
        report.Figure("attack.v6_block.solo_kept", solo.KeepsGoing ? 1 : 0);
    }
}
