/*
 * Plays whole stretches of a match: roster, deaths, respawns, revives, restarts, missions and the
 * survival ending. Each test builds its own Duel, since they differ in the rules on the
 * GameManager and in the saved progress. Progress that the roster depends on is written in the
 * prepare callback, which runs before the stage is built. After that a test causes deaths
 * directly, answers the screens by the names of their buttons, and steps time until the state it
 * needs has come.
 */
namespace Hurlbat.Tests.Game;

/// <summary>A solo match from its roster to its end.</summary>
public sealed class FlowTests
{
    /// <summary>
    /// The skills are sorted from lowest to highest. The middle set begins at a high score of 1000;
    /// the top set needs both 50 plays and 3000 points, so 49 plays or 2999 points still give the
    /// middle one.
    /// </summary>
    [Theory]
    [InlineData(2, 999, "0 0 0 0 1 2")]
    [InlineData(2, 1000, "0 2 2 2 2 3")]
    [InlineData(50, 2999, "0 2 2 2 2 3")]
    [InlineData(49, 3000, "0 2 2 2 2 3")]
    [InlineData(50, 3000, "2 2 4 4 4 5")]
    public void BotsAreAsGoodAsThePlayersRecordAndASeventhKeepsItsOwnSkill(int play, int highscore, string skills)
    {
        using var duel = new Duel(new GameManager { maxPlayer = 7 }, app =>
        {
            app.Progress.SetInt(StoredKeys.Play, play);
            app.Progress.SetInt(StoredKeys.Highscore, highscore);
        });
        Assert.Equal(skills, string.Join(' ', duel.Bots.Select(bot => bot.ai!.iq).Order()));
        Assert.Equal(7, duel.Hub.playerList.DistinctBy(record => record.name).Count());
    }

    [Fact]
    public void ABotLeavesAStoneAndComesBackProtectedWithAFreshRecord()
    {
        using var duel = new Duel();
        var bot = Duel.Veteran(duel.Bot);
        // Gives the bot a kill and a score, so that the fresh record below differs from the old
        // one.
        bot.Win(1, 0, "Other", true);
        Duel.Kill(bot, duel.You);
        duel.Test.Run(5.4f);
        Assert.False(bot.Entity.Active);
        Assert.Contains(duel.Test.Root.Children, entity => entity is { Name: "Grave stone", Active: true, Position.Y: 0 });

        // The bot is back 5.8 s after its death, with its body inactive for protection, which has
        // ended by the check 1.6 s later.
        duel.Test.Run(0.4f);
        Assert.Equal((false, 1, 0, 0, false), (bot.IsDead, bot.info.level, bot.info.score, bot.info.kills, bot.body.Active));
        Assert.Equal("0", duel.Screen.list.Single(row => row.name.Text == bot.info.name).score.Text);
        duel.Test.Run(1.6f);
        Assert.True(bot.body.Active);
        Assert.DoesNotContain(duel.Test.Root.Children, entity => entity is { Name: "Grave stone", Active: true });
    }

    [Fact]
    public void TheReviveIsOfferedOnceARunAndARestartForgetsTheLastRunsKills()
    {
        // Starts the saved axe kills at zero, so the total at the end comes from this test alone.
        using var duel = new Duel(prepare: app => app.Progress.SetInts(StoredKeys.WeaponKills(WeaponKind.Axe), new int[1 + Armoury.Designs]));
        var (you, screen) = (duel.You, duel.Screen);
        Duel.Kill(duel.Bots[0], you);
        Duel.Kill(duel.Bots[1], you);
        Duel.Kill(you, duel.Bot);
        duel.App.Progress.SetInt(StoredKeys.Money, 100);
        duel.Test.Press("Revive with diamonds", seconds: 4);
        duel.Test.RunUntil(() => !you.IsDead);
        // A revive continues the run, so its two kills stay.
        Assert.Equal(2, you.info.kills);

        Duel.Kill(you, duel.Bot);
        // The revive is spent, so the end screen with its restart has to follow this death
        // directly.
        duel.Test.Press("Again", seconds: 4);
        duel.Test.RunUntil(() => !you.IsDead && !duel.Bots[0].IsDead && !duel.Bots[1].IsDead);
        Duel.Kill(duel.Bot, you);
        Assert.Equal(1, you.info.kills);

        Duel.Kill(you, duel.Bots[1]);
        duel.Test.Press("Decline", seconds: 4);
        Assert.True(screen.endRoot.IsOpen);
        // Two kills from the first run and one from the second; keeping the old count after the
        // restart would give more.
        Assert.Equal(3, duel.App.Progress.GetInts(StoredKeys.WeaponKills(WeaponKind.Axe))[0]);
    }

