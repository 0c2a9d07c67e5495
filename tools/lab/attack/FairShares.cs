using Hurlbat.Lab.Load;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// The attacks on how a public server's places are shared, each against a server of its own, with the honest side measured
/// beside each: newcomers admitted, a room of their own, the lobby's round trip, and a player alone among bots who plays on.
/// The long one, a server full for longer than a room may stand lonely, plays beside the rest.
/// </summary>
internal static class FairShares
{
    public static void Run(bool isShort, Report report)
    {
        var full = Task.Run(() =>
        {
            using var server = new ServerProcess();
            FullServerSolo.Run(server.Address, report);
        });
        using (var server = new ServerProcess())
            BudgetChurn.Run(server.Address, isShort ? 15 : 40, report);
        Honest(report, "budget_churn");
        Version6Block.Run(report);
        Honest(report, "v6_block");
        using (var server = new ServerProcess())
        {
            var outs = FloodReturn.Run(server.Address, isShort ? 2 : 3, report);
            var longer = outs.Count > 1 && outs[0] >= 5 && outs.Zip(outs.Skip(1)).All(pair => pair.Second > 1.5 * pair.First);
            Demand(report, longer, "attack.flood_return.out_s_* must each be at least 5 and longer each time.");
            Expect(report, "attack.flood_return.key_back_early", 0);
        }
        Honest(report, "flood_return");
        using (var server = new ServerProcess())
            QuickMatchStranger.Run(server.Address, report);
        Demand(report, report.Given("attack.quick_match.first_page_strangers") <= 2, "attack.quick_match.first_page_strangers must be at most 2.");
        Expect(report, "attack.quick_match.honest", 1);
        Honest(report, "quick_match");
        full.GetAwaiter().GetResult();
        Expect(report, "attack.full_server.solo_kept", 1);
        Expect(report, "attack.full_server.newcomer_room", 0);
    }

    private static void Honest(Report report, string name)
    {
        AttackPlan.HonestShare(report, name);
        Expect(report, $"attack.{name}.solo_kept", 1);
    }

    private static void Expect(Report report, string figure, double good) =>
        Demand(report, report.Given(figure) == good, $"{figure} must be {good}.");

    private static void Demand(Report report, bool holds, string fault)
    {
        if (!holds)
            report.Fault(fault);
    }
}
