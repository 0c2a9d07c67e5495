namespace Hurlbat.Game.Interface;

/// <summary>Shows the rolling ocean at the highest quality level, and the still one below it.</summary>
public sealed class OcreanEffect : Component
{
    private const int WavesQuality = 3;

    public required Entity staticOcean;
    public required Entity dynamicOcean;

    protected override void OnCreate()
    {
        staticOcean.Active = App.Quality < WavesQuality;
        dynamicOcean.Active = App.Quality >= WavesQuality;
    }
}