    [Fact]
    public void TheLeavePopupGoesWithTheMatchInWhichThePlayerFell()
    {
        using var duel = new Duel();
        var (you, screen) = (duel.You, duel.Screen);
        duel.App.Input.Tap(Key.Escape);
        duel.Test.Step();
        Assert.True(screen.pausePopup.IsOpen);

        Duel.Kill(you, duel.Bot);
        // Nothing is pressed, so the end screen must come by itself, and the popup has to be gone
        // by then.
        duel.Test.RunUntil(() => screen.endRoot.IsOpen);
        Assert.False(screen.pausePopup.IsOpen);
        duel.Test.Press("Again", seconds: 4);
        duel.Test.RunUntil(() => you is { IsDead: false, IsRunning: true });
        Assert.False(screen.pausePopup.IsOpen);
    }

    [Fact]
    public void ARestartCountsTheSwordKillsAndBlocksOfTheNewRunAlone()
    {
        using var duel = new Duel();
        var (you, progress) = (duel.You, duel.App.Progress);
        Assert.True(Duel.Veteran(you).PickSword() && you.PickShield());
        duel.Bot.ApplyDamage(you, 0, 1, 0, Duel.Ahead, sword: true, fire: false, exp: false);
        // A dir of -1 strikes the front shield, which gives the one block of this run.
        you.ApplyDamage(duel.Bots[1], 0, -1, 1, -Duel.Ahead, sword: false, fire: false, exp: false);
        Duel.Kill(you, duel.Bots[1]);
        duel.Test.Press("Decline", seconds: 4);

        duel.Test.Press("Again");
        duel.Test.RunUntil(() => you.Enabled);
        // The second run has no sword kills or blocks. If the restart kept the first run's counts,
        // they would be saved again and the totals would be 2.
        Duel.Kill(you, duel.Bots[1]);
        duel.Test.Press("Decline", seconds: 4);
        Assert.True(duel.Screen.endRoot.IsOpen);
        Assert.Equal(
            (1, 1),
            (progress.GetInts(StoredKeys.WeaponKills(WeaponKind.Sword))[ToolKit.sword],
                progress.GetInts(StoredKeys.WeaponKills(WeaponKind.Shield))[ToolKit.shield]));
    }

    [Fact]
    public void RageFiltersGoWithTheFallenAndComeBackWithARevive()
    {
        // The quality is set before the stage is built, and the blur is expected to exist at this
        // setting.
        using var duel = new Duel(prepare: app => app.Quality = 2);
        var blur = duel.App.RequireHub<CameraEffect>().blur!;
        duel.You.ActivateRage();
        Assert.True(blur.Enabled);

        Duel.Kill(duel.You, duel.Bot);
        Assert.False(blur.Enabled);
        duel.Test.RunUntil(() => duel.Screen.reviveRoot.IsOpen);
        Assert.False(blur.Enabled);

        duel.App.Progress.SetInt(StoredKeys.Money, 100);
        duel.Test.Press("Revive with diamonds");
        duel.Test.RunUntil(() => !duel.You.IsDead);
        // The rage itself lasts through the fall; only its filter is switched off meanwhile.
        Assert.True(duel.You.isRage && blur.Enabled);
    }

