using Hurlbat.Protocol;

namespace Hurlbat.Platform.Network;

/// <summary>A component that hears from the <see cref="RoomClient"/>, whether it is enabled and shown or not.</summary>
/// <remarks>Callbacks come at the top of a frame, never inside the call that caused them, but for one's own spawn.</remarks>
public abstract class NetworkComponent : Component
{
    private NetView? view;

    public NetView View => view ??= Entity.Require<NetView>();

    protected RoomClient Network => App.Network;

    protected internal virtual void OnConnectedToMaster() { }

    /// <summary>The connection failed, was lost or was given up.</summary>
    protected internal virtual void OnDisconnected(CloseReason reason) { }

    /// <summary>The lobby's room list has arrived.</summary>
    protected internal virtual void OnJoinedLobby() { }

    protected internal virtual void OnCreatedRoom() { }
    protected internal virtual void OnCreateRoomFailed(RoomRefusal reason) { }

    /// <summary>This peer is in a room, its own or another's. The objects that are already there arrive next.</summary>
    protected internal virtual void OnJoinedRoom() { }

    protected internal virtual void OnJoinRoomFailed(RoomRefusal reason) { }

    /// <summary>This peer is out of its room, for whatever reason, and every network object is gone.</summary>
    protected internal virtual void OnLeftRoom() { }

    protected internal virtual void OnPlayerEntered(NetPlayer player) { }

    /// <summary>The player's objects are gone by now, and if it was the master another one is.</summary>
    protected internal virtual void OnPlayerLeft(NetPlayer player) { }

    /// <summary>Follows the <see cref="OnPlayerLeft"/> of a master.</summary>
    protected internal virtual void OnMasterClientSwitched(NetPlayer newMasterClient) { }

    /// <summary>This component's entity has just been made as a network object; its <see cref="View"/> has the details.</summary>
    protected internal virtual void OnNetworkInstantiate() { }

    /// <summary>
    /// The server made nothing of this peer's own object, which is destroyed when this returns. Nobody else ever saw it, so
    /// whatever its coming changed here is to be undone.
    /// </summary>
    protected internal virtual void OnCreationRefused() { }

    /// <summary>Whether this kind of component takes any of the callbacks about the connection, the lobby and the room.</summary>
    internal bool HearsRoom() =>
        Overrides(OnConnectedToMaster) || Overrides(OnJoinedLobby) || Overrides(OnCreatedRoom) || Overrides(OnJoinedRoom)
        || Overrides(OnLeftRoom) || Overrides<CloseReason>(OnDisconnected) || Overrides<RoomRefusal>(OnCreateRoomFailed)
        || Overrides<RoomRefusal>(OnJoinRoomFailed) || Overrides<NetPlayer>(OnPlayerEntered)
        || Overrides<NetPlayer>(OnPlayerLeft) || Overrides<NetPlayer>(OnMasterClientSwitched);

    private static bool Overrides(Action callback) => callback.Method.DeclaringType != typeof(NetworkComponent);

    private static bool Overrides<T>(Action<T> callback) => callback.Method.DeclaringType != typeof(NetworkComponent);
}
