namespace Hurlbat.Game.Match;

/// <summary>
/// What a networked fighter tells the other peers: its owner's doings, and the master's decisions about it. Online play
/// carries it, and gives the fighter on each peer what it hears.
/// </summary>
/// <remarks>Throughout, <c>axes</c> is the fighter's ammunition afterwards and <c>matchTime</c> the master's match clock.</remarks>
public interface IFighterHerald
{
    void Rolled();

    /// <summary>A swing starts, brought forward by <paramref name="lead"/> seconds.</summary>
    void Swinging(float lead);

    /// <summary>A throw starts, brought forward by <paramref name="lead"/> seconds.</summary>
    void Throwing(float lead);

    void RageOn();

    void RageOff();

    /// <summary>A respawn, or with <paramref name="revived"/> a revive in place.</summary>
    void Spawned(Vector3 position, Quaternion rotation, bool revived);

    /// <summary>Asks the master to resolve a sword blow around this point.</summary>
    void AskBlow(Vector3 point);

    /// <summary>Asks the master to release a thrown axe.</summary>
    void AskThrow(int axes, bool fire, float moveSpeed, Vector3 from, Quaternion aim);

    void Struck();

    /// <summary>A shield broke, on the arm or on the back; carries the fighter's count of blocks.</summary>
    void ShieldBroken(bool front, int blocks);

    void Launched(float moveSpeed, Vector3 from, Quaternion aim, int axes, bool fire);

    void FireTaken();

    void SwordTaken();

    void ShieldTaken();

    void BackShieldTaken();

    void AxesCounted(int axes);

    void EnergyChanged(int level, int energy, bool up, bool kill);

    void Won((int score, int axeKills, int swordKills, string winner, string loser) win);

    /// <summary>Death by a blow: the axe's model, the death animation, and the part the axe sticks in (0 for none).</summary>
    void Fell(int axeIndex, int anim, int part, bool fire, int score, int kills, int matchTime);

    void KilledByDragon(int matchTime);

    void Drowned(int score, int kills, int matchTime);

    /// <summary>How many combatants are still alive.</summary>
    void Survivors(int count);

    /// <summary>The master's count of the fighter's time under water.</summary>
    void Breath(float breath);
}
