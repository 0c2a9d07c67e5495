using System.Diagnostics;
using Hurlbat.Desktop;
using Hurlbat.Lab.Yardstick;

namespace Hurlbat.Lab.Bench;

/// <summary>
/// Times the real executable from the start of its process to the first frame of the menu, and in turns with it a bare
/// window's start to its first frame.
/// </summary>
public static class StartBench
{
    private const int Runs = 3;

    public static void Measure(Report report)
    {
        VirtualDisplay.EnsureOne();
        var profile = Directory.CreateTempSubdirectory("hurlbat-start");
        try
        {
            var (game, bare) = (new double[Runs], new double[Runs]);
            for (var run = 0; run < Runs; run++)
            {
                game[run] = TimeStart(GameStart(profile.FullName), Launcher.ReadyLine);
                bare[run] = TimeStart(BareStart(), YardstickVerb.FirstFrameLine);
            }
            var (menu, window) = (Median(game), Median(bare));
            report.Figure("start.menu_ms", menu);
            report.Figure("start.bare_window_ms", window);
            report.Figure("start.vs_bare_window", menu / window);
        }
        finally
        {
            profile.Delete(recursive: true);
        }
    }

    private static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);

    // Nobody listens on that port. Without --server the game would start one, with its data in the user's own folder.
    private static ProcessStartInfo GameStart(string profile) =>
        new(Executable.Game, ["--profile", profile, "--server", "127.0.0.1:9"]) { RedirectStandardOutput = true };

    private static ProcessStartInfo BareStart() =>
        new(Executable.Lab, ["yardstick", "--first-frame"]) { RedirectStandardOutput = true };

    private static double TimeStart(ProcessStartInfo start, string readyLine)
    {
        var started = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        try
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (line == readyLine)
                    return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            }
            throw new InvalidOperationException($"{Path.GetFileName(start.FileName)} ended before its first frame.");
        }
        finally
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
        }
    }
}
