/*
 * Declares the lab's tour command and plays the chapters in one window. Create passes the parsed
 * arguments to Play, which makes a Tour for each chosen chapter and lets PlayChapter run it and
 * dispose of it. A chapter's exception and its layout faults end up in the shared Report, along
 * with the figures for time, pictures and memory.
 */
using System.CommandLine;
using System.Diagnostics;
using Hurlbat.Desktop;
using Hurlbat.Desktop.Serve;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Touring;

/// <summary>lab tour DIR: plays the game in a window by its own controls, and saves a picture of every screen.</summary>
public static class TourVerb
{
    public const string PeakMemory = "memory.peak_mb";

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Play just this chapter." };
        only.AcceptOnlyFromAmong([.. Chapters.All.Select(chapter => chapter.Name)]);
        var server = ServerChoice.CreateOption();
        server.Description = $"Play the chapter named with --only on this server, over UDP, in real time (\"{QuickMatchChapter.Name}\" is one that can)";
        var verb = new Command("tour", "Plays the game in a window, and saves a picture of every screen.") { folder, only, server };
        var look = new LookOptions(verb);
        // Runs while the arguments are parsed, so a server without a chapter is refused before a
        // window opens.
        verb.Validators.Add(parsed =>
        {
            if (parsed.GetValue(server) is not null && parsed.GetValue(only) is null)
                parsed.AddError("--server plays one chapter: name it with --only.");
        });
        verb.SetAction(parsed => Report.Run(report =>
            Play(parsed.GetRequiredValue(folder), parsed.GetValue(only), parsed.GetValue(server), look.Read(parsed), report)));
        return verb;
    }

    private static void Play(string folder, string? only, ServerAddress? server, LookOptions.Chosen look, Report report)
    {
        VirtualDisplay.EnsureOne();
        using var window = new GameWindow(look.Size);
        window.Painter.IsPatient = true;
        window.Painter.Flawed += report.Fault;
        var screen = new TourScreen(window, folder);
        var pictures = 0;
        // Without --only each name is compared with itself, so no chapter is left out.
        foreach (var (name, play) in Chapters.All.Where(chapter => (only ?? chapter.Name) == chapter.Name))
        {
            var started = Stopwatch.GetTimestamp();
            pictures += PlayChapter(name, play, new Tour(look, screen, elsewhere: server), report);
            report.Figure($"tour.{name}.seconds", Stopwatch.GetElapsedTime(started).TotalSeconds);
        }
        report.Figure("tour.pictures", pictures);
        // Bytes shifted right by 20 give whole mebibytes: 734003200 becomes 700. The peak is that
        // of the whole process, not of one chapter.
        report.Figure(PeakMemory, Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
    }

    /// <summary>A chapter that fails leaves a picture of where it stood, and doesn't keep the others from being played.</summary>
    private static int PlayChapter(string name, Action<Tour> play, Tour tour, Report report)
    {
        using (tour)
        {
            try
            {
                play(tour);
            }
            catch (Exception e)
            {
                report.Fault($"Chapter \"{name}\": {e}");
                // The first game started stands for all. If the chapter failed before it started
                // one, there is nothing to picture.
                if (tour.Rig.Players is [var first, ..])
                    tour.Picture(first.App, $"{name}-failed");
            }
            // Comes after the catch, so that faults found before a failure, or in the picture of
            // it, are reported too.
            tour.LayoutFaults.ForEach(report.Fault);
            return tour.PictureCount;
        }
    }
}
