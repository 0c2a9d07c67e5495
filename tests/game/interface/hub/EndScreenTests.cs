/*
 * Ends matches with chosen results and checks what the end screen shows against what is stored:
 * stars, records, cash, weapon kills and time towards adverts. MatchScreen.End picks the call for
 * the mode, and the screen's indexer reads and writes the same stored progress as the interface.
 * Anything the result depends on, such as old records, the team chart or an owed video, has to be
 * in place before End. The video cases then go on with button presses and simulated seconds.
 */
using static Hurlbat.Game.StoredKeys;

namespace Hurlbat.Tests.Game;

public sealed class EndScreenTests
{
    /// <summary>
    /// The arena rewards fit 10 a level plus a twentieth of the score, that part ending at 100: 150
    /// points at level 3 give 7 + 30 = 37, and 2500 at level 8 give 100 + 80 = 180. Survival ranks
    /// improve downwards, so 11 beats 50, while an equal result is no best. In deathmatch the chest
    /// gets one star fewer than are lit.
    /// </summary>
    [Theory]
    // mode, record's key, stored record, rank, score, level -> lit stars, chest stars, reward, record after, marked as best
    [InlineData("arena", "highscore", 0, 1, 150, 3, 3, 3, 37, 150, true)]
    [InlineData("arena", "highscore", 0, 1, 0, 2, 1, 1, 20, 0, false)]
    [InlineData("arena", "highscore", 5000, 1, 2500, 8, 1, 1, 180, 5000, false)]
    [InlineData("arena", "highscore", 1000, 1, 800, 1, 2, 2, 50, 1000, false)]
    [InlineData("survial", "best_survival", 50, 50, 150, 1, 1, 1, 20, 50, false)]
    [InlineData("survial", "best_survival", 50, 11, 150, 1, 1, 1, 20, 11, true)]
    [InlineData("survial", "highscore_survival", 10, 10, 9000, 2, 2, 2, 270, 9000, false)]
    [InlineData("online_survival", "best_online_survival", 2, 1, 0, 1, 3, 3, 10, 1, true)]
    [InlineData("dm", "highscore_dm", 900, 4, 900, 8, 1, 0, 90, 900, false)]
    [InlineData("dm", "highscore_dm", 900, 3, 901, 8, 2, 1, 90, 901, true)]
    [InlineData("dm", "highscore_dm", 0, 1, 9000, 8, 3, 2, 500, 9000, true)]
    [InlineData("boss", "highscore_boss", 0, 1, 10000, 8, 1, 1, 400, 10000, true)]
    public void EachModeHasItsOwnStarsRecordAndReward(
        string mode, string key, int stored, int rank, int score, int level,
        int lit, int chestStars, int reward, int record, bool best)
    {
        using var screen = new MatchScreen(mode) { [key] = stored, [Cash] = 1000 };

        screen.End(rank, score, level);

        Assert.Equal((lit, chestStars, best), (screen.LitStars, screen[Stars(mode)], screen.Hub.best.IsShown));
        // Cash starts at 1000 so that the reward shows as the difference.
        Assert.Equal((1000 + reward, record, 1), (screen[Cash], screen[key], screen[Play]));
        // The cash is stored at once, but the label is read only after 2.1 seconds.
        screen.Test.Run(2.1f);
        Assert.Equal($"{reward}", screen.Hub.endReward.value.Text);
    }

    [Fact]
    public void ASlainDragonBringsThreeStarsAndABounty()
    {
        using var screen = new MatchScreen(Tracks.Boss);
        screen.Match.bossKilled = true;

        screen.End(rank: 4, score: 10000);

        // This is 200 more than the 400 expected above for the same score without the kill.
        Assert.Equal((3, 600), (screen.LitStars, screen[Cash]));
    }

    [Theory]
    [InlineData(899, "DEFEATED", 1, 89)]
    [InlineData(900, "DRAW", 2, 90)]
    [InlineData(901, "WINNER", 3, 190)]
    public void ATeamMatchIsJudgedByTheChartsTotals(int ownScore, string verdict, int stars, int reward)
    {
        using var screen = new MatchScreen(Tracks.Team);
        (screen.Human.tid, screen.Human.score) = (1, ownScore);
        var bot = new PlayerInfo(3) { score = 400, isPlayer = true, isBot = true };
        // The verdict comes from the chart, so it must be shown before End, which passes rank 1 in
        // all three cases. The other two records total 500 + 400 = 900, making 900 a draw. A win
        // adds 100 to a tenth of the score: 90 + 100 = 190.
        screen.Hub.ShowChart([new(1) { score = 500 }, screen.Human, bot], screen.Human);

        screen.End(score: ownScore);

        Assert.Equal((verdict, stars, reward), (screen.Hub.endRank.Text, screen.LitStars, screen[Cash]));
        Assert.Equal((ownScore, false), (screen[HighscoreTeam], screen.Hub.best.Active));
        Assert.Equal(
            (true, false), (screen.Hub.redChartItems[0].background.Active, screen.Hub.blueChartItems[1].background.Active));
    }

