using System.Net;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Rig;

/// <summary>
/// A real game, headless, on a real server over UDP. It keeps time with the wall clock: step it once a frame.
/// </summary>
public sealed class UdpGame : IDialer, IDisposable
{
    private readonly IPEndPoint server;
    private readonly App app;
    private UdpTransport? transport;

    /// <param name="options">Everything but the way to the server, which this gives.</param>
    public UdpGame(IPEndPoint server, AppOptions options)
    {
        this.server = server;
        app = new App(options with { Server = this });
    }

    public App App
    {
        get
        {
            app.Enter();
            return app;
        }
    }
    public GameManager? Match => app.Hub<GameManager>();

    /// <summary>What the line it dialled last has received, headers included.</summary>
    public long BytesReceived => transport?.BytesReceived ?? 0;

    public string Address => server.ToString();
    public bool IsReachable => true;

    /// <summary>The fighter that this game's player controls, if it has one.</summary>
    public CharacterAnimator? Fighter => Match?.playerInfo?.character is { } fighter && fighter.Exists() ? fighter : null;

    public ITransport Dial() => transport = UdpTransport.Connect(server);

    public void Step() => app.Step(OnlineRig.FrameTime);

    public void Dispose() => App.Dispose();

    /// <summary>Steps the games a frame at a time, in real time, until it holds or the seconds are up.</summary>
    /// <param name="everyFrame">Called before each frame, to set the controls.</param>
    /// <returns>Whether it came to hold.</returns>
    public static bool RunUntil(IEnumerable<UdpGame> games, Func<bool> done, double seconds, Action? everyFrame = null)
    {
        var deadline = UdpTransport.SteadyTime + seconds;
        for (var due = UdpTransport.SteadyTime; !done(); due += OnlineRig.FrameTime)
        {
            if (UdpTransport.SteadyTime > deadline)
                return false;
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, due - UdpTransport.SteadyTime)));
            // A frame that came late is not made up for with a burst of frames.
            due = Math.Max(due, UdpTransport.SteadyTime - OnlineRig.FrameTime);
            everyFrame?.Invoke();
            foreach (var game in games)
                game.Step();
        }
        return true;
    }
}
