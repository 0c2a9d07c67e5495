using Hurlbat.Platform.Identity;
using Hurlbat.Protocol;

namespace Hurlbat.Platform.Network;

/// <summary>An app's line to the room server. Nothing waits: answers reach every <see cref="NetworkComponent"/>.</summary>
public sealed partial class RoomClient : ISessionHandler
{
    /// <summary>Lines a second that tell of what was turned down; a peer or a server could cause them without end.</summary>
    private const int DropLinesPerSecond = 20;

    private readonly App app;
    private readonly IDialer dialer;
    private readonly Queue<Action<NetworkComponent>> notices = [];
    private ServerSession? session;
    private bool isSignedIn;
    private double dropsCountedFrom = double.NegativeInfinity;
    private int dropsLogged, dropsUnlogged;

    internal RoomClient(App app, IDialer dialer)
    {
        this.app = app;
        this.dialer = dialer;
    }

    /// <summary>Whether a network is up or the server is on this machine.</summary>
    public bool IsReachable => dialer.IsReachable;

    public string ServerAddress => dialer.Address;

    /// <summary>Admitted and signed in: the other players will know this peer by its <see cref="Identity"/>.</summary>
    public bool IsConnected => session?.IsAdmitted == true && isSignedIn;

    /// <summary>
    /// Who this profile is on every server, as the server stamps it on this peer for the others once it has checked the
    /// sign-in.
    /// </summary>
    public string Identity => SignInKey.Identity(app);

    /// <summary>The round trip to the server in milliseconds.</summary>
    public int Ping => session?.Ping ?? 0;

    /// <summary>Seconds on the server's clock, which all peers share. It stands still within a frame.</summary>
    public double ServerTime => session?.ServerTime ?? 0;

    /// <summary>Starts to connect, unless that has been done.</summary>
    /// <param name="templates">
    /// Everything that may be created in a room; nothing else ever is. Objects travel by their place in it, so every game
    /// of one version lists the same templates in the same order.
    /// </param>
    public void Connect(string version, IEnumerable<NetTemplate> templates)
    {
        if (session is not null)
            return;
        catalogue = [.. templates];
        if (catalogue.Count > byte.MaxValue + 1 || catalogue.DistinctBy(template => template.Name).Count() != catalogue.Count)
            throw new ArgumentException("A catalogue holds at most 256 templates, each once.", nameof(templates));
        session = SignInKey.Dial(app, dialer, version, this);
    }

    /// <summary>Leaves the room, if any, and hangs up. What was sent before is still delivered.</summary>
    public void Disconnect()
    {
        if (session is null)
            return;
        LeaveRoom();
        session.Dispose();
        Forget(CloseReason.Left);
    }

    internal void Receive()
    {
        RaiseNotices();
        session?.Poll();
        RaiseNotices();
        FollowPoses();
    }

    internal void Flush()
    {
        SendPoses();
        session?.Flush();
    }

    // Nothing is done in a lobby before the sign-in, so that every room knows who this peer is.
    void ISessionHandler.Admitted() => SignInKey.SignIn(app, session!);

    void ISessionHandler.Ended(CloseReason reason)
    {
        app.Log.Info($"Disconnected from {dialer.Address}: {reason.Describe()}");
        if (request is { } unanswered)
            Refuse(unanswered.Creates, RoomRefusal.NotReady);
        request = null;
        LeaveRoom();
        Forget(reason);
    }

    void ISessionHandler.Received(Message message)
    {
        switch (message)
        {
            case SignedIn when !isSignedIn:
                isSignedIn = true;
                Raise(listener => listener.OnConnectedToMaster());
                break;
            case RoomList list:
                TakeRoomList(list);
                break;
            case RoomEntered entered when entered.Ticket == request?.Ticket:
                Enter(entered);
                break;
            case RoomRefused refused when refused.Ticket == request?.Ticket:
                Refuse(request.Creates, refused.Reason);
                request = null;
                break;
            case not null when Room is { } room:
                ReceiveInRoom(room, message);
                break;
        }
    }

    private void Forget(CloseReason reason)
    {
        session = null;
        isSignedIn = false;
        Lobby = wantedLobby = null;
        nextPoseTime = 0;
        ForgetRoomList();
        notices.Enqueue(listener => listener.OnDisconnected(reason));
    }

    private void RaiseNotices()
    {
        // What these callbacks add in turn waits, so that one that retries at once cannot hold the frame.
        for (var count = notices.Count; count > 0; count--)
            Raise(notices.Dequeue());
    }

    /// <summary>With <paramref name="room"/>, the callback stops going round as soon as a listener leaves that room.</summary>
    private void Raise(Action<NetworkComponent> callback, Room? room = null)
    {
        foreach (var listener in app.Components.RoomListeners())
        {
            if (listener.Exists() && (room is null || room == Room))
                listener.Call(callback, static (component, call) => call((NetworkComponent)component), "a network callback");
        }
    }

    /// <summary>Logs what was turned down, the first few of each second in full and the rest as a count.</summary>
    internal void Drop(string what, NetPlayer sender, string why)
    {
        if (ServerTime >= dropsCountedFrom + 1)
        {
            if (dropsUnlogged > 0)
                app.Log.Info($"Dropped {dropsUnlogged} more");
            (dropsCountedFrom, dropsLogged, dropsUnlogged) = (ServerTime, 0, 0);
        }
        if (++dropsLogged <= DropLinesPerSecond)
            app.Log.Info($"Dropped {what} from {sender}: {why}");
        else
            dropsUnlogged++;
    }
}
