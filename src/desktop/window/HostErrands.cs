/*
 * Empties the app's queues of screenshot and address requests, turning the failures it catches
 * into log lines so that the frame still reaches the screen. GameWindow.Show calls Run after Draw
 * and before the buffers are swapped, since Capture reads the frame that is drawn but not yet
 * shown.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Hurlbat.Desktop;

/// <summary>Carries out what an app has asked of the desktop.</summary>
internal static class HostErrands
{
    /// <summary>Call between drawing a frame and showing it.</summary>
    public static void Run(App app, GameWindow window)
    {
        // Requests waiting together all get the same frame, and Done receives false when the file
        // could not be written.
        while (app.Host.Screenshots.TryDequeue(out var request))
            request.Done(TrySaveScreenshot(window, request.Path, app.Log));
        while (app.Host.Addresses.TryDequeue(out var address))
            Browse(address, app.Log);
    }

    private static bool TrySaveScreenshot(GameWindow window, string path, Log log)
    {
        try
        {
            using var picture = window.Capture();
            Png.Save(picture, path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Info($"The screenshot could not be saved: {e.Message}");
            return false;
        }
    }

    private static void Browse(Uri address, Log log)
    {
        try
        {
            // Without UseShellExecute the address would be taken for the name of a program file.
            // Start returns null when no new process was needed, as when a running browser takes
            // the address; Dispose frees only the handle and leaves the browser open.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            log.Info($"No browser could be started for {address}");
        }
    }
}
