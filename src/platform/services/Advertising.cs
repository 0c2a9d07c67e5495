namespace Hurlbat.Platform.Services;

/// <summary>How a video ended.</summary>
public enum AdResult { Finished, Skipped, Failed }

/// <summary>The names under which the game and its two kinds of video are known.</summary>
public sealed record AdSettings(string GameId = "hurlbat", string Interstitial = "video", string Rewarded = "rewardedVideo");

/// <summary>Plays the game's own reel wherever a video is called for, and tells truthfully how it ended.</summary>
public sealed class Advertising(App app, AdSettings settings)
{
    /// <summary>The resource that content supplies: a canvas with a <see cref="Reel"/> on its root.</summary>
    public const string ReelResource = "Advertising/Reel";

    private Template? template;
    private Reel? playing;

    public bool IsShowing => playing.Exists();

    /// <summary>Makes the service ready. A video asked for before this does it on the way.</summary>
    public void Initialize()
    {
        if (template is null && app.Resources.TryLoad(ReelResource, out template))
            app.Log.Info($"Advertising is ready for \"{settings.GameId}\".");
    }

    /// <summary>Shows a video that earns nothing and can be closed at once.</summary>
    public void ShowInterstitial() => Show(settings.Interstitial, rewarded: false, static _ => { });

    /// <summary>
    /// Shows a video and reports its end exactly once. It fails while another plays, or if its scene goes first.
    /// </summary>
    public void ShowRewarded(Action<AdResult> ended) => Show(settings.Rewarded, rewarded: true, ended);

    private void Show(string placement, bool rewarded, Action<AdResult> ended)
    {
        Initialize();
        if (template is null || IsShowing)
        {
            ended(AdResult.Failed);
            return;
        }
        app.Log.Info($"Showing placement \"{placement}\".");
        playing = app.Scenes.Root.AddChild(template).Require<Reel>();
        playing.Begin(rewarded, ended);
    }
}
