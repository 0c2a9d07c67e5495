using Hurlbat.Game.Match;

namespace Hurlbat.Game.Online;

// The flood and the popups as the fight knows them.
public sealed partial class OnlineGameLogic
{
    Entity? IOnlineControl.waterT => waterT;
    Label? IOnlineControl.floodLabel => floodLabel;
    Label? IOnlineControl.drownLabel => drownLabel;
    Popup? IOnlineControl.waitingPopup => waitingPopup;
}
