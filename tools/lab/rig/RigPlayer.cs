using Hurlbat.Protocol;

namespace Hurlbat.Lab.Rig;

/// <summary>One app in an <see cref="OnlineRig"/>, and its line to the server.</summary>
public sealed class RigPlayer
{
    private readonly App app;

    internal RigPlayer(AppOptions options, MemoryLine line)
    {
        options.Log.Written += Lines.Add;
        app = new App(options);
        Line = line;
    }

    /// <summary>Reading this makes the app the current one, so that the hubs' static properties are this player's.</summary>
    public App App
    {
        get
        {
            app.Enter();
            return app;
        }
    }

    public RoomClient Network => App.Network;
    public MemoryLine Line { get; }

    /// <summary>Everything the app has logged.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>While set, the app gets no frames but keeps its connection, as in a long load.</summary>
    public bool IsStalled { get; set; }

    internal void Step(float seconds)
    {
        if (!IsStalled)
            app.Step(seconds);
    }
}
