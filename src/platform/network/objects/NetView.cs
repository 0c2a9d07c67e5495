using Hurlbat.Protocol;

namespace Hurlbat.Platform.Network;

/// <summary>An entity's identity across the peers of a room, and the address of the remote calls that concern it.</summary>
/// <remarks>
/// A network object is given one if its template has none, and it is filled in before any of the object's callbacks.
/// Calls reach disabled components and inactive entities. Outside a room, sending does nothing.
/// </remarks>
public sealed class NetView : Component
{
    /// <summary>Seconds after which a call that says nothing new goes out all the same, for those who joined since.</summary>
    private const double RestateInterval = 0.5;

    /// <summary>Set on the one view that is part of the scene itself. It stays whoever leaves, and is the master's.</summary>
    public bool isSceneView;

    private readonly Dictionary<byte, CallReceiver> receivers = [];
    private object? spawnData;
    private byte[] lastRestated = [];
    private double restateAt;

    public int Id { get; private set; } = ViewId.Scene;

    /// <summary>The player who created the object; null for the scene's view.</summary>
    public NetPlayer? Owner { get; private set; }

    public bool IsMine => isSceneView ? App.Network.IsMaster : Owner?.IsLocal == true;

    /// <summary>Who sent the call that is being received.</summary>
    public NetPlayer Sender { get; private set; } = null!;

    /// <summary>Seconds that the call being received was on its way.</summary>
    public float Delay { get; private set; }

    /// <summary>The server time at which the latest call was sent.</summary>
    internal double LastCallSentAt { get; private set; }

    internal string? TemplateName { get; private set; }

    /// <summary>What the creator passed to <see cref="RoomClient.Instantiate"/>, already checked.</summary>
    public T SpawnData<T>() => (T)spawnData!;

    /// <summary>Names the method that receives a call on this view.</summary>
    public void On<T>(RemoteCall<T> call, Action<T> receiver) => receivers[call.Code] = new CallReceiver<T>(call, receiver);

    /// <summary>Sends a call to the target that its catalogue entry names: the others, or the master.</summary>
    public void Send<T>(RemoteCall<T> call, T arguments) => App.Network.Send(this, call, arguments, null);

    public void SendTo<T>(NetPlayer player, RemoteCall<T> call, T arguments) => App.Network.Send(this, call, arguments, player);

    /// <summary>Logs the call being received as dropped, for a reason that only its receiver can know.</summary>
    public void DropCall(RemoteCall call, string why) => App.Network.Drop(call.Name, Sender, why);

    /// <summary>Turns down another player's object as it arrives. It goes from this peer alone.</summary>
    public void DropObject(string why)
    {
        App.Network.Drop($"\"{TemplateName}\"", Owner!, why);
        Entity.Destroy();
    }

    internal void Bind(int id, string templateName, NetPlayer owner, object? data)
    {
        Id = id;
        TemplateName = templateName;
        Owner = owner;
        spawnData = data;
    }

    internal CallReceiver? FindReceiver(byte code) => receivers.GetValueOrDefault(code);

    internal void BeginCall(NetPlayer sender, double sentAt, float delay) =>
        (Sender, LastCallSentAt, Delay) = (sender, sentAt, delay);

    internal bool IsWorthRestating(ReadOnlySpan<byte> arguments, double now)
    {
        var isSame = arguments.SequenceEqual(lastRestated);
        if (isSame && now < restateAt)
            return false;
        if (!isSame)
            lastRestated = arguments.ToArray();
        restateAt = now + RestateInterval;
        return true;
    }

    protected override void OnCreate()
    {
        if (isSceneView)
            App.Network.AddSceneView(this);
    }

    protected override void OnDestroy() => App.Network.ForgetView(this);
}
