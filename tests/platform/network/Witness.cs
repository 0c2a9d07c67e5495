/*
 * Turns the calls and network events that reach an entity into short lines of text, which the
 * tests compare word for word. OnCreate registers handlers by kind of view: scene calls on the
 * scene's view, fighter and dragon calls on the rest. All witnesses of one app write to the same
 * list, so it shows the order of events across entities.
 */
using Hurlbat.Protocol;

namespace Hurlbat.Tests.Platform;

/// <summary>Stands in for the game's components, and writes down what the network tells it.</summary>
public sealed class Witness : NetworkComponent
{
    /// <summary>
    /// The list lives in the app's state, where Witnesses.Heard reads and empties it.
    /// </summary>
    private void Note(string what) => App.State<List<string>>().Add(what);

    protected override void OnCreate()
    {
        if (View.isSceneView)
        {
            View.On(SceneCalls.TeamPlayerJoin, join => Note($"{join.name} asks as {View.Sender}"));
            View.On(SceneCalls.SurvivalPlayerJoin, _ => Note("survival join"));
            View.On(SceneCalls.ArenaBegin, _ => Note("begin"));
            View.On(SceneCalls.JoinFailed, _ => Note("refused"));
            // Writes nothing itself; the "left" that follows comes from OnLeftRoom.
            View.On(SceneCalls.EndOnline, _ => Network.LeaveRoom());
            View.On(SceneCalls.OnlineStart, state => Note($"{state.ids.Length} records at {state.timer}"));
            return;
        }
        View.On(FighterCalls.RollOnline, _ => Note("roll"));
        View.On(FighterCalls.SwordOnline, _ => Note("blow"));
        View.On(FighterCalls.PickupOnline, bullets => Note($"bullets {bullets}"));
        View.On(DragonCalls.LookOnline, id => Note($"look {id}"));
        View.On(FighterCalls.OnlineSpawn, spawn =>
        {
            // The pose is set before the sync starts afresh, and the note comes last, so a test
            // that waits for "respawn" finds the copy already in place.
            Entity.SetPose(spawn.pos, spawn.rot);
            Entity.Require<PoseSync>().FreshStart();
            Note("respawn");
        });
    }

    protected internal override void OnNetworkInstantiate() => Note($"+{Entity.Name}");

    protected override void OnDestroy() => Note($"-{Entity.Name}");

    protected internal override void OnDisconnected(CloseReason reason) => Note($"disconnected {reason}");

    protected internal override void OnCreateRoomFailed(RoomRefusal reason) => Note($"not created {reason}");

    protected internal override void OnJoinRoomFailed(RoomRefusal reason) => Note($"not joined {reason}");

    protected internal override void OnLeftRoom() => Note("left");

    protected internal override void OnPlayerLeft(NetPlayer player)
    {
        // Only the scene's witness writes this, so one departure gives one line however many
        // objects there are.
        if (View.isSceneView)
            Note($"{player} left, master: {Network.IsMaster}");
    }

    protected internal override void OnMasterClientSwitched(NetPlayer newMasterClient)
    {
        if (View.isSceneView)
            Note($"master is {newMasterClient}");
    }
}
