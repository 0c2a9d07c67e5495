namespace Hurlbat.Game;

/// <summary>
/// The codes of the three kinds of weapon, used by menus, chests and stored keys alike, and how many there are of each.
/// </summary>
public static class WeaponKind
{
    public const int Axe = 0;
    public const int Sword = 1;
    public const int Shield = 2;
    public const int Count = 3;

    /// <summary>The rows of each kind's table that follow the plain weapon of row 0.</summary>
    public static int Designs => ContentSize.Current.WeaponDesigns;

    /// <summary>The models of each kind: the plain one, then each design followed by its evolved form.</summary>
    public static int Variants => VariantsOf(Designs);

    public static int VariantsOf(int designs) => 1 + 2 * designs;
}
