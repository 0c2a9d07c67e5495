/*
 * Checks the main menu's answers to the back key, the video counter, typed nicknames, locked
 * characters' missions, score locks and a missing network. Most stored values are set in the
 * MenuGame constructor's prepare action, which runs before the scene is loaded, so that the menu
 * meets them as it starts. The tests then act by buttons, keys or direct calls on the hub, and
 * compare popups and stored values with what is expected. What the menu passes on to a match is
 * read from the static fields of ToolKit.
 */
using Hurlbat.Lab.Rig;

namespace Hurlbat.Tests.Game;

public class MainMenuTests
{
    [Fact]
    public void TheBackKeyClosesOneThingAtATimeAndThenAsksToLeave()
    {
        using var game = new MenuGame(Profiles.Rich);
        var hub = game.Hub;
        // The point is stored after the scene has loaded, so UpdateSkill is called to bring the
        // menu up to date before Raise 1 is pressed.
        game.Progress.SetInt("sp", 1);
        hub.UpdateSkill();

        game.Press("Weapons", "Frostbite", "More fragments");
        AssertClosesInTurn(hub.buyPiecePopup, hub.weaponPopup);
        game.OpenRoster();
        game.Press("Skills", "Raise 1");
        AssertClosesInTurn(hub.newSkillPopup, hub.skillPopup, hub.shopPopup);

        Assert.Equal((true, false, false), (hub.menuPopup.IsOpen, hub.statusPopup.IsOpen, hub.leavePopup.IsOpen));
        game.Back();
        game.Press("Quit game");
        Assert.True(game.App.QuitRequested);

        void AssertClosesInTurn(params Popup[] popups)
        {
            for (var closed = 0; closed < popups.Length; closed++)
            {
                game.Back();
                // The popups are given topmost first, and after each press the rest of the list
                // must be open, no more and no less. With two popups the first press leaves the
                // second one and the next press leaves an empty list.
                Assert.Equal(popups[(closed + 1)..], popups.Where(popup => popup.IsOpen));
            }
        }
    }

    [Theory]
    [InlineData(5, new bool[] { false, false, false, false, false })]
    [InlineData(6, new bool[] { false, false, false, false, true })]
    public void EveryFifthVisitShowsAVideoFromTheSixthMatchOn(int play, bool[] videos)
    {
        using var game = new MenuGame(app => app.Progress.SetInt("play", play));

        foreach (var video in videos)
        {
            game.Hub.ShowAds();
            Assert.Equal(video, game.App.Advertising.IsShowing);
        }
        // The counter ends at 0 in both rows: five visits at 5 matches show nothing, and at 6
        // matches the fifth visit shows the video and starts the count afresh.
        Assert.Equal(0, game.Progress.GetInt("ads_count"));
    }

    /// <summary>
    /// Length is not a plain count of characters: the eight of Alpha1xx pass, while seven Chinese
    /// ones and a digit do not. Blanks and zero-width characters are taken out before measuring, so
    /// padding cannot lengthen the five letters of Bjorn, which are too few.
    /// </summary>
    [Theory]
    [InlineData("Astrid", "Astrid")]
    [InlineData("Bjorn", null)]
    [InlineData("一二三四五六七", "一二三四五六七")]
    [InlineData("一二三四五六七8", null)]
    [InlineData(" Alpha1\u200Bxx ", "Alpha1xx")]
    [InlineData("\u200B\u200BBjorn\u00A0\u200B", null)]
    public void ANicknameIsStoredInItsTypedFormAndOneOfTheWrongLengthIsTakenBack(string typed, string? stored)
    {
        using var game = new MenuGame(app => app.Progress.SetString("nickname", "Ragnhild"));
        game.Press("Settings", "Nickname");
        game.Hub.nicknameInput.Text = "";
        game.App.Input.Type(typed);
        game.App.Input.Tap(Key.Enter);
        game.Test.Step();

        // A refused name gives way to the old one in the field as well as in the store.
        var expected = stored ?? "Ragnhild";
        Assert.Equal((expected, expected), (game.Progress.GetString("nickname"), game.Hub.nicknameInput.Text));
        Assert.Equal(stored is null, game.Hub.inputError.IsOpen);
    }

    /// <summary>Each stored as the game of its day took it from the field, sealed; the rule for names has changed since.</summary>
    [Theory]
    [InlineData("\u2694\uFE0FRagnar", "\u2694Ragnar")]
    [InlineData("\uFF2Conghouse", "Longhouse")]
    public void ANicknameStoredUnderAnOlderRuleIsKeptInTheFormThatNamesTakeNow(string stored, string carried)
    {
        // SetString seals the old form, so it passes its check when the constructor loads the
        // menu. The load drops the variation selector or turns the full-width L into a plain one,
        // and must seal the result again for Verify to hold.
        using var game = new MenuGame(app => app.Progress.SetString("nickname", stored));

        Assert.True(game.Progress.Verify("nickname"));
        Assert.Equal((carried, carried), (game.Progress.GetString("nickname"), game.Hub.nicknameInput.Text));
    }

    [Fact]
    public void TheLastLockedCharacterOfEachMissionKindIsHandedOver()
    {
        using var game = new MenuGame();
        game.Hub.data =
        [
            new() { modelName = "Model 4", unlocked = true, requiredTime = 5 },
            new() { requiredKills = 9 },
            new() { requiredKills = 50, requiredScore = 3000 },
            new() { requiredTotalKills = 7, requiredShare = 1 },
        ];
        // A leftover value that SaveModel has to clear. The score of 3000 is not handed over
        // because its row already counts as a kills mission, and the time of 5 belongs to a
        // character that is unlocked.
        ToolKit.requiredScore = 1;
        game.Hub.SaveModel();

        Assert.Equal("Model 4", ToolKit.modelName);
        Assert.Equal(
            (50, 2, 7, 3), (ToolKit.requiredKills, ToolKit.killsIndex, ToolKit.requiredTotalKills, ToolKit.totalKillsIndex));
        Assert.Equal((0, 0), (ToolKit.requiredScore, ToolKit.requiredTime));
    }

    [Theory]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    public void TwoOnlineModesWaitForAnArenaScore(int highscore, bool open)
    {
        using var game = new MenuGame(app => app.Progress.SetInt("highscore", highscore));
        game.Press("Online");
        game.Test.Run(0.5f);

        string[] modes = ["Deathmatch", "Boss", "Teams", "Flood"];
        // Deathmatch and Boss are open at both scores, while Teams and Flood open at exactly 1000.
        Assert.Equal([true, true, open, open], modes.Select(mode => game.Test.CanPress($"Play {mode}")));
    }

    [Fact]
    public void WithoutANetworkAnOnlineButtonOnlySaysSo()
    {
        using var game = new MenuGame();
        game.Line.IsReachable = false;
        game.Press("Online", "Play Boss");

        Assert.True(CheckNetwork.Instance!.popup.IsOpen);
        // The mode still reads DM although Boss was pressed, so the press was stopped before it
        // chose a mode or began a fade.
        Assert.Equal((false, ToolKit.GameMode.DM), (game.App.Scenes.IsFading, ToolKit.lobbyName));
    }
}
