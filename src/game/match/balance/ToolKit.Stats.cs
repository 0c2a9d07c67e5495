/*
 * Turns a loadout into a fighter's stats, and draws loadouts for bots. PlayerParam looks up the
 * weapons through Carried, adds their bonuses to those of the skills and applies the sums to the
 * base constants. Requirements works out the item levels from the same weapons, for PlayerParam
 * and for SetRequirement, which stores the human's. The weapon tables must be handed over first,
 * and SetRequirement must run again when the loadout changes, because its results are stored.
 */
namespace Hurlbat.Game.Match;

public static partial class ToolKit
{
    // The stats of a fighter with default weapons and no skills; FighterStats gives their units.
    public const float baseMoveSpeed = 4;
    public const float baseRollSpeed = 3;
    public const float baseAxeSpeed = 1;
    public const float baseAxeSize = 0.3f;
    public const float baseAxeRange = 11;
    public const float baseSwordSpeed = 1;
    public const float baseSwordSize = 1;
    /// <summary>
    /// Requirements shifts these four levels by what the carried weapons change.
    /// </summary>
    public const int baseSwordRequirdLevel = 4;
    public const int baseShieldRequirdLevel = 2;
    public const int baseBackRequirdLevel = 5;
    public const int baseFireRequirdLevel = 6;

    /// <summary>The loadout that the menu handed over for the human.</summary>
    public static Loadout HumanLoadout => new(
        new WeaponChoice(axe, axeLevel, axeEvo),
        new WeaponChoice(sword, swordLevel, swordEvo),
        new WeaponChoice(shield, shieldLevel, shieldEvo),
        skill1Level, skill2Level, skill3Level, skill4Level, skill5Level);

    /// <summary>Works out a fighter's stats. Default weapons add nothing, and level 0 counts one step below level 1.</summary>
    public static FighterStats PlayerParam(Loadout loadout)
    {
        var carried = Carried(loadout);
        float Bonus(Func<WeaponData, (float Base, float PerLevel, float Evolved)> stat)
        {
            var sum = 0f;
            foreach (var (data, choice) in carried)
            {
                var (first, perLevel, evolved) = stat(data);
                // An evolved weapon at level 3 with 0.05, 0.02 and 0.03 gives 0.05 + 2 * 0.02 +
                // 0.03 = 0.12. With nothing carried the sum stays 0, which leaves the base stat.
                sum += first + (choice.Level - 1) * perLevel + (choice.Evolved ? evolved : 0);
            }
            return sum;
        }

        // The 0.7 below scales the skill's share too: skill level 4 alone gives 0.16, so (0.112 +
        // 1) * 4 = 4.448 metres a second.
        var move = Bonus(w => (w.moveSpeed, w.moveSpeedAdd, w.moveSpeedEvo)) + skill4Increase * loadout.Skill4 / 100f;
        // This is subtracted from 1, so it must stay below 1 for a positive interval. Skill level
        // 4 alone gives 0.48, or 0.52 seconds between throws.
        var throwing = Bonus(w => (w.axeSpeed, w.axeSpeedAdd, w.axeSpeedEvo)) + skill1Increase * loadout.Skill1 / 100f;
        return new FighterStats(
            moveSpeed: (move * 0.7f + 1) * baseMoveSpeed,
            rollSpeed: (1 - Bonus(w => (w.rollSpeed, w.rollSpeedAdd, w.rollSpeedEvo))) * baseRollSpeed,
            axeSpeed: (1 - throwing) * baseAxeSpeed,
            axeSize: (Bonus(w => (w.axeSize, w.axeSizeAdd, w.axeSizeEvo)) + 1) * baseAxeSize,
            axeRange: (Bonus(w => (w.axeRange, w.axeRangeAdd, w.axeRangeEvo)) + 1) * baseAxeRange,
            swordSpeed: (Bonus(w => (w.swordSpeed, w.swordSpeedAdd, w.swordSpeedEvo)) + 1) * baseSwordSpeed,
            swordSize: (Bonus(w => (w.swordSize, w.swordSizeAdd, w.swordSizeEvo)) + 1) * baseSwordSize,
            swordImmunity: carried.Any(weapon => weapon.Data.swordImmunity),
            fireImmunity: carried.Any(weapon => weapon.Data.fireImmunity),
            required: Requirements(carried));
    }

