using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Hurlbat.Desktop;
using Hurlbat.Lab.Touring;
using Hurlbat.Lab.Yardstick;

namespace Hurlbat.Lab.Bench;

/// <summary>
/// The real executable played by a new player's way from outside, with clicks on its window: the menu, the tutorial and the
/// arena it leads to, the battleground and the menu again. The most memory that its own process held is set beside a bare
/// window's, started the same way.
/// </summary>
/// <remarks>
/// Where to click is learnt from a copy of the same game in this process, taken along the same way on a manual clock.
/// </remarks>
public static class SessionBench
{
    public const string PeakFigure = "memory.session_peak_mb";

    private const string MenuLine = "init social android", MatchLine = "Single Player begin";

    /// <summary>Seconds for a fade to end and a popup to spring open.</summary>
    private const float Settle = 1.5f;

    /// <summary>
    /// Seconds in each match, for its bots to fight and its effects to be seen, and short enough that the idle human is
    /// seldom felled: a revive offer or an end screen would hide the way out.
    /// </summary>
    private const float Fight = 6;

    /// <summary>Tries at leaving a match, in case a click went astray.</summary>
    private const int Attempts = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static void Measure(Report report)
    {
        VirtualDisplay.EnsureOne();
        var clicks = LearnClicks();
        report.Figure("memory.bare_window_mb", BareWindowPeak());
        report.Figure(PeakFigure, PlayedPeak(clicks));
        report.Figure("memory.session_vs_bare_window", report.Given(PeakFigure)!.Value / report.Given("memory.bare_window_mb")!.Value);
    }

    /// <summary>Where each control of the way is, in order, at the size of the window played.</summary>
    private static Dictionary<string, Vector2> LearnClicks()
    {
        var clicks = new Dictionary<string, Vector2>();
        using var tour = new Tour();
        var you = tour.Start();
        you.WaitForScene(SceneNames.Arena);
        Learn("Pause", "Leave");
        you.WaitForScene(SceneNames.Menu);
        Learn("Day 1", "OK", "Close", "Solo", "Play Battleground");
        you.WaitForScene(SceneNames.Battleground);
        Learn("Pause", "Leave");
        you.WaitForScene(SceneNames.Menu);

        // The way out of a battleground in which the human has fallen.
        Learn("Solo", "Play Battleground");
        you.WaitForScene(SceneNames.Battleground);
        you.Shelter();
        you.Fall();
        Learn("Menu");
        return clicks;

        void Learn(params string[] controls)
        {
            foreach (var control in controls)
            {
                you.WaitFor($"\"{control}\"", () => you.Find(control) is not null, seconds: 30);
                // Not while its popup still springs open.
                you.Wait(Settle);
                clicks[$"{you.App.Scenes.Name} {control}"] = you.App.Ui.PixelsOf(you.Find(control)!).Centre;
                you.Press(control);
            }
        }
    }

    private static double PlayedPeak(Dictionary<string, Vector2> clicks)
    {
        var profile = Directory.CreateTempSubdirectory("hurlbat-session");
        var size = WindowSize.Default;
        // Nobody listens on that port. Without --server the game would start one, with its data in the user's own folder.
        var start = new ProcessStartInfo(
            Executable.Game,
            ["--profile", profile.FullName, "--size", $"{size.Width}x{size.Height}", "--server", "127.0.0.1:9", "--language", "en"])
        {
            RedirectStandardOutput = true,
        };
        using var game = Process.Start(start)!;
        var lines = new BlockingCollection<string>();
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lines.Add(text);
        };
        game.BeginOutputReadLine();
        try
        {
            WaitFor(Launcher.ReadyLine);
            using var pointer = new XPointer("Hurlbat", Patience);
            WaitFor(MatchLine);
            Pause(Fight);
            Leave(SceneNames.Arena);
            foreach (var control in (string[])["Day 1", "OK", "Close", "Solo", "Play Battleground"])
                Click($"{SceneNames.Menu} {control}");
            WaitFor(MatchLine);
            Pause(Fight);
            Leave(SceneNames.Battleground);
            Pause(Fight / 2);
            game.Refresh();
            return game.PeakWorkingSet64 >> 20;

            // A click that lands while the match is still settling may be lost, and both are simply made again. A human who
            // has fallen in the battleground is shown its end screen, which has a way out of its own.
            void Leave(string scene)
            {
                for (var attempt = 1; attempt <= Attempts; attempt++)
                {
                    Click($"{scene} Pause");
                    Click($"{scene} Leave");
                    if (WaitFor(MenuLine, Settle * 4))
                        return;
                    if (clicks.ContainsKey($"{scene} Menu"))
                    {
                        Click($"{scene} Menu");
                        if (WaitFor(MenuLine, Settle * 4))
                            return;
                    }
                }
                WaitFor(MenuLine);
            }

            void Click(string control)
            {
                Pause(Settle);
                pointer.Click(clicks[control]);
            }
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
            game.WaitForExit();
            profile.Delete(recursive: true);
        }

        // Gives up after a while if told how long, or else throws once patience runs out.
        bool WaitFor(string wanted, float? seconds = null)
        {
            var until = DateTime.UtcNow + (seconds is { } given ? TimeSpan.FromSeconds(given) : Patience);
            while (DateTime.UtcNow < until && lines.TryTake(out var line, until - DateTime.UtcNow))
            {
                if (line == wanted)
                    return true;
            }
            return seconds is not null
                ? false
                : throw new TimeoutException(
                    $"The game never said \"{wanted}\": a click went astray, the human fell, or the game stopped.");
        }

        void Pause(float seconds)
        {
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            if (game.HasExited)
                throw new InvalidOperationException($"The game ended with code {game.ExitCode} in the middle of the session.");
        }
    }

    /// <summary>A bare window's own word for its peak, once its first frame is shown.</summary>
    private static double BareWindowPeak()
    {
        using var bare = Process.Start(new ProcessStartInfo(Executable.Lab, ["yardstick", "--first-frame"])
        {
            RedirectStandardOutput = true,
        })!;
        var peak = bare.StandardOutput.ReadToEnd().Split('\n')
            .FirstOrDefault(line => line.StartsWith(YardstickVerb.PeakLine, StringComparison.Ordinal));
        bare.WaitForExit();
        return peak is not null ? double.Parse(peak[YardstickVerb.PeakLine.Length..], CultureInfo.InvariantCulture)
            : throw new InvalidOperationException("The bare window didn't say how much memory it held.");
    }
}
