using Hurlbat.Protocol;

namespace Hurlbat.Lab.Rig;

/// <summary>One app in an <see cref="OnlineRig"/>, and its line to the server.</summary>
public sealed class RigPlayer
{
    private readonly App app;
    private readonly MemoryLine? line;

    /// <param name="line">None for a player on a server elsewhere, over UDP.</param>
    internal RigPlayer(AppOptions options, MemoryLine? line)
    {
        options.Log.Written += Lines.Add;
        app = new App(options);
        this.line = line;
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
    public MemoryLine Line =>
        line ?? throw new InvalidOperationException("This player plays on a server elsewhere, on no line of the rig's.");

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
