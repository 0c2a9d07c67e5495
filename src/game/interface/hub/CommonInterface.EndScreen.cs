using Hurlbat.Game.Match;

namespace Hurlbat.Game.Interface;

// What the end screens of all modes have in common.
public sealed partial class CommonInterface
{
    public Popup endRoot = null!, chestRoot = null!;
    public Label endScore = null!, endKills = null!, endTime = null!, endRank = null!;
    public NumberEffect endReward = null!;
    public Entity star1 = null!, star2 = null!, star3 = null!;

    /// <summary>The mark of a new record.</summary>
    public Entity best = null!;

    public Button rewardButton = null!;

    /// <summary>The credits that the last end screen paid, before any video.</summary>
    public int reward { get; private set; }

    /// <summary>Readies for leaving the end screen. The scene change is the button's own.</summary>
    public void Quit()
    {
        rewardButton.Interactable = false;
        if (Match.online)
            App.Network.Disconnect();
    }

    private void OpenEndScreen(int kills, MatchOutcome outcome)
    {
        App.Progress.AddInt(StoredKeys.Play, 1);
        best.Active = outcome.Best;
        star2.Active = outcome.Stars >= 2;
        star3.Active = outcome.Stars >= 3;
        endKills.Text = $"{kills}";
        endRoot.Open();
    }

    private void PayOut(MatchOutcome outcome)
    {
        reward = outcome.Credits;
        endReward.Excute(0, reward);
        rewardButton.Interactable = true;
        SetGray(rewardButton.Entity, false);
        if (outcome.SurvivalSeconds is { } seconds)
            SpendSurvivalTime(seconds);
        App.RequireHub<ChestMenu>().Init(outcome.ChestStars);
        Ending.Pay(outcome);
    }
}
