namespace Hurlbat.Platform.Ui;

/// <summary>The root of a tree of boxes that covers the window. It scales with the window's height.</summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 BaseResolution = new(1920, 1080);

    /// <summary>Canvases of higher order are drawn later and get presses first.</summary>
    public int Order { get; init; }

    /// <summary>
    /// Chooses the reference resolution for a window's aspect ratio. It is asked again whenever the window changes.
    /// </summary>
    public Func<float, Vector2>? ResolutionRule { get; set; }

    public Vector2 ReferenceResolution => ResolutionRule?.Invoke(App.Device.Aspect) ?? BaseResolution;

    /// <summary>Pixels to a canvas unit. In a very narrow window the width decides, so that nothing is cut off.</summary>
    public float Scale => Math.Min(App.Device.ScreenHeight / ReferenceResolution.Y, App.Device.ScreenWidth / BaseResolution.X);

    /// <summary>The window's size in canvas units.</summary>
    public Vector2 Size => new Vector2(App.Device.ScreenWidth, App.Device.ScreenHeight) / Scale;

    internal Matrix3x2 ToPixels => new(Scale, 0, 0, -Scale, 0, App.Device.ScreenHeight);

    /// <summary>Where a viewport point lies, measured from the middle of the canvas.</summary>
    public Vector2 FromViewport(Vector3 viewport) => new Vector2(viewport.X - 0.5f, viewport.Y - 0.5f) * Size;

    protected override void OnEnable() => App.Ui.Add(this);

    protected override void OnDisable() => App.Ui.Remove(this);
}
