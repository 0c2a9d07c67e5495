using System.Globalization;

namespace Hurlbat.Game;

/// <summary>The names under which the game loads its models.</summary>
public static class ResourcePaths
{
    public const string Axe = "Weapons/axe";
    public const string Sword = "Weapons/sword";
    public const string Shield = "Weapons/shield";

    private const string ModelPrefix = "Model ";

    /// <summary>How many fighter models the content has.</summary>
    public static int ModelCount => ContentSize.Current.Characters;

    public static string Model(int number) => $"{ModelPrefix}{number}";

    /// <summary>Whether a name is that of one of the content's fighter models.</summary>
    public static bool IsModel(string name) =>
        name.StartsWith(ModelPrefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(ModelPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number < ModelCount
        && name == Model(number);

    /// <summary>The holder of a <see cref="WeaponKind"/>.</summary>
    public static string Weapon(int kind) => kind switch
    {
        WeaponKind.Axe => Axe,
        WeaponKind.Sword => Sword,
        _ => Shield,
    };
}
