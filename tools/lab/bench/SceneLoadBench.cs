using System.Diagnostics;
using Hurlbat.Desktop;
using Hurlbat.Lab.Rig;
using Hurlbat.Lab.Touring;

namespace Hurlbat.Lab.Bench;

/// <summary>Times the first visit to each scene, from the start of its load to its first frame on the screen.</summary>
public static class SceneLoadBench
{
    private static readonly string[] Scenes = [SceneNames.Arena, SceneNames.Battleground, SceneNames.Lobby, SceneNames.Menu];

    private static readonly ToolKit.GameMode[] OnlineModes =
        [ToolKit.GameMode.DM, ToolKit.GameMode.TDM, ToolKit.GameMode.BOSS, ToolKit.GameMode.SurvivalOnline];

    public static void Measure(Report report)
    {
        VirtualDisplay.EnsureOne();
        using var window = new GameWindow(WindowSize.Default);
        var screen = new TourScreen(window, Folder: "");
        var worst = 0.0;
        foreach (var (scene, milliseconds) in TimeOffline(screen).Concat(OnlineModes.Select(mode => TimeOnline(screen, mode))))
        {
            report.Figure($"load.{scene.TrimStart('_').ToLowerInvariant()}_ms", milliseconds);
            worst = Math.Max(worst, milliseconds);
        }
        report.Figure("load.worst_ms", worst);
    }

    private static IEnumerable<(string Scene, double Milliseconds)> TimeOffline(TourScreen screen)
    {
        using var tour = new Tour(screen: screen);
        var app = tour.Start().App;
        screen.Window.Show(app);
        // The game does this in the first few seconds of its menu, and for an online mode once it is chosen.
        Task.WaitAll(
        [
            Preparation.Begin(),
            .. new[] { SceneNames.TeamDeathmatch, SceneNames.BossHunt, SceneNames.IslandSurvival }.Select(Preparation.BeginFor),
        ]);
        StarterKit.HandOver(app);
        foreach (var scene in Scenes)
        {
            var started = Stopwatch.GetTimestamp();
            app.Scenes.Load(scene);
            yield return Finish(tour, screen, app, started);
        }
    }

    /// <summary>
    /// An online match can only be loaded from within a room, so the lobby is left to do it in a frame of its choosing.
    /// </summary>
    private static (string Scene, double Milliseconds) TimeOnline(TourScreen screen, ToolKit.GameMode mode)
    {
        using var tour = new Tour(screen: screen);
        var you = tour.StartInLobby(mode, "Astrid");
        screen.Window.Show(you.App);
        you.AskForRoom("Longhouse");
        var started = Stopwatch.GetTimestamp();
        you.WaitFor("the match scene", () =>
        {
            if (you.App.Scenes.Name != SceneNames.Lobby)
                return true;
            started = Stopwatch.GetTimestamp();
            return false;
        });
        return Finish(tour, screen, you.App, started);
    }

    private static (string Scene, double Milliseconds) Finish(Tour tour, TourScreen screen, App app, long started)
    {
        tour.Rig.Step();
        screen.Window.Show(app);
        return (app.Scenes.Name, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }
}
