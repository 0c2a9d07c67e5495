namespace Hurlbat.Game.Menus;

/// <summary>One character of the roster, and the way to get it. Of its prices and missions the first above 0 counts.</summary>
public sealed class ModelData
{
    public string modelName = "";

    /// <summary>The term of its name.</summary>
    public string name = "";

    public bool unlocked;

    /// <summary>In diamonds, and in credits.</summary>
    public int price, priceCash;

    /// <summary>Above 0, sharing a screenshot unlocks it.</summary>
    public int requiredShare;

    /// <summary>Kills over all arena matches.</summary>
    public int requiredTotalKills;

    /// <summary>Kills, score and seconds alive within one arena match.</summary>
    public int requiredKills, requiredScore, requiredTime;

    public int skillType;
}
