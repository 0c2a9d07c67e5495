using Hurlbat.Game.Match;

namespace Hurlbat.Game.Menus;

/// <summary>The weapon screen: a grid of slots under each of three tabs, and a panel about the selected weapon.</summary>
public sealed partial class WeaponMenu : MenuComponent
{
    /// <summary>The three grids.</summary>
    public Entity axeRoot = null!, swordRoot = null!, shieldRoot = null!;

    /// <summary>The marks on the three tabs.</summary>
    public Entity axeAlert = null!, swordAlert = null!, shieldAlert = null!;

    public Template weaponPrefab = null!;
    public ToggleGroup group = new();

    /// <summary>The selection mark that is showing.</summary>
    public Entity? selected;

    public static WeaponMenu? Instance => App.Current.Hub<WeaponMenu>();

    /// <summary>The selected weapon's row, and its <see cref="WeaponKind"/>.</summary>
    public int index { get; set; }
    public int type { get; set; }

    public List<WeaponSlot> axeSlots { get; private set; } = [];
    public List<WeaponSlot> swordSlots { get; private set; } = [];
    public List<WeaponSlot> shieldSlots { get; private set; } = [];

    public void InitSlot()
    {
        axeSlots = BuildSlots(WeaponKind.Axe, axeRoot);
        swordSlots = BuildSlots(WeaponKind.Sword, swordRoot);
        shieldSlots = BuildSlots(WeaponKind.Shield, shieldRoot);
    }

    public WeaponData GetData() => Hub.Table(type)[index];

    public WeaponSlot GetSlot() => Slots(type)[index];

    public void UpdateWeaponSlot(WeaponData data) => GetSlot().Show(data);

    public void UpdateSwordSlot(WeaponData data, int sindex) => swordSlots[sindex].Show(data);

    public void OnSelect(int index, int type, Entity selected)
    {
        if (this.selected != selected)
            this.selected?.Active = false;
        (this.index, this.type, this.selected) = (index, type, selected);
        UpdateWeaponInfo(GetData());
    }

    public void SelectAxeTab(bool on) => SelectTab(WeaponKind.Axe, on);

    public void SelectSwordTab(bool on) => SelectTab(WeaponKind.Sword, on);

    public void SelectShieldTab(bool on) => SelectTab(WeaponKind.Shield, on);

    /// <summary>Selects the equipped weapon of a kind, and has the character show it.</summary>
    public void SelectTab(int kind, bool on = true)
    {
        if (!on)
            return;
        // The toggle moves with the selection: one left on in another grid would not answer its next click.
        var slot = Slots(kind)[Hub.Equipped(kind).Index];
        slot.Toggle.IsOn = true;
        slot.OnSelect(true);

        if (kind == WeaponKind.Axe)
            Hub.AvatarModel.AxeMenu();
        else if (kind == WeaponKind.Sword)
            Hub.AvatarModel.SwordMenu();
        else
            Hub.AvatarModel.ShieldMenu();
    }

    protected override void OnCreate() => App.Publish(this);

    private List<WeaponSlot> Slots(int kind) => kind switch
    {
        WeaponKind.Shield => shieldSlots,
        WeaponKind.Sword => swordSlots,
        _ => axeSlots,
    };

    private List<WeaponSlot> BuildSlots(int kind, Entity grid)
    {
        var slots = new List<WeaponSlot>();
        foreach (var (row, data) in Hub.Table(kind).Index())
        {
            var slot = grid.AddChild(weaponPrefab).Require<WeaponSlot>();
            (slot.Entity.Name, slot.index, slot.type, slot.Toggle.Group) = (data.name, row, kind, group);
            slot.equiped.Active = row == Hub.Equipped(kind).Index;
            slot.Show(data);
            slots.Add(slot);
        }
        return slots;
    }
}
