using System.CommandLine;
using System.Diagnostics;
using Hurlbat.Desktop;
using Hurlbat.Lab.Rig;

namespace Hurlbat.Lab.Bench;

/// <summary>
/// `lab visit`: one game alone in its process and its window, started as the game starts itself, which goes from the menu
/// to the arena, the battleground and back. Its figures are its own, with no server or second player in the process.
/// </summary>
public static class VisitVerb
{
    public const string PeakMemory = "memory.game_peak_mb";

    private const int FramesInEach = 90;

    /// <summary>The scenes that a cold load may be timed for, by the names their figures go by.</summary>
    public static readonly Dictionary<string, string> Cold = new()
    {
        ["arena"] = SceneNames.Arena,
        ["battleground"] = SceneNames.Battleground,
    };

    public static Command Create()
    {
        var cold = new Option<string?>("--cold") { Description = "Start this scene as soon as the menu shows, and time it." };
        cold.AcceptOnlyFromAmong([.. Cold.Keys]);
        var size = SharedOptions.Size();
        var command = new Command("visit", "Plays one game in a process of its own, for the bench.") { cold, size };
        command.Hidden = true;
        command.SetAction(given => Report.Run(report =>
            Visit(given.GetValue(size), given.GetValue(cold), report)));
        return command;
    }

    private static void Visit(WindowSize size, string? cold, Report report)
    {
        VirtualDisplay.EnsureOne();
        var content = Task.Run(Catalogue.Create);
        using var window = new GameWindow(size);
        var device = new Device
        {
            ProcessorCount = Environment.ProcessorCount,
            MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            SoftwareRenderer = SoftwareRenderers.Recognise(window.RendererName),
        };
        using var app = new App(new AppOptions { Resources = content.Result, Device = device, Log = report.NewLog() });
        window.Adopt(app);
        app.Scenes.Load(SceneNames.Menu);
        Frame();
        // As the game does once it shows its menu.
        Preparation.Begin();
        StarterKit.HandOver(app);
        if (cold is not null)
        {
            report.Figure($"load.cold_{cold}_ms", Load(Cold[cold]));
            return;
        }

        foreach (var scene in new[] { SceneNames.Menu, SceneNames.Arena, SceneNames.Battleground, SceneNames.Menu })
        {
            Load(scene);
            for (var i = 0; i < FramesInEach; i++)
                Frame();
        }
        report.Figure(PeakMemory, Process.GetCurrentProcess().PeakWorkingSet64 >> 20);

        double Load(string scene)
        {
            var started = Stopwatch.GetTimestamp();
            app.Scenes.Load(scene);
            Frame();
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }

        void Frame()
        {
            window.Poll(app);
            app.Step(OnlineRig.FrameTime);
            window.Show(app);
        }
    }
}
