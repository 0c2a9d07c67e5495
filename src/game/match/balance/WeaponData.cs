namespace Hurlbat.Game.Match;

/// <summary>One weapon: its design, and the player's progress with it.</summary>
public sealed class WeaponData
{
    public string name = "";
    public Picture? icon;
    public Picture? iconEvo;

    /// <summary>0 while locked.</summary>
    public int level;

    public bool isEvolved;

    /// <summary>Kills toward evolving; for a shield, blocks.</summary>
    public int kill;
    public int killRequired;

    /// <summary>Fragments held.</summary>
    public int piece;

    /// <summary>Diamonds for two missing fragments.</summary>
    public int piecePirce;

    // Bonuses as fractions (0.05 is 5%, below 0 a penalty): at level 1, for each further level, and once evolved.
    public float moveSpeed, moveSpeedAdd, moveSpeedEvo;
    public float rollSpeed, rollSpeedAdd, rollSpeedEvo;
    public float axeSpeed, axeSpeedAdd, axeSpeedEvo;
    public float axeSize, axeSizeAdd, axeSizeEvo;
    public float axeRange, axeRangeAdd, axeRangeEvo;
    public float swordSpeed, swordSpeedAdd, swordSpeedEvo;
    public float swordSize, swordSizeAdd, swordSizeEvo;

    // Changes to the fighter level at which an item can be taken: always, and on top of that once evolved.
    public int swordRequirdLevel, swordRequirdLevelEvo;
    public int shieldRequirdLevel, shieldRequirdLevelEvo;
    public int fireRequirdLevel, fireRequirdLevelEvo;

    public bool swordImmunity;
    public bool fireImmunity;

    /// <summary>Fragments for the next step, be it the unlock or an upgrade.</summary>
    public int PiecesNeeded => PiecesNeededAt(level);

    /// <summary>Credits for the next step.</summary>
    public int UpgradePrice => 2000 * level + 2000;

    public int MissingPieces => PiecesNeeded - piece;

    /// <summary>Diamonds for the fragments still missing.</summary>
    public int MissingPiecesPrice => MissingPieces * piecePirce / 2;

    public bool IsMaxLevel => level >= ToolKit.maxWeaponUpgradeLevel;
    public bool ReadyToEvolve => level >= 1 && !isEvolved && kill >= killRequired;
    public bool ReadyToUpgrade => piece >= PiecesNeeded && !IsMaxLevel;
    public Picture? ShownIcon => isEvolved ? iconEvo : icon;

    public static int PiecesNeededAt(int level) => 20 * level + 30;
}
