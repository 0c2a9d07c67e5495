namespace Hurlbat.Platform;

/// <summary>What the game may know of the machine. The host fills it in; the defaults describe an ordinary laptop.</summary>
public sealed class Device
{
    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;
    public float Aspect => (float)ScreenWidth / ScreenHeight;

    public int ProcessorCount { get; init; } = 4;
    public int ProcessorMegahertz { get; init; } = 2400;
    public int MemoryMegabytes { get; init; } = 8000;

    public string SystemLanguage { get; init; } = "English";

    /// <summary>
    /// The name of the driver that draws the frames when it does so on the processor, with no graphics chip; otherwise null.
    /// </summary>
    public string? SoftwareRenderer { get; init; }

    /// <summary>The quality level asked for on the command line, which overrides the one the hardware earns.</summary>
    public int? ForcedQuality { get; init; }

    /// <summary>The language asked for on the command line, which overrides the system's.</summary>
    public string? ForcedLanguage { get; init; }

    public bool ShowFps { get; init; }

    public Func<DateTime> LocalTime { get; set; } = () => new DateTime(2030, 1, 15, 12, 0, 0);
}
