using System.CommandLine;
using Hurlbat.Lab.Yardstick;

namespace Hurlbat.Lab.Bench;

/// <summary>`lab bench`: measures what the game costs, beside a bare program that anyone can rebuild.</summary>
public static class BenchVerb
{
    private static readonly (string Name, Action<Report> Measure)[] Benches =
    [
        // In a process of its own, so that its processor time is its own.
        ("yardstick", report => LabProcess.PassOn(report, "yardstick")),
        ("start", StartBench.Measure),
        // Before anything else in this process has built the scenes' content.
        ("load", SceneLoadBench.Measure),
        ("cold", ColdLoads),
        ("frame", FrameBench.Measure),
        ("menu", MenuBench.Measure),
        ("memory", MemoryBench.Measure),
        ("session", SessionBench.Measure),
        ("step", StepBench.Measure),
        ("net", NetBench.Measure),
        ("poses", PoseBench.Measure),
    ];

    public static Command Create()
    {
        var only = new Option<string?>("--only") { Description = "Runs one group of figures alone." };
        only.AcceptOnlyFromAmong([.. Benches.Select(bench => bench.Name)]);
        var command = new Command("bench", "Measures the game's speed, memory and traffic.") { only };
        command.SetAction(given => Report.Run(report =>
        {
            foreach (var bench in Benches.Where(bench => (given.GetValue(only) ?? bench.Name) == bench.Name))
                bench.Measure(report);
            if (report.Given(YardstickVerb.CpuFigure) is { } yardstick)
            {
                foreach (var quality in (int[])[1, 3])
                {
                    if (report.Given($"frame.q{quality}.cpu_ms") is { } frame)
                        report.Figure($"frame.q{quality}.vs_yardstick", frame / yardstick);
                }
            }
        }));
        return command;
    }

    /// <summary>Each in a process of its own, started as soon as the menu shows, when nothing has been prepared yet.</summary>
    private static void ColdLoads(Report report)
    {
        foreach (var scene in VisitVerb.Cold.Keys)
            LabProcess.PassOn(report, "visit", "--cold", scene);
    }
}
