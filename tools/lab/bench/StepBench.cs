using System.Diagnostics;
using Hurlbat.Lab.Rig;

namespace Hurlbat.Lab.Bench;

/// <summary>What one headless frame of the battleground costs, and how that grows with the crowd.</summary>
public static class StepBench
{
    /// <summary>
    /// Frames before measuring, and seconds at the least: a small field steps so fast that its frames alone would be over
    /// before the runtime has compiled its code in full, and it would be measured cold beside a large field measured warm.
    /// </summary>
    private const int WarmUpFrames = 2700;
    private const double WarmUpSeconds = 3;

    private const int Frames = 3600;

    /// <summary>A minute of a battleground left to itself, to see how many orbs lie about in a real one.</summary>
    private const int NaturalFrames = 1800;

    public static void Measure(Report report)
    {
        var (milliseconds, bytes) = Time(report, SoloScenes.Battleground);
        report.Figure("step.mean_ms", milliseconds.Average());
        report.Figure("step.p99_ms", milliseconds.Order().ElementAt(Frames * 99 / 100));
        report.Figure("step.bytes_per_frame", (double)bytes / Frames);
        report.Figure("step.natural_orbs", NaturalOrbs(report));

        // The ruins can't be stretched, so both sides of this ratio are played on a field of the same density that can.
        report.Figure(
            "step.scale_10x", Time(report, Field(10)).Milliseconds.Average() / Time(report, Field(1)).Milliseconds.Average());
    }

    /// <summary>The orbs on the ground in an average frame of a battleground that nobody tops up.</summary>
    private static double NaturalOrbs(Report report)
    {
        using var app = new App(new AppOptions { Resources = Catalogue.Create(), Log = report.NewLog() });
        StarterKit.HandOver(app);
        app.Scenes.Load(SoloScenes.Battleground);
        var brawler = new Brawler(app, 1);
        var orbs = 0L;
        for (var frame = 0; frame < NaturalFrames; frame++)
        {
            brawler.Play();
            app.Step(OnlineRig.FrameTime);
            orbs += app.RequireHub<GameManager>().energyCount;
        }
        return (double)orbs / NaturalFrames;
    }

    private static Template Field(int scale) =>
        new($"Field x{scale}", root => MatchStage.Build(root, ProvingGround.Build(root, scale), Crowd(scale)));

    private static GameManager Crowd(int scale) => new()
    {
        isSurvival = true,
        maxPlayer = 20 * scale,
        maxItem = 100 * scale,
        itemWave = 3 * scale,
        maxSword = 12 * scale,
        maxShield = 16 * scale,
        maxBarrel = 30 * scale,
    };

    private static (double[] Milliseconds, long Bytes) Time(Report report, Template scene)
    {
        using var app = new App(new AppOptions { Resources = Catalogue.Create(), Log = report.NewLog() });
        StarterKit.HandOver(app);
        app.Scenes.Load(scene);
        var brawl = new EndlessBrawl(app);
        var warmingSince = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < WarmUpFrames || Stopwatch.GetElapsedTime(warmingSince).TotalSeconds < WarmUpSeconds; frame++)
        {
            brawl.Tend();
            app.Step(OnlineRig.FrameTime);
        }
        var milliseconds = new double[Frames];
        var bytes = 0L;
        for (var frame = 0; frame < Frames; frame++)
        {
            brawl.Tend();
            var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            app.Step(OnlineRig.FrameTime);
            milliseconds[frame] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        return (milliseconds, bytes);
    }
}
