using Hurlbat.Game.Match;

namespace Hurlbat.Game.Interface;

// The revive offer. Its buttons count only while it is open, so an offer is answered, and paid for, once.
public sealed partial class CommonInterface
{
    private const int ReviveSeconds = 5;

    public Popup reviveRoot = null!;
    public Label reviveCountdown = null!, revivePriceLabel = null!, reviveInfoLabel = null!;

    /// <summary>The offer's video button, which is withheld while a video is owed.</summary>
    public Button reviveButton = null!;

    /// <summary>A video is owed for a revive already given. The online end screen plays it.</summary>
    public bool willPlayAds;

    private bool CanAffordRevive => App.Progress.GetInt(StoredKeys.Money) >= ToolKit.revivePrice;

    public void ShowRevive()
    {
        reviveRoot.Open();
        revivePriceLabel.Text = $"{ToolKit.revivePrice}";
        reviveInfoLabel.Text = App.Terms.Format(Term.RevivePrice, ToolKit.revivePrice);
        revivePriceLabel.Color = reviveInfoLabel.Color = CanAffordRevive ? Color.White : Color.Red;
        if (willPlayAds)
            reviveButton.Entity.Active = false;
        StopRoutine(nameof(ReviveCountdown));
        StartRoutine(nameof(ReviveCountdown), ReviveCountdown());
    }

    /// <summary>Revives for diamonds.</summary>
    public void Revive()
    {
        if (!CanAffordRevive || !AnswerOffer())
            return;
        App.Progress.AddInt(StoredKeys.Money, -ToolKit.revivePrice);
        Match.Revive();
    }

    /// <summary>Revives at once, for a video owed.</summary>
    public void ReviveVideo()
    {
        if (!AnswerOffer())
            return;
        willPlayAds = true;
        Match.Revive();
    }

    /// <summary>Revives after a video. If it is skipped or fails, the offer stays open without its countdown.</summary>
    public void ShowRewardedVideo1()
    {
        if (!reviveRoot.IsOpen || !MayShowVideo())
            return;
        StopRoutine(nameof(ReviveCountdown));
        ShowRewardedVideo(1, () =>
        {
            if (AnswerOffer())
                Match.Revive();
        });
    }

    public void CloseRevive()
    {
        if (AnswerOffer())
            Match.NoRevive();
    }

    /// <summary>Closes the offer, and tells whether it was still open.</summary>
    private bool AnswerOffer()
    {
        var wasOpen = reviveRoot.IsOpen;
        reviveRoot.Close();
        StopRoutine(nameof(ReviveCountdown));
        return wasOpen;
    }

    private IEnumerable<Wait> ReviveCountdown()
    {
        for (var n = ReviveSeconds; n >= 1; n--)
        {
            reviveCountdown.Text = $"{n}";
            yield return Wait.Seconds(1);
        }
        CloseRevive();
    }
}
