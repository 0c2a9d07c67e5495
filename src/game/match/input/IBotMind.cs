namespace Hurlbat.Game.Match;

/// <summary>
/// What the fight tells the mind of a fighter that a bot steers, and what it sets of it. The bot itself stands on the fight
/// and is found on the fighter's entity.
/// </summary>
public interface IBotMind
{
    /// <summary>How well it plays.</summary>
    int iq { get; set; }

    /// <summary>False while frozen far from the human on the battleground.</summary>
    bool moving { get; }

    /// <summary>Set by the fighter while it is under the flood.</summary>
    bool runToCenter { set; }

    /// <summary>An axe came its way: it may roll out of it.</summary>
    void Evade();

    /// <summary>What it went for is gone.</summary>
    void NoItem();

    void RollStart();

    void RollEnd();
}
