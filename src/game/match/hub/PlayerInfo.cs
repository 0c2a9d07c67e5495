namespace Hurlbat.Game.Match;

/// <summary>One combatant's line in the roster. It outlives the fighter's deaths, and online even the fighter itself.</summary>
public sealed class PlayerInfo(int i) : IComparable<PlayerInfo>
{
    /// <summary>Online only, as are <see cref="tid"/>, <see cref="pid"/>, <see cref="isBot"/> and <see cref="model"/>.</summary>
    public string? uid;

    /// <summary>The team: 0 blue, 1 red.</summary>
    public int tid;

    public int pid;
    public CharacterAnimator? character;

    /// <summary>This device controls it: the local human, and on the master the bots too.</summary>
    public bool isPlayer;

    public bool isBot;
    public string name = "";
    public string? model;

    /// <summary>The place on the leaderboard, from 1.</summary>
    public int rank = i;

    /// <summary>The most points that a record can hold, however long its player plays.</summary>
    public const int HighestScore = 100_000_000;

    public int kills;
    public int axeKills;
    public int swordKills;

    /// <summary>Blows that its shields have taken.</summary>
    public int blocks;

    public int level = 1;
    public int score;

    /// <summary>Seconds alive in this match.</summary>
    public int startTime;

    public bool isDead;

    /// <summary>Where an online bot was last seen by its owner.</summary>
    public Vector3 pos;

    public bool IsLocalHuman => isPlayer && !isBot;

    /// <summary>Readies the record for a fresh spawn. Online a death costs half the score; offline it starts a new run.</summary>
    public void Reset(bool online)
    {
        level = 1;
        isDead = false;
        if (online)
        {
            score /= 2;
            return;
        }
        rank = 1;
        kills = axeKills = swordKills = blocks = score = startTime = 0;
    }

    /// <summary>The higher score comes first; of equal scores, the one that was ahead before.</summary>
    public int CompareTo(PlayerInfo? other) => other is null ? 1 : other.score != score ? other.score - score : rank - other.rank;

    public override string ToString() => $"Name: {name}, Kills: {kills}, Score: {score}";
}
