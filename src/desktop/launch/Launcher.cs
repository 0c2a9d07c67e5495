using System.Security.Cryptography;
using Hurlbat.Content;
using Hurlbat.Desktop.Audio;
using Hurlbat.Desktop.Serve;
using Hurlbat.Game;
using Hurlbat.Game.Interface;
using Hurlbat.Platform.Storage;

namespace Hurlbat.Desktop;

/// <summary>Puts a game together from a profile, a window, speakers and a server, and plays it until it is closed.</summary>
public static class Launcher
{
    /// <summary>Logged once the first frame is on the screen.</summary>
    public const string ReadyLine = "Ready to play";

    public static int Play(LaunchOptions options)
    {
        Housekeeping.GiveLargeBlocksBackAtOnce();
        var content = Task.Run(RehearsedContent);
        try
        {
            using var profile = Profile.Open(options.ProfileFolder);
            Play(options, profile, content);
            return 0;
        }
        catch (ProfileException e)
        {
            Console.Error.WriteLine(e.Message);
            Refuse(options, e.Message, content);
            return 1;
        }
    }

    private static void Play(LaunchOptions options, Profile profile, Task<Resources> content)
    {
        var log = new Log();
        log.Written += Console.WriteLine;
        using var window = new GameWindow(options.Size);
        using var server = new ServerChoice(options.Server, Console.WriteLine);
        if (options.Server is { Fingerprint: { } pinned } named)
            profile.Servers.Pin(named.ToString(), pinned);
        using var app = new App(new AppOptions
        {
            Resources = content.Result,
            Device = Machine.Describe(options, window.RendererName),
            Log = log,
            Profile = profile,
            Server = server.Dialer,
            Seed = BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(sizeof(ulong))),
        });
        window.Adopt(app);
        app.Scenes.Load(SceneNames.Menu);
        ProfileNotice.Watch(app);
        if (app.Device.ShowFps)
            FPSDisplay.Show(app);
        app.Step(0);
        window.Show(app);
        log.Info(ReadyLine);

        // Not sooner: anything that works beside the first frame holds it back.
        window.TidyAfter(Preparation.Begin(profile.Progress.GetString(StoredKeys.LastMatch)));
        using var speakers = new Speakers(log);
        new GameLoop(window, speakers, app).Run();
    }

    /// <summary>Says in a window why the game can't start, since whoever started it may never see the console.</summary>
    private static void Refuse(LaunchOptions options, string reason, Task<Resources> content)
    {
        var log = new Log();
        log.Written += Console.WriteLine;
        using var window = new GameWindow(options.Size);
        using var app = new App(new AppOptions
        {
            Resources = content.Result,
            Device = Machine.Describe(options, window.RendererName),
            Log = log,
        });
        window.Adopt(app);
        app.Scenes.Load(RefusalNotice.Scene(reason));
        app.Step(0);
        window.Show(app);
        using var speakers = new Speakers(log);
        new GameLoop(window, speakers, app).Run();
    }

    /// <summary>
    /// Builds the menu once in an app that nobody sees, while the window is opening. Its models are shared and its code is
    /// compiled by the time the real one is wanted.
    /// </summary>
    private static Resources RehearsedContent()
    {
        var content = Catalogue.Create();
        using var app = new App(new AppOptions { Resources = content });
        using var scope = app.Enter();
        app.Scenes.Load(SceneNames.Menu);
        app.Step(0);
        return content;
    }
}
