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

    /// <summary>Counting waits for each frame to be drawn, so these come after the timed ones.</summary>
    private const int CountedFrames = 20;

    public static void Measure(Report report)
    {
        VirtualDisplay.EnsureOne();
        using var window = new GameWindow(WindowSize.Default);
        Measure(window, quality: 1, report, "q1");
        Measure(window, quality: 3, report, "q3");

        // The level that the game takes on this machine, where the software renderer has the most pixels to fill.
        var large = new WindowSize(2560, 1440);
        Raylib_cs.Raylib.SetWindowSize(large.Width, large.Height);
        Measure(window, quality: 1, report, "large_q1", large);
    }

    private static void Measure(GameWindow window, int quality, Report report, string name, WindowSize? size = null)
    {
        using var tour = new Tour(new(size ?? WindowSize.Default, null, quality), new TourScreen(window, Folder: ""));
        var app = tour.Start(StarterKit.HandOver, SceneNames.Battleground).App;
        var brawl = new EndlessBrawl(app);
        var camera = new RestlessCamera(app);
        var stepping = new double[Frames];
        for (var i = 0; i < WarmUpFrames; i++)
            TimeFrame(out _);

        var busyBefore = Environment.CpuUsage.TotalTime;
        var milliseconds = Enumerable.Range(0, Frames).Select(i => TimeFrame(out stepping[i])).Order().ToArray();
        // Summed over all threads, the renderer's too. Unlike the times below, it hardly changes when the machine is busy.
        report.Figure($"frame.{name}.cpu_ms", (Environment.CpuUsage.TotalTime - busyBefore).TotalMilliseconds / Frames);
        report.Figure($"frame.{name}.median_ms", milliseconds[Frames / 2]);
        report.Figure($"frame.{name}.p99_ms", milliseconds[Frames * 99 / 100]);
        report.Figure($"frame.{name}.step_ms", stepping.Average());

        window.CountsFragments = true;
        var counts = new (long Rasterised, long Passed)[CountedFrames];
        for (var i = 0; i < CountedFrames; i++)
        {
            TimeFrame(out _);
            counts[i] = window.FragmentsDrawn;
        }
        window.CountsFragments = false;
        double pixels = window.Width * window.Height;
        report.Figure($"frame.{name}.fragments_per_pixel", counts.Average(count => count.Rasterised) / pixels);
        report.Figure($"frame.{name}.painted_per_pixel", counts.Average(count => count.Passed) / pixels);

        double TimeFrame(out double step)
        {
            brawl.Tend();
            var started = Stopwatch.GetTimestamp();
            window.Poll(app);
            var stepStarted = Stopwatch.GetTimestamp();
            tour.Rig.Step();
            step = Stopwatch.GetElapsedTime(stepStarted).TotalMilliseconds;
            camera.Sway();
            window.Show(app);
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
    }
}
