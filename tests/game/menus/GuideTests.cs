/*
 * Drives the menu scene through its teaching material: the played-out tutorial, the paged guide,
 * the pages before a survival match and the how-to-play window. Each test builds its own MenuGame,
 * presses buttons by name or taps the back key, and lets simulated time pass with Run, Step or
 * RunUntil before it reads the hub, the stored progress or the scene name. The waits are part of
 * what is tested, since page turns and scene changes need time to pass.
 */
using Hurlbat.Lab.Rig;

namespace Hurlbat.Tests.Game;

public class GuideTests
{
    [Fact]
    public void TheFirstTutorialCannotBeLeftAndLeadsIntoTheArena()
    {
        using var game = new MenuGame(firstRun: true);
        game.Test.Run(2);
        game.Back();
        // On a first run the back key changes nothing: the popup is still open and no Close button
        // can be pressed, so waiting is what leads on.
        Assert.Equal((true, false), (game.Hub.guidePopup.IsOpen, game.Test.CanPress("Close")));

        game.Test.RunUntil(() => game.App.Scenes.Name == SceneNames.Arena, seconds: 12);
        // A fresh profile starts with a play count of 0, so 1 means that this arrival in the arena
        // was counted once.
        Assert.Equal(1, game.Progress.GetInt("play"));
    }

    [Fact]
    public void TheFirstRunGoesIntoTheArenaWithNothingOfTheTutorialOverTheMainView()
    {
        using var game = new MenuGame(firstRun: true);
        var (lessons, loading, mainView) = (game.Hub.guidePopup.Entity, game.Hub.loadingPopup.Entity, game.Hub.menuPopup.Entity);
        game.Test.RunUntil(() => lessons.IsShown);

        // Steps frame by frame because an overlap could last a single frame. Each turn takes one
        // frame off a budget of 15 seconds, so a run that never reaches the arena fails instead of
        // looping for ever.
        for (var left = 15f; game.App.Scenes.Name != SceneNames.Arena; left -= TestApp.FrameTime)
        {
            Assert.True(left > 0);
            Assert.False(lessons.IsShown && mainView.IsShown, "The lessons are drawn over the main view.");
            Assert.False(loading.IsShown, "The notice that the tutorial is loading comes back after it.");
            game.Test.Step();
        }
    }

    [Fact]
    public void InEveryRoundOfTheTutorialTheAxeKillsAndTheRollPassesThroughOne()
    {
        using var game = new MenuGame();
        game.Press("Settings", "Tutorial");
        var tutorial = game.Hub.tutorial;
        var (player, enemy) = (tutorial.player.character, tutorial.enemy.character);

        for (var round = 0; round < 3; round++)
        {
            // In the second and third rounds this waits until the tutorial has come round from
            // index 2 to its start again.
            game.Test.RunUntil(() => tutorial.index == 0);
            game.Test.RunUntil(() => tutorial.index == 1);
            Assert.Equal((true, 0), (enemy.IsDead, player.bullet));
            game.Test.RunUntil(() => tutorial.index == 2);
            Assert.True(player.bullet > 0);

            game.Test.RunUntil(player.motor.IsRolling);
            // An active projectile has to come within 0.75 of the player during the roll. Without
            // this, surviving below could just mean that the throw went wide.
            game.Test.RunUntil(() => game.Test.Root.GetAllInChildren<ProjectileController>(activeOnly: true)
                .Any(axe => (axe.Entity.Position - player.xform.Position).Flat().Length() < 0.75f), seconds: 0.5f);
            game.Test.Run(1);
            Assert.Equal((false, true), (player.IsDead, enemy.isRage));
        }
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(2.5f)]
    [InlineData(8.3f)]
    public void ALaterTutorialCanBeClosedAtAnyMomentAndStartedAgain(float seconds)
    {
        using var game = new MenuGame();
        game.Press("Settings", "Tutorial");
        game.Test.Run(seconds);
        game.Back();
        // Five seconds give anything the closed tutorial had still under way the chance to show
        // itself, by taking the camera, hiding the avatar or starting a fade.
        game.Test.Run(5);
        Assert.Equal(
            (game.Hub.cam, true, false), (game.App.Stage.ShownCamera, game.Hub.avatar!.Active, game.App.Scenes.IsFading));

        game.Press("Settings", "Tutorial");
        game.Test.Run(3.5f);
        Assert.Equal((false, true), (game.Hub.tutorial.player.character.IsDead, game.Hub.tutorial.enemy.character.IsDead));
    }

    [Fact]
    public void TheGuidePaysOnce()
    {
        using var game = new MenuGame();
        for (var reading = 0; reading < 2; reading++)
        {
            // The marker is active before the first reading and gone at the second. The first
            // reading lifts this profile's 100 diamonds to 200, and the second adds nothing.
            Assert.Equal(reading == 0, game.Hub.guideButtonActive.Active);
            game.Press("Guide");
            for (var page = 0; page < 6; page++)
                game.Press("Next page");
            Assert.Equal((200, false), (game.Hub.Diamonds, game.Hub.advancedGuidePopup.IsOpen));
            game.Revisit();
        }
    }

    [Fact]
    public void TheAdvancedGuideTurnsOnePageForADoubleClick()
    {
        using var game = new MenuGame();
        game.Press("Guide", "Next page");
        // A click this soon after the last page turn is ignored, so the index stays at 1; after
        // another half second the same click counts.
        game.Test.Run(0.2f);
        game.Test.ClickOn(game.App.Ui.Find("Next page")!);
        Assert.Equal(1, AdvancedGuide.Instance!.current);

        game.Test.Run(0.5f);
        game.Test.ClickOn(game.App.Ui.Find("Next page")!);
        Assert.Equal(2, AdvancedGuide.Instance.current);
    }

    [Fact]
    public void TheFloodPagesComeBeforeTheFirstSurvivalMatchAndPayNothing()
    {
        using var game = new MenuGame(Profiles.Rich);
        game.Press("Online", "Play Flood", "Next page");
        Assert.False(game.App.Scenes.IsFading);
        game.Press("Next page");

        // The first page turn starts no fade and the second, past the last page, starts the match.
        // The 2400 diamonds are what the Rich profile came with.
        Assert.Equal(
            (true, ToolKit.GameMode.SurvivalOnline, 2400), (game.App.Scenes.IsFading, ToolKit.lobbyName, game.Hub.Diamonds));
        Assert.True(game.Progress.Verify("hurricane_guide"));
    }

    [Fact]
    public void TheHowToPlayPagesIgnoreHastyPressesAndEndInTheArena()
    {
        using var game = new MenuGame();
        game.Press("Settings", "HowTo");
        var window = game.Test.Root.GetInChildren<GuideWindow>()!;
        // Three presses in one burst turn one page, from 1/4 to 2/4. The three presses that follow
        // are separate calls and each counts: 3/4, 4/4 and then the arena.
        game.Test.Press("Next page", times: 3);
        Assert.Equal("2/4", window.page.Text);

        game.Press("Next page", "Next page", "Next page");
        game.Test.RunUntil(() => game.App.Scenes.Name == SceneNames.Arena);
    }
}
