using Hurlbat.Desktop;
using Hurlbat.Lab.Rig;
using Hurlbat.Platform.Storage;
using Hurlbat.Protocol;
using Hurlbat.Server;

namespace Hurlbat.Lab.Touring;

/// <summary>Where a tour is seen, and where its pictures go.</summary>
public sealed record TourScreen(GameWindow Window, string Folder);

/// <summary>
/// The setting of one chapter: a room server and as many real games as it starts, on a clock that runs as fast as it can.
/// Without a screen it is headless, and a test can play the very same chapter.
/// </summary>
/// <param name="server">How the room server is set up, where a chapter needs it otherwise.</param>
/// <param name="elsewhere">A real server apart from the tour, on which its games are to play instead, over UDP.</param>
public sealed class Tour(
    LookOptions.Chosen? look = null, TourScreen? screen = null, int seed = 1, ServerOptions? server = null,
    ServerAddress? elsewhere = null) : IDisposable
{
    private readonly LookOptions.Chosen look = look ?? new(WindowSize.Default, null, 1);
    private readonly List<Profile> profilesOnDisk = [];

    public OnlineRig Rig { get; } = new(seed, server, elsewhere);
    public int PictureCount { get; private set; }

    /// <summary>What was wrong with the layout in any picture so far.</summary>
    public List<string> LayoutFaults { get; } = [];

    /// <summary>Starts a game on an empty profile, which <paramref name="prepare"/> may fill first.</summary>
    /// <param name="withFolder">In a window, gives the profile a temporary folder for the files that the game writes.</param>
    public Pilot Start(Action<App>? prepare = null, string scene = SceneNames.Menu, bool withFolder = false)
    {
        var device = new Device
        {
            ScreenWidth = look.Size.Width,
            ScreenHeight = look.Size.Height,
            ForcedLanguage = look.Language,
            ForcedQuality = look.Quality,
        };
        var profile = withFolder && screen is not null ? NewProfileOnDisk() : null;
        var pilot = new Pilot(
            this, Rig.AddPlayer(new AppOptions { Resources = Catalogue.Create(), Device = device, Profile = profile }));
        var app = pilot.App;
        screen?.Window.Adopt(app);
        app.Quality = look.Quality;
        app.Terms.Language = look.Language ?? device.SystemLanguage;
        prepare?.Invoke(app);
        app.Scenes.Load(scene);
        Rig.Step();
        return pilot;
    }

    public void Dispose()
    {
        Rig.Dispose();
        foreach (var profile in profilesOnDisk)
        {
            profile.Dispose();
            Directory.Delete(profile.Folder!, recursive: true);
        }
    }

    /// <summary>Frames are not drawn as a rule, but a screenshot that the game has asked for needs one.</summary>
    internal void ServeScreenshots(App app)
    {
        if (app.Host.Screenshots.Count > 0)
            screen?.Window.Show(app);
    }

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

    private Profile NewProfileOnDisk()
    {
        profilesOnDisk.Add(Profile.Open(Directory.CreateTempSubdirectory("hurlbat-").FullName));
        return profilesOnDisk[^1];
    }
}
