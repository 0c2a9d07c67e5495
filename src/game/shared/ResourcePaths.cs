namespace Hurlbat.Game;

/// <summary>The names under which the game loads its models.</summary>
public static class ResourcePaths
{
    public const string Axe = "Weapons/axe";
    public const string Sword = "Weapons/sword";
    public const string Shield = "Weapons/shield";

    public const int ModelCount = 21;

    public static string Model(int number) => $"Model {number}";

    /// <summary>The holder of a weapon kind: 0 axe, 1 sword, 2 shield.</summary>
    public static string Weapon(int kind) => kind switch
    {
        0 => Axe,
        1 => Sword,
        _ => Shield,
    };
}
