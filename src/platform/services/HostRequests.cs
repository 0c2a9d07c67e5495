namespace Hurlbat.Platform.Services;

/// <summary>A picture of the window that is yet to be taken.</summary>
/// <param name="Done">Called between two frames, with whether the file was written.</param>
public sealed record ScreenshotRequest(string Path, Action<bool> Done);

/// <summary>What the game wants of the desktop around it. A windowed host sees to it after each frame.</summary>
public sealed class HostRequests
{
    public Queue<ScreenshotRequest> Screenshots { get; } = [];
    public Queue<Uri> Addresses { get; } = [];

    /// <summary>Saves the next frame that is drawn as a PNG file.</summary>
    public void SaveScreenshot(string path, Action<bool> done) => Screenshots.Enqueue(new ScreenshotRequest(path, done));

    /// <summary>Opens a page in the browser. Anything but an https address is refused, since the system might run it.</summary>
    public bool OpenAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme != Uri.UriSchemeHttps)
            return false;
        Addresses.Enqueue(page);
        return true;
    }
}
