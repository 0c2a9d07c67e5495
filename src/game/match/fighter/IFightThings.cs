namespace Hurlbat.Game.Match;

/// <summary>Something lying in the arena that a fighter takes by touching it.</summary>
public interface IPickup
{
    void Pickup(Collider other);
}

/// <summary>An axe that a fighter has just let go, told who threw it and how it flies.</summary>
public interface IThrownAxe
{
    /// <param name="index">The design of the axe.</param>
    /// <param name="on">Whether its thrower is in a rage.</param>
    /// <param name="host">Whether this is the axe that counts, the master's, rather than one that only shows.</param>
    void Init(CharacterAnimator ca, int index, bool on, Vector3 v, bool host, bool fire, float size);
}

/// <summary>The boss, as the match hub tells it the life that the master says it has left.</summary>
public interface IBoss
{
    void TakeLife(float life);
}
