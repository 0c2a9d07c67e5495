/*
 * Builds the settings dialog and the notices on the dialogs layer, and hands their popups, labels
 * and input field to the hub, which opens and fills them. AddSettings runs before AddNotices and
 * needs settingsButton to be set already. Links to popups that may not exist yet are therefore
 * lambdas, which look the popup up when pressed. AddNotice gives notices their common form and
 * also serves the skills.
 */
namespace Hurlbat.Content.Layouts;

// The settings, and the small notices that any view may raise.
public sealed partial class MenuLayout
{
    /// <summary>
    /// Not set by AddSettings, whose link reads it when pressed; it must be set before the first
    /// press.
    /// </summary>
    private Popup howToPlay = null!;

    private void AddSettings()
    {
        var dialog = AddDialog("Settings dialog", "Settings_Title", 940, 790);
        var (popup, panel) = (hub.settingPopup = dialog.Popup, dialog.Panel);
        settingsButton.OnClick(popup.Open);
        // The two switches are 410 wide and centred 215 to either side, which leaves a gap of 20
        // and spans 840, the width of the text field below.
        AddSwitch(panel, "Music", -215, new MusicSwitch(), Icons.MusicOn, Icons.MusicOff);
        AddSwitch(panel, "Sound", 215, new SoundSwitch(), Icons.SoundOn, Icons.SoundOff);

        panel.AddIconLabel(Icons.Pencil, TextStyles.Body.Left, At.Top(0, -232, 830, 48), Palette.Mist).Term = "Settings_Nickname";
        var nickname = hub.nicknameInput = panel.AddTextField("Nickname", At.Top(0, -288, 840, 88), "Nickname_Hint");
        hub.nicknamePlaceholder = nickname.Placeholder;
        nickname.EditEnded += text =>
        {
            // Looking into the field and leaving it as it was is no mistake.
            if (text != hub.StoredNickname)
                hub.ValidateText();
        };

        AddLink("Tutorial", Tone.Blue, At.Top(-215, -430, 410, 108), Icons.Play, hub.OpenTutorial);
        AddLink("HowTo", Tone.Blue, At.Top(215, -430, 410, 108), Icons.Help, () => howToPlay.Open());
        AddLink("Rate", Tone.Gold, At.Top(-215, -560, 410, 108), Icons.Rate, hub.OpenGameMode);
        // A lambda, because AddNotices sets hub.leavePopup later in the build; passing its Open
        // method directly would read the field now, while it is still unset.
        AddLink("Quit", Tone.Red, At.Top(215, -560, 410, 108), Icons.Close, () => hub.leavePopup.Open());
        panel.AddText("Settings_Saved", TextStyles.Tiny, At.Bottom(0, 54, 840, 36), Palette.Mist);

        // Closing comes first, so that the settings are out of the way before the next thing
        // opens. The name also forms the caption's term: "Quit" gives "Settings_Quit".
        void AddLink(string name, Tone tone, At at, Picture icon, Action open) =>
            panel.AddButton(name, tone, at, $"Settings_{name}", icon).OnClick(popup.Close).OnClick(open);
    }

    /// <summary>
    /// Stacks the two looks in one box and hands both to the control, which decides which of them
    /// shows.
    /// </summary>
    private static void AddSwitch(Entity panel, string name, float x, VolumeSwitch control, Picture on, Picture off)
    {
        var entity = panel.AddBox(name, At.Top(x, -100, 410, 108));
        control.onLook = AddLook(Tone.Green, on, "On");
        control.offLook = AddLook(Tone.Slate, off, "Off");
        // The control joins the entity after its looks are set, so it never runs without them.
        entity.Add(Buttons.Voiced(new Button())).OnClick(entity.Add(control).Press);

        Entity AddLook(Tone tone, Picture icon, string state)
        {
            var look = entity.AddPanel(state, Skins.Button[tone], At.Fill());
            // Name and state together make the term: "Music" and "Off" give "Settings_MusicOff".
            look.AddIconLabel(icon, TextStyles.Outlined(42), At.Inset(18, 4, 18, 16)).Term = $"Settings_{name}{state}";
            return look;
        }
    }

    private void AddNotices()
    {
        var reward = AddNotice("Reward", "Reward_Title", 640, Tone.Gold);
        hub.rewardPopup = reward.Popup;
        reward.Panel.AddSunburst(At.Top(0, -50, 360, 360));
        reward.Panel.AddImage(Icons.Diamond, At.Top(0, -125, 210, 210)).Entity.Add(new PopIn { Delay = 0.1f, From = 2 });
        hub.rewardLabel = reward.Panel.AddLabel(TextStyles.Outlined(88), At.Top(0, -356, 600, 112), Palette.Gold);

        var error = AddNotice("Nickname error", "Settings_Nickname", 540, Tone.Red);
        hub.inputError = error.Popup;
        error.Panel.AddImage(Icons.Alert, At.Top(0, -92, 130, 130));
        error.Panel.AddText("Nickname_Error", TextStyles.Body.Wrapped, At.Top(0, -236, 660, 136));

        // Unlike the notices this can be dismissed by its close button, which does the same as
        // "Stay".
        var leave = AddDialog("Leave", "Quit_Title", 820, 540, Tone.Red);
        hub.leavePopup = leave.Popup;
        leave.Panel.AddImage(Icons.Emblem, At.Top(0, -90, 180, 180));
        leave.Panel.AddText("Quit_Info", TextStyles.Body.Wrapped, At.Top(0, -276, 720, 96));
        leave.Panel.AddButton("Quit game", Tone.Red, At.Bottom(-180, 48, 330, 104), "Settings_Quit").OnClick(hub.Quit);
        leave.Panel.AddButton("Stay", Tone.Green, At.Bottom(180, 48, 330, 104), "Quit_Stay").OnClick(leave.Popup.Close);

        // Carries no button of its own, so code has to close it through hub.loadingPopup, or the
        // player is left waiting behind it.
        hub.loadingPopup = dialogs.AddPopup("Loading", At.Centre(0, 0, 460, 330));
        var loading = hub.loadingPopup.Panel!.Entity.AddPanel("Card", Skins.Panel, At.Fill());
        loading.AddSpinner(At.Top(0, -52, 140, 140));
        loading.AddText("Menu_Loading", TextStyles.Heading, At.Bottom(0, 56, 380, 60));

        hub.ratePrompt = dialogs.AddRatePrompt();
        dialogs.AddLeaderboardPopup();
        dialogs.AddNetworkCheck();
    }

    /// <summary>A dialog with something to say and one button to take note of it.</summary>
    private Dialog AddNotice(string name, string title, float height, Tone tone)
    {
        // Calls the layer's AddDialog rather than this class's own, which would wire up a close
        // button that a notice is built without.
        var dialog = dialogs.AddDialog(name, title, 760, height, tone, closable: false);
        dialog.Panel.AddButton("OK", Tone.Green, At.Bottom(0, 48, 340, 104), "Menu_OK").OnClick(dialog.Popup.Close);
        return dialog;
    }
}
