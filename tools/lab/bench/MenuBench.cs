using System.Diagnostics;
using Hurlbat.Desktop;
using Hurlbat.Lab.Rig;
using Hurlbat.Lab.Touring;

namespace Hurlbat.Lab.Bench;

/// <summary>What a frame of the main menu costs, beside a frame of a battleground brawl drawn in the same window.</summary>
public static class MenuBench
{
    /// <summary>
    /// Seconds. While the runtime is still compiling the hot code again, a cheap frame costs several times what it will;
    /// a count of frames would give a cheap scene less time for that than a dear one.
    /// </summary>
    private const double WarmUpSeconds = 4;

    private const int Frames = 300;

    /// <summary>Taken in turns, so that a change in how busy the machine is falls on both alike.</summary>
    private const int Rounds = 2;

    public static void Measure(Report report)
    {
        VirtualDisplay.EnsureOne();
        using var window = new GameWindow(WindowSize.Default);
        var (menu, battleground) = (0.0, 0.0);
        for (var round = 0; round < Rounds; round++)
        {
            menu += CpuPerFrame(window, SceneNames.Menu);
            battleground += CpuPerFrame(window, SceneNames.Battleground);
        }
        report.Figure("menu.cpu_ms", menu / Rounds);
        report.Figure("menu.vs_battleground", menu / battleground);
    }

    /// <summary>Milliseconds of processor time a frame, summed over all threads, at quality 1.</summary>
    private static double CpuPerFrame(GameWindow window, string scene)
    {
        using var tour = new Tour(new(WindowSize.Default, null, 1), new TourScreen(window, Folder: ""));
        var isMenu = scene == SceneNames.Menu;
        // A new player would be taken from the menu into the tutorial and on into the arena.
        var app = tour.Start(isMenu ? Returning : StarterKit.HandOver, scene).App;
        var (brawl, camera) = isMenu ? (null, null) : (new EndlessBrawl(app), new RestlessCamera(app));
        for (var started = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(started).TotalSeconds < WarmUpSeconds;)
            Frame();
        var busyBefore = Environment.CpuUsage.TotalTime;
        for (var i = 0; i < Frames; i++)
            Frame();
        var cpu = (Environment.CpuUsage.TotalTime - busyBefore).TotalMilliseconds / Frames;
        if (isMenu && !(app.Scenes.Name == SceneNames.Menu && app.RequireHub<MainMenu>().menuPopup.IsOpen))
            throw new InvalidOperationException($"The menu was measured away from its main view, in \"{app.Scenes.Name}\".");
        return cpu;

        void Frame()
        {
            brawl?.Tend();
            window.Poll(app);
            tour.Rig.Step();
            camera?.Sway();
            window.Show(app);
        }
    }

    private static void Returning(App app)
    {
        StarterKit.HandOver(app);
        Profiles.Returning(app);
    }
}
