/*
 * Gives the fight its way to the screen and the network through explicit interface members, which
 * are reachable only through IOnlineControl or IDragonHeralds. Start and end go out over the
 * scene's view, and ReceiveMatchCalls registers the handlers that pass them to Hub.
 */
using Hurlbat.Game.Match;
using Hurlbat.Game.Opponents;

namespace Hurlbat.Game.Online;

// The flood, the popups, the match's start and end, and the dragon's herald, as the fight knows them.
public sealed partial class OnlineGameLogic : IDragonHeralds
{
    Entity? IOnlineControl.waterT => waterT;
    Label? IOnlineControl.floodLabel => floodLabel;
    Label? IOnlineControl.drownLabel => drownLabel;
    Popup? IOnlineControl.waitingPopup => waitingPopup;

    /// <summary>
    /// Sent to one player alone, with the state flattened into a tuple that ReceiveMatchCalls
    /// rebuilds in the same order.
    /// </summary>
    void IOnlineControl.Brief(NetPlayer player, MatchState state) =>
        View.SendTo(player, SceneCalls.OnlineStart,
            (state.Ids, state.Scores, state.Kills, state.Levels, state.Timer, state.DragonLife));

    void IOnlineControl.EndForAll(bool bossKilled) => View.Send(SceneCalls.EndOnline, bossKilled);

    void IOnlineControl.RaiseDragon(Vector3 position, Quaternion rotation) =>
        Network.Instantiate(NetTemplates.Dragon, position, rotation);

    /// <summary>
    /// Constructing a herald registers its handlers on the view, so a dragon should ask once and
    /// keep the result.
    /// </summary>
    IDragonHerald IDragonHeralds.For(NetView view, DragonController dragon) => new DragonHerald(view, dragon);

    private void ReceiveMatchCalls()
    {
        View.On(SceneCalls.OnlineStart, a => Hub.OnlineStart(new MatchState(a.ids, a.scores, a.kills, a.levels, a.timer, a.dragonLife)));
        View.On(SceneCalls.EndOnline, killed => Hub.EndOnline(killed));
    }
}
