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
        if (App.Device.ForcedQuality is { } forced)
            App.Quality = editorQualityLevel = forced;
        App.Log.Info($"Quality Setting: {App.Quality}");
        App.FrameRateCap = FramesPerSecond;
    }
}
