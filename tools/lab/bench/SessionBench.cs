using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Hurlbat.Desktop;
using Hurlbat.Lab.Load;
using Hurlbat.Lab.Yardstick;

namespace Hurlbat.Lab.Bench;

/// <summary>
/// The real executable played by a new player's way from outside, with clicks on its window, at two sizes: the menu, the
/// tutorial and the arena it leads to, the daily reward, many more arena lives and two battlegrounds, then a quick match
/// in the deathmatch and in the dragon hunt on a real server of the bench's own, each with bots. The most memory that
/// its own process held is set beside a bare window's, started the same way, and so is the most it held by the end of
/// each part of the way.
/// </summary>
public static class SessionBench
{
    public const string PeakFigure = "memory.session_peak_mb", LargePeakFigure = "memory.session_large_peak_mb";

    /// <summary>About as many as a new player's first half hour holds.</summary>
    private const int ArenaLives = 20, Battlegrounds = 2;

    private const string MenuLine = "init social android", MatchLine = "Single Player begin", LobbyLine = "OnJoinedLobby",
        RoomLine = "OnCreateRoom";

    /// <summary>
    /// Seconds in each match, for its bots to fight and its effects to be seen, and short enough that the idle human is
    /// seldom felled: a revive offer or an end screen would hide the way out.
    /// </summary>
    private const float Fight = 5;

    /// <summary>Tries at leaving a match, in case a click went astray.</summary>
    private const int Attempts = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>Each size in a process of its own, as the memory bench does, with a bare window and a server of its own.</summary>
    public static void Measure(Report report)
    {
        LabProcess.PassOn(report, "session");
        LabProcess.PassOn(report, "session", "--size", "2560x1440");
    }

    /// <summary>`lab session`: one session at one size, for the bench, or several at once, each with a display of its own.</summary>
    public static Command Create()
    {
        var size = SharedOptions.Size();
        var command = new Command("session", "Plays the session bench at one size.") { size };
        command.Hidden = true;
        command.SetAction(given => Report.Run(report => Play(given.GetValue(size), report)));
        return command;
    }

    private static void Play(WindowSize size, Report report)
    {
        VirtualDisplay.EnsureOne();
        var figure = size == WindowSize.Default ? PeakFigure : LargePeakFigure;
        report.Figure("memory.bare_window_mb", BareWindowPeak());
        using var server = new ServerProcess();
        report.Figure(figure, PlayedPeak(SessionWay.Learn(size), size, server.Address.ToString(), figure, report));
        report.Figure($"{figure.Replace("_mb", "")}_vs_bare_window", report.Given(figure)!.Value / report.Given("memory.bare_window_mb")!.Value);
    }

    private static double PlayedPeak(SessionWay way, WindowSize size, string server, string figure, Report report)
    {
        var profile = Directory.CreateTempSubdirectory("hurlbat-session");
        var start = new ProcessStartInfo(
            Executable.Game,
            ["--profile", profile.FullName, "--size", $"{size.Width}x{size.Height}", "--server", server, "--language", "en"])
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
            // The tutorial leads into the first arena life.
            WaitFor(MatchLine);
            Pause(Fight);
            Leave(SessionWay.Arena);
            foreach (var control in (string[])["Day 1", "OK", "Close"])
                Click(SceneNames.Menu, control);
            for (var life = 2; life <= ArenaLives; life++)
                PlayAlone(SessionWay.Arena);
            PeakSoFar("arena");
            for (var match = 1; match <= Battlegrounds; match++)
                PlayAlone(SessionWay.Battleground);
            PeakSoFar("battleground");
            PlayOnline(SessionWay.Deathmatch);
            PeakSoFar("deathmatch");
            PlayOnline(SessionWay.Boss);
            Pause(Fight / 2);
            return PeakSoFar("boss");

            void PlayAlone(string mode)
            {
                Click(SceneNames.Menu, "Solo");
                Click(SceneNames.Menu, $"Play {mode}");
                WaitFor(MatchLine);
                Pause(Fight);
                Leave(mode);
            }

            void PlayOnline(string mode)
            {
                Click(SceneNames.Menu, "Online");
                Click(SceneNames.Menu, $"Play {mode}");
                WaitFor(LobbyLine);
                Click(SceneNames.Lobby, "Quick match");
                WaitFor(RoomLine);
                Pause(SessionWay.Settle + Fight);
                Leave(mode);
            }

            // A click that lands while the match is still settling may be lost, and both are simply made again. A human who
            // has fallen is shown its end screen, in the arena behind a revive offer, which has a way out of its own.
            void Leave(string mode)
            {
                var scene = SessionWay.SceneOf(mode);
                for (var attempt = 1; attempt <= Attempts; attempt++)
                {
                    Click(scene, "Pause");
                    Click(scene, "Leave");
                    if (WaitFor(MenuLine, SessionWay.Settle * 4))
                        return;
                    if (way.Has(scene, "Decline"))
                        Click(scene, "Decline");
                    if (way.Has(scene, "Menu"))
                    {
                        Click(scene, "Menu");
                        if (WaitFor(MenuLine, SessionWay.Settle * 4))
                            return;
                    }
                }
                WaitFor(MenuLine);
            }

            void Click(string scene, string control)
            {
                Pause(SessionWay.Settle);
                pointer.Click(way[scene, control]);
            }

            double PeakSoFar(string part)
            {
                game.Refresh();
                var peak = game.PeakWorkingSet64 >> 20;
                report.Figure($"{figure.Replace("_mb", "")}.after_{part}_mb", peak);
                return peak;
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
