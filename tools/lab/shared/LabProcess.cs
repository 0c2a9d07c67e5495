using System.Diagnostics;
using System.Globalization;

namespace Hurlbat.Lab;

/// <summary>Another run of the lab, whose processor time and memory are its own.</summary>
public static class LabProcess
{
    /// <summary>Runs a verb in a child process, and gives its figures as this run's.</summary>
    public static void PassOn(Report report, params string[] arguments)
    {
        using var child = Process.Start(new ProcessStartInfo(Executable.Lab, arguments) { RedirectStandardOutput = true })!;
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"lab {string.Join(' ', arguments)} failed, so its figures say nothing.");
        foreach (var parts in lines.Select(line => line.Split(' ')))
            report.Figure(parts[0], double.Parse(parts[1], CultureInfo.InvariantCulture));
    }
}
