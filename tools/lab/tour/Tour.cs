using Hurlbat.Content;
using Hurlbat.Desktop;
using Hurlbat.Lab.Rig;

namespace Hurlbat.Lab.Touring;

/// <summary>Where a tour is seen, and where its pictures go.</summary>
public sealed record TourScreen(GameWindow Window, string Folder);

/// <summary>
/// The setting of one chapter: a room server and as many real games as it starts, on a clock that runs as fast as it can.
/// Without a screen it is headless, and a test can play the very same chapter.
/// </summary>
public sealed class Tour(LookOptions.Chosen? look = null, TourScreen? screen = null) : IDisposable
{
    private readonly LookOptions.Chosen look = look ?? new(WindowSize.Default, null, 1);

    public OnlineRig Rig { get; } = new();
    public int PictureCount { get; private set; }

    /// <summary>What was wrong with the layout in any picture so far.</summary>
    public List<string> LayoutFaults { get; } = [];

    /// <summary>Starts a game on an empty profile, which <paramref name="prepare"/> may fill before the first scene loads.</summary>
    public Pilot Start(Action<App>? prepare = null, string scene = SceneNames.Menu)
    {
        var device = new Device
        {
            ScreenWidth = look.Size.Width,
            ScreenHeight = look.Size.Height,
            ForcedLanguage = look.Language,
            ForcedQuality = look.Quality,
        };
        var pilot = new Pilot(this, Rig.AddPlayer(new AppOptions { Resources = Catalogue.Create(), Device = device }));
        var app = pilot.App;
        screen?.Window.Adopt(app);
        app.Quality = look.Quality;
        app.Terms.Language = look.Language ?? device.SystemLanguage;
        prepare?.Invoke(app);
        app.Scenes.Load(scene);
        Rig.Step();
        return pilot;
    }

    public void Dispose() => Rig.Dispose();

    internal void Picture(App app, string name)
    {
        PictureCount++;
        LayoutFaults.AddRange(LayoutCheck.Faults(app).Select(fault => $"{name}: {fault}"));
        if (screen is null)
            return;
        screen.Window.Poll(app);
        screen.Window.Show(app);
        screen.Window.Draw(app);
        using var picture = screen.Window.Capture();
        Png.Save(picture, Path.Combine(screen.Folder, $"{name}.png"));
    }
}
