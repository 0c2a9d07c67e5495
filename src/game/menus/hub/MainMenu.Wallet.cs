using Hurlbat.Game.Interface;

namespace Hurlbat.Game.Menus;

// Diamonds ("money"), credits ("cash") and the daily reward.
public sealed partial class MainMenu
{
    public NumberEffect money = null!, cash = null!;
    public SoundSource buyAudio = null!;
    public SoundClip? diamondClip;

    public Popup rewardPopup = null!, loginRewardPopup = null!, buyCreditPopup = null!;
    public Label rewardLabel = null!;

    public int Diamonds => Progress.GetInt(StoredKeys.Money);
    public int Credits => Progress.GetInt(StoredKeys.Cash);

    /// <summary>Pays a price if the player has that much, and tells whether they had.</summary>
    public bool SpendDiamonds(int price) => Spend(StoredKeys.Money, money, price);

    /// <inheritdoc cref="SpendDiamonds"/>
    public bool SpendCredits(int price) => Spend(StoredKeys.Cash, cash, price);

    public void AddCredits(int amount) => Add(StoredKeys.Cash, cash, amount);

    /// <summary>Grants diamonds, with a notice and a sound.</summary>
    public void PayComplete(int add)
    {
        buyAudio.PlayOnce(diamondClip);
        rewardPopup.Open();
        rewardLabel.Text = $"+{add}";
        Add(StoredKeys.Money, money, add);
        loadingPopup.Close();
    }

    /// <summary>Recolours every price by what the player now holds.</summary>
    public void UpdatePrice()
    {
        foreach (var (card, character) in hudList.Zip(data))
            card.UpdatePrice(character.price, character.priceCash, Diamonds, Credits);
        foreach (var skill in skills)
            skill.UpdatePrice(Credits);
        Weapons.UpdatePrice();
    }

    /// <summary>Opens the calendar if a reward is waiting.</summary>
    public void CheckLoginReward()
    {
        var calendar = App.RequireHub<LoginReward>();
        if (calendar.NextIndex >= calendar.items.Length)
        {
            calendar.button.Active = false;
            return;
        }
        App.Log.Info($"Today: {LoginReward.Write(calendar.Today)}");
        if (!calendar.IsNewDay)
            return;
        App.Log.Info(Progress.Verify(StoredKeys.LastRewardDate) ? "Show Reward" : "Show Reward for Day1");
        Click_LoginReward();
    }

    public void Click_LoginReward()
    {
        loginRewardPopup.Open();
        App.RequireHub<LoginReward>().Init();
    }

    private bool Spend(string key, NumberEffect counter, int price)
    {
        if (Progress.GetInt(key) < price)
            return false;
        Add(key, counter, -price);
        return true;
    }

    private void Add(string key, NumberEffect counter, int amount)
    {
        counter.Excute(Progress.AddInt(key, amount));
        UpdatePrice();
    }
}
