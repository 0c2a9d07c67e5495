/*
 * Covers what the menu makes of a stored profile as it loads: it seeds a fresh one, replaces
 * values that fail their check, fills up short arrays and corrects choices that cannot be used.
 * Tests therefore store their values in the prepare action, before the scene loads, or change them
 * later and call Revisit. Values set through Progress are sealed and pass the check, whereas
 * Tamper leaves a value that fails it.
 */
using Hurlbat.Lab.Rig;

namespace Hurlbat.Tests.Game;

public class StartUpTests
{
    [Fact]
    public void AFreshProfileIsSeeded()
    {
        using var game = new MenuGame(firstRun: true);

        // The key is part of both compared tuples, so a failure names the value that went wrong.
        foreach (var (key, seed) in new[]
        {
            ("money", 100),
            ("cash", 1000),
            ("sp", 0),
            ("play", 0),
            ("best_online_survival", 50),
        })
            Assert.Equal((key, true, seed), (key, game.Progress.Verify(key), game.Progress.GetInt(key)));
        Assert.Equal([1, .. new int[Cast.Characters.Count - 1]], game.Progress.GetInts("list"));
        // Designs leaves out row 0, so weapon arrays have Designs + 1 entries, the first of them
        // owned from the start.
        Assert.Equal([1, .. new int[Armoury.Designs]], game.Progress.GetInts("shield_level"));
    }

    [Fact]
    public void AValueThatFailsItsCheckGivesWayToItsSeed()
    {
        using var game = new MenuGame(Profiles.Rich);
        foreach (var key in new[] { "money", "cash", "sp", "axe_level" })
            game.App.Profile.Tamper(key, "9999");
        game.Revisit();

        Assert.Equal((100, 1000, 0), (game.Hub.Diamonds, game.Hub.Credits, game.Progress.GetInt("sp")));
        Assert.Equal([1, .. new int[Armoury.Designs]], game.Hub.axeData.Select(axe => axe.level));
    }

    [Fact]
    public void AListThatFailsItsCheckOnALaterVisitIsRebuiltFromEmpty()
    {
        using var game = new MenuGame(app => app.Progress.SetInts("list", [1, 1, 1]));
        game.App.Profile.Tamper("list", "1,1,1,1");
        game.Revisit();

        Assert.Equal([1, .. new int[Cast.Characters.Count - 1]], game.Progress.GetInts("list"));
        // ToolKit.list is static and was filled by the first visit, so its count shows that the
        // reload replaced the entries instead of adding to them.
        Assert.Equal(Cast.Characters.Count, ToolKit.list.Count);
    }

    [Fact]
    public void StoredArraysAreCompletedAndKeepTheirSurplus()
    {
        using var game = new MenuGame(app =>
        {
            app.Progress.SetInts("list", [1, 0, 1]);
            app.Progress.SetInts("axe_evolve", [0, 2, 1]);
            app.Progress.SetInts("axe_kill", [0, 1, 2, 3, 4, 5, 6, 7]);
        });

        Assert.Equal([1, 0, 1, .. new int[Cast.Characters.Count - 3]], game.Progress.GetInts("list"));
        // No points were stored, so they are worked out from the list: one for the character in
        // row 2, none for row 0.
        Assert.Equal(1, game.Progress.GetInt("sp"));
        Assert.Equal([0, 2, 1, .. new int[Armoury.Designs - 2]], game.Progress.GetInts("axe_evolve"));
        // Row 1 holds a 2, which stays in the store but does not count as evolved; the 1 in row 2
        // does.
        Assert.Equal([2], game.Hub.axeData.Index().Where(row => row.Item.isEvolved).Select(row => row.Index));
        Assert.Equal(8, game.Progress.GetInts("axe_kill").Length);
    }

    /// <summary>
    /// Row 3 exists but is not owned, and -1 is no row at all. The choice is corrected in the
    /// store, and the slot's mark has to follow it.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(21)]
    [InlineData(-1)]
    public void AnUnusableChoiceFallsBackToRowZeroAndSoDoesItsMark(int row)
    {
        using var game = new MenuGame(app =>
        {
            app.Progress.SetInt("selected", row);
            app.Progress.SetInt("selected_sword", row);
        });

        Assert.Equal((0, 0), (game.Progress.GetInt("selected"), game.Progress.GetInt("selected_sword")));
        Assert.Equal([0], game.Hub.Weapons.swordSlots.Where(slot => slot.equiped.Active).Select(slot => slot.index));
    }

    /// <summary>
    /// Place 50 is the seed and means that nothing has been won, so 49 is the first place to be
    /// shown.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData(50, "")]
    [InlineData(49, "49")]
    [InlineData(1, "1")]
    public void ASurvivalTileShowsAPlaceOnlyOnceOneHasBeenWon(int? stored, string shown)
    {
        using var game = new MenuGame(app =>
        {
            // Enough to open the flood's tile, whose record is hidden while it is locked.
            app.Progress.SetInt("highscore", 1000);
            // With null neither key is stored, which leaves the seeding to supply the place.
            if (stored is { } place)
            {
                app.Progress.SetInt("best_survival", place);
                app.Progress.SetInt("best_online_survival", place);
            }
        });
        var (solo, online) = (game.Hub.surviverLabel, game.Hub.onlineSurviverLabel);

        Assert.Equal((shown, shown), (solo.Text, online.Text));
        game.Press("Solo");
        Assert.Equal(shown != "", solo.Entity.IsShown);
        game.Press("Close", "Online");
        Assert.Equal(shown != "", online.Entity.IsShown);
    }
}
