namespace Hurlbat.Game.Interface;

/// <summary>Shows the quality level and the frame time at the middle of the bottom edge, over every scene.</summary>
public sealed class FPSDisplay : Widget
{
    /// <summary>Font sizes. The longer line, "Quality Setting:3", takes about ten.</summary>
    private const int FootprintWidth = 12;

    /// <summary>The smoothed frame time in seconds; 0 until a frame has been timed.</summary>
    public float deltaTime;

    /// <summary>Puts a display on a canvas of its own that outlives the scene.</summary>
    public static void Show(App app)
    {
        var canvas = app.Scenes.Root.AddChild(nameof(FPSDisplay));
        app.Scenes.KeepAcrossScenes(canvas);
        canvas.Add(new Canvas { Order = int.MaxValue });
        canvas.AddFill("Figures").Add(new FPSDisplay());
    }

    /// <summary>
    /// The pixels that the two lines may take: the middle of the bottom edge, which no screen fills, where the corners hold
    /// the version, the stick's keys and the buttons.
    /// </summary>
    public static Rect Footprint(int screenWidth, int screenHeight)
    {
        var size = screenHeight * 2 / 100;
        return new Rect((screenWidth - FootprintWidth * size) / 2f, screenHeight - 2 * size, FootprintWidth * size, 2 * size);
    }

    private double lastFrameAt;

    /// <summary>
    /// Times frames as they really took, long ones too, which the game's clock shortens. The first frame that took any time
    /// is the first measure; one that took none, as the game's first does, isn't one.
    /// </summary>
    protected override void OnStart() => lastFrameAt = App.Clock.RealTime;

    protected override void OnFrame()
    {
        var frame = (float)(App.Clock.RealTime - lastFrameAt);
        lastFrameAt = App.Clock.RealTime;
        if (frame > 0)
            deltaTime = deltaTime == 0 ? frame : deltaTime + (frame - deltaTime) * 0.1f;
    }

    protected override void Draw(DrawList list, float opacity)
    {
        var footprint = Footprint(App.Device.ScreenWidth, App.Device.ScreenHeight);
        var size = footprint.Height / 2;
        var style = new TextStyle(size / list.Scale) { Horizontal = Align.Centre, Vertical = Align.End, ShrinkToFit = false };
        list.Text($"Quality Setting:{App.Quality}", footprint with { Height = size }, style, Color.Red);
        if (deltaTime == 0)
            return;
        var timing = string.Format(Terms.Numbers, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
        list.Text(timing, footprint with { Y = footprint.Y + size, Height = size }, style, Color.Red);
    }
}
