using Hurlbat.Platform.Animation;
using Hurlbat.Platform.Audio;
using Hurlbat.Platform.Graphics;
using Hurlbat.Platform.Input;
using Hurlbat.Platform.Localisation;
using Hurlbat.Platform.Navigation;
using Hurlbat.Platform.Network;
using Hurlbat.Platform.Physics;
using Hurlbat.Platform.Services;
using Hurlbat.Platform.Storage;
using Hurlbat.Platform.Ui;

namespace Hurlbat.Platform;

/// <summary>
/// One running game, and the owner of everything in it that changes. A process may hold many, each on its own clock.
/// </summary>
public sealed class App : IDisposable
{
    private readonly Dictionary<Type, object> state = [];

    public App(AppOptions options)
    {
        Log = options.Log;
        Device = options.Device;
        Resources = options.Resources;
        Profile = options.Profile ?? Profile.InMemory(options.Seed);
        Random = new RandomSource(options.Seed);
        CosmeticRandom = new RandomSource(~options.Seed);
        Terms = new Terms(Resources.Translations, Log);
        Components = new ComponentRunner();
        Scheduler = new Scheduler(Clock, Log);
        Input = new Controls(this);
        Audio = new Soundscape(Stage);
        Network = new RoomClient(this, options.Server);
        GameServices = new GameServices(this, options.Server);
        Navigation = new Navigator(Physics);
        Advertising = new Advertising(this, options.Advertising);
        Ui = new UiDirector(this);
        Scenes = new SceneDirector(this);
    }

    /// <summary>The app that this thread last stepped or entered. Hubs' static properties read from it.</summary>
    public static App Current => AppScope.Current ?? throw new InvalidOperationException("No app is running on this thread.");

    public Log Log { get; }
    public Device Device { get; }
    public Resources Resources { get; }
    public Terms Terms { get; }
    public ITextMeasurer TextMeasurer { get; set; } = new EstimatedText();
    public Profile Profile { get; }
    public ProgressStore Progress => Profile.Progress;
    public SettingsStore Settings => Profile.Settings;
    public Clock Clock { get; } = new();
    public SceneDirector Scenes { get; }
    public PhysicsWorld Physics { get; } = new();
    public Navigator Navigation { get; }
    public Stage Stage { get; } = new();
    public Soundscape Audio { get; }
    public Controls Input { get; }
    public UiDirector Ui { get; }
    public Advertising Advertising { get; }
    public HostRequests Host { get; } = new();
    public RoomClient Network { get; }
    public GameServices GameServices { get; }
    public RemoteSettings RemoteSettings { get; } = new();

    /// <summary>Draws that decide the game. The same seed and input give the same match.</summary>
    public RandomSource Random { get; }

    /// <summary>Draws that only change how things look and sound.</summary>
    public RandomSource CosmeticRandom { get; }

    /// <summary>How much the renderer may spend, 1 to 3.</summary>
    public int Quality { get; set; } = 1;

    /// <summary>The most frames a second that the host should show; 0 for no cap.</summary>
    public int FrameRateCap { get; set; }

    public bool IsPaused { get; private set; }
    public bool QuitRequested { get; private set; }

    internal ComponentRunner Components { get; }
    internal Scheduler Scheduler { get; }
    internal AnimationRunner Animations { get; } = new();

    /// <summary>
    /// Makes this the <see cref="Current"/> app, for code that reaches into it between frames. Dispose the scope to give
    /// the thread back the app it had.
    /// </summary>
    public AppScope Enter() => new(this);

    /// <summary>Runs one frame that stands for <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Enter();
        Clock.Advance(seconds);
        Input.BeginFrame();
        Scenes.Advance();
        Network.Receive();
        GameServices.Receive();
        Components.StartPending();
        Ui.Pointer.Route();
        Scheduler.RunDue();
        Scenes.ReturnDuePooled();
        Components.RunFrame();
        Navigation.Step(Clock.FrameTime);
        Physics.Step(Clock.FrameTime);
        Animations.Advance(Clock.FrameTime);
        Components.RunAfterFrame();
        Network.Flush();
        GameServices.Flush();
        Stage.Particles.Advance(Stage.ShownCamera?.Entity.Position);
        Profile.Commit(Clock, Log);
    }

    /// <summary>Tells every running component that the player has put the game away, or come back to it.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        using var scope = Enter();
        IsPaused = paused;
        foreach (var component in Scenes.Root.GetAllInChildren<Component>())
        {
            if (component.IsRunning)
                component.NotifyPause(paused);
        }
        // A game that is put away may not be stepped again for a long time, and its room must hear that it left.
        Network.Flush();
    }

    public void Quit() => QuitRequested = true;

    /// <summary>The app's one <typeparamref name="T"/>, made on first use and kept across scenes.</summary>
    public T State<T>() where T : class, new()
    {
        if (!state.TryGetValue(typeof(T), out var value))
            state[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>
    /// Makes a component the one that <see cref="Hub{T}"/> finds: under its own type, or under an interface that it offers,
    /// so that code which may not name the component can still find it.
    /// </summary>
    public void Publish<T>(T hub) where T : class =>
        state[typeof(T)] = hub as Component ?? throw new ArgumentException($"A hub is a component; {hub} is not.");

    /// <summary>The <typeparamref name="T"/> published last, or null once it is destroyed.</summary>
    public T? Hub<T>() where T : class =>
        state.TryGetValue(typeof(T), out var hub) && hub is Component published && published.Exists() ? (T)hub : null;

    /// <summary>A hub that the caller's scene is known to have.</summary>
    public T RequireHub<T>() where T : class =>
        Hub<T>() ?? throw new InvalidOperationException($"Scene \"{Scenes.Name}\" has no {typeof(T).Name}.");

    public void Dispose()
    {
        using var scope = Enter();
        Network.Disconnect();
        GameServices.Close();
        Scenes.DestroyAll();
    }
}
