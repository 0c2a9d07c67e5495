using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hurlbat.Desktop;

/// <summary>
/// Watches Raylib's log for a window that fails to open. Raylib reports that nowhere else, and goes straight on to crash.
/// </summary>
internal static unsafe class OpeningGuard
{
    private const string NoDisplay = "there is no display to open a window on";
    private const string NoOpenGl = "it needs OpenGL 3.3, which this display's driver does not offer";

    private static readonly (string Sign, string Complaint)[] Failures =
    [
        ("Failed to initialize GLFW", NoDisplay), ("Failed to get primary monitor", NoDisplay),
        ("Failed to initialize Window", NoOpenGl), ("GLX:", NoOpenGl),
        ("WGL:", NoOpenGl), ("NSGL:", NoOpenGl), ("OpenGL", NoOpenGl),
    ];

    /// <summary>Opens the window, or ends the process. Raylib's log stays silent afterwards.</summary>
    public static void Open(WindowSize size, string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Watch);
        Raylib.InitWindow(size.Width, size.Height, title);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Watch(int level, sbyte* format, sbyte* arguments)
    {
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!line.StartsWith("GLFW:")
            || Array.Find(Failures, failure => line.Contains(failure.Sign)).Complaint is not { } complaint)
            return;
        Console.Error.WriteLine($"Hurlbat cannot start: {complaint}.");
        Environment.Exit(1);
    }
}
