using System.Diagnostics;
using Hurlbat.Desktop;
using Hurlbat.Lab.Rig;
using Hurlbat.Lab.Touring;

namespace Hurlbat.Lab.Bench;

/// <summary>
/// Times whole frames of a battleground brawl in a window, from the step to the screen, with the frame cap off.
/// </summary>
public static class FrameBench
{
    /// <summary>Left out, since shaders and code are still being compiled during them.</summary>
    private const int WarmUpFrames = 240;

    private const int Frames = 450;

    public static void Measure(Report report)
    {
        VirtualDisplay.EnsureOne();
        using var window = new GameWindow(WindowSize.Default);
        Measure(window, quality: 1, report);
        Measure(window, quality: 3, report);
    }

    private static void Measure(GameWindow window, int quality, Report report)
    {
        using var tour = new Tour(new(WindowSize.Default, null, quality), new TourScreen(window, Folder: ""));
        var app = tour.Start(StarterKit.HandOver, SceneNames.Battleground).App;
        var brawl = new EndlessBrawl(app);
        for (var i = 0; i < WarmUpFrames; i++)
            TimeFrame();

        var busyBefore = Environment.CpuUsage.TotalTime;
        var milliseconds = Enumerable.Range(0, Frames).Select(_ => TimeFrame()).Order().ToArray();
        report.Figure($"frame.q{quality}.median_ms", milliseconds[Frames / 2]);
        report.Figure($"frame.q{quality}.p99_ms", milliseconds[Frames * 99 / 100]);
        // Summed over all cores. Unlike the two above, it hardly changes when the machine is busy with something else.
        report.Figure($"frame.q{quality}.cpu_ms", (Environment.CpuUsage.TotalTime - busyBefore).TotalMilliseconds / Frames);

        double TimeFrame()
        {
            brawl.Tend();
            var started = Stopwatch.GetTimestamp();
            window.Poll(app);
            tour.Rig.Step();
            window.Show(app);
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
    }
}
