using System.Diagnostics;
using Hurlbat.Desktop;

namespace Hurlbat.Lab.Bench;

/// <summary>Times the real executable from the start of its process to the first frame of the menu.</summary>
public static class StartBench
{
    private const int Runs = 3;

    public static void Measure(Report report)
    {
        VirtualDisplay.EnsureOne();
        var profile = Directory.CreateTempSubdirectory("hurlbat-start");
        try
        {
            var milliseconds = Enumerable.Range(0, Runs).Select(_ => TimeStart(profile.FullName)).Order().ToArray();
            report.Figure("start.menu_ms", milliseconds[Runs / 2]);
        }
        finally
        {
            profile.Delete(recursive: true);
        }
    }

    private static double TimeStart(string profile)
    {
        // Nobody listens on that port. Without --server the game would start one, with its data in the user's own folder.
        var start = new ProcessStartInfo(Executable.Game, ["--profile", profile, "--server", "127.0.0.1:9"])
        {
            RedirectStandardOutput = true,
        };
        var started = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        try
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (line == Launcher.ReadyLine)
                    return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            }
            throw new InvalidOperationException("The game ended before it showed its menu.");
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }
}