    [Fact]
    public void KillsAndBlocksGoToTheEquippedWeapons()
    {
        using var screen = new MatchScreen();
        (ToolKit.axe, ToolKit.sword, ToolKit.shield) = (1, 0, 2);
        (screen.Human.axeKills, screen.Human.swordKills, screen.Human.blocks) = (3, 4, 5);
        screen.App.Progress.SetInts("axe_kill", [1, 1, 1]);

        screen.End();

        string[] keys = ["axe_kill", "sword_kill", "shield_kill"];
        // Counts are added at the equipped index. Axe 1 goes from 1 to 4, and the missing sword
        // and shield arrays grow just far enough, with zeros before shield 2.
        Assert.Equal([[1, 4, 1], [4], [0, 0, 5]], keys.Select(screen.App.Progress.GetInts));
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndTriplesTheRewardAndOnlyOnce()
    {
        using var screen = new MatchScreen();
        screen.End(score: 800);

        screen.Test.Press("Triple reward");
        screen.Test.Press("Skip");
        // A skipped video pays nothing extra: 800 / 20 + 10 = 50 is still the whole reward.
        Assert.Equal(50, screen[Cash]);

        screen.Test.Press("Triple reward", times: 2);
        screen.Hub.ShowRewardedVideo2();
        screen.Test.Run(7.2f);
        // Calls made during and after the video go round the button, and the total must still be 3
        // x 50 = 150.
        screen.Hub.ShowRewardedVideo2();

        Assert.Equal((150, "150"), (screen[Cash], screen.Hub.endReward.value.Text));
        Assert.False(screen.App.Advertising.IsShowing || screen.Test.CanPress("Triple reward"));
    }

    [Fact]
    public void WithNoNetworkAVideoWaitsForASuccessfulRetry()
    {
        using var screen = new MatchScreen();
        screen.Line.IsReachable = false;
        screen.End();

        screen.Test.Press("Triple reward");
        screen.Test.Press("Retry");
        screen.Test.Run(0.5f);
        // A retry without a network changes nothing, so neither a video nor the button appears.
        Assert.False(screen.App.Advertising.IsShowing || screen.Test.CanPress("Triple reward"));

        screen.Line.IsReachable = true;
        screen.Test.Press("Retry");
        // A successful retry only brings the button back; the video needs a press of its own.
        screen.Test.Press("Triple reward");
        Assert.True(screen.App.Advertising.IsShowing);
    }

    [Theory]
    [InlineData("dm", true)]
    [InlineData("arena", false)]
    public void AnOwedVideoPlaysOverOnlineEndScreensAndGrantsNothing(string mode, bool plays)
    {
        using var screen = new MatchScreen(mode);
        screen.Hub.willPlayAds = true;
        screen.End(score: 100);
        var cash = screen[Cash];

        screen.Test.Run(1.1f);
        Assert.Equal(plays, screen.App.Advertising.IsShowing);

        screen.Test.Run(5.5f);
        // The owed video is over by now, and it must not count as a rewarded one, neither for cash
        // nor for a revival.
        Assert.Equal((cash, false), (screen[Cash], screen.Match.reviveUsed));
        Assert.True(screen.Test.CanPress("Triple reward"));
    }

    [Theory]
    [InlineData(null, 200, true, 0)]
    [InlineData(null, 100, false, 150)]
    [InlineData(0, 900, false, 950)]
    public void SurvivalShowsAnInterstitialWhenItsSecondsHaveAddedUp(int? duration, int before, bool shown, int after)
    {
        using var screen = new MatchScreen(Tracks.Survival) { [SurvivalTime] = before };
        screen.App.RemoteSettings.Update(duration is { } seconds ? new() { ["duration1"] = seconds } : []);

        screen.End();

        // MatchScreen ends survival after 50 seconds: 200 + 50 is enough for an advert and resets
        // the sum, 100 + 50 is not. A remote duration of 0 turns the advert off, so 900 grows to
        // 950 and nothing shows.
        Assert.Equal((shown, after), (screen.App.Advertising.IsShowing, screen[SurvivalTime]));
    }
}
