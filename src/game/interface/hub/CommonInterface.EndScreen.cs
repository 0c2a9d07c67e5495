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

    /// <summary>Counts the human's kills and blocks toward evolving the equipped weapons.</summary>
    public void SaveKill()
    {
        if (Match.playerInfo is not { } info)
            return;
        AddKills(WeaponKind.Axe, ToolKit.axe, info.axeKills);
        AddKills(WeaponKind.Sword, ToolKit.sword, info.swordKills);
        AddKills(WeaponKind.Shield, ToolKit.shield, info.blocks);
    }

    private void AddKills(int kind, int index, int count) => App.Progress.AddToEntry(StoredKeys.WeaponKills(kind), index, count);

    private void OpenEndScreen(int kills, int litStars)
    {
        App.Progress.AddInt(StoredKeys.Play, 1);
        best.Active = false;
        star2.Active = litStars >= 2;
        star3.Active = litStars >= 3;
        endKills.Text = $"{kills}";
        endRoot.Open();
    }

    /// <summary>Stores a score if it beats the record, and tells whether it did.</summary>
    private bool BeatRecord(string key, int score)
    {
        var beaten = score > App.Progress.GetInt(key);
        if (beaten)
            App.Progress.SetInt(key, score);
        return beaten;
    }

    /// <param name="survivalSeconds">Given by single-player survival, whose time counts toward an interstitial.</param>
    private void PayOut(int credits, int chestStars, int? survivalSeconds = null)
    {
        reward = credits;
        endReward.Excute(0, reward);
        App.Progress.AddInt(StoredKeys.Cash, reward);
        rewardButton.Interactable = true;
        SetGray(rewardButton.Entity, false);
        if (survivalSeconds is { } seconds)
            SpendSurvivalTime(seconds);
        App.RequireHub<ChestMenu>().Init(chestStars);
        SaveKill();
    }
}
