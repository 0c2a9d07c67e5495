namespace Hurlbat.Game;

/// <summary>The names under which the game loads its models.</summary>
public static class ResourcePaths
{
    public const string Axe = "Weapons/axe";
    public const string Sword = "Weapons/sword";
    public const string Shield = "Weapons/shield";

    public const int ModelCount = 21;

    public static string Model(int number) => $"Model {number}";

    /// <summary>The holder of a <see cref="WeaponKind"/>.</summary>
    public static string Weapon(int kind) => kind switch
    {
        WeaponKind.Axe => Axe,
        WeaponKind.Sword => Sword,
        _ => Shield,
    };
}
