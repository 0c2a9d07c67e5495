namespace Hurlbat.Game.Match;

/// <summary>One carried weapon: its row in its kind's table, its level, and whether it has evolved.</summary>
public readonly record struct WeaponChoice(int Index, int Level, bool Evolved)
{
    public int ModelIndex => ToolKit.ModelIndex(Index, Evolved);
}

/// <summary>What a fighter brings to a match: three weapons and the levels of the five skills.</summary>
public sealed record Loadout(
    WeaponChoice Axe, WeaponChoice Sword, WeaponChoice Shield, int Skill1, int Skill2, int Skill3, int Skill4, int Skill5);
