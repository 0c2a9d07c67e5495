using Hurlbat.Platform.Identity;
using Hurlbat.Protocol;

namespace Hurlbat.Platform.Services;

/// <summary>
/// The game services' own connection, so that leaving a lobby signs nobody out. It is opened for a request, signs in,
/// and hangs up when it has been idle for a while; a solo player takes up no place on the server.
/// </summary>
internal sealed class ServiceLine(App app, IDialer dialer) : ISessionHandler
{
    /// <summary>Seconds after the last request at which the line is closed, answered or not.</summary>
    private const double Patience = 10;

    private readonly Queue<(Message Request, Action<Message?> Done)> unanswered = [];
    private readonly Queue<Action> callbacks = [];
    private ServerSession? session;
    private bool isSignedInOnLine;
    private double closeAt;

    /// <summary>Null until a sign-in succeeds, and again once the server is found to be out of reach.</summary>
    public string? UserName { get; private set; }

    public void Open()
    {
        session ??= SignInKey.Dial(app, dialer, Versions.Game, this);
        closeAt = app.Clock.RealTime + Patience;
    }

    /// <summary>The server answers in the order asked. The answer is null when it could not be had.</summary>
    public void Ask(Message request, Action<Message?> done)
    {
        Open();
        unanswered.Enqueue((request, done));
        if (isSignedInOnLine)
            session!.Send(request);
    }

    public void Receive()
    {
        session?.Poll();
        if (session is not null && app.Clock.RealTime >= closeAt)
            Close();
        while (callbacks.TryDequeue(out var callback))
            callback();
    }

    public void Flush() => session?.Flush();

    public void Close()
    {
        session?.Dispose();
        session = null;
        if (!isSignedInOnLine)
            UserName = null;
        isSignedInOnLine = false;
        while (unanswered.Count > 0)
            Answer(null);
    }

    void ISessionHandler.Admitted() => SignInKey.SignIn(app, session!);

    void ISessionHandler.Received(Message message)
    {
        if (message is not SignedIn signedIn)
        {
            Answer(message);
            return;
        }
        isSignedInOnLine = true;
        UserName = signedIn.UserName;
        callbacks.Enqueue(() => app.RemoteSettings.Update(signedIn.Settings));
        foreach (var (request, _) in unanswered)
            session!.Send(request);
    }

    void ISessionHandler.Received(PoseUpdate pose)
    {
        // This line never enters a room.
    }

    void ISessionHandler.Ended(CloseReason reason)
    {
        app.Log.Info($"No game services at {dialer.Address}: {reason.Describe()}");
        Close();
    }

    private void Answer(Message? answer)
    {
        if (unanswered.TryDequeue(out var asked))
            callbacks.Enqueue(() => asked.Done(answer));
    }
}
