using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hurlbat.Desktop;

/// <summary>
/// Silences Raylib's log, and watches it for a window that failed to open. Raylib reports that nowhere else, and would go
/// on to crash in its first OpenGL call.
/// </summary>
internal static unsafe class OpeningGuard
{
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Watch);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Watch(int level, sbyte* format, sbyte* arguments)
    {
        var complaint = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => "there is no display to open a window on",
            "GLFW: Failed to initialize Window" => "it needs OpenGL 3.3, which this display's driver does not offer",
            _ => null,
        };
        if (complaint is null)
            return;
        Console.Error.WriteLine($"Hurlbat cannot start: {complaint}.");
        Environment.Exit(1);
    }
}
