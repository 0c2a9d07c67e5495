namespace Hurlbat.Game.Match;

/// <summary>
/// What the fight asks of the control of an online match: the flood's water and its labels, the delay of the call being
/// received, the match's start and end to tell the others, and the popups of waiting and of a failed match. It is a hub published under this interface; only online
/// matches have one.
/// </summary>
public interface IOnlineControl
{
    /// <summary>The flood's water of online survival.</summary>
    Entity? waterT { get; }

    Label? floodLabel { get; }

    Label? drownLabel { get; }

    Popup? waitingPopup { get; }

    /// <summary>Seconds that the latest timed call took to come.</summary>
    float deltaTime { get; }

    /// <summary>Names the receiver of a call whose delay is to be remembered in <see cref="deltaTime"/> first.</summary>
    void OnTimed<T>(NetView view, RemoteCall<T> call, Action<T> receiver);

    /// <summary>On the master: brings one player up to date with the match.</summary>
    void Brief(NetPlayer player, MatchState state);

    /// <summary>On the master: ends the match for everyone else, saying whether the dragon was killed.</summary>
    void EndForAll(bool bossKilled);

    /// <summary>On the master: brings the dragon into the room.</summary>
    void RaiseDragon(Vector3 position, Quaternion rotation);

    /// <summary>Leaves the room and the match for the menu, with no popup.</summary>
    void Click_Failed();
}
