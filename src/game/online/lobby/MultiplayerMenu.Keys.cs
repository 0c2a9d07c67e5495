using Hurlbat.Protocol;

namespace Hurlbat.Game.Online;

// A server whose key has changed: the player is warned, and only its own choice lets the new key in.
public sealed partial class MultiplayerMenu
{
    public Popup keyPopup = null!;
    public Label keyInfo = null!;

    public void Click_TrustKey()
    {
        keyPopup.Close();
        if (App.Profile.Servers.TrustRefused(Network.ServerAddress))
            Click_Connect();
    }

    private void WarnOfChangedKey()
    {
        var fingerprint = App.Profile.Servers.Refused(Network.ServerAddress) ?? "";
        keyInfo.Text = App.Terms.Format(Term.ServerKeyChanged, Network.ServerAddress, Fingerprint.Grouped(fingerprint));
        keyPopup.Open();
    }
}
