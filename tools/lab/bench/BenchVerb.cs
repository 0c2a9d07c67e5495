using System.CommandLine;

namespace Hurlbat.Lab.Bench;

/// <summary>`lab bench`: measures what the game costs.</summary>
public static class BenchVerb
{
    private static readonly (string Name, Action<Report> Measure)[] Benches =
    [
        ("start", StartBench.Measure),
        // Before anything else in this process has built the scenes' content.
        ("load", SceneLoadBench.Measure),
        ("frame", FrameBench.Measure),
        ("memory", MemoryBench.Measure),
        ("step", StepBench.Measure),
        ("net", NetBench.Measure),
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
        }));
        return command;
    }
}
