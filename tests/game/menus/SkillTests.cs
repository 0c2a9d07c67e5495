/*
 * Checks the skill panel: a double click buys one level at most, and each row words its level
 * correctly. Points, credits and levels are stored before the menu loads. The keys count from 1
 * and the rows from 0, so s3 belongs to skills[2].
 */
namespace Hurlbat.Tests.Game;

public class SkillTests
{
    [Theory]
    [InlineData(0, 2, 9000, 1, 5000)]
    [InlineData(3, 1, 16000, 4, 0)]
    [InlineData(1, 1, 7999, 1, 7999)]
    [InlineData(0, 0, 9000, 0, 9000)]
    [InlineData(4, 1, 50000, 4, 50000)]
    public void ALevelTakesAPointAndCreditsAndADoubleClickBuysOne(int level, int points, int cash, int levelAfter, int cashAfter)
    {
        using var game = new MenuGame(app =>
        {
            app.Progress.SetInt("s3", level);
            app.Progress.SetInt("sp", points);
            app.Progress.SetInt("cash", cash);
        });
        game.Press("Skills");
        game.Test.Run(0.5f);
        game.Test.ClickOn(game.Hub.skills[2].button.Entity, times: 2);

        Assert.Equal((levelAfter, levelAfter), (game.Progress.GetInt("s3"), ToolKit.skill3Level));
        Assert.Equal((cashAfter, points - (levelAfter - level)), (game.Hub.Credits, game.Progress.GetInt("sp")));
        // Each level costs 4000 times its number: going from 0 to 1 leaves 5000 of 9000 credits,
        // and the label then asks 8000 for level 2.
        Assert.Equal($"{4000 * (levelAfter + 1)}", game.Hub.skills[2].price.Text);
    }

    [Theory]
    [InlineData(0, "Level 1", "Throw rate +12%", "")]
    [InlineData(2, "Level 2", "Throw rate +24%", "Next level +36%")]
    [InlineData(4, "Level 4", "Throw rate +48%", "Max level")]
    public void ARowTellsWhatItsLevelGives(int stored, string level, string effect, string next)
    {
        using var game = new MenuGame(app => app.Progress.SetInt("s1", stored));
        var row = game.Hub.skills[0];

        // At a stored level of 0 the row previews level 1 under a gray icon. Each level is worth
        // 12%, so level 2 reads +24% and promises +36%.
        Assert.Equal((level, effect, next, stored == 0), (row.level.Text, row.desc.Text, row.next.Text, row.icon.Gray));
    }
}
