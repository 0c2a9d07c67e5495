namespace Hurlbat.Game.Menus;

/// <summary>Picks the quality level that the hardware can afford, and caps the frame rate.</summary>
public sealed class QualityOptions : Component
{
    private const int FramesPerSecond = 30;

    /// <summary>The level that takes the place of the hardware's when one is given on the command line.</summary>
    public int editorQualityLevel = 2;

    protected override void OnCreate()
    {
        App.Quality = App.Device switch
        {
            { ProcessorCount: >= 8, MemoryMegabytes: >= 5800, ProcessorMegahertz: >= 2100 } => 3,
            { ProcessorCount: >= 8, MemoryMegabytes: >= 3800, ProcessorMegahertz: >= 2100 } => 2,
            _ => 1,
        };
        var reason = "";
        // The rule above expects a graphics chip that grows with the processor. Without one, the processor draws every
        // pixel, and more cores buy less than the smoothing and filters of the higher levels cost.
        if (App.Device.SoftwareRenderer is { } renderer)
            (App.Quality, reason) = (1, $", since the frames are drawn in software by {renderer}");
        if (App.Device.ForcedQuality is { } forced)
            (App.Quality, editorQualityLevel, reason) = (forced, forced, ", as the command line asks");
        // Every visit to the menu decides again, and comes to the same level: the log says so once.
        var line = $"Quality Setting: {App.Quality}{reason}";
        if (App.State<LoggedQuality>() is var logged && logged.Line != line)
            App.Log.Info(logged.Line = line);
        App.FrameRateCap = FramesPerSecond;
    }

    /// <summary>The quality line that the log has last been given.</summary>
    private sealed class LoggedQuality
    {
        public string? Line;
    }
}
