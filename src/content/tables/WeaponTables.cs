namespace Hurlbat.Content.Tables;

/// <summary>The design values of every weapon. Each call makes fresh records, since the menu writes progress into them.</summary>
/// <remarks>
/// A row is a matching set across the three kinds: an all-rounder, then speed, reach, fire, and power at a price. No weapon
/// touches the sword's speed, where a bonus would lengthen the swing.
/// </remarks>
public static class WeaponTables
{
    public static WeaponData[] Axes() => Table(
        WeaponKind.Axe,
        new() { name = "Hatchet" },
        new() { name = "Raider's Axe", axeSize = 0.1f, axeSizeAdd = 0.05f, axeRangeEvo = 0.1f },
        new() { name = "Hawk Axe", axeSpeed = 0.1f, axeSpeedAdd = 0.03f, axeSpeedEvo = 0.06f, axeSize = -0.1f },
        new() { name = "Frostbite", axeRange = 0.16f, axeRangeAdd = 0.05f, axeSizeEvo = 0.2f, axeSpeed = -0.06f },
        new()
        {
            name = "Cinder Cleaver",
            axeSize = 0.15f,
            axeSizeAdd = 0.05f,
            fireRequirdLevel = -1,
            fireRequirdLevelEvo = -1,
            shieldRequirdLevel = 1,
        },
        new()
        {
            name = "Crescent",
            axeSize = 0.4f,
            axeSizeAdd = 0.1f,
            axeRange = 0.06f,
            axeSpeedEvo = 0.12f,
            moveSpeed = -0.07f,
        });

    public static WeaponData[] Swords() => Table(
        WeaponKind.Sword,
        new() { name = "Short Sword" },
        new() { name = "Broadsword", swordSize = 0.1f, swordSizeAdd = 0.04f, swordRequirdLevelEvo = -1 },
        new() { name = "Hawk Sabre", moveSpeed = 0.06f, moveSpeedAdd = 0.02f, rollSpeedEvo = 0.12f, swordSize = -0.08f },
        new() { name = "Icicle", swordSize = 0.25f, swordSizeAdd = 0.06f, swordSizeEvo = 0.15f, swordRequirdLevel = 1 },
        new()
        {
            name = "Cinder Falchion",
            swordSize = 0.08f,
            swordSizeAdd = 0.04f,
            swordSizeEvo = 0.15f,
            rollSpeed = -0.1f,
            fireRequirdLevel = -1,
        },
        new()
        {
            name = "Moonblade",
            swordSize = 0.15f,
            swordSizeAdd = 0.05f,
            moveSpeedEvo = 0.08f,
            axeSpeed = -0.12f,
            swordRequirdLevel = -2,
        });

    public static WeaponData[] Shields() => Table(
        WeaponKind.Shield,
        new() { name = "Buckler" },
        new() { name = "Raider's Shield", rollSpeed = 0.08f, rollSpeedAdd = 0.04f, shieldRequirdLevelEvo = -1 },
        new() { name = "Hawk Kite", moveSpeed = 0.07f, moveSpeedAdd = 0.02f, moveSpeedEvo = 0.05f, shieldRequirdLevel = 1 },
        new()
        {
            name = "Snowflake",
            rollSpeed = 0.15f,
            rollSpeedAdd = 0.05f,
            rollSpeedEvo = 0.12f,
            shieldRequirdLevel = -1,
            fireRequirdLevel = 1,
        },
        new() { name = "Cinder Wall", fireImmunity = true, moveSpeed = -0.08f, moveSpeedAdd = 0.02f, fireRequirdLevelEvo = -1 },
        new()
        {
            name = "Moon Ward",
            swordImmunity = true,
            rollSpeed = -0.25f,
            rollSpeedAdd = 0.05f,
            moveSpeed = -0.04f,
            shieldRequirdLevelEvo = -2,
        });

    /// <summary>Fills in what follows from a weapon's place: its pictures, its prices, and whether a new player has it.</summary>
    private static WeaponData[] Table(int kind, params WeaponData[] rows)
    {
        if (rows.Length != 1 + Armoury.Designs)
        {
            throw new InvalidOperationException(
                $"The {ResourcePaths.Weapon(kind)} table of {nameof(WeaponTables)} has {rows.Length} rows for " +
                $"{Armoury.Designs} designs and the plain one: give each design a row in all three tables.");
        }
        // Axes score most kills, so they ask for the most.
        var killsPerRow = kind == WeaponKind.Axe ? 50 : 20;
        foreach (var (row, weapon) in rows.Index())
        {
            weapon.icon = WeaponIcons.Of(kind, ToolKit.ModelIndex(row, false));
            weapon.iconEvo = WeaponIcons.Of(kind, ToolKit.ModelIndex(row, true));
            weapon.level = row == 0 ? 1 : 0;
            weapon.killRequired = killsPerRow * (row + 1);
            weapon.piecePirce = 2 + 2 * row;
        }
        return rows;
    }
}
