namespace Hurlbat.Game.Match;

/// <summary>What a fighter is being told to do, by a player, a bot's brain or a script. By default: nothing.</summary>
public class CharacterInput : MatchComponent
{
    /// <summary>What moves a computer-driven fighter; null for a human.</summary>
    public NavAgent? agent { get; set; }

    public virtual bool GetSwordDown() => false;

    public virtual bool GetAttackDown() => false;

    public virtual bool GetRollDown() => false;

    /// <summary>The way to turn toward under the follow camera.</summary>
    public virtual Vector3 GetRotate() => Vector3.Zero;

    /// <summary>The way to go, as a fraction of full speed.</summary>
    public virtual Vector3 GetMove() => Vector3.Zero;

    /// <summary>Nothing reads it: every source steers through <see cref="GetMove"/> alone.</summary>
    public virtual float GetForward() => 0;

    /// <summary>Metres a second over the ground.</summary>
    public virtual float GetSpeed() => 0;
}
