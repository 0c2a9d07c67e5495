/*
 * Fills the panel from the selected weapon's data: UpdateWeaponInfo sets the level, properties and
 * buttons, then ShowNextStep the unlock or upgrade section, and UpdatePrice the colour of its
 * price. Row 0 is the default weapon, which can be equipped but is offered no upgrade or evolving.
 */
using Hurlbat.Game.Match;

namespace Hurlbat.Game.Menus;

// The panel about the selected weapon.
public sealed partial class WeaponMenu
{
    public Label levelLabel = null!, propLabel = null!;

    /// <summary>The section about the next step, which is an unlock or an upgrade.</summary>
    public Entity upgradeRoot = null!;
    public Entity unlockTitleText = null!, upgradeTitleText = null!, unlockButtonText = null!, upgradeButtonText = null!;
    public Label upgradeLabel = null!, pieceLabel = null!, priceLabel = null!;

    public Button upgradeButton = null!, evolveButton = null!, equipButton = null!, pieceButton = null!;
    public Entity upgradeAlert = null!, evolveAlert = null!;

    /// <summary>
    /// The data must be that of the selected weapon, since index and GetData are read beside it.
    /// </summary>
    public void UpdateWeaponInfo(WeaponData data)
    {
        var (isDefault, unlocked) = (index == 0, data.level != 0);
        // A locked weapon, at level 0, reads as level 1, whose stats SetPropText lists for it.
        levelLabel.Text = App.Terms.Format(Term.SkillLevel, unlocked || isDefault ? data.level : 1);
        if (!isDefault && data.IsMaxLevel)
            levelLabel.Text += $" ({App.Terms[Term.MaxLevel]})";
        propLabel.Text = isDefault ? "N/A" : SetPropText(data);

        equipButton.Offer(isDefault || unlocked);
        evolveButton.Entity.Active = !isDefault && unlocked && !data.isEvolved;
        evolveButton.Pulsing = evolveAlert.Active = data.ReadyToEvolve;
        upgradeRoot.Active = !isDefault && !data.IsMaxLevel;
        ShowNextStep(data, unlocked);
        UpdatePrice();
    }

    public void UpdatePrice() => priceLabel.Color = Prices.ColorOf(GetData().UpgradePrice, Hub.Credits);

    private void ShowNextStep(WeaponData data, bool unlocked)
    {
        unlockTitleText.Active = unlockButtonText.Active = !unlocked;
        upgradeTitleText.Active = upgradeButtonText.Active = upgradeLabel.Entity.Active = unlocked;
        upgradeLabel.Text = SetUpgradeText(data);
        priceLabel.Text = $"{data.UpgradePrice}";
        pieceLabel.Text = App.Terms.Format(Term.FragmentRequired, data.piece, data.PiecesNeeded);

        // Counts fragments alone: with 12 of 20 the button for buying more shows, and at 20 the
        // upgrade is offered instead. Credits are checked in Click_Upgrade.
        var enough = data.piece >= data.PiecesNeeded;
        upgradeButton.Pulsing = upgradeAlert.Active = enough;
        upgradeButton.Offer(enough);
        pieceButton.Entity.Active = !enough;
    }
}
