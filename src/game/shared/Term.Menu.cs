/*
 * Adds the menus' keys to the partial class `Term`: fixed ones as constants, and those of the
 * skills built from a number. `SkillDescription` puts its argument straight into the key, so 3
 * gives "Skill3_Desc", and it checks no range: the caller keeps to 1 to 5. All parts of `Term`
 * share one set of names, so a new constant must not repeat one from another part.
 */
namespace Hurlbat.Game;

// What the menus look up.
public static partial class Term
{
    public const string RateTitle = "Rate_Title";
    public const string RateContent = "Rate_Content";
    public const string Rate = "Rate";
    public const string Later = "Later";
    public const string UnlockPvP = "Unlock_PvP";

    public const string TaskTotalKills = "Task_TotalKills";
    public const string TaskKills = "Task_Kills";
    public const string TaskScore = "Task_Score";
    public const string TaskSurvive = "Task_Survive";

    public const string SkillPoint = "Skill_Point";
    public const string SkillLevel = "Skill_Level";
    /// <summary>
    /// Capitals and spaces belong to this key and the next, unlike the underscored ones around
    /// them.
    /// </summary>
    public const string NextLevel = "NEXT LEVEL";
    public const string MaxLevel = "MAX LEVEL";

    public const string FragmentRequired = "Fragment_Required";
    public const string FragmentInfo = "Fragment_Info";
    public const string FragmentBuy = "Fragment_Buy";
    public const string EvolveInfo = "Evolve_Info";
    public const string EvolveSuccess = "Evolve_Success";
    /// <summary>
    /// Shields have their own pair of evolution keys, apart from the general pair above.
    /// </summary>
    public const string EvolveInfoShield = "Evolve_Info_Shield";
    public const string EvolveSuccessShield = "Evolve_Success_Shield";

    public const string PropSpeed = "Prop_Speed";
    public const string PropRollSpeed = "Prop_RollSpeed";
    public const string PropAxeSpeed = "Prop_AxeSpeed";
    public const string PropAxeSize = "Prop_AxeSize";
    public const string PropAxeRange = "Prop_AxeRange";
    public const string PropSwordSpeed = "Prop_SwordSpeed";
    public const string PropSwordSize = "Prop_SwordSize";
    public const string ImmuneSword = "Immune_Sword";
    public const string ImmuneFire = "Immune_Fire";
    /// <summary>
    /// In each of these pairs the plain key is the "sooner" one, and the suffix 2 marks "later".
    /// </summary>
    public const string SwordSooner = "Require_Sword";
    public const string SwordLater = "Require_Sword2";
    public const string ShieldSooner = "Require_Shield";
    public const string ShieldLater = "Require_Shield2";
    public const string FireSooner = "Require_Fire";
    public const string FireLater = "Require_Fire2";

    /// <summary>What skill 1 to 5 improves.</summary>
    public static string SkillDescription(int number) => $"Skill{number}_Desc";
}
