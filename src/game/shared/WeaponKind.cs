namespace Hurlbat.Game;

/// <summary>The codes of the three kinds of weapon, used by menus, chests and stored keys alike.</summary>
public static class WeaponKind
{
    public const int Axe = 0;
    public const int Sword = 1;
    public const int Shield = 2;
    public const int Count = 3;
}
