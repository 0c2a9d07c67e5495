namespace Hurlbat.Platform.Ui;

/// <summary>An app's interface: it lays out the canvases, gives them the pointer, and tells the host what to draw.</summary>
/// <remarks>Boxes are laid out only when someone draws or points, so a headless app pays next to nothing for them.</remarks>
public sealed class UiDirector
{
    private readonly App app;
    private readonly List<Canvas> canvases = [];
    private readonly CanvasWalk walk = new();

    internal UiDirector(App app)
    {
        this.app = app;
        Pointer = new PointerRouter(app, this);
    }

    /// <summary>The text field that is being typed into.</summary>
    public TextField? Focus
    {
        get;
        internal set
        {
            field = value;
            app.Input.IsTyping = value is not null;
        }
    }

    internal PointerRouter Pointer { get; }

    private Vector2 ScreenSize => new(app.Device.ScreenWidth, app.Device.ScreenHeight);

    /// <summary>Fills a list with this frame's interface, the scene fade on top.</summary>
    public void Draw(DrawList list)
    {
        list.Begin(ScreenSize);
        walk.Run(canvases, ScreenSize, list);
        list.Zoom = 1;
        list.Rectangle(list.Clip, app.Scenes.Fade);
    }

    /// <summary>The widget that a press on a pixel would reach just now.</summary>
    public Widget? WidgetAt(Vector2 pixel)
    {
        if (app.Scenes.IsFading || !new Rect(Vector2.Zero, ScreenSize).Contains(pixel))
            return null;
        LayOut();
        return walk.TargetAt(pixel);
    }

    /// <summary>The shown entity of that name on any canvas. Of several, one that a press would reach comes first.</summary>
    public Entity? Find(string name)
    {
        var found = canvases.SelectMany(canvas => Named(canvas.Entity, name)).ToList();
        return found.Find(CanPress) ?? found.FirstOrDefault();
    }

    /// <summary>Where a shown box is in the window.</summary>
    public Rect PixelsOf(Entity entity)
    {
        LayOut();
        return entity.Require<Box>().Pixels;
    }

    /// <summary>Whether a press on the middle of a control would reach it and be answered.</summary>
    public bool CanPress(Entity control) =>
        control.IsShown && control.Get<Widget>() is not null
        && WidgetAt(PixelsOf(control).Centre) is { } reached and not Button { Interactable: false } && reached.Entity == control;

    /// <summary>Brings every shown box up to date.</summary>
    public void LayOut() => walk.Run(canvases, ScreenSize, null);

    internal void Add(Canvas canvas)
    {
        var at = canvases.Count;
        while (at > 0 && canvases[at - 1].Order > canvas.Order)
            at--;
        canvases.Insert(at, canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    private static IEnumerable<Entity> Named(Entity entity, string name) =>
        !entity.IsShown
            ? []
            : entity.Children.SelectMany(child => Named(child, name)).Concat(entity.Name == name ? [entity] : []);
}
