namespace Hurlbat.Game.Match;

/// <summary>The fighter levels needed to take a sword, a front shield, a back shield and fire.</summary>
public readonly record struct RequiredLevels(int Sword, int Shield, int Back, int Fire);

/// <summary>What a <see cref="Loadout"/> makes of a fighter.</summary>
/// <param name="moveSpeed">Metres a second.</param>
/// <param name="rollSpeed">Seconds between rolls.</param>
/// <param name="axeSpeed">Seconds between throws.</param>
/// <param name="axeSize">The radius of a thrown axe.</param>
/// <param name="axeRange">The speed of a thrown axe, which sets its reach.</param>
/// <param name="swordSpeed">Seconds between swings.</param>
/// <param name="swordSize">The sword's reach.</param>
public readonly record struct FighterStats(
    float moveSpeed, float rollSpeed, float axeSpeed, float axeSize, float axeRange, float swordSpeed, float swordSize,
    bool swordImmunity, bool fireImmunity, RequiredLevels required);
