using System.Diagnostics;
using Hurlbat.Desktop;

namespace Hurlbat.Lab.Bench;

/// <summary>Times whole frames, from the step to the picture on the screen, with the frame cap off.</summary>
public static class FrameTimer
{
    /// <summary>Left out, since shaders and code are still being compiled during them.</summary>
    private const int WarmUpFrames = 90;

    private const int Frames = 450;

    /// <param name="step">Runs one frame of the game.</param>
    public static void Measure(string name, GameWindow window, App app, Action step, Report report)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            Frame();

        var milliseconds = new double[Frames];
        var busyBefore = Environment.CpuUsage.TotalTime;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            var started = Stopwatch.GetTimestamp();
            Frame();
            milliseconds[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        Array.Sort(milliseconds);
        report.Figure($"{name}.median_ms", milliseconds[Frames / 2]);
        report.Figure($"{name}.p99_ms", milliseconds[Frames * 99 / 100]);
        // Summed over all cores. Unlike the two above, it hardly changes when the machine is busy with something else.
        report.Figure($"{name}.cpu_ms", (Environment.CpuUsage.TotalTime - busyBefore).TotalMilliseconds / Frames);
        report.Figure($"{name}.allocated_bytes", allocated / Frames);

        void Frame()
        {
            window.Poll(app);
            step();
            window.Show(app);
        }
    }
}
