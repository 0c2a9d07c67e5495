/*
 * Runs once a second from the timer that OnStart sets, until EndMatchRoutine cancels it. Each tick
 * advances startTime first, because bot gifts, lessons and dropout odds all read it. The living
 * human wins on becoming the last survivor.
 */
namespace Hurlbat.Game.Match;

// Each second of single-player survival.
public sealed partial class GameManager
{
    private const int SecondsBetweenBotGifts = 10;
    private const int SecondsBetweenBotLessons = 30;

    private void UpdatePlayerSurvival()
    {
        startTime++;
        foreach (var record in playerList)
        {
            // The dead advance too, so the human's time at the fall comes from survivalResult.
            record.startTime = startTime;
            if (record is { isDead: false, character: { ai: { } ai } bot })
                KeepUp(bot, ai);
        }

        if (fakePlayer >= 1 && surviverCount >= 2 && FurtherSurvivorDropsOut())
        {
            fakePlayer--;
            Screen.CreateKillInfo("", "", false);
        }
        Screen.UpdateSurviver();
        Screen.UpdateTime();
        if (surviverCount == 1 && !Human.isDead)
            EndHumanMatch();
    }

    /// <summary>
    /// Living bots far from the human stand frozen, so they are handed what they would have found meanwhile.
    /// </summary>
    private void KeepUp(CharacterAnimator bot, IBotMind ai)
    {
        if (startTime % SecondsBetweenBotGifts == 0 && !ai.moving)
        {
            bot.AddEnergy(App.Random.Int(50, 99), false);
            bot.Pickup();
        }
        if (startTime % SecondsBetweenBotLessons == 0)
            ai.iq++;
    }

    /// <summary>
    /// The first matching arm wins: nobody drops out through second 5, chance decides from 6 to
    /// 120, and from 121 the answer is yes.
    /// </summary>
    private bool FurtherSurvivorDropsOut() => startTime switch
    {
        > 120 => true,
        > 20 => App.Random.Value() > 0.6f,
        > 5 => App.Random.Value() > 0.8f,
        _ => false,
    };
}
