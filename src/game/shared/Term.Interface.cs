/*
 * Adds the match interface's keys to the partial class `Term`, as constants that the compiler
 * checks wherever they are used. The value is what gets looked up, so a constant can be renamed
 * freely, but a changed value must match its entry among the terms.
 */
namespace Hurlbat.Game;

// What the match interface looks up.
public static partial class Term
{
    public const string HudLevel = "HUD_Level";
    public const string TipShield = "Tip_Shield";
    public const string TipShieldDesc = "Tip_Shield_Desc";
    public const string TipBackShield = "Tip_Shield_Back";
    public const string TipBackShieldDesc = "Tip_Shield_Back_Desc";
    public const string TipSword = "Tip_Sword";
    public const string TipSwordDesc = "Tip_Sword_Desc";
    public const string TipFire = "Tip_Fire";
    public const string TipFireDesc = "Tip_Fire_Desc";
    /// <summary>
    /// Here name and key differ: the term is filed under "Explosive", not "Barrel".
    /// </summary>
    public const string TipBarrel = "Tip_Explosive";
    public const string TipBarrelDesc = "Tip_Explosive_Desc";
    public const string TipRequireLevel = "Tip_Require_Level";
    public const string KillLine = "Battle_KillInfo";
    /// <summary>
    /// The two survival keys differ only by the final 1, so swapping them would still compile.
    /// </summary>
    public const string OwnSurvivalKillLine = "Battle_KillInfo_Survival";
    public const string SurvivalKillLine = "Battle_KillInfo_Survival1";
    public const string Dragon = "Dragon";
    public const string JoinLine = "Battle_KillInfo_Join";
    public const string Survivors = "Battle_Survival";
    /// <summary>
    /// This key is itself an English phrase, so rewording it changes what is looked up.
    /// </summary>
    public const string RevivePrice = "200 diamonds to revive";
    public const string SurvivalRank = "Survival_Rank";
    public const string SurvivalWinner = "Survival_Winner";
    public const string TeamDefeated = "DEFEATED";
    public const string TeamDraw = "DRAW";
    public const string TeamWinner = "WINNER";
}
