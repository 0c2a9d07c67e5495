using System.Diagnostics;
using Hurlbat.Desktop;
using Hurlbat.Lab.Rig;
using Hurlbat.Lab.Touring;

namespace Hurlbat.Lab.Bench;

/// <summary>Times the first visit to each scene, from the start of its load to its first frame on the screen.</summary>
public static class SceneLoadBench
{
    private static readonly string[] Scenes = [SceneNames.Arena, SceneNames.Battleground, SceneNames.Lobby, SceneNames.Menu];

    public static void Measure(Report report)
    {
        VirtualDisplay.EnsureOne();
        using var window = new GameWindow(WindowSize.Default);
        using var tour = new Tour(screen: new TourScreen(window, Folder: ""));
        var app = tour.Start().App;
        window.Show(app);
        // The game does this in the first few seconds of its menu.
        Preparation.Begin().Wait();
        StarterKit.HandOver(app);

        var worst = 0.0;
        foreach (var scene in Scenes)
        {
            var started = Stopwatch.GetTimestamp();
            app.Scenes.Load(scene);
            tour.Rig.Step();
            window.Show(app);
            var milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            report.Figure($"load.{scene.TrimStart('_').ToLowerInvariant()}_ms", milliseconds);
            worst = Math.Max(worst, milliseconds);
        }
        report.Figure("load.worst_ms", worst);
    }
}
