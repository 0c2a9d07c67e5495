using Hurlbat.Game.Match;

namespace Hurlbat.Game.Menus;

public sealed partial class MainMenu
{
    /// <summary>Of kills or fragments. It leaves room to add to them without overflow.</summary>
    private const int HighestCount = 1_000_000_000;

    /// <summary>The weapon tables, with the player's progress in them.</summary>
    public WeaponData[] axeData = [], swordData = [], shieldData = [];

    public Popup weaponPopup = null!, buyPiecePopup = null!, weaponEvolvePopup = null!;

    /// <summary>The badge of the weapon button.</summary>
    public Entity weaponActiveMessage = null!;
    public Label weaponMessageLabel = null!;

    public WeaponMenu Weapons => field ??= App.RequireHub<WeaponMenu>();

    public WeaponData[] Table(int kind) => kind switch
    {
        WeaponKind.Shield => shieldData,
        WeaponKind.Sword => swordData,
        _ => axeData,
    };

    public WeaponChoice Equipped(int kind)
    {
        var row = Progress.GetInt(StoredKeys.SelectedWeapon(kind));
        return new WeaponChoice(row, Table(kind)[row].level, Table(kind)[row].isEvolved);
    }

    public int GetAxeModelIndex() => Equipped(WeaponKind.Axe).ModelIndex;

    public int GetSwordModelIndex() => Equipped(WeaponKind.Sword).ModelIndex;

    public int GetShieldModelIndex() => Equipped(WeaponKind.Shield).ModelIndex;

    /// <summary>Gives a model the weapons that are equipped now.</summary>
    public void Dress(PlayerModel model) => model.UpdateWeapons(GetAxeModelIndex(), GetSwordModelIndex(), GetShieldModelIndex());

    /// <summary>Copies the stored progress into the tables, making or lengthening the stored arrays where needed.</summary>
    public void InitWeaponData()
    {
        for (var kind = 0; kind < WeaponKind.Count; kind++)
        {
            var table = Table(kind);
            Merge(StoredKeys.WeaponEvolved(kind), table, (weapon, entry) => weapon.isEvolved = entry == 1);
            Merge(StoredKeys.WeaponKills(kind), table, (weapon, entry) => weapon.kill = entry);
            Merge(StoredKeys.WeaponPieces(kind), table, (weapon, entry) => weapon.piece = entry);
            Merge(StoredKeys.WeaponLevels(kind), table, (weapon, entry) => weapon.level = entry,
                highest: ToolKit.maxWeaponUpgradeLevel, seed: weapon => weapon.level);
        }
    }

    /// <summary>
    /// Marks the tabs, and counts on the badge, every weapon that is ready to evolve and every one ready to upgrade.
    /// </summary>
    public void UpdateWeaponMessage()
    {
        var total = 0;
        foreach (var (kind, alert) in new[] { Weapons.axeAlert, Weapons.swordAlert, Weapons.shieldAlert }.Index())
        {
            var count = Table(kind).Skip(1).Sum(weapon => (weapon.ReadyToEvolve ? 1 : 0) + (weapon.ReadyToUpgrade ? 1 : 0));
            alert.Active = count >= 1;
            total += count;
        }
        ShowCount(weaponActiveMessage, weaponMessageLabel, total);
    }

    public void Open_Weapon()
    {
        weaponPopup.Open();
        menuPopup.Close();
        statusPopup.Open();
        MoveCamera(t3);
        Weapons.SelectTab(Weapons.type);
        ShowAds();
    }

    public void Close_Weapon()
    {
        weaponPopup.Close();
        statusPopup.Close();
        menuPopup.Open();
        MoveCamera(t1);
        AvatarModel.Menu();
    }

    // An edited entry can pass its check, and other players refuse a fighter whose levels are out of range.
    private void Merge(
        string key, WeaponData[] table, Action<WeaponData, int> take,
        int highest = HighestCount, Func<WeaponData, int>? seed = null)
    {
        if (!Progress.Verify(key))
        {
            Progress.SetInts(key, table.Select(seed ?? (_ => 0)));
            return;
        }
        var stored = Array.ConvertAll(Progress.GetInts(key), entry => Math.Clamp(entry, 0, highest));
        foreach (var (weapon, entry) in table.Zip(stored))
            take(weapon, entry);
        Array.Resize(ref stored, Math.Max(stored.Length, table.Length));
        Progress.SetInts(key, stored);
    }
}
