using Hurlbat.Desktop;
using Hurlbat.Desktop.Rendering;
using Hurlbat.Lab.Rig;
using SkiaSharp;

namespace Hurlbat.Lab.Sheets;

/// <summary>A window to stand things up in, take pictures of them, and save those singly or as contact sheets.</summary>
public sealed class Studio : IDisposable
{
    private readonly Report report;
    private readonly int quality;
    private readonly string? language;
    private readonly Resources resources = Catalogue.Create();
    private App? open;

    public Studio(string folder, LookOptions.Chosen look, Report report)
    {
        (Folder, quality, language, this.report) = (folder, look.Quality, look.Language, report);
        VirtualDisplay.EnsureOne();
        Window = new GameWindow(look.Size);
        Window.Painter.IsPatient = true;
        Window.Painter.Flawed += report.Fault;
    }

    public string Folder { get; }
    public GameWindow Window { get; }
    public int SavedCount { get; private set; }

    /// <summary>A new app that runs a scene made up on the spot. The app opened before it ends.</summary>
    public App Open(Action<Entity> build) => Open(new Template("Studio", build));

    public App Open(Template scene)
    {
        open?.Dispose();
        var device = new Device { ForcedQuality = quality, ForcedLanguage = language };
        open = new App(new AppOptions { Resources = resources, Log = report.NewLog(), Device = device }) { Quality = quality };
        Window.Adopt(open);
        if (language is not null)
            open.Terms.Language = language;
        open.Scenes.Load(scene);
        open.Step(0);
        return open;
    }

    /// <summary>Lets game time pass without drawing it.</summary>
    public void Run(App app, float seconds)
    {
        for (var left = seconds; left > 1e-4f; left -= OnlineRig.FrameTime)
            app.Step(Math.Min(left, OnlineRig.FrameTime));
    }

    /// <summary>The window as the player would see it, interface and all.</summary>
    public SKBitmap Screen(App app)
    {
        Window.Draw(app);
        return Window.Capture();
    }

    /// <summary>The whole scene under its own sky, from any point; it needs no camera.</summary>
    public SKBitmap View(App app, Shot shot, int width, int height) =>
        View(app.Scenes.Root, shot with { Outdoors = shot.Outdoors ?? app.Stage.Atmosphere }, width, height);

    /// <summary>One entity alone, on a clear ground unless the shot is outdoors.</summary>
    public SKBitmap View(Entity subject, Shot shot, int width, int height)
    {
        using var photo = new Photo(width, height);
        Window.Renderer.Photograph(subject, shot, photo);
        return photo.ToBitmap();
    }

    /// <summary>Writes NAME.png and disposes of the picture.</summary>
    public void Save(string name, SKBitmap picture)
    {
        using (picture)
            Png.Save(picture, Path.Combine(Folder, $"{name}.png"));
        SavedCount++;
    }

    /// <summary>Writes NAME.png with captioned pictures in rows, and disposes of them.</summary>
    public void Sheet(string name, int columns, IEnumerable<(string Caption, SKBitmap Picture)> cells) =>
        Save(name, ContactSheet.Tile(columns, [.. cells]));

    public void Dispose()
    {
        open?.Dispose();
        Window.Dispose();
    }
}
