using Hurlbat.Protocol;

namespace Hurlbat.Lab.Rig;

/// <summary>A peer with no game behind it, which says whatever it is told to: for load, and for mischief.</summary>
public sealed class BareClient : ISessionHandler, IDisposable
{
    public BareClient(ITransport transport, string version = Versions.Game) =>
        Session = new ServerSession(transport, version, this);

    public event Action<Message>? MessageReceived;
    public event Action<PoseUpdate>? PoseReceived;

    public ServerSession Session { get; }

    /// <summary>Its number in its room; 0 until it has entered one.</summary>
    public ushort Number { get; private set; }

    public CloseReason? EndedBy { get; private set; }

    /// <summary>Admitted, and the server has proved its key: it may sign in.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Signs in with that private key, as a game would; false when it is not ready.</summary>
    public bool SignIn(string privateKey) => Session.SignIn(privateKey);

    public void Send(Message message) => Session.Send(message);

    /// <summary>Signs in under a key of its own, made up for the purpose.</summary>
    public bool SignIn() => SignIn(PlayerKey.Create());

    public void Step()
    {
        Session.Poll();
        Session.Flush();
    }

    public void Dispose() => Session.Dispose();

    void ISessionHandler.Admitted() => IsReady = true;

    void ISessionHandler.Received(Message message)
    {
        if (message is RoomEntered entered)
            Number = entered.Players[^1];
        MessageReceived?.Invoke(message);
    }

    void ISessionHandler.Received(PoseUpdate pose) => PoseReceived?.Invoke(pose);

    void ISessionHandler.Ended(CloseReason reason) => EndedBy = reason;
}
