using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// A stranger with 120 networks, each in a block of its own, opens connections and drops them again, each network within its
/// own budget and all of them together at more than everybody's, while honest newcomers from another network come in and a
/// player plays alone among bots.
/// </summary>
internal static class BudgetChurn
{
    private const int Networks = 120, AddressesPerNetwork = 4, Threads = 8;

    /// <summary>Connections that each network opens a second: below a network's budget of 20, and of each address's of 10.</summary>
    private const int PerNetworkPerSecond = 15;

    /// <summary>Seconds that a stranger's connection is given to be let in before it is dropped.</summary>
    private const double Patience = 0.5;

    public static void Run(IPEndPoint server, double seconds, Report report)
    {
        using var solo = new SoloMatch(server, IPAddress.Parse("127.98.0.1"), "Solo churn");
        using var stop = new CancellationTokenSource();
        // Opening a connection takes the lab a while; eight threads ask three times as often as everybody's budget refills.
        var churns = Enumerable.Range(0, Threads).Select(lane => Task.Run(() => Churn(server, lane, stop.Token))).ToList();
        var started = UdpTransport.SteadyTime;
        Thread.Sleep(TimeSpan.FromSeconds(Math.Min(3, seconds / 3)));
        HonestSide.Measure(server, "127.99.0.", "budget_churn", report);
        while (UdpTransport.SteadyTime < started + seconds)
            Thread.Sleep(100);
        stop.Cancel();
        var (asked, opened) = churns.Select(churn => churn.GetAwaiter().GetResult())
            .Aggregate((0, 0), (sum, one) => (sum.Item1 + one.Asked, sum.Item2 + one.Opened));
        var elapsed = UdpTransport.SteadyTime - started;
        report.Figure("attack.budget_churn.asked_per_s", Math.Round(asked / elapsed));
        report.Figure("attack.budget_churn.opened_per_s", Math.Round(opened / elapsed));
        report.Figure("attack.budget_churn.solo_kept", solo.KeepsGoing ? 1 : 0);
    }

    /// <summary>
    /// Opens and drops connections for one lane of the networks until told to stop, one at a time and evenly spread, so
    /// that everybody's budget never fills up between them; gives how many it asked for and how many were let in.
    /// </summary>
    private static (int Asked, int Opened) Churn(IPEndPoint server, int lane, CancellationToken stop)
    {
        const int networks = Networks / Threads;
        var open = new List<(BareClient Client, double Since)>();
        var (opened, asked, started) = (0, 0, UdpTransport.SteadyTime);
        while (!stop.IsCancellationRequested)
        {
            for (; asked < (UdpTransport.SteadyTime - started) * networks * PerNetworkPerSecond; asked++)
            {
                var (network, round) = (lane * networks + asked % networks, asked / networks);
                var from = new IPAddress([127, (byte)(100 + network), 0, (byte)(1 + round % AddressesPerNetwork)]);
                open.Add((new BareClient(UdpTransport.Connect(server, from)), UdpTransport.SteadyTime));
            }
            open.ForEach(each => each.Client.Step());
            opened += open.Count(each => each.Client.Session.IsAdmitted);
            foreach (var done in open.Where(each => each.Client.Session.IsAdmitted || each.Client.EndedBy is not null
                         || UdpTransport.SteadyTime > each.Since + Patience).ToList())
            {
                done.Client.Dispose();
                open.Remove(done);
            }
            Thread.Sleep(1);
        }
        open.ForEach(each => each.Client.Dispose());
        return (asked, opened);
    }
}
