using System.Text;

namespace Hurlbat.Game.Match;

/// <summary>The game's balance: its constants, its stat formulas, and the state that scenes hand each other.</summary>
public static partial class ToolKit
{
    // Per cent for each level of a skill.
    /// <summary>Shorter time between throws.</summary>
    public const int skill1Increase = 12;

    /// <summary>More energy from orbs.</summary>
    public const int skill2Increase = 8;

    /// <summary>Slower drain while raging.</summary>
    public const int skill3Increase = 5;

    /// <summary>Faster running.</summary>
    public const int skill4Increase = 4;

    /// <summary>More energy from kills.</summary>
    public const int skill5Increase = 10;

    public const int maxWeaponUpgradeLevel = 4;
    public const int maxSkillUpgradeLevel = 4;

    /// <summary>Credits for a skill's first level; each further level costs this much more.</summary>
    public const int skillUpgradePrice = 4000;

    /// <summary>Diamonds.</summary>
    public const int revivePrice = 50;

    /// <summary>Visits to a menu screen or the lobby between two interstitials.</summary>
    public const int adsInterval = 4;

    /// <summary>The online modes. Their names are the names of the lobbies.</summary>
    public enum GameMode
    {
        DM = 0,
        TDM = 1,

        /// <summary>The single-player battleground, which has no lobby.</summary>
        Survival = 2,
        SurvivalOnline = 3,
        BOSS = 4,
    }

    /// <summary>
    /// Which child of a weapon holder shows a weapon: the default one, then each other one followed by its evolved form.
    /// </summary>
    public static int ModelIndex(int index, bool evo) => index == 0 ? 0 : 2 * index - (evo ? 0 : 1);

    /// <summary>Minutes and seconds; hours are dropped.</summary>
    public static string GetTime(int matchTime) => $"{matchTime / 60 % 60:00}:{matchTime % 60:00}";

    /// <summary>How wide a name is: 1 for each ASCII character, 2 for any other, and 2 for a question mark.</summary>
    public static int GetStringLength(string str) => Encoding.ASCII.GetBytes(str).Sum(code => code == '?' ? 2 : 1);
}
