using Hurlbat.Game.Match;

namespace Hurlbat.Game.Menus;

/// <summary>One skill in the skill popup. A level costs a skill point and credits.</summary>
public sealed class SkillItem : MenuComponent
{
    public Image icon = null!;
    public Label name = null!, level = null!, desc = null!, next = null!, price = null!;
    public Button button = null!;

    /// <summary>What is greyed until the skill is learnt.</summary>
    public Entity root = null!;

    public int lv { get; set; }
    public int type { get; set; }

    private int Cost => ToolKit.skillUpgradePrice * (lv + 1);
    private bool IsMaxLevel => lv >= ToolKit.maxSkillUpgradeLevel;

    /// <summary>A skill that isn't learnt yet shows what its first level would give.</summary>
    public void Show(bool hasPoint)
    {
        button.Offer(hasPoint && !IsMaxLevel);
        var (shown, increase) = (Math.Max(lv, 1), Skills.Increase[type]);
        level.Text = App.Terms.Format(Term.SkillLevel, shown);
        desc.Text = $"{App.Terms[Term.SkillDescription(type + 1)]} +{increase * shown}%";
        next.Text = lv == 0 ? "" : IsMaxLevel ? App.Terms[Term.MaxLevel] : $"{App.Terms[Term.NextLevel]} +{increase * (lv + 1)}%";
        Hub.SetGray(root, lv == 0);
    }

    public void UpdatePrice(int cash) => (price.Text, price.Color) = ($"{Cost}", Prices.ColorOf(Cost, cash));

    public void Click_Upgrade()
    {
        if (IsMaxLevel || Progress.GetInt(StoredKeys.SkillPoints) <= 0 || !Hub.SpendCredits(Cost))
            return;
        Progress.AddInt(StoredKeys.SkillPoints, -1);
        Progress.SetInt(Skills.Key(type), ++Skills.Level(type));
        Hub.UpdateSkill();
        Hub.UpdatePrice();

        Hub.newSkillPopup.Open();
        Hub.newSkillIcon.Picture = icon.Picture;
        (Hub.newSkillName.Text, Hub.newSkillLevel.Text, Hub.newSkillDesc.Text) = (name.Text, level.Text, desc.Text);
    }
}
