using System.Diagnostics;
using System.Globalization;
using Hurlbat.Lab.Touring;

namespace Hurlbat.Lab.Bench;

/// <summary>
/// The most memory that the whole tour holds. It is played in a process of its own, which no other bench has swollen.
/// </summary>
public static class MemoryBench
{
    public static void Measure(Report report)
    {
        var pictures = Directory.CreateTempSubdirectory("hurlbat-tour");
        try
        {
            var lab = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "lab.exe" : "lab");
            using var tour = Process.Start(
                new ProcessStartInfo(lab, ["tour", pictures.FullName]) { RedirectStandardOutput = true })!;
            var lines = tour.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries);
            tour.WaitForExit();
            if (tour.ExitCode != 0)
                throw new InvalidOperationException("The tour failed, so what it held says nothing.");
            var peak = lines.Single(line => line.StartsWith(TourVerb.PeakMemory))[TourVerb.PeakMemory.Length..];
            report.Figure(TourVerb.PeakMemory, double.Parse(peak, CultureInfo.InvariantCulture));
        }
        finally
        {
            pictures.Delete(recursive: true);
        }
    }
}
