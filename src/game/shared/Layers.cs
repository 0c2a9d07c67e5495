namespace Hurlbat.Game;

/// <summary>The layers that entities stand on, which decide what touches what and what a query finds.</summary>
public static class Layers
{
    /// <summary>Ground, walls and low cover; also orbs still in the air.</summary>
    public const int Default = 0;

    public const int PopupModel = 5;

    /// <summary>The collider on a fighter's root, which walks and touches pickups.</summary>
    public const int Fighter = 8;

    /// <summary>Props tall enough to hide a fighter. The cameras fade them.</summary>
    public const int TallProp = 9;

    public const int Axe = 10;
    public const int AxePickup = 11;

    /// <summary>Swords, shields, fire and axes placed in the scene.</summary>
    public const int Pickup = 12;

    /// <summary>The one collider by which a fighter can be hit.</summary>
    public const int Hit = 13;

    public const int Energy = 14;
    public const int BossAxe = 15;
    public const int Fireball = 16;
    public const int Boss = 17;

    /// <summary>The dead dragon, which only the ground stops.</summary>
    public const int Carcass = 18;

    public const int Barrel = 19;

    public static int Mask(int layer) => 1 << layer;
}
