using Hurlbat.Game.Match;

namespace Hurlbat.Game.Menus;

// What the player can do with the selected weapon. Every change is stored at once.
public sealed partial class WeaponMenu
{
    /// <summary>The message, the button's caption and the price in the popup that sells fragments.</summary>
    public Label buyPieceInfoLabel = null!, buyPieceLabel = null!, buyPiecePrice = null!;

    /// <summary>Unlocks the weapon, or raises its level.</summary>
    public void Click_Upgrade()
    {
        var data = GetData();
        if (!data.ReadyToUpgrade || !Hub.SpendCredits(data.UpgradePrice))
            return;
        data.piece -= data.PiecesNeeded;
        data.level++;
        SaveData(data);
        Refresh(data);
    }

    public void Click_MorePiece()
    {
        var data = GetData();
        Hub.buyPiecePopup.Open();
        buyPieceInfoLabel.Text = App.Terms.Format(Term.FragmentInfo, data.MissingPieces);
        buyPieceLabel.Text = App.Terms.Format(Term.FragmentBuy, data.MissingPieces);
        buyPiecePrice.Text = $"{data.MissingPiecesPrice}";
        buyPiecePrice.Color = Prices.ColorOf(data.MissingPiecesPrice, Hub.Diamonds);
    }

    public void Click_BuyPiece()
    {
        var data = GetData();
        if (data.MissingPieces <= 0 || !Hub.SpendDiamonds(data.MissingPiecesPrice))
            return;
        data.piece = data.PiecesNeeded;
        SaveData(data);
        Refresh(data);
        Hub.buyPiecePopup.Close();
    }

    public void Click_Equip()
    {
        Progress.SetInt(StoredKeys.SelectedWeapon(type), index);
        foreach (var slot in Slots(type))
            slot.equiped.Active = slot.index == index;
        Hub.Dress(Hub.AvatarModel);
    }

    /// <summary>Stores the fragments and levels of the whole kind that <paramref name="data"/> belongs to.</summary>
    public void SaveData(WeaponData data)
    {
        Progress.SetInts(StoredKeys.WeaponPieces(type), Hub.Table(type).Select(weapon => weapon.piece));
        Progress.SetInts(StoredKeys.WeaponLevels(type), Hub.Table(type).Select(weapon => weapon.level));
    }

    /// <summary>Stores the evolved flags of the whole kind that <paramref name="data"/> belongs to.</summary>
    public void SaveEvolveData(WeaponData data) =>
        Progress.SetInts(StoredKeys.WeaponEvolved(type), Hub.Table(type).Select(weapon => weapon.isEvolved ? 1 : 0));

    /// <summary>Shows a change of the selected weapon in its slot, on the panel and in the alerts.</summary>
    public void Refresh(WeaponData data)
    {
        UpdateWeaponSlot(data);
        UpdateWeaponInfo(data);
        Hub.UpdateWeaponMessage();
    }
}
