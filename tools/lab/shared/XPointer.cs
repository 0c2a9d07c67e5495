using System.Runtime.InteropServices;

namespace Hurlbat.Lab;

/// <summary>
/// Presses keys and clicks in another process's window on the X display, as a person's keyboard and mouse would: the events
/// come from the X server, and the program can't tell them apart.
/// </summary>
public sealed partial class XPointer : IDisposable
{
    private const string X11 = "libX11.so.6", Xtst = "libXtst.so.6";

    /// <summary>How long a button or key is held, longer than a frame.</summary>
    private static readonly TimeSpan Hold = TimeSpan.FromMilliseconds(80);

    private readonly nint display;
    private readonly nint window;

    /// <summary>Waits until a window with this title is on the display that <c>DISPLAY</c> names.</summary>
    public XPointer(string title, TimeSpan patience)
    {
        display = XOpenDisplay(null);
        if (display == 0)
            throw new InvalidOperationException("There is no X display to press keys on.");
        var until = DateTime.UtcNow + patience;
        while ((window = Find(XDefaultRootWindow(display), title, depth: 2)) == 0)
        {
            if (DateTime.UtcNow > until)
                throw new TimeoutException($"No window called \"{title}\" showed within {patience.TotalSeconds} s.");
            Thread.Sleep(50);
        }
    }

    /// <summary>Clicks the left button at a pixel of the window, counted from its top left corner.</summary>
    public void Click(Vector2 pixel)
    {
        _ = XTranslateCoordinates(display, window, XDefaultRootWindow(display), 0, 0, out var left, out var top, out _);
        _ = XTestFakeMotionEvent(display, -1, left + (int)pixel.X, top + (int)pixel.Y, 0);
        _ = XFlush(display);
        // A program that reads the pointer once a frame sees it arrive before the press.
        Thread.Sleep(Hold);
        Send(() => XTestFakeButtonEvent(display, 1, 1, 0), () => XTestFakeButtonEvent(display, 1, 0, 0));
    }

    /// <param name="keysym">The X name's number, such as 0xFF1B for Escape.</param>
    public void Tap(uint keysym)
    {
        var code = XKeysymToKeycode(display, keysym);
        Send(() => XTestFakeKeyEvent(display, code, 1, 0), () => XTestFakeKeyEvent(display, code, 0, 0));
    }

    public void Dispose() => XCloseDisplay(display);

    private void Send(Func<int> down, Func<int> up)
    {
        _ = down();
        _ = XFlush(display);
        Thread.Sleep(Hold);
        _ = up();
        _ = XFlush(display);
    }

    private nint Find(nint parent, string title, int depth)
    {
        if (XQueryTree(display, parent, out _, out _, out var children, out var count) == 0)
            return 0;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var child = Marshal.ReadIntPtr(children, i * nint.Size);
                if (XFetchName(display, child, out var name) != 0)
                {
                    var isIt = Marshal.PtrToStringUTF8(name) == title;
                    _ = XFree(name);
                    if (isIt)
                        return child;
                }
                if (depth > 1 && Find(child, title, depth - 1) is var found and not 0)
                    return found;
            }
            return 0;
        }
        finally
        {
            if (children != 0)
                _ = XFree(children);
        }
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [LibraryImport(X11)]
    private static partial int XFetchName(nint display, nint window, out nint name);

    [LibraryImport(X11)]
    private static partial int XFree(nint data);

    [LibraryImport(X11)]
    private static partial int XTranslateCoordinates(
        nint display, nint from, nint to, int x, int y, out int toX, out int toY, out nint child);

    [LibraryImport(X11)]
    private static partial byte XKeysymToKeycode(nint display, nuint keysym);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(Xtst)]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [LibraryImport(Xtst)]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);

    [LibraryImport(Xtst)]
    private static partial int XTestFakeKeyEvent(nint display, uint keycode, int isPress, nuint delay);
}
