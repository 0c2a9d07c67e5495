/*
 * Covers the characters and the ways to win them: the roster table itself, paying or sharing for a
 * card, meeting a mission in the arena, and turning the carousel. The numbers named at the top are
 * rows of the roster, and serve as indexes into the hub's cards and the stored "list" alike. Menu
 * tests call OpenRoster first, which waits until the popup is open and lets another half second
 * pass.
 */
using Hurlbat.Lab.Rig;

namespace Hurlbat.Tests.Game;

public class RosterTests
{
    private const int Knight = 2, Ranger = 3, Barbarian = 4, Witch = 6, Dwarf = 7, BearShaman = 14;

    [Fact]
    public void TheRosterYieldsEverySkillLevelAndPutsTheEasiestMissionLast()
    {
        var roster = Roster.Create();

        var (locked, skillLevels) = (roster.Count(character => !character.unlocked), Skills.Count * ToolKit.maxSkillUpgradeLevel);
        Assert.True(
            locked == skillLevels,
            $"{locked} locked characters give a skill point each, for {skillLevels} skill levels: give the skills more " +
            "levels, or decide that some points are spare and say so here.");
        Func<ModelData, int>[] missions =
        [
            c => c.requiredTotalKills, c => c.requiredKills, c => c.requiredScore, c => c.requiredTime,
        ];
        // The menu hands the last locked character of each mission kind to the match, so goals
        // have to fall down the table for the easiest to come up first. A goal of 0 means that the
        // row has no mission of that kind.
        foreach (var goals in missions.Select(mission => roster.Select(mission).Where(goal => goal > 0).ToList()))
        {
            Assert.NotEmpty(goals);
            Assert.Equal(goals.OrderDescending(), goals);
        }
    }

    /// <summary>
    /// The Knight costs 1000 credits and the Barbarian 150 diamonds, while sharing costs nothing.
    /// Each refused row is one short in the currency asked for and rich in the other, so paying
    /// with the wrong one would show.
    /// </summary>
    [Theory]
    [InlineData(Knight, "Buy", 150, 1000, true, 150, 0)]
    [InlineData(Knight, "Buy", 5000, 999, false, 5000, 999)]
    [InlineData(Barbarian, "Buy", 400, 0, true, 250, 0)]
    [InlineData(Barbarian, "Buy", 149, 9000, false, 149, 9000)]
    [InlineData(Ranger, "Share", 0, 0, true, 0, 0)]
    public void ACardIsPaidForOnceHoweverOftenItIsPressed(
        int id, string button, int money, int cash, bool won, int moneyLeft, int cashLeft)
    {
        using var game = new MenuGame(app =>
        {
            app.Progress.SetInt("money", money);
            app.Progress.SetInt("cash", cash);
        });
        game.OpenRoster();
        game.Hub.selector.Turn(id - 1);
        game.Test.Run(1);
        var card = game.Hub.hudList[id];
        game.Test.ClickOn(card.Entity.Find(button), times: 2);
        // The spot of the double click is kept and clicked once more after 0.3 seconds, when the
        // card may already look different, and must not charge or unlock again.
        var pressed = game.App.Input.Pointer;
        game.Test.Run(0.3f);
        game.App.Input.Click(pressed);
        game.Test.Step();

        Assert.Equal((moneyLeft, cashLeft), (game.Hub.Diamonds, game.Hub.Credits));
        Assert.Equal(
            won ? (1, 1, id) : (0, 0, 0),
            (game.Progress.GetInts("list")[id], game.Progress.GetInt("sp"), game.Progress.GetInt("selected")));
        // One card alone may carry both marks: the one just won, or the first if the deal was
        // refused.
        Assert.Equal(
            [won ? id : 0], game.Hub.hudList.Where(other => other.select.Active && other.on.Active).Select(other => other.id));
        if (!won)
            Assert.Equal(Prices.Red, card.priceLabel.Color);
    }

    [Fact]
    public void AMissionMetInTheArenaUnlocksAndSelectsItsCharacter()
    {
        using var game = new MenuGame(Profiles.Rich);
        game.Press("Play");
        game.Test.RunUntil(() => game.App.Scenes.Name == SceneNames.Arena);
        // Called directly, so that the mission is met without a fight. The reloaded menu then has
        // to announce it and show the character as unlocked and selected.
        GameManager.Instance!.UpdateKillRecord();
        game.Revisit();
        Assert.True(game.Test.Root.Find("Mission news").IsShown);
        game.OpenRoster();

        Assert.True(game.Hub.hudList[BearShaman].on.IsShown);
        Assert.Equal((BearShaman, "1"), (game.Hub.selector.SelectedIndex, game.Hub.skillMessageLabel1.Text));

        // The harder mission of that kind now counts, while those of other kinds still wait.
        Assert.Null(Roster.MustComeFirst(game.Hub.data, Witch));
        Assert.Equal("Monk", Roster.MustComeFirst(game.Hub.data, Dwarf)?.name);
    }

    [Fact]
    public void TheCarouselTurnsByKeyWheelAndDragButNotUnderAPopup()
    {
        using var game = new MenuGame();
        game.OpenRoster();
        var (input, carousel) = (game.App.Input, game.Hub.selector);

        // The carousel starts at card 0, so one step to the left wraps round to the last card and
        // the wheel brings it back to 0.
        input.Tap(Key.Left);
        AssertCentred(Cast.Characters.Count - 1);
        input.MovePointer(new Vector2(640, 500));
        input.TurnWheel(-1);
        AssertCentred(0);
        game.Test.Drag(new Vector2(900, 500), new Vector2(380, 500), release: false);
        game.Test.Run(0.5f);
        input.PointerUp();
        AssertCentred(2);
        game.Press("Skills");
        // With the skill popup open the key must do nothing, so card 2 stays in the middle.
        input.Tap(Key.Right);
        AssertCentred(2);

        game.Press("Close", "Back");
        game.OpenRoster();
        // Opening the roster a second time must not add a second set of cards to the first.
        Assert.Equal(Cast.Characters.Count, game.Hub.selectorRoot.Children.Count);

        void AssertCentred(int id)
        {
            game.Test.Run(0.5f);
            // The centred card's figure is the one that runs, so comparing the whole list also
            // finds a neighbour that was left running.
            Assert.Equal([id], game.Hub.hudList.Where(card => card.animator.GetBool("Run")).Select(card => card.id));
            Assert.Equal(id, carousel.SelectedIndex);
        }
    }
}
