/*
 * Drives the in-match interface directly through its hub and reads the labels, marks, tips and
 * popups that result. Each case takes a MatchScreen in the mode it needs, calls hub methods as a
 * running match would, and steps time where a display needs frames to catch up. Tips and kill
 * lines are pooled, so several cases check that a reused one carries nothing over. The last case
 * holds a steady frame to zero allocations.
 */
namespace Hurlbat.Tests.Game;

public sealed class HudTests
{
    [Fact]
    public void TheScoreAndKillsFollowTheHumanBelowFifthPlace()
    {
        using var screen = new MatchScreen();
        var (hub, human) = (screen.Hub, screen.Human);
        (human.rank, human.score, human.kills) = (6, 1230, 4);
        // Five records ahead put the human sixth, outside the five listed rows, which is when the
        // separate rank label is filled.
        List<PlayerInfo> roster = [.. Enumerable.Range(1, 5).Select(rank => new PlayerInfo(rank) { score = 5000 }), human];

        hub.UpdateLeaderboard(roster, human);
        screen.Test.Run(1);
        Assert.Equal(("1,230", "4", "6."), (hub.score.value.Text, hub.kills.Text, hub.playerRank.Text));

        (human.rank, human.score, human.kills) = (1, 0, 0);
        hub.UpdateLeaderboard([human], human);
        screen.Test.Run(1);
        Assert.Equal(("0", "0", ""), (hub.score.value.Text, hub.kills.Text, hub.playerRank.Text));
        // All five rows stay in the list for a single player, whose own row is picked out by
        // colour.
        Assert.Equal((5, hub.selfColor), (hub.list.Count, hub.list[0].name.Color));
    }

    [Fact]
    public void TheScoreAndKillsFollowTheHumanOnTheIslandWhichHasNoStandings()
    {
        using var screen = new MatchScreen(StoredKeys.Tracks.OnlineSurvival);
        (screen.Human.score, screen.Human.kills) = (400, 2);

        // This goes through the match instead of the hub, since the island passes no roster, and
        // the human's figures must still arrive.
        screen.Match.UpdateLeaderboard();
        screen.Test.Run(1);

        Assert.Equal(("400", "2"), (screen.Hub.score.value.Text, screen.Hub.kills.Text));
    }

    [Fact]
    public void SlotsFollowTheLevelAndMarksTheAxesAndAnIndexOutsideThemChangesNothing()
    {
        using var screen = new MatchScreen();
        var hub = screen.Hub;
        // One character for each slot: a dot for a closed slot, an underscore for an open empty
        // one and X for one with its axe.
        string Slots() => string.Concat(hub.icons.Select(mark => !mark.Parent!.Active ? '.' : mark.Active ? 'X' : '_'));

        hub.InitLevel(8, 0);
        hub.InitBullet(8, 8);
        // Removing takes the count that is left and clears the slot at that index; adding takes
        // the new count and lights the slot before it. Removing to 8 thus means index 8 and adding
        // to 0 means index -1, both outside the eight slots.
        hub.RemoveBullet(8);
        hub.AddBullet(0);
        Assert.Equal("XXXXXXXX", Slots());

        hub.InitLevel(3, 0);
        hub.InitBullet(3, 1);
        hub.AddBullet(2);
        hub.RemoveBullet(0);
        // One axe lights slot 0, adding to 2 lights slot 1 and removing to 0 clears slot 0. The
        // update to level 2 leaves the third slot open.
        hub.UpdateLevel(2, 0);
        Assert.Equal("_X_.....", Slots());

        // New slots open empty, whatever they held in an earlier life.
        hub.UpdateLevel(5, 0);
        Assert.Equal("_X___...", Slots());
    }

    [Fact]
    public void AShieldTipFollowsTheHumansLevelAndShields()
    {
        using var screen = new MatchScreen();
        var hub = screen.Hub;
        (ToolKit.shieldRequirdLevel, ToolKit.backRequirdLevel) = (2, 5);
        var tip = hub.CreateShieldTip(screen.Test.Root.AddChild("Shield", new(0, 0, 10)));
        screen.Test.Step();
        string Says() => string.Join(": ", tip.Entity.GetAllInChildren<Label>(activeOnly: true).Select(label => label.Text));

        Assert.Equal("Shield: Needs level 2", Says());
        // No step follows this or the later calls, so the tip has to change its text within the
        // call itself.
        hub.UpdateLevel(2, 0);
        Assert.Equal("Shield: Blocks from the front", Says());
        hub.ShowFrontShield(true);
        // With the front shield worn the tip turns to the back one, and level 2 is still below the
        // 5 set for it.
        Assert.Equal("Back Shield: Needs level 5", Says());
        hub.ShowShield(true);
        Assert.Equal("", Says());
    }

    [Fact]
    public void ATipThatIsUsedAgainNoLongerHearsOfItsFormerItem()
    {
        using var screen = new MatchScreen();
        var item = screen.Test.Root.AddChild("Item", new(0, 0, 10));
        var sword = screen.Hub.CreateSwordTip(item);

        screen.Hub.DespawnHud(sword);
        var barrel = screen.Hub.CreateBarrelTip(item);
        // The pool hands the sword's tip out again as the barrel's. Had it kept listening for the
        // sword, this call could hide the barrel's content.
        screen.Hub.ShowSword(true);

        Assert.Same(sword, barrel);
        Assert.True(barrel.content.Active);
    }

