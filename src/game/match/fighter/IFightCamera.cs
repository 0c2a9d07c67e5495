namespace Hurlbat.Game.Match;

/// <summary>What the fight asks of the camera that shows it: a jolt at a blow, a longer shake at a death, and the rage.</summary>
public interface IFightCamera
{
    void ShakeOnce();

    void Shake();

    /// <summary>Shows or ends the rage of the player's own fighter.</summary>
    void Rage(bool on);
}
