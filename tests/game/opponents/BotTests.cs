/*
 * Sets bots beside a human in a Duel and checks how their iq steers them: hunting, gathering,
 * rolling from throws, and freezing when far away. Wake switches on a bot's AI with a chosen iq,
 * the test runs for a few seconds, and the outcome is read from the fighters.
 */
namespace Hurlbat.Tests.Game;

public sealed class BotTests
{
    [Theory]
    [InlineData(5, false, true)]
    [InlineData(5, true, true)]
    [InlineData(6, false, false)]
    [InlineData(6, true, false)]
    public void AGrownBotHuntsTheHumanDownUnlessItHasOutgrownTheOdds(int iq, bool sword, bool kills)
    {
        using var duel = new Duel();
        var bot = Wake(duel.Place(Duel.Veteran(duel.Bot), sword ? 2.5f : 8, turned: 90), iq);
        if (sword)
            bot.PickSword();
        duel.Test.Run(kills ? 4 : 1.5f);
        // Iq 5 kills and iq 6 does not, with axe and sword alike. The sword kill is expected only
        // where the bot both held a sword and won.
        Assert.Equal((kills, sword && kills ? 1 : 0), (duel.You.IsDead, bot.info.swordKills));
    }

    [Fact]
    public void AYoungBotGathersInstead()
    {
        using var duel = new Duel();
        var bot = Wake(duel.Place(duel.Bot, 12), iq: 0);
        // Starting with no axe, the bot can have one at the end only by reaching the item at 19,
        // beyond the energy at 15.
        bot.bullet = 0;
        duel.Hub.SpawnEnergy(duel.At(15), Quaternion.Identity);
        duel.Hub.SpawnItem(duel.At(19));
        duel.Test.Run(4);
        Assert.Equal((10, 1), (bot.currentEnergy, bot.bullet));
    }

    /// <summary>
    /// The second case changes only the iq, and the third only the side: at -6 the bot is behind
    /// the thrower.
    /// </summary>
    [Theory]
    [InlineData(2, 6, false)]
    [InlineData(6, 6, true)]
    [InlineData(6, -6, false)]
    public void OnlyASkilledBotInFrontOfAThrowRollsFromIt(int iq, float metres, bool rolls)
    {
        using var duel = new Duel();
        var bot = duel.Place(duel.Bot, metres, turned: 90);
        bot.ai!.iq = iq;
        duel.Press(Key.J, 0.25f);
        Assert.Equal(rolls, bot.motor.IsRolling());
    }

    [Fact]
    public void FarBattlegroundBotsFreezeAndAreKeptUpUntilFewAreLeftAndCorpsesNeverWake()
    {
        using var duel = new Duel(new GameManager { maxPlayer = 5, isSurvival = true });
        var (waiting, corpse) = (Wake(duel.Bots[0], iq: 0), Wake(duel.Bots[1], iq: 0));
        var frozenAt = waiting.xform.Position;
        duel.Test.Run(10);
        Assert.Equal((frozenAt, false), (waiting.xform.Position, waiting.Enabled));
        // Frozen bots still grow: without moving, this one must have gained energy or a level.
        Assert.True(waiting.currentEnergy > 0 || waiting.info.level > 1);

        Duel.Kill(corpse, duel.You);
        duel.Test.Run(1.5f);
        Assert.False(corpse.Enabled || corpse.motor.Enabled || corpse.body.Active);
        // The other bot's death leaves few enough for the frozen one to wake and walk; the dead
        // one must stay switched off through that.
        Assert.True(waiting.xform.Position.X > frozenAt.X + 3);
    }

    private static CharacterAnimator Wake(CharacterAnimator bot, int iq)
    {
        var ai = bot.Entity.Require<CharacterAI>();
        ai.Enabled = true;
        (ai.iq, ai.offensive) = (iq, false);
        return bot;
    }
}
