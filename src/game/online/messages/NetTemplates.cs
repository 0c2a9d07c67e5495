/*
 * Pairs each networked template with who may create it, and numbers it for the wire by its place
 * in the table, so peers must hold the same order.
 */
using Hurlbat.Game.Match;

namespace Hurlbat.Game.Online;

/// <summary>Everything that may be created in a room, and by whom.</summary>
public static class NetTemplates
{
    public const string Human = "Owner_Online";
    public const string Bot = "Proxy_Online";
    public const string Dragon = "Dragon";
    public const string Energy = SharedPickups.Energy;
    public const string Item = SharedPickups.Item;
    public const string Barrel = SharedPickups.Barrel;
    public const string Sword = SharedPickups.Sword;
    public const string Shield = SharedPickups.Shield;

    /// <summary>
    /// Human is 0, Bot 1, Dragon 2 and so on to Shield at 7. An entry put in the middle renumbers
    /// those after it, and Number throws on a name that is missing or listed twice.
    /// </summary>
    public static readonly IReadOnlyList<NetTemplate> All =
    [
        new NetTemplate<FighterSpawnData>(Human, Creator.EachPlayerOnce, FighterSpawnData.Field),
        new NetTemplate<FighterSpawnData>(Bot, Creator.Master, FighterSpawnData.Field),
        new(Dragon, Creator.Master),
        new(Energy, Creator.Master),
        new(Item, Creator.Master),
        new(Barrel, Creator.Master),
        new(Sword, Creator.Master),
        new(Shield, Creator.Master),
    ];

    /// <summary>The number under which objects of the named template travel.</summary>
    public static byte Number(string name) =>
        checked((byte)All.Index().Single(entry => entry.Item.Name == name).Index);
}