    /// <summary>Sets the human's four required levels from the handed-over loadout.</summary>
    public static void SetRequirement() =>
        (swordRequirdLevel, shieldRequirdLevel, backRequirdLevel, fireRequirdLevel) = Requirements(Carried(HumanLoadout));

    /// <summary>
    /// Draws a bot's loadout, which grows with the number of matches the human has played. One skill level serves all five.
    /// </summary>
    public static Loadout SetupAI(int play)
    {
        if (play < 10)
        {
            // Row 1, not the default row 0, so Carried still looks these up in the tables.
            var starter = new WeaponChoice(1, 0, false);
            return new Loadout(starter, starter, starter, 0, 0, 0, 0, 0);
        }

        var random = App.Current.Random;
        var veteran = play >= 50;
        var rareChance = veteran ? 0.1f : 0.2f;
        // This and the next draw are made once for the whole loadout, so the three weapons share a
        // range of rows and a range of levels.
        var rareWeapons = random.Chance(rareChance);
        var highLevels = random.Chance(rareChance);
        // From 10 to 49 matches a weapon evolves with a chance of 0.8 * 0.5 = 0.4, from 50 on with
        // 0.5.
        var mayEvolve = veteran || !random.Chance(0.2f);
        var aiSkillLevel = veteran ? random.Int(1, 4) : random.Int(0, 1);

        T[] ForEachKind<T>(Func<T> draw) => [draw(), draw(), draw()];
        // Row 0 is the default weapon; the level and evolution drawn for it change no stat.
        var rows = ForEachKind(() => rareWeapons ? random.Int(3, 5) : random.Int(0, 2));
        var levels = ForEachKind(() => highLevels ? random.Int(3, 4) : random.Int(1, 2));
        var evolved = ForEachKind(() => mayEvolve && random.Chance(0.5f));
        // The kind is used as an array index, so the WeaponKind values must lie within 0 to 2.
        WeaponChoice Choice(int kind) => new(rows[kind], levels[kind], evolved[kind]);
        return new Loadout(
            Choice(WeaponKind.Axe), Choice(WeaponKind.Sword), Choice(WeaponKind.Shield),
            aiSkillLevel, aiSkillLevel, aiSkillLevel, aiSkillLevel, aiSkillLevel);
    }

    /// <summary>
    /// Pairs each weapon with its table row. Row 0 is filtered out before the lookup, so its table
    /// may be null; a higher row needs a table that holds it.
    /// </summary>
    private static List<(WeaponData Data, WeaponChoice Choice)> Carried(Loadout loadout)
    {
        (WeaponData[]? Table, WeaponChoice Choice)[] kinds =
            [(axeData, loadout.Axe), (swordData, loadout.Sword), (shieldData, loadout.Shield)];
        return [.. kinds.Where(kind => kind.Choice.Index > 0).Select(kind => (kind.Table![kind.Choice.Index], kind.Choice))];
    }

    private static RequiredLevels Requirements(List<(WeaponData Data, WeaponChoice Choice)> carried)
    {
        int Change(Func<WeaponData, int> always, Func<WeaponData, int> evolved) =>
            carried.Sum(weapon => always(weapon.Data) + (weapon.Choice.Evolved ? evolved(weapon.Data) : 0));

        // One shift serves front and back: a change of -3 gives 2 - 3, raised to 1, and 5 - 3 = 2.
        var shieldChange = Change(w => w.shieldRequirdLevel, w => w.shieldRequirdLevelEvo);
        return new RequiredLevels(
            Sword: baseSwordRequirdLevel + Change(w => w.swordRequirdLevel, w => w.swordRequirdLevelEvo),
            Shield: Math.Max(1, baseShieldRequirdLevel + shieldChange),
            Back: Math.Max(1, baseBackRequirdLevel + shieldChange),
            Fire: baseFireRequirdLevel + Change(w => w.fireRequirdLevel, w => w.fireRequirdLevelEvo));
    }
}
