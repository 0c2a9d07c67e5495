using Hurlbat.Game.Match;
using Hurlbat.Game.Online;
using Hurlbat.Platform.Services;

namespace Hurlbat.Game.Interface;

// Rewarded videos and interstitials.
public sealed partial class CommonInterface
{
    private const int VideoRewardFactor = 3;

    /// <summary>Blocks the screen while a rewarded video plays.</summary>
    public Entity mask = null!;

    /// <summary>Triples the end screen's reward for a video, once.</summary>
    public void ShowRewardedVideo2()
    {
        if (!rewardButton.Interactable || !MayShowVideo())
            return;
        ShowRewardedVideo(2, () =>
        {
            rewardButton.Interactable = false;
            SetGray(rewardButton.Entity, true);
            endReward.Excute(reward * VideoRewardFactor);
            App.Progress.AddInt(StoredKeys.Cash, reward * (VideoRewardFactor - 1));
        });
    }

    public void ShowInterstitial()
    {
        App.Log.Info("Showing an interstitial.");
        App.Advertising.ShowInterstitial();
    }

    private bool MayShowVideo() => !mask.Active && App.RequireHub<CheckNetwork>().Check();

    /// <summary>The revive that this video pays for has been given already, so it grants nothing.</summary>
    private void ShowOwedVideo()
    {
        if (MayShowVideo())
            ShowRewardedVideo(1, static () => { });
    }

    private void ShowRewardedVideo(int number, Action grant)
    {
        App.Log.Info($"Showing rewarded video {number}.");
        mask.Active = true;
        App.Advertising.ShowRewarded(result =>
        {
            if (!this.Exists())
                return;
            mask.Active = false;
            if (result == AdResult.Finished)
                grant();
            else
                App.Log.Info(
                    result == AdResult.Skipped ? "The video was skipped and earns nothing." : "The video failed to show.");
        });
    }

    /// <summary>Shows an interstitial each time enough seconds of single-player survival have added up.</summary>
    private void SpendSurvivalTime(int seconds)
    {
        var sum = App.Progress.GetOrSeedInt(StoredKeys.SurvivalTime, 0) + seconds;
        if (ToolKit.survivalAdsTime >= 1 && sum >= ToolKit.survivalAdsTime)
        {
            ShowInterstitial();
            sum = 0;
        }
        App.Progress.SetInt(StoredKeys.SurvivalTime, sum);
    }
}
