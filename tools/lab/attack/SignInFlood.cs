using System.Net;
using Hurlbat.Lab.Load;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// Strangers from 16 networks, as many sessions as each network may hold, that sign in with signatures that prove nothing:
/// first steadily, five times a second each, then all at once in bursts of thirty every seven seconds. Each signature
/// costs the server a check. A session that is ended is opened again at once, as far as the server lets it. Beside them,
/// an honest lobby member times its round trips, an honest room counts its poses, and an honest deathmatch with one
/// player on a bad line counts what its master turned down.
/// </summary>
internal static class SignInFlood
{
    private const int Networks = 16, SessionsPerNetwork = 61;
    private const double SteadyRate = 5, BurstInterval = 7;
    private const int Burst = 30;
    private const double OpeningSeconds = 8;

    public static void Run(double seconds, Report report)
    {
        using var server = new ServerProcess();
        // The honest side steps on a thread of its own, so that what it measures is the server and not the lab's crowd.
        using var honest = new BarePeers(server.Address);
        using var peers = new BarePeers(server.Address);
        var pinger = new LobbyPinger(honest, honest.SignedIn());
        var room = new HonestRoom(
            honest, () => honest.Add(IPAddress.Parse("127.0.91.1")), () => honest.Add(IPAddress.Parse("127.0.92.1")));
        var claims = Task.Run(() => HonestLine.Run(server, 3 * seconds, report, "sign_in_flood.honest_line"));
        // The deathmatch takes a few seconds to begin, and is to play through every phase, the quiet one too.
        honest.Until(() => false, OpeningSeconds);
        var strangers = new Dictionary<BareClient, IPAddress>();
        var proof = PlayerKey.Sign(PlayerKey.Create(), new byte[Challenge.NonceBytes])!;
        var sent = 0;

        void Phase(string name, Action<double, double> attack)
        {
            pinger.Clear();
            room.Clear();
            var (start, before) = (UdpTransport.SteadyTime, sent);
            var side = Task.Run(() =>
            {
                while (UdpTransport.SteadyTime < start + seconds)
                {
                    pinger.Step();
                    room.Step();
                }
                room.Settle();
            });
            for (var last = start; UdpTransport.SteadyTime < start + seconds; Thread.Sleep(1))
            {
                var now = UdpTransport.SteadyTime;
                attack(now - start, now - last);
                last = now;
                peers.Step();
            }
            side.GetAwaiter().GetResult();
            var (p50, p99) = pinger.Percentiles();
            report.Figure($"attack.sign_in_flood.{name}.lobby_p50_ms", Math.Round(p50, 1));
            report.Figure($"attack.sign_in_flood.{name}.lobby_p99_ms", Math.Round(p99, 1));
            report.Figure($"attack.sign_in_flood.{name}.pose_loss", Math.Round(Math.Max(room.Lost(false), room.Lost(true)), 3));
            report.Figure($"attack.sign_in_flood.{name}.bad_sign_ins_per_s", Math.Round((sent - before) / seconds));
        }

        // Every session that the server ended comes back, from the same address.
        void Reopen()
        {
            foreach (var (ended, from) in strangers.Where(pair => pair.Key.EndedBy is not null).ToList())
            {
                strangers.Remove(ended);
                strangers[peers.Add(from)] = from;
            }
        }

        void SignIn(BareClient stranger, int count)
        {
            if (!stranger.IsReady || stranger.EndedBy is not null)
                return;
            for (var i = 0; i < count; i++)
                stranger.Send(proof);
            sent += count;
        }

        Phase("quiet", (_, _) => { });
        for (var network = 0; network < Networks; network++)
        {
            for (var machine = 1; machine <= SessionsPerNetwork; machine++)
            {
                var from = new IPAddress([127, 0, (byte)(150 + network), (byte)machine]);
                strangers[peers.Add(from)] = from;
            }
        }
        peers.Until(
            () =>
            {
                honest.Step();
                return strangers.Keys.All(stranger => stranger.IsReady || stranger.EndedBy is not null);
            },
            20);
        report.Figure("attack.sign_in_flood.sessions", strangers.Keys.Count(stranger => stranger.IsReady));

        var owed = new Dictionary<BareClient, double>();
        Phase("steady", (_, elapsed) =>
        {
            Reopen();
            foreach (var stranger in strangers.Keys)
            {
                owed[stranger] = owed.GetValueOrDefault(stranger) + elapsed * SteadyRate;
                SignIn(stranger, (int)owed[stranger]);
                owed[stranger] -= (int)owed[stranger];
            }
        });
        var bursts = 0;
        Phase("bursts", (time, _) =>
        {
            Reopen();
            if (time < bursts * BurstInterval)
                return;
            bursts++;
            foreach (var stranger in strangers.Keys)
                SignIn(stranger, Burst);
        });
        report.Figure("attack.sign_in_flood.honest_claims_refused", claims.GetAwaiter().GetResult());
        report.Figure("attack.sign_in_flood.server_errors", server.Errors);
    }
}
