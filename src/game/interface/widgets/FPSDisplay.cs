namespace Hurlbat.Game.Interface;

/// <summary>Shows the quality level and the frame time in the lower left corner, over every scene.</summary>
public sealed class FPSDisplay : Widget
{
    /// <summary>The smoothed frame time in seconds.</summary>
    public float deltaTime;

    /// <summary>Puts a display on a canvas of its own that outlives the scene.</summary>
    public static void Show(App app)
    {
        var canvas = app.Scenes.Root.AddChild(nameof(FPSDisplay));
        app.Scenes.KeepAcrossScenes(canvas);
        canvas.Add(new Canvas { Order = int.MaxValue });
        canvas.AddFill("Figures").Add(new FPSDisplay());
    }

    protected override void OnFrame() => deltaTime += (RealFrameTime - deltaTime) * 0.1f;

    protected override void Draw(DrawList list, float opacity)
    {
        var (width, height) = (App.Device.ScreenWidth, App.Device.ScreenHeight);
        var size = height * 2 / 100;
        var style = new TextStyle(size / list.Scale) { Horizontal = Align.Start, Vertical = Align.End, ShrinkToFit = false };
        var timing = string.Format(Terms.Numbers, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
        list.Text($"Quality Setting:{App.Quality}", new Rect(0, 0, width, height - size), style, Color.Red);
        list.Text(timing, new Rect(0, 0, width, height), style, Color.Red);
    }
}
