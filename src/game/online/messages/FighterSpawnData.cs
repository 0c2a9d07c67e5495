/*
 * Carries a fighter's identity, team, skills and weapons between peers as one flat record. For
 * flattens a Loadout into it, Field checks and converts it for the wire in nested groups, and
 * Loadout rebuilds the grouped form on the other side. Many neighbouring values share a type, so a
 * swapped pair would still compile and put values in the wrong place.
 */
using Hurlbat.Game.Match;
using static Hurlbat.Platform.Network.Fields;

namespace Hurlbat.Game.Online;

/// <summary>The nineteen values from which every peer builds the same fighter, in the order they travel.</summary>
public sealed record FighterSpawnData(
    string Name, string Uid, string Model,
    int Skill1Level, int Skill2Level, int Skill3Level, int Skill4Level, int Skill5Level,
    int TeamId, int PlayerId,
    int Axe, int Sword, int Shield,
    int AxeLevel, int SwordLevel, int ShieldLevel,
    bool AxeEvo, bool SwordEvo, bool ShieldEvo)
{
    private static readonly Field<int> Upgrade = Int(0, 4);
    private static readonly Field<int> Weapon = GameFields.WeaponRow;

    /// <summary>
    /// Four groups travel: texts, skills, ids and weapons. The reading lambda, the writing lambda
    /// and the field list must nest and order them alike. The third text must also pass
    /// ResourcePaths.IsModel.
    /// </summary>
    internal static readonly Field<FighterSpawnData> Field = Of(
        Of(GameFields.Name, GameFields.Uid, GameFields.Name.Where(ResourcePaths.IsModel)),
        Of(Upgrade, Upgrade, Upgrade, Upgrade, Upgrade),
        Of(GameFields.Team, Int(0, 1999)),
        Of(Of(Weapon, Weapon, Weapon), Of(Upgrade, Upgrade, Upgrade), Of(Bool, Bool, Bool))).As<FighterSpawnData>(
        values =>
        {
            var ((name, uid, model), (skill1, skill2, skill3, skill4, skill5), (tid, pid), weapons) = values;
            // Weapons travel by kind of value, with three rows, then three levels, then three
            // evolved flags, not weapon by weapon.
            var ((axe, sword, shield), (axeLevel, swordLevel, shieldLevel), (axeEvo, swordEvo, shieldEvo)) = weapons;
            return new(
                name, uid, model, skill1, skill2, skill3, skill4, skill5, tid, pid,
                axe, sword, shield, axeLevel, swordLevel, shieldLevel, axeEvo, swordEvo, shieldEvo);
        },
        it => (
            (it.Name, it.Uid, it.Model),
            (it.Skill1Level, it.Skill2Level, it.Skill3Level, it.Skill4Level, it.Skill5Level),
            (it.TeamId, it.PlayerId),
            ((it.Axe, it.Sword, it.Shield), (it.AxeLevel, it.SwordLevel, it.ShieldLevel),
                (it.AxeEvo, it.SwordEvo, it.ShieldEvo))));

    /// <summary>
    /// Undoes the flattening in For: Axe 3, AxeLevel 2 and AxeEvo true become one WeaponChoice(3,
    /// 2, true).
    /// </summary>
    public Loadout Loadout => new(
        new WeaponChoice(Axe, AxeLevel, AxeEvo),
        new WeaponChoice(Sword, SwordLevel, SwordEvo),
        new WeaponChoice(Shield, ShieldLevel, ShieldEvo),
        Skill1Level, Skill2Level, Skill3Level, Skill4Level, Skill5Level);

    public static FighterSpawnData For(string name, string uid, string model, int teamId, int playerId, Loadout loadout)
    {
        // A Loadout gives its weapons first and skills last, whereas the record takes the skills
        // before the ids and weapons, so the arguments below are reordered.
        var (axe, sword, shield, skill1, skill2, skill3, skill4, skill5) = loadout;
        return new(
            name, uid, model, skill1, skill2, skill3, skill4, skill5, teamId, playerId,
            axe.Index, sword.Index, shield.Index, axe.Level, sword.Level,
            shield.Level, axe.Evolved, sword.Evolved, shield.Evolved);
    }
}
