using System.Diagnostics;
using Hurlbat.Desktop.Audio;

namespace Hurlbat.Desktop;

/// <summary>Steps, sounds and draws an app in real time until it quits or its window is closed.</summary>
internal sealed class GameLoop(GameWindow window, Speakers speakers, App app)
{
    /// <summary>A minimised game draws nothing, but keeps stepping at this rate so that its connections stay alive.</summary>
    private const int MinimisedFramesPerSecond = 20;

    private readonly Stopwatch clock = Stopwatch.StartNew();

    private double Now => clock.Elapsed.TotalSeconds;

    public void Run()
    {
        var (last, due) = (Now, Now);
        while (!window.IsClosing && !app.QuitRequested)
        {
            PollUntil(due);
            var now = Now;
            app.SetPaused(window.IsMinimised);
            app.Step((float)(now - last));
            speakers.Follow(app);
            if (!window.IsMinimised)
                window.Show(app);

            // Counting from when the frame was due keeps the pace even, but lost time is never made up for.
            var cap = window.IsMinimised ? MinimisedFramesPerSecond : app.FrameRateCap;
            (last, due) = (now, Math.Max(due + (cap > 0 ? 1.0 / cap : 0), Now));
        }
    }

    private void PollUntil(double due)
    {
        window.Poll(app);
        while (Now < due)
        {
            Thread.Sleep(due - Now > 0.004 ? 3 : 1);
            window.Poll(app);
        }
    }
}
