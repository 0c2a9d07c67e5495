using Hurlbat.Game.Match;
using Hurlbat.Protocol;

namespace Hurlbat.Game.Online;

// When a join fails, this player drops out, another one leaves, or the master does.
public sealed partial class OnlineGameLogic
{
    /// <summary>The host left before the match began; this player dropped out; the room can't be entered.</summary>
    public Popup hostLeavePopup = null!, reconnectPopup = null!, roomFailedPopup = null!;

    public void Click_Retry()
    {
        if (ToolKit.roomName == "")
        {
            App.Log.Info("Retry failed: Room Name is null");
            Click_Failed();
        }
        else if (!Network.IsConnected)
        {
            Reconnect();
        }
        else
        {
            App.Log.Info($"Rejoin room: {ToolKit.roomName}");
            reconnectPopup.Close();
            Join();
        }
    }

    public void Click_Failed()
    {
        // Leaving on purpose is no cause for a popup.
        Hub.matchEnd = true;
        Network.Disconnect();
        BackToMenu();
    }

    public void Click_LeaveMatch() => Click_Failed();

    protected override void OnPause(bool paused)
    {
        if (paused && Network.InRoom)
            Network.LeaveRoom();
    }

    protected override void OnJoinRoomFailed(RoomRefusal reason)
    {
        App.Log.Info($"OnJoinRoomFailed: {reason}");
        ShowRoomFailed();
    }

    /// <summary>A connection lost while joining brings no other answer.</summary>
    protected override void OnDisconnected(CloseReason reason)
    {
        if (reconnecting)
            GiveUpReconnecting();
        else if (loadingPopup.IsOpen && !Hub.matchEnd)
            ShowRoomFailed();
    }

    protected override void OnLeftRoom()
    {
        App.Log.Info("OnLeftRoom");
        isFounder = false;
        if (!isBegin && (Hub.isSurvival || HoldsRosters))
        {
            App.Log.Info("host leave before started");
            ToolKit.roomName = "";
        }
        StopPreparing();
        Hub.ServerStop();
        if (Hub.matchEnd)
            return;
        Screen.reviveRoot.Close();
        (Hub.isSurvival ? roomFailedPopup : reconnectPopup).Open();
    }

    protected override void OnPlayerLeft(NetPlayer player)
    {
        if (!Network.IsMaster)
        {
            ShowSurvivorsFound();
            return;
        }
        App.Log.Info($"Player left: {player}");
        if (!isBegin)
        {
            if (HoldsRosters)
                RemoveFromTeams(player);
            ShowSurvivorsFound();
        }
        else
        {
            RecountSurvivors();
        }
    }

    protected override void OnMasterClientSwitched(NetPlayer newMasterClient)
    {
        App.Log.Info("OnMasterClientSwitched");
        // A host that vanishes during the countdown is missed only after it, and has left no bots to fight.
        if (!IsArena && !(HasFighter && hostHasBegun))
        {
            CallOff();
            return;
        }
        if (!Network.IsMaster)
            return;

        // An arena joiner may be promoted before anybody has told it to begin, and so may others waiting behind it.
        if (!HasFighter)
            CreatePlayer();
        if (!Hub.isHosting)
            Hub.ServerStart();
        if (IsArena)
            View.Send(SceneCalls.ArenaBegin);
        App.Log.Info("Re-create bots");
        CreateBotsOnMasterSwitch();
        // The old master may have gone before it had started everyone's clock and flood.
        Hub.BriefGuests();
    }

    /// <summary>A team or survival match can't begin without the host that gathered it.</summary>
    private void CallOff()
    {
        if (Network.IsMaster)
        {
            Network.SetRoomOpen(false);
            Network.SetRoomVisible(false);
        }
        StopPreparing();
        ShowMatchInterface(false);
        hostLeavePopup.Open();
        // Staying would make this player the master of those whose countdown was a moment ahead, or one of their living.
        Hub.matchEnd = true;
        Network.LeaveRoom();
    }

    private void StopPreparing()
    {
        StopRoutine(nameof(SearchRoutine));
        StopRoutine(nameof(TeamBeginRoutine));
        StopRoutine(nameof(SurvivalBeginRoutine));
        searchPopup?.Close();
        waitingPopup?.Close();
        loadingPopup.Close();
    }

    /// <summary>Back in a team or survival room after dropping out of its match.</summary>
    private void Rejoin()
    {
        if (FindRecord(GetNickname(), Network.Identity) is not null)
        {
            CreatePlayer();
            return;
        }
        Hub.matchEnd = true;
        roomFailedPopup.Open();
    }

    private void JoinFailed()
    {
        App.Log.Info("JoinFailed");
        Hub.matchEnd = true;
        Network.LeaveRoom();
        ShowRoomFailed();
    }

    private void ShowRoomFailed()
    {
        loadingPopup.Close();
        roomFailedPopup.Open();
    }
}
