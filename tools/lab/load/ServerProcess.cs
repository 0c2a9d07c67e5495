using System.Diagnostics;
using System.Net;
using System.Text.RegularExpressions;

namespace Hurlbat.Lab.Load;

/// <summary>A real <c>hurlbat serve</c> on a free loopback port, with a data folder that is thrown away afterwards.</summary>
public sealed partial class ServerProcess : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hurlbat-load");
    private readonly TaskCompletionSource<IPEndPoint> listening = new();
    private readonly Process process;
    private int errors;

    /// <param name="prepare">Fills the data folder, which it is given, before the server starts.</param>
    /// <param name="listen">Where it listens: a loopback address, or one of a namespace of the lab's own.</param>
    /// <param name="arguments">More of <c>serve</c>'s options.</param>
    public ServerProcess(Action<string>? prepare = null, string listen = "127.0.0.1:0", IEnumerable<string>? arguments = null)
    {
        prepare?.Invoke(folder.FullName);
        string[] given = ["serve", "--listen", listen, "--data", folder.FullName, .. arguments ?? []];
        var start = new ProcessStartInfo(Executable.Game, given)
        {
            RedirectStandardOutput = true,
        };
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Read(line.Data);
        process.BeginOutputReadLine();
    }

    /// <summary>Waits until the server says where it listens.</summary>
    public IPEndPoint Address => listening.Task.WaitAsync(TimeSpan.FromSeconds(30)).GetAwaiter().GetResult();

    public bool HasExited => process.HasExited;

    /// <summary>Its data folder, to look into while it runs.</summary>
    public string Folder => folder.FullName;

    /// <summary>Faults in its own code that the server has logged.</summary>
    public int Errors => errors;

    public double CpuSeconds => Fresh().TotalProcessorTime.TotalSeconds;
    public double PeakMegabytes => Fresh().PeakWorkingSet64 / 1e6;
    public double ResidentMegabytes => Fresh().WorkingSet64 / 1e6;

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }

    private Process Fresh()
    {
        process.Refresh();
        return process;
    }

    private void Read(string? line)
    {
        if (line is null)
        {
            listening.TrySetException(new InvalidOperationException("The server ended before it listened."));
        }
        else if (Listening().Match(line) is { Success: true } match)
        {
            listening.TrySetResult(IPEndPoint.Parse(match.Groups[1].Value));
        }
        else if (Error().IsMatch(line))
        {
            Interlocked.Increment(ref errors);
            Console.Error.WriteLine(line);
        }
    }

    [GeneratedRegex(@"^\S+ Listening on (\S+)")]
    private static partial Regex Listening();

    [GeneratedRegex(@"^\S+ Error")]
    private static partial Regex Error();
}
