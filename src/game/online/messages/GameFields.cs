using System.Text;
using Hurlbat.Game.Match;
using Hurlbat.Protocol;

namespace Hurlbat.Game.Online;

/// <summary>The ranges that the game's values keep to on the wire. Whatever serves as an index is held to its table.</summary>
public static class GameFields
{
    public const int HighestLevel = 8;
    public const int HighestScore = PlayerInfo.HighestScore;

    /// <summary>Records outlive their players, so a busy arena's roster grows well past the size of its room.</summary>
    public const int LongestRoster = 128;

    public static readonly Field<string> Name = Fields.Text(Limits.PlayerNameLength).Where(TypedName.IsNormal);

    /// <summary>A byte to a character, so that those of the longest roster fit in one call.</summary>
    public static readonly Field<string> Uid = Fields.Text(64).Where(uid => Ascii.IsValid(uid));

    public static readonly Field<int> Team = Fields.Int(0, 1);
    public static readonly Field<string[]> TeamNames = Fields.List(Name, OnlineGameLogic.TeamSize, OnlineGameLogic.TeamSize);

    public static readonly Field<int> Level = Fields.Int(1, HighestLevel);
    public static readonly Field<int> Bullets = Fields.Int(0, HighestLevel);
    public static readonly Field<int> Score = Fields.Int(0, HighestScore);

    /// <summary>Kills, blocks, energy: anything that only counts up from nothing.</summary>
    public static readonly Field<int> Tally = Fields.Int(0, 1_000_000);

    /// <summary>Whole seconds. A clock that a new master restarts at its very end may dip below zero.</summary>
    public static readonly Field<int> MatchTime = Fields.Int(-60, 1_000_000);

    /// <summary>The life that the dragon has left.</summary>
    public static readonly Field<float> Life = Fields.Float(0, 1_000_000);

    /// <summary>Seconds by which an owner brings a swing or a throw forward.</summary>
    public static readonly Field<float> Lead = Fields.Float(0, 1);

    /// <summary>Seconds under water, up to a drowning.</summary>
    public static readonly Field<float> Breath = Fields.Float(0, Match.CharacterAnimator.BreathSeconds);

    /// <summary>Metres a second.</summary>
    public static readonly Field<float> MoveSpeed = Fields.Float(-50, 50);

    /// <summary>A row of a weapon table. The content decides how many there are.</summary>
    public static readonly Field<int> WeaponRow = Fields.AnyInt.Where(row => row >= 0 && row <= WeaponKind.Designs);

    /// <summary>A model of a weapon holder: the plain one, or a design in either form.</summary>
    public static readonly Field<int> WeaponModel = Fields.AnyInt.Where(model => model >= 0 && model < WeaponKind.Variants);

    public static Field<T[]> PerRecord<T>(Field<T> item) => Fields.List(item, 0, LongestRoster);
}
