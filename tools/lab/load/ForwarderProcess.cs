using System.Diagnostics;
using System.Net;
using System.Reflection;

namespace Hurlbat.Lab.Load;

/// <summary>A <see cref="Forwarder"/> in a process of its own, so that its processor time can be told apart.</summary>
public sealed class ForwarderProcess : IDisposable
{
    private const string Banner = "Forwarding on ";

    private readonly Process process;

    public ForwarderProcess()
    {
        // Run as `dotnet Hurlbat.Lab.dll` the process is the host, which needs the lab's own file first.
        var self = Environment.ProcessPath!;
        string[] arguments = Path.GetFileNameWithoutExtension(self) == "dotnet"
            ? [Assembly.GetEntryAssembly()!.Location, "forward"]
            : ["forward"];
        process = Process.Start(new ProcessStartInfo(self, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        var line = process.StandardOutput.ReadLine();
        if (line is null || !line.StartsWith(Banner, StringComparison.Ordinal))
            throw new InvalidOperationException($"The forwarder said \"{line}\" instead of where it listens.");
        Address = IPEndPoint.Parse(line[Banner.Length..]);
    }

    public IPEndPoint Address { get; }

    public double CpuSeconds
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime.TotalSeconds;
        }
    }

    public void Dispose()
    {
        // Closing its input is its signal to stop.
        process.StandardInput.Close();
        if (!process.WaitForExit(5000))
            process.Kill();
        process.Dispose();
    }
}
