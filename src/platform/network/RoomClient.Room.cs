using System.Diagnostics.CodeAnalysis;
using Hurlbat.Protocol;

namespace Hurlbat.Platform.Network;

public sealed partial class RoomClient
{
    /// <summary>The room this peer is in, or null.</summary>
    public Room? Room { get; private set; }

    [MemberNotNullWhen(true, nameof(Room), nameof(LocalPlayer))]
    public bool InRoom => Room is not null && LocalPlayer is not null;

    public NetPlayer? LocalPlayer => Room?.LocalPlayer;

    /// <summary>Whether this peer is its room's authority. Outside a room nobody is.</summary>
    public bool IsMaster => LocalPlayer?.IsMaster == true;

    /// <summary>
    /// Leaves the room, or gives up entering one. Every network object is gone when this returns; OnLeftRoom follows in
    /// the next frame. What was sent before is still delivered.
    /// </summary>
    public void LeaveRoom()
    {
        if (Room is null && request is null)
            return;
        session?.Send(new LeaveRoom());
        request = null;
        Room?.Abandon();
        Room = null;
        RemoveObjects(owner: null);
        notices.Enqueue(listener => listener.OnLeftRoom());
    }

    /// <summary>Lists the room in its lobby or takes it off the list. Only the master's word counts.</summary>
    public void SetRoomVisible(bool visible) => SetAccess(visible, Room?.IsOpen == true);

    /// <summary>Lets players in or keeps them out. Only the master's word counts.</summary>
    public void SetRoomOpen(bool open) => SetAccess(Room?.IsVisible == true, open);

    private void SetAccess(bool visible, bool open)
    {
        if (!IsMaster)
            return;
        Room!.Access = new RoomAccess(visible, open);
        session!.Send(Room.Access);
    }

    private void Enter(RoomEntered entered)
    {
        var created = request!.Creates;
        var room = Room = new Room(request.Lobby, entered);
        request = null;
        if (created)
            Raise(listener => listener.OnCreatedRoom(), room);
        Raise(listener => listener.OnJoinedRoom(), room);
    }

    private void ReceiveInRoom(Room room, Message message)
    {
        switch (message)
        {
            case Call call when room.Find(call.Player) is { } sender:
                Deliver(call, sender);
                break;
            case SpawnObject spawn when room.Find(ViewId.Owner(spawn.View)) is { IsLocal: false } owner:
                Spawn(spawn, owner);
                break;
            case RemoveObject removal when objects.TryGetValue(removal.View, out var view):
                view.Entity.Destroy();
                break;
            case SpawnRefused refused when objects.TryGetValue(refused.View, out var view) && view.Owner == LocalPlayer:
                TakeBack(view);
                break;
            case RoomAccess access:
                room.Access = access;
                break;
            case PlayerEntered entered when room.Admits(entered.Player):
                Welcome(room, room.Add(entered.Player, entered.Identity));
                break;
            case PlayerLeft left when room.Find(left.Player) is { IsLocal: false } player:
                SeeOff(room, player);
                break;
        }
    }

    private void Welcome(Room room, NetPlayer player) => Raise(listener => listener.OnPlayerEntered(player), room);

    private void SeeOff(Room room, NetPlayer player)
    {
        var wasMaster = player.IsMaster;
        room.Remove(player);
        RemoveObjects(player);
        Raise(listener => listener.OnPlayerLeft(player), room);
        if (wasMaster)
            Raise(listener => listener.OnMasterClientSwitched(room.Master), room);
    }
}
