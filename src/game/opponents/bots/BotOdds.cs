namespace Hurlbat.Game.Opponents;

/// <summary>How a bot of one skill behaves. Each number is the chance that it acts at one opportunity.</summary>
/// <param name="Sword">Of a swing, each tick with an enemy just ahead.</param>
/// <param name="Axe">Of a throw, each tick with an enemy in line.</param>
/// <param name="Dragon">Of a throw, each tick with the dragon in line.</param>
/// <param name="Evade">Of a roll when an axe is thrown its way.</param>
public readonly record struct BotOdds(float Sword, float Axe, float Dragon, bool RollsAtRandom, float Evade)
{
    public static BotOdds For(int iq) => iq switch
    {
        0 => new(0.2f, 0.04f, 0.1f, false, 0),
        1 => new(0.2f, 0.12f, 0.2f, false, 0),
        2 => new(0.4f, 0.24f, 0.4f, true, 0),
        3 => new(0.6f, 0.5f, 0.8f, true, 0.2f),
        4 => new(1, 1, 1, true, 0.4f),
        5 => new(1, 1, 1, false, 0.8f),

        // Battleground bots get here by living long. They stop attacking and dodge everything.
        _ => new(0, 0, 0, false, 1),
    };
}