    [Fact]
    public void OfTwoLabelsInOnePlaceOneFadesUntilTheyPart()
    {
        using var screen = new MatchScreen();
        var (front, back) =
            (screen.Test.Root.AddChild("Front", new(0, -2, 10)), screen.Test.Root.AddChild("Back", new(0, -1.9f, 10)));
        var boxes = new[] { back, front }.Select(fighter =>
            screen.Hub.CreateHud(fighter, false, fighter.Name, 1, 0).Entity.Require<Box>()).ToList();

        screen.Test.Run(0.5f);
        // The boxes are listed back first, so it is the back label that fades and the front one
        // that stays.
        Assert.Equal([0, 1], boxes.Select(box => box.Opacity));

        back.Position += Vector3.UnitX * 3;
        screen.Test.Run(0.5f);
        Assert.Equal([1, 1], boxes.Select(box => box.Opacity));
    }

    [Theory]
    [InlineData(0, 30, 0, 640, 0)]
    [InlineData(30, 30, -45, 1280, 0)]
    [InlineData(-30, 0, 90, 0, 360)]
    [InlineData(-30, -30, 135, 0, 720)]
    [InlineData(0, -30, 180, 640, 720)]
    public void TheBossArrowSitsOnTheEdgeAndPointsAtADragonOutOfView(float x, float y, float degrees, int left, int top)
    {
        using var screen = new MatchScreen(StoredKeys.Tracks.Boss);
        var boss = screen.Hub.bossHud;
        // Taking off targetHeight cancels the height the arrow adds, so the point aimed at is
        // exactly x, y at depth 10.
        boss.target = screen.Test.Root.AddChild("Dragon", new(x, y - boss.targetHeight, 10));

        screen.Test.Step();

        Assert.Equal((false, true), (boss.bar.IsShown, boss.arrow.IsShown));
        // Pixels count from the top left of a 1280 by 720 screen, so a dragon up and to the right,
        // at 30, 30, puts the arrow at 1280, 0.
        Assert.True(Vector2.Distance(new(left, top), screen.App.Ui.PixelsOf(boss.arrow).Centre) < 0.1f);
        // Directions are compared instead of angles, because 180 and -180 degrees point the same
        // way.
        Assert.True(Vector3.Distance(Rotations.Euler(0, 0, degrees).Rotate(Vector3.UnitY), boss.arrow.Up) < 0.001f);
    }

    [Fact]
    public void KillLinesTakeNamesAsTheyAreAndAreUsedAgain()
    {
        using var screen = new MatchScreen(StoredKeys.Tracks.Deathmatch);
        var lines = screen.Hub.killInfoRoot.Children;

        screen.Hub.CreateKillInfo("Human", "<color=red>{1}", isPlayer: true);
        // The name holds a colour tag and a format placeholder, and both must come out as plain
        // text.
        var line = lines[0].Require<KillInfoItem>();
        Assert.Equal(("You felled <color=red>{1}", false), (line.info.Text, line.info.Style.ColorTags));

        screen.Test.Run(2.6f);
        Assert.Empty(lines);
        screen.Hub.CreateJoinInfo("Cobra");
        // The join line reuses the expired kill line's entity, and the mark for the player's own
        // line must be off.
        Assert.Equal((line.Entity, false), (lines[0], line.self.Active));
    }

    [Theory]
    [InlineData("arena", true)]
    [InlineData("dm", false)]
    public void SoloMatchesAnswerTheBackKeyAndStopWhileTheGameIsPutAway(string mode, bool solo)
    {
        using var screen = new MatchScreen(mode);
        var (app, popup) = (screen.App, screen.Hub.pausePopup);

        app.Input.Tap(Key.Escape);
        screen.Test.Step();
        // The back key opens the popup but leaves the clock running; only putting the game away
        // sets the scale to 0, and only in solo modes.
        Assert.Equal((solo, 1), (popup.IsOpen, app.Clock.Scale));

        popup.Close();
        app.SetPaused(true);
        Assert.Equal((solo, solo ? 0 : 1), (popup.IsOpen, app.Clock.Scale));
        app.SetPaused(false);
        Assert.Equal(1, app.Clock.Scale);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        using var screen = new MatchScreen(StoredKeys.Tracks.Survival);
        var (app, hub, list) = (screen.App, screen.Hub, new DrawList());
        var fighter = screen.Match.miniMap!.Target = screen.Test.Root.AddChild("Fighter", new(0, 0, 10));
        hub.CreateHud(fighter, true, "Human", 1, 0);
        hub.CreateSwordTip(fighter);
        app.Input.MovePointer(new(100, 100));
        long Frames()
        {
            // The counter covers this thread alone, so work on other threads does not disturb the
            // result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 30; i++)
            {
                hub.UpdateRoll(i / 30f);
                hub.UpdateRage(i / 30f, false);
                app.Step(TestApp.FrameTime);
                app.Ui.Draw(list);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A first round lets one-time allocations happen, such as filled pools and grown buffers,
        // so that the second measures the steady state.
        Frames();

        Assert.Equal(0, Frames());
    }
}
