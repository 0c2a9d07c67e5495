using Hurlbat.Lab.Rig;

namespace Hurlbat.Lab.Touring;

/// <summary>
/// Plays one app the way a person does, by keys and pointer alone. Whatever it is asked to do and can't, it throws for.
/// </summary>
public sealed class Pilot(Tour tour, RigPlayer player)
{
    /// <summary>Reading this makes the app the current one, so that the hubs' static properties are this player's.</summary>
    public App App => player.App;

    public RigPlayer Player => player;

    public void Wait(float seconds) => tour.Rig.Run(seconds);

    /// <param name="what">Completes "waited in vain for".</param>
    public void WaitFor(string what, Func<bool> done, float seconds = 15)
    {
        for (var left = seconds; !Holds(done); left -= OnlineRig.FrameTime)
        {
            if (left <= 0)
                throw new TimeoutException($"Waited {seconds} s in vain for {what}, in scene \"{App.Scenes.Name}\".");
            tour.Rig.Step();
        }
    }

    /// <summary>Waits until a scene is in full view.</summary>
    public void WaitForScene(string scene) =>
        WaitFor($"scene \"{scene}\"", () => App.Scenes.Name == scene && !App.Scenes.IsFading);

    /// <summary>The control with that name or caption which a press would reach just now, or null.</summary>
    public Entity? Find(string nameOrCaption)
    {
        if (App.Ui.Find(nameOrCaption) is { } named && App.Ui.CanPress(named))
            return named;
        return App.Scenes.Root.GetAllInChildren<Label>(activeOnly: true)
            .Where(label => label.Text == nameOrCaption || label.Term == nameOrCaption)
            .Select(label => label.Entity.GetInParents<Button>()?.Entity)
            .FirstOrDefault(control => control is not null && App.Ui.CanPress(control));
    }

    /// <summary>Waits until a control can be pressed, and clicks its middle.</summary>
    public void Press(string nameOrCaption)
    {
        WaitFor($"\"{nameOrCaption}\" to take a press", () => Find(nameOrCaption) is not null);
        Press(Find(nameOrCaption)!);
    }

    public void Press(Entity control)
    {
        WaitFor($"\"{control.Name}\" to take a press", () => App.Ui.CanPress(control));
        App.Input.Click(App.Ui.PixelsOf(control).Centre);
        tour.Rig.Step();
        // Out of the way, so that no picture shows a button hovered by chance.
        App.Input.MovePointer(-Vector2.One);
    }

    /// <summary>Replaces what a text field holds.</summary>
    public void Fill(string field, string text)
    {
        Press(field);
        App.Input.Tap(Key.End);
        foreach (var _ in App.Ui.Focus!.Text)
            App.Input.Tap(Key.Backspace);
        App.Input.Type(text);
        Tap(Key.Enter);
    }

    public void Tap(Key key)
    {
        App.Input.Tap(key);
        tour.Rig.Step();
    }

    public void Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, App.Input.KeyDown);
        Wait(seconds);
        Array.ForEach(keys, App.Input.KeyUp);
    }

    /// <summary>Lets a <see cref="Brawler"/> take the controls for a while, or until something holds.</summary>
    public void Brawl(float seconds, Func<bool>? until = null)
    {
        var brawler = new Brawler(App, (ulong)App.Clock.Frame);
        for (var left = seconds; left > 0 && !Holds(until ?? (() => false)); left -= OnlineRig.FrameTime)
        {
            brawler.Play();
            tour.Rig.Step();
        }
        App.Input.ScreenStick = Vector2.Zero;
    }

    /// <summary>Drags between two points, given as parts of the window from its top left corner.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        var window = new Vector2(App.Device.ScreenWidth, App.Device.ScreenHeight);
        App.Input.MovePointer(from * window);
        App.Input.PointerDown();
        var frames = Math.Max(1, (int)(seconds / OnlineRig.FrameTime));
        for (var frame = 1; frame <= frames; frame++)
        {
            App.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames) * window);
            tour.Rig.Step();
        }
        App.Input.PointerUp();
        tour.Rig.Step();
    }

    /// <summary>
    /// Lets what is springing open come to rest, checks the layout, and saves NAME.png if the tour has a window.
    /// </summary>
    public void Picture(string name, float settle = 0.5f)
    {
        tour.ServeScreenshots(App);
        Wait(settle);
        tour.Picture(App, name);
    }

    private bool Holds(Func<bool> test)
    {
        App.Enter();
        return test();
    }
}
