using Hurlbat.Lab.Rig;

namespace Hurlbat.Lab.Soak;

/// <summary>Does to one game whatever can be done with a mouse, a keyboard and a window's frame, at random.</summary>
public sealed class Monkey(RigPlayer player, ulong seed)
{
    private static readonly string[] HostileTexts =
    [
        "Axeman", "飞斧少年", "111111", "{0}{1}{", "<color=red>x", "</color>",
        "'; DROP--", "../../x", "a\0b\r\n\tc", "\uD83E", "🪓🪓🪓",
        "\u202Eolleh\u200B", "      ", "-", new string('W', 5000),
    ];

    private static readonly (int Width, int Height)[] Windows =
        [(1280, 720), (1024, 768), (1280, 800), (2560, 1080), (640, 400), (640, 1600), (3840, 400)];

    /// <summary>The buttons that walk out of a match before its end.</summary>
    private static readonly string[] Desertions = ["Leave", "Leave room"];

    private readonly RandomSource random = new(seed);
    private readonly Brawler brawler = new(player.App, seed);
    private int idleFrames;
    private Entity? scene;

    /// <summary>Until this time it sees its match through. A monkey that always may leave never meets an end screen.</summary>
    private double loyalUntil;

    /// <summary>Sets the controls for the next frame.</summary>
    public void Act()
    {
        var app = player.App;
        brawler.Play();
        if (scene != app.Scenes.Root)
        {
            scene = app.Scenes.Root;
            loyalUntil = GameManager.Instance is { isTutorial: false } && random.Chance(0.3f) ? app.Clock.RealTime + 240 : 0;
        }
        if (--idleFrames > 0)
            return;

        // Mostly quick, sometimes twice in a breath, and now and then slow enough for a search or a match to run its course.
        idleFrames = random.Chance(0.01f) ? random.Int(300, 1500) : random.Int(1, 25);
        if (app.IsPaused)
            app.SetPaused(false);
        else if (app.Ui.Focus is not null && random.Chance(0.8f))
            Type(app);
        else
            Meddle(app);
    }

    private void Meddle(App app)
    {
        switch (random.Int(0, 99))
        {
            case < 68: PressSomething(app); break;
            case < 76: app.Input.Tap(Key.Escape); break;
            case < 84: app.Input.Tap(random.Pick(Enum.GetValues<Key>())); break;
            case < 89: app.Input.Click(Anywhere(app)); break;
            case < 93: Drag(app); break;
            case < 96: app.Input.TurnWheel(random.Int(-3, 3)); break;
            case < 99: (app.Device.ScreenWidth, app.Device.ScreenHeight) = random.Pick(Windows); break;
            default: app.SetPaused(app.Clock.RealTime > loyalUntil); break;
        }
    }

    private void PressSomething(App app)
    {
        var controls = app.Scenes.Root.GetAllInChildren<Widget>(activeOnly: true)
            .Where(widget => widget is Button or TextField or Slider && app.Ui.CanPress(widget.Entity))
            .Where(widget => app.Clock.RealTime > loyalUntil || !Desertions.Contains(widget.Entity.Name))
            .ToList();
        var at = controls.Count > 0 ? app.Ui.PixelsOf(random.Pick(controls).Entity).Centre : Anywhere(app);
        for (var clicks = random.Chance(0.2f) ? 2 : 1; clicks > 0; clicks--)
            app.Input.Click(at);
    }

    private void Type(App app)
    {
        for (var erased = random.Int(0, 20); erased > 0; erased--)
            app.Input.Tap(Key.Backspace);
        app.Input.Type(random.Pick(HostileTexts));
        if (random.Chance(0.7f))
            app.Input.Tap(Key.Enter);
    }

    private void Drag(App app)
    {
        app.Input.MovePointer(Anywhere(app));
        app.Input.PointerDown();
        app.Input.MovePointer(Anywhere(app));
        app.Input.PointerUp();
    }

    private Vector2 Anywhere(App app) => new(random.Value() * app.Device.ScreenWidth, random.Value() * app.Device.ScreenHeight);
}
