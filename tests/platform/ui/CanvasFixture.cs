/*
 * Gives the UI tests an app with one canvas and a log of clicked buttons. The window size is set
 * before the canvas is made, and derived classes add their widgets under Screen.
 */
namespace Hurlbat.Tests.Platform;

/// <summary>An empty canvas in a window where a canvas unit is a pixel.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture()
    {
        (Test.App.Device.ScreenWidth, Test.App.Device.ScreenHeight) = (1920, 1080);
        Canvas = Test.Root.AddChild("Canvas").Add(new Canvas());
    }

    /// <summary>
    /// The empty Next scene gives tests somewhere to change to.
    /// </summary>
    protected TestApp Test { get; } = new(new AppOptions { Resources = new Resources().Add(new Template("Next", _ => { })) });
    protected Canvas Canvas { get; }
    protected Entity Screen => Canvas.Entity;
    protected List<string> Clicks { get; } = [];

    public void Dispose() => Test.Dispose();

    /// <summary>
    /// Measured from the parent's centre; the click is logged before handlers that a test adds
    /// later.
    /// </summary>
    protected Button AddButton(Entity parent, string name, float x = 0, float y = 0)
    {
        var button = parent.AddBox(name, x, y, 200, 100).Add(new Button());
        button.Clicked += () => Clicks.Add(name);
        return button;
    }
}
