using System.Globalization;
using Hurlbat.Platform.Localisation;
using Microsoft.Win32;

namespace Hurlbat.Desktop;

/// <summary>Finds out what the game may know of the computer that it runs on.</summary>
internal static class Machine
{
    /// <summary>Taken where the system doesn't tell, so that the other figures decide the quality level.</summary>
    private const int UsualMegahertz = 2400;

    /// <param name="rendererName">What the graphics driver calls the renderer that draws the window.</param>
    public static Device Describe(LaunchOptions options, string rendererName) => new()
    {
        ProcessorCount = Environment.ProcessorCount,
        ProcessorMegahertz = Megahertz() ?? UsualMegahertz,
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        SystemLanguage = LanguageOf(CultureInfo.CurrentUICulture),
        LocalTime = () => DateTime.Now,
        SoftwareRenderer = SoftwareRenderers.Recognise(rendererName),
        ForcedQuality = options.Quality,
        ForcedLanguage = options.Language,
        ShowFps = options.ShowFps,
    };

    private static string LanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "zh" => Terms.Chinese,
        "iv" => Terms.English,
        _ => culture.EnglishName.Split(" (")[0],
    };

    private static int? Megahertz()
    {
        if (OperatingSystem.IsWindows())
            return Registry.GetValue(@"HKEY_LOCAL_MACHINE\HARDWARE\DESCRIPTION\System\CentralProcessor\0", "~MHz", null) as int?;

        // The second figure is the speed of the moment, which is all that a virtual machine has.
        return FirstNumber("/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq", "") / 1000
            ?? FirstNumber("/proc/cpuinfo", "cpu MHz");
    }

    private static int? FirstNumber(string path, string label)
    {
        try
        {
            var line = File.Exists(path) ? File.ReadLines(path).FirstOrDefault(line => line.StartsWith(label)) : null;
            return double.TryParse(line?.Split(':')[^1], CultureInfo.InvariantCulture, out var number) ? (int)number : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
