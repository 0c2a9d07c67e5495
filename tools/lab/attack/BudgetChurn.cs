using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// A stranger with 60 networks of one block opens connections and drops them again, each network within its own budget and
/// all of them together at more than everybody's, while honest newcomers from another network come in and a player
/// plays alone among bots.
/// </summary>
internal static class BudgetChurn
{
    private const int Networks = 60, AddressesPerNetwork = 4;

    /// <summary>Connections that each network opens a second: below a network's budget of 20, and of each address's of 10.</summary>
    private const int PerNetworkPerSecond = 15;

    /// <summary>Seconds that a stranger's connection is given to be let in before it is dropped.</summary>
    private const double Patience = 0.5;

    public static void Run(IPEndPoint server, double seconds, Report report)
    {
        using var solo = new SoloMatch(server, IPAddress.Parse("127.98.0.1"), "Solo churn");
        using var stop = new CancellationTokenSource();
        var opened = 0;
        var churn = Task.Run(() => opened = Churn(server, stop.Token));
        var started = UdpTransport.SteadyTime;
        Thread.Sleep(TimeSpan.FromSeconds(Math.Min(3, seconds / 3)));
        HonestSide.Measure(server, "127.99.0.", "budget_churn", report);
        while (UdpTransport.SteadyTime < started + seconds)
            Thread.Sleep(100);
        stop.Cancel();
        churn.GetAwaiter().GetResult();
        report.Figure("attack.budget_churn.opened_per_s", Math.Round(opened / (UdpTransport.SteadyTime - started)));
        report.Figure("attack.budget_churn.solo_kept", solo.KeepsGoing ? 1 : 0);
    }

    /// <summary>
    /// Opens and drops connections until told to stop, one at a time and evenly spread, so that everybody's budget never
    /// fills up between them; gives how many were let in.
    /// </summary>
    private static int Churn(IPEndPoint server, CancellationToken stop)
    {
        var open = new List<(BareClient Client, double Since)>();
        var (opened, asked, started) = (0, 0, UdpTransport.SteadyTime);
        while (!stop.IsCancellationRequested)
        {
            for (; asked < (UdpTransport.SteadyTime - started) * Networks * PerNetworkPerSecond; asked++)
            {
                var (network, round) = (asked % Networks, asked / Networks);
                var from = new IPAddress([127, 65, (byte)network, (byte)(1 + round % AddressesPerNetwork)]);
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
        return opened;
    }
}
