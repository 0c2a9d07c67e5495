using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hurlbat.Lab;

/// <summary>Gives a Linux machine without a display a virtual one, which ends by itself when this process does.</summary>
public static class VirtualDisplay
{
    public static void EnsureOne()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return;
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 2560x1440x24 -nolisten tcp -terminate")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            var server = Process.Start(start)!;
            server.BeginErrorReadLine();
            var display = $":{server.StandardOutput.ReadLine()}";
            // The runtime keeps its own copy of the environment, which native libraries don't see.
            Environment.SetEnvironmentVariable("DISPLAY", display);
            _ = SetNativeVariable("DISPLAY", display, overwrite: 1);
            // Held until this process ends, so that the display outlasts any one window.
            Connect(display);
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine("There is no display, and no Xvfb to make one with.");
        }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    private static extern nint Connect(string display);
}