    [Fact]
    public void MissionsCompleteOnceEachAndTheLastOneMetIsSelected()
    {
        // With nine kills saved, the first kill here reaches the ten of mission 3, and its 200
        // points meet mission 5.
        using var duel = new Duel(prepare: app => app.Progress.SetInt(StoredKeys.Kills, 9));
        (ToolKit.requiredTotalKills, ToolKit.totalKillsIndex) = (10, 3);
        (ToolKit.requiredScore, ToolKit.scoreIndex) = (200, 5);
        (ToolKit.requiredTime, ToolKit.timeIndex) = (6, 7);
        var progress = duel.App.Progress;
        string Unlocked() =>
            string.Join(' ', progress.GetInts(StoredKeys.List).Index().Where(flag => flag.Item == 1).Select(flag => flag.Index));

        Duel.Kill(duel.Bots[0], duel.You);
        Duel.Kill(duel.Bots[1], duel.You);
        // The second kill is past both goals again but must not add a third skill point.
        Assert.Equal(
            ("0 3 5", 5, 2), (Unlocked(), progress.GetInt(StoredKeys.Selected), progress.GetInt(StoredKeys.SkillPoints)));
        // Only the time mission is still open: it unlocks 7 and brings one more point, while the
        // saved kills stay at 9 + 2.
        duel.Test.Run(6);
        Assert.Equal(
            ("0 3 5 7", 11, 3), (Unlocked(), progress.GetInt(StoredKeys.Kills), progress.GetInt(StoredKeys.SkillPoints)));
    }

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 60)]
    public void APickupLeftAloneVanishesAndTakesTwiceAsLongInSurvival(bool survival, int seconds)
    {
        using var duel = new Duel(new GameManager { maxPlayer = 2, isSurvival = survival });
        duel.Hub.SpawnSword(duel.At(5));
        // One second before the limit the sword still lies there, and one second after it the
        // sword and its tip are gone.
        duel.Test.Run(seconds - 1);
        Assert.Equal(1, duel.Hub.swordCount);
        duel.Test.Run(2);
        Assert.Equal((0, 0), (duel.Hub.swordCount, duel.Lying<TipHud>().Count));
    }

    [Fact]
    public void SurvivalPlacesTheFallenBehindEveryoneStillAlive()
    {
        // One bot and ten further survivors outlive the human, which makes the human twelfth.
        using var duel = new Duel(new GameManager { maxPlayer = 3, isSurvival = true, fakePlayer = 10 });
        Duel.Kill(duel.Bots[0], duel.Bots[1]);
        Duel.Kill(duel.You, duel.Bots[1]);
        duel.Test.RunUntil(() => duel.Screen.endRoot.IsOpen);
        Assert.Equal(duel.App.Terms.Format("Survival_Rank", 12, 50), duel.Screen.endRank.Text);
    }

    [Fact]
    public void TheFallenKeepThePlaceAndTimeOfTheirFallThoughOthersDropOutMeanwhile()
    {
        using var duel = new Duel(new GameManager { maxPlayer = 3, isSurvival = true });
        // Past two minutes a further survivor drops out every second.
        duel.Hub.startTime = 200;
        duel.Test.Run(1);
        // Two bots and eight others are alive at the fall, so the place is 11, however many drop
        // out before the end screen.
        duel.Hub.fakePlayer = 8;
        Duel.Kill(duel.You, duel.Bot);
        var seconds = duel.You.info.startTime;

        duel.Test.RunUntil(() => duel.Screen.endRoot.IsOpen);
        // Proves that someone did drop out in between; otherwise the frozen place would not have
        // been tested.
        Assert.True(duel.Hub.fakePlayer < 8);
        var screen = duel.Screen;
        Assert.Equal(
            (duel.App.Terms.Format("Survival_Rank", 11, 50), ToolKit.GetTime(seconds), false),
            (screen.endRank.Text, screen.endTime.Text, screen.star2.IsShown));
    }

    [Fact]
    public void OnTheBattlegroundTheFallenAreHandedNoGifts()
    {
        using var duel = new Duel(new GameManager { maxPlayer = 3, isSurvival = true });
        var (fallen, living) = (duel.Bots[0], duel.Bots[1]);
        // Both stand frozen far from the human.
        fallen.Entity.Require<CharacterAI>().moving = living.Entity.Require<CharacterAI>().moving = false;
        Duel.Kill(fallen, duel.You);
        duel.Test.Run(10);
        Assert.Equal((1, 0, 1), (fallen.info.level, fallen.currentEnergy, fallen.bullet));
        // The living bot has gained something in the same ten seconds, so gifts were being handed
        // out.
        Assert.NotEqual((1, 0), (living.info.level, living.currentEnergy));
    }

    [Fact]
    public void SurvivalIsWonWhenTheLastFurtherSurvivorDropsOutAndALaterDeathChangesNothing()
    {
        using var duel = new Duel(new GameManager { maxPlayer = 2, isSurvival = true, fakePlayer = 3 });
        Duel.Kill(duel.Bot, duel.You);
        // Past two minutes, three survivors leaving one a second are gone by about 123 s, within
        // this limit.
        duel.Test.RunUntil(() => duel.Screen.endRoot.IsOpen, seconds: 125);
        var cash = duel.App.Progress.GetInt(StoredKeys.Cash);

        // The match is already won, so this death must not change the rank text, count a second
        // play or pay cash again.
        Duel.Kill(duel.You, duel.Bot);
        duel.Test.Run(5);
        Assert.Equal(duel.App.Terms["Survival_Winner"], duel.Screen.endRank.Text);
        Assert.Equal((1, cash), (duel.App.Progress.GetInt(StoredKeys.Play), duel.App.Progress.GetInt(StoredKeys.Cash)));
    }
}
