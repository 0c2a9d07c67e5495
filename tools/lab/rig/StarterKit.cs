namespace Hurlbat.Lab.Rig;

/// <summary>Readies an app to load a match scene without coming from the menu.</summary>
public static class StarterKit
{
    /// <summary>Hands over what the menu would for a new player.</summary>
    public static void HandOver(App app)
    {
        app.Enter();
        (ToolKit.axeData, ToolKit.swordData, ToolKit.shieldData) =
            (WeaponTables.Axes(), WeaponTables.Swords(), WeaponTables.Shields());
        ToolKit.axe = ToolKit.sword = ToolKit.shield = 0;
        ToolKit.list = [1, .. new int[Cast.Characters.Count - 1]];
        ToolKit.SetRequirement();
    }
}
