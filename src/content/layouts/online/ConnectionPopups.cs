namespace Hurlbat.Content.Layouts;

/// <summary>
/// The popups that the lobby and the matches share: waiting for the server, saying what went wrong, and warning of a
/// server whose key has changed.
/// </summary>
public static class ConnectionPopups
{
    extension(Entity canvas)
    {
        public (Popup Popup, Label Message) AddLoadingPopup(Action cancel)
        {
            var popup = canvas.AddPopup("Loading popup", At.Centre(0, 0, 760, 470));
            var panel = popup.Panel!.Entity;
            panel.Add(new Image(Skins.Panel));
            panel.AddSpinner(At.Top(0, -50, 170, 170));
            panel.AddImage(Icons.Globe, At.Top(0, -93, 84, 84));
            panel.AddButton("Cancel", Tone.Slate, At.Bottom(0, 48, 300, 88), "Online_Cancel").OnClick(cancel);
            return (popup, panel.AddLabel(TextStyles.Heading, At.Top(0, -240, 660, 70)));
        }

        /// <param name="retry">Null where trying again can't help.</param>
        public (Popup Popup, Label Info, Label Title) AddFailurePopup(
            string name, string titleTerm, Picture icon, Action leave, Action? retry)
        {
            var dialog = canvas.AddDialog(name, titleTerm, 900, 580, Tone.Red, closable: false);
            dialog.Popup.Sound = Sounds.Error;
            var panel = dialog.Panel;
            panel.AddImage(icon, At.Top(0, -92, 160, 160)).Entity.AddImage(Icons.Alert, At.BottomRight(30, -8, 76, 76));
            panel.AddButton("Back to menu", Tone.Blue, At.Bottom(retry is null ? 0 : -190, 50, 350, 106), "End_Menu", Icons.Home)
                .OnClick(leave);
            if (retry is not null)
                panel.AddButton("Reconnect", Tone.Green, At.Bottom(190, 50, 350, 106), "Network_Retry", Icons.Refresh)
                    .OnClick(retry);
            return (dialog.Popup, panel.AddLabel(TextStyles.Body.Wrapped, At.Top(0, -270, 790, 136)), dialog.Title);
        }

        /// <summary>Asks the player whether to trust a server's new key. Keeping out is the first choice and the safe one.</summary>
        public (Popup Popup, Label Info) AddKeyWarningPopup(Action keepOut, Action trust)
        {
            var dialog = canvas.AddDialog("Key warning popup", Term.ServerKeyChangedTitle, 1100, 800, Tone.Red, closable: false);
            dialog.Popup.Sound = Sounds.Error;
            var panel = dialog.Panel;
            panel.AddImage(Icons.Lock, At.Top(0, -170, 130, 130)).Entity.AddImage(Icons.Alert, At.BottomRight(30, -8, 70, 70));
            panel.AddButton("Keep out", Tone.Blue, At.Bottom(-250, 50, 440, 106), Term.ServerKeyKeepOut, Icons.Home)
                .OnClick(keepOut);
            panel.AddButton("Trust the new key", Tone.Red, At.Bottom(250, 50, 440, 106), Term.ServerKeyTrust, Icons.Check)
                .OnClick(trust);
            return (dialog.Popup, panel.AddLabel(TextStyles.Body.Wrapped, At.Top(0, -320, 980, 300)));
        }
    }
}
