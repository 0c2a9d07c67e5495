namespace Hurlbat.Lab.Attack;

/// <summary>
/// The attacks on the line itself: many cheap sign-ins that each cost a check, forged sources, and a relay on the path.
/// Each keeps the honest side beside it, and what harms honest play is a fault.
/// </summary>
internal static class SealPlan
{
    /// <summary>
    /// An honest p99 may move by less than half, or by as much as the quiet figure itself moves from run to run on a busy
    /// machine, where a few dozen looks give it: from 4 to 10 ms.
    /// </summary>
    private const double MostGrowth = 1.5, Noise = 10;

    public static void Run(bool isShort, Report report)
    {
        SignInFlood.Run(isShort ? 8 : 20, report);
        var quiet = report.Given("attack.sign_in_flood.quiet.lobby_p99_ms") ?? double.NaN;
        foreach (var phase in new[] { "steady", "bursts" })
        {
            var p99 = report.Given($"attack.sign_in_flood.{phase}.lobby_p99_ms") ?? double.NaN;
            Demand(report, p99 < Math.Max(MostGrowth * quiet, quiet + Noise), $"attack.sign_in_flood.{phase}.lobby_p99_ms moved too far from the quiet {quiet}.");
            Demand(report, report.Given($"attack.sign_in_flood.{phase}.pose_loss") == 0, $"attack.sign_in_flood.{phase}.pose_loss must be 0.");
        }
        Demand(report, report.Given("attack.sign_in_flood.honest_claims_refused") == 0, "attack.sign_in_flood.honest_claims_refused must be 0.");
        RelayOnPath.Run(isShort ? 8 : 20, report);
        Forgeries(report, "relay");
        if (ForgedSource.Run(isShort ? 8 : 20, report))
            Forgeries(report, "forged_source");
    }

    private static void Forgeries(Report report, string name)
    {
        foreach (var figure in new[] { "heard_by_master", "heard_by_guest", "own_poses_lost", "master_poses_lost" })
            Demand(report, report.Given($"attack.{name}.{figure}") == 0, $"attack.{name}.{figure} must be 0.");
        Demand(report, report.Given($"attack.{name}.guest_kept") == 1, $"attack.{name}.guest_kept must be 1.");
    }

    private static void Demand(Report report, bool holds, string fault)
    {
        if (!holds)
            report.Fault(fault);
    }
}
