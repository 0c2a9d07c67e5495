using Hurlbat.Game.Match;

namespace Hurlbat.Game;

/// <summary>Spaces out the interstitials of the menu's screens and the lobby, which share one count.</summary>
public static class AdPacing
{
    /// <summary>A newcomer sees none until more matches than this are played.</summary>
    private const int FreePlays = 5;

    /// <summary>Counts a visit to a screen, or shows an interstitial if enough have been counted.</summary>
    public static void Visit(App app)
    {
        if (app.Progress.GetInt(StoredKeys.Play) <= FreePlays)
            return;
        if (app.Progress.GetInt(StoredKeys.AdsCount) < ToolKit.adsInterval)
        {
            app.Progress.AddInt(StoredKeys.AdsCount, 1);
            return;
        }
        app.Progress.SetInt(StoredKeys.AdsCount, 0);
        app.Advertising.ShowInterstitial();
    }
}
