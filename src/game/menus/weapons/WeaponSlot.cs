using Hurlbat.Game.Match;

namespace Hurlbat.Game.Menus;

/// <summary>One weapon in the grid of its kind.</summary>
public sealed class WeaponSlot : MenuComponent
{
    public Image icon = null!;

    /// <summary>The slot's body, greyed while the weapon is locked.</summary>
    public Entity block = null!;

    public Entity selected = null!, equiped = null!, alert = null!;

    /// <summary>The fragments toward the next step: a bar, a mark for when it is full, and the count.</summary>
    public Entity progress = null!, full = null!;
    public Bar fill = null!;
    public Label value = null!;

    /// <summary>The weapon's row, and its <see cref="WeaponKind"/>.</summary>
    public int index { get; set; }
    public int type { get; set; }

    public Toggle Toggle => Entity.Require<Toggle>();

    public void Show(WeaponData data)
    {
        icon.Picture = data.ShownIcon;
        value.Text = $"{data.piece}/{data.PiecesNeeded}";
        fill.Value = (float)data.piece / data.PiecesNeeded;
        full.Active = data.piece >= data.PiecesNeeded;
        alert.Active = index > 0 && (data.ReadyToEvolve || data.ReadyToUpgrade);
        progress.Active = index > 0 && !data.IsMaxLevel;
        Hub.SetGray(block, data.level == 0);
    }

    public void OnSelect(bool on)
    {
        if (!on)
            return;
        selected.Active = true;
        Hub.Weapons.OnSelect(index, type, selected);
    }
}
