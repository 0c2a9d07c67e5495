/*
 * Steps a real app and checks what FPSDisplay adds to it. One test compares its footprint with the
 * boxes of the widgets shown in the menu and in a match, at four screen sizes; the other reads the
 * text that a frame draws. Both call FPSDisplay.Show on the app before they measure.
 */
using Hurlbat.Lab.Rig;

namespace Hurlbat.Tests.Game;

public sealed class FpsDisplayTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheFiguresCoverNothingOfTheMenuOrTheMatch(int width, int height)
    {
        using var menu = new TestApp(new AppOptions { Resources = Catalogue.Create() });
        Profiles.Returning(menu.App);
        menu.App.Scenes.Load(SceneNames.Menu);
        AssertCoversNothing(menu, width, height);

        using var match = new MatchScreen();
        AssertCoversNothing(match.Test, width, height);
    }

    /// <summary>The game's first frame is stepped before any time has passed, and the next one may be long.</summary>
    [Fact]
    public void TheFrameTimeIsShownOnlyOnceAFrameHasBeenTimedAndThenFromItsFirstMeasure()
    {
        using var test = new TestApp();
        FPSDisplay.Show(test.App);
        var list = new DrawList();
        // Redraws on every call into the one shared list, so the exact comparisons below also need
        // Draw to start that list afresh.
        string[] Lines()
        {
            test.App.Ui.Draw(list);
            return [.. list.Commands.ToArray().Where(command => command.Text is not null).Select(command => command.Text!)];
        }

        test.App.Step(0);
        Assert.Equal(["Quality Setting:1"], Lines());
        // A frame of 0.25 s is 250 ms, and 1 / 0.25 gives 4 fps.
        test.App.Step(0.25f);
        Assert.Equal(["Quality Setting:1", "250.0 ms (4 fps)"], Lines());
    }

    private static void AssertCoversNothing(TestApp test, int width, int height)
    {
        (test.App.Device.ScreenWidth, test.App.Device.ScreenHeight) = (width, height);
        FPSDisplay.Show(test.App);
        test.Run(1);
        var footprint = FPSDisplay.Footprint(width, height);
        // Its area also sets the cut-off for backgrounds: at 1280 by 720, a widget of 230,400
        // square pixels or more is left out.
        var screen = new Rect(0, 0, width, height);
        test.App.Ui.LayOut();

        // Text and pictures, leaving out what fills the screen behind everything else.
        var covered = test.Root.GetAllInChildren<Widget>(activeOnly: true)
            .Where(widget => widget is Label { Text: not "" } or Image && widget.Entity.IsShown)
            .Where(widget => widget.Box.Pixels is var box && box.Width * box.Height < screen.Width * screen.Height / 4)
            .Where(widget => widget.Box.Pixels.Overlaps(footprint))
            .Select(widget => widget is Label label ? $"{widget.Entity.Parent?.Name}: {label.Text}" : widget.Entity.Name);
        Assert.Empty(covered);
        // Holds only if the footprint lies wholly on the screen; one outside it would overlap
        // nothing and pass the check above.
        Assert.True(screen.Intersect(footprint) == footprint);
    }
}
