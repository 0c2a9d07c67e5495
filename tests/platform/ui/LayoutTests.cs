/*
 * Checks where boxes land in window pixels and how greying spreads through a tree of widgets.
 * Canvas positions count upwards from the anchor, while pixels count downwards from the top left
 * corner. Expected places are worked out by hand and compared with what PixelsOf returns, mostly
 * without stepping the app, so layout has to be up to date when asked.
 */
namespace Hurlbat.Tests.Platform;

public sealed class LayoutTests : CanvasFixture
{
    /// <summary>
    /// The canvas keeps the window's proportions and is at least 1920 units wide. A window of 600
    /// by 900 has 600 / 1920 = 0.3125 pixels to a unit, which makes the canvas 900 / 0.3125 = 2880
    /// high and the 192 wide corner box 60 pixels wide.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 2048, 1536)]
    [InlineData(1280, 800, 1920, 1200)]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(2520, 1080, 2520, 1080)]
    [InlineData(600, 900, 1920, 2880)]
    public void TheCanvasFollowsAResizedWindowAndIsNeverNarrowerThanItsBase(int width, int height, float across, float up)
    {
        Canvas.FitToScreen();
        // Placed before the resize, so it must follow to the new top right corner.
        var corner = Screen.AddBox("Corner", Anchor.TopRight, 0, 0, 192, 108);
        (Test.App.Device.ScreenWidth, Test.App.Device.ScreenHeight) = (width, height);

        var pixels = Test.App.Ui.PixelsOf(corner);

        Assert.Equal(across, Canvas.Size.X, 0.01);
        Assert.Equal(up, Canvas.Size.Y, 0.01);
        Assert.Equal(width, pixels.Right, 0.01);
        Assert.Equal(0, pixels.Y, 0.01);
        Assert.Equal(192 * width / across, pixels.Width, 0.01);
    }

    [Fact]
    public void AChildMovesTurnsAndScalesWithItsParent()
    {
        var parent = Screen.AddBox("Parent", 100, 0, 0, 0);
        var child = parent.AddBox("Child", 50, 0, 20, 10);
        (parent.LocalRotation, parent.LocalScale) = (Rotations.Euler(0, 0, 90), new Vector3(2));

        var pixels = Test.App.Ui.PixelsOf(child);

        // The child's offset of 50 is doubled and turned to point up: 960 + 100 across, 540 - 100
        // down.
        Assert.True(Vector2.Distance(new(1060, 440), pixels.Centre) < 0.01f);
        Assert.Equal(40, pixels.Width, 0.01);
        Assert.Equal(-90, child.Require<Box>().Roll, 0.01);
    }

    /// <summary>
    /// The third cell moves into the hidden one's place at 100 + 10, and the fourth starts a second
    /// row at 50 + 10. Two rows give a height of 2 * 50 + 10 = 110.
    /// </summary>
    [Fact]
    public void AGridClosesUpOverHiddenCells()
    {
        var grid = Screen.AddBox("Grid", Anchor.TopLeft, 0, 0, 210, 0);
        grid.Add(new Grid { Cell = new(100, 50), Columns = 2, Spacing = new(10), FitsHeight = true });
        var cells = Enumerable.Range(0, 4).Select(_ => grid.AddChild("Cell")).ToArray();
        cells[1].Active = false;

        Assert.Equal(new Rect(110, 0, 100, 50), Test.App.Ui.PixelsOf(cells[2]));
        Assert.Equal(new Rect(0, 60, 100, 50), Test.App.Ui.PixelsOf(cells[3]));
        Assert.Equal(110, grid.Require<Box>().Size.Y);
    }

    /// <summary>
    /// Follow raises the target's point by 2, to the camera's height, and the widget by 30 units
    /// above it: 540 - 30 = 510. Points behind the camera, off to the side or 40 away are out of
    /// view.
    /// </summary>
    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(0, 39.9f, true)]
    [InlineData(0, 40, false)]
    [InlineData(0, -5, false)]
    [InlineData(30, 10, false)]
    public void AnAnchoredWidgetShowsOnlyWhileItsPointIsInView(float x, float depth, bool shown)
    {
        var camera = Test.Root.AddChild("Camera").Add(new Camera());
        var widget = Screen.AddBox("Widget", 500, 500, 10, 10);

        Assert.Equal(shown, WorldAnchor.Follow(widget, Canvas, camera, Test.Root.AddChild("Target", new(x, -2, depth)), 2, 30));
        if (shown)
            Assert.Equal(new Vector2(960, 510), Test.App.Ui.PixelsOf(widget).Centre);
    }

    /// <summary>
    /// The row is inactive only because its popup is, so its widgets are greyed. Off is switched
    /// off itself and is left alone. Greying also takes away a label's shadow.
    /// </summary>
    [Fact]
    public void GreyingReachesIntoAClosedPopupButNotIntoWhatIsSwitchedOffThere()
    {
        var row = Screen.AddFill("Popup").Hidden().AddFill("Row");
        var white = row.Add(new Image());
        var red = row.AddFill("Red").Add(new Image { Color = Color.Red });
        var text = row.AddFill("Text").Add(new Label(new TextStyle(20)));
        var off = row.AddFill("Off").Hidden().Add(new Image());

        row.SetGray(true);
        Assert.Equal((true, true, true, false, false), (white.Gray, red.Gray, text.Gray, text.Shadow, off.Gray));

        row.SetGray(false);
        Assert.Equal((false, false, true), (red.Gray, text.Gray, text.Shadow));
        Assert.Equal((Color.White, Color.Red), (white.Color, red.Color));
    }

    [Fact]
    public void UngreyingPutsBackOnlyWhatGreyingChanged()
    {
        var row = Screen.AddFill("Row");
        var glow = row.Add(new Image { Color = Color.White.WithAlpha(0.55f) });
        var plain = row.AddFill("Plain").Add(new Label(new TextStyle(20)) { Shadow = false });
        var faded = row.AddFill("Faded").Add(new Image { Gray = true });
        var price = row.AddFill("Price").Add(new Image { Color = Color.Red });

        // A repeated greying must not record the grey state as the one to go back to.
        row.SetGray(true);
        row.SetGray(true);
        price.Color = Color.Black;
        row.SetGray(true);
        row.SetGray(false);

        Assert.Equal((Color.White.WithAlpha(0.55f), false), (glow.Color, glow.Gray));
        Assert.Equal((false, false), (plain.Shadow, plain.Gray));
        // Faded was grey beforehand and stays so, and the colour set during greying is kept.
        Assert.Equal((true, Color.Black), (faded.Gray, price.Color));
    }
}
