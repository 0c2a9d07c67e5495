using Hurlbat.Game.Match;

namespace Hurlbat.Game.Menus;

/// <summary>The five skills by their type, 0 to 4.</summary>
public static class Skills
{
    public const int Count = 5;

    /// <summary>Per cent for each level.</summary>
    public static ReadOnlySpan<int> Increase =>
        [ToolKit.skill1Increase, ToolKit.skill2Increase, ToolKit.skill3Increase, ToolKit.skill4Increase, ToolKit.skill5Increase];

    public static string Key(int type) => StoredKeys.Skill(type + 1);

    /// <summary>The level that the matches read.</summary>
    public static ref int Level(int type)
    {
        switch (type)
        {
            case 0: return ref ToolKit.skill1Level;
            case 1: return ref ToolKit.skill2Level;
            case 2: return ref ToolKit.skill3Level;
            case 3: return ref ToolKit.skill4Level;
            default: return ref ToolKit.skill5Level;
        }
    }
}
