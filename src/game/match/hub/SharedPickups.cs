namespace Hurlbat.Game.Match;

/// <summary>
/// The names of what the fight lays out to be picked up or blown up. Online they travel as network objects under these
/// names, which the room's list of templates takes from here.
/// </summary>
public static class SharedPickups
{
    public const string Energy = "Energy_Spawn";
    public const string Item = "Item_Spawn";
    public const string Barrel = "Barrel";
    public const string Sword = "Sword_Spawn";
    public const string Shield = "Shield_Spawn";
}
