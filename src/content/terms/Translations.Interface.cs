/*
 * Supplies the wording seen during a match, in its popups and on the screens at its end, with a
 * key, the English and the Chinese in each entry. Entries with a placeholder are keyed by a member
 * of Term, so code that fills them in can name them without retyping a string. Others, such as
 * Leave_Title, have a plain string, which must match letter for letter wherever it is looked up.
 */
namespace Hurlbat.Content;

public static partial class Translations
{
    /// <summary>
    /// Builds a new array at each read. Placeholders go by number and not by place, so both
    /// languages must give a number the same meaning: in KillLine {0} is the one who struck and {1}
    /// the one who fell. In the two survival kill lines {0} is how many are left, so 7 gives "You
    /// felled a foe! 7 left" and "剩余7人". SurvivalRank is the same in both languages but still fills
    /// both columns; 3 and 20 give "3 / 20".
    /// </summary>
    private static Translation[] Interface =>
    [
        // During a match
        new(Term.HudLevel, "Lv {0}", "{0}级"),
        new(Term.TipShield, "Shield", "盾牌"),
        new(Term.TipShieldDesc, "Blocks from the front", "抵挡正面攻击"),
        new(Term.TipBackShield, "Back Shield", "背盾"),
        new(Term.TipBackShieldDesc, "Blocks from behind", "抵挡背后攻击"),
        new(Term.TipSword, "Sword", "利剑"),
        new(Term.TipSwordDesc, "Strikes up close", "近身挥砍"),
        new(Term.TipFire, "Fire", "火焰"),
        new(Term.TipFireDesc, "Sets your axes alight", "点燃你的飞斧"),
        new(Term.TipBarrel, "Powder Keg", "炸药桶"),
        new(Term.TipBarrelDesc, "Hit it with an axe", "用飞斧引爆"),
        new(Term.TipRequireLevel, "Needs level {0}", "需要{0}级"),
        new(Term.KillLine, "{0} felled {1}", "{0} 击败了 {1}"),
        new(Term.OwnSurvivalKillLine, "You felled a foe! {0} left", "你击败了对手！剩余{0}人"),
        new(Term.SurvivalKillLine, "A fighter fell. {0} left", "有人倒下了，剩余{0}人"),
        new(Term.JoinLine, "{0} joined", "{0} 加入了战斗"),
        new(Term.Survivors, "{0} alive", "存活 {0}"),
        new("Team_Blue", "Blue Team", "蓝队"),
        new("Team_Red", "Red Team", "红队"),
        new("Camera_Top", "Above", "俯视"),
        new("Camera_Follow", "Behind", "跟随"),
        new("Camera_Hint", "Try the view from behind!", "试试跟随视角！"),

        // Popups
        new("Leave_Title", "Leave the match?", "离开战斗？"),
        new("Leave_Info", "The fight goes on while you decide. Leaving earns no reward.", "战斗仍在继续。现在离开将没有奖励。"),
        new("Leave_Yes", "Leave", "离开"),
        new("Leave_No", "Fight on", "继续战斗"),
        new("Revive_Title", "Back into the fight?", "重返战场？"),
        new(Term.RevivePrice, "{0} diamonds to revive", "花费{0}颗钻石复活"),
        new("Revive_Free", "Free", "免费"),
        new("Revive_Decline", "No, thanks", "不用了"),
        new("Network_Title", "No network", "没有网络"),
        new("Network_Info", "Check your connection and try again.", "请检查网络连接后重试。"),
        new("Network_Retry", "Retry", "重试"),

        // The end of a match
        new("End_Score", "SCORE", "得分"),
        new("End_TeamScore", "TEAM SCORE", "队伍得分"),
        new("End_Rank", "RANK", "排名"),
        new("End_Result", "RESULT", "战果"),
        new("End_Time", "TIME", "时间"),
        new("End_Kills", "KILLS", "击杀"),
        new("End_Reward", "REWARD", "奖励"),
        new("End_Best", "NEW BEST!", "新纪录！"),
        new("End_Menu", "Menu", "菜单"),
        new("End_Again", "Again", "再来一局"),
        new("End_Triple", "Triple", "三倍"),
        new(Term.SurvivalRank, "{0} / {1}", "{0} / {1}"),
        new(Term.SurvivalWinner, "WINNER!", "最后赢家！"),
        new(Term.TeamDefeated, "DEFEATED", "失败"),
        new(Term.TeamDraw, "DRAW", "平局"),
        new(Term.TeamWinner, "WINNER", "胜利"),
        new("Chart_Title", "Final Scores", "最终战绩"),
        new("Chart_Player", "PLAYER", "玩家"),
        new("Chart_Level", "LEVEL", "等级"),
        new("Chart_Next", "Next", "继续"),
        new("Chest_Title", "Weapon Fragments", "武器碎片"),
        new("Chest_Collect", "Collect", "收下"),
    ];
}
