using System.Globalization;

namespace Hurlbat.Platform.Services;

/// <summary>Saves a picture of the window, with a layout of its own over it, in the profile's folder.</summary>
public sealed class ScreenshotShare : Component
{
    /// <summary>Brings the file that was written, or null if none could be.</summary>
    public event Action<string?>? Finished;

    /// <summary>Shown only for the frame that is pictured.</summary>
    public required Entity Layout { get; init; }

    public void Share()
    {
        if (Layout.Active)
            return;
        if (App.Profile.Folder is not { } folder)
        {
            Finished?.Invoke(null);
            return;
        }
        var path = FreeName(folder, App.Device.LocalTime().ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture));
        Layout.Active = true;
        App.Host.SaveScreenshot(path, saved =>
        {
            if (IsDestroyed)
                return;
            Layout.Active = false;
            Finished?.Invoke(saved ? path : null);
        });
    }

    /// <summary>Named by the second, and numbered from the second share within one, so that none replaces another.</summary>
    private static string FreeName(string folder, string time)
    {
        var path = Path.Combine(folder, $"hurlbat-{time}.png");
        for (var count = 2; File.Exists(path); count++)
            path = Path.Combine(folder, $"hurlbat-{time}-{count}.png");
        return path;
    }
}
