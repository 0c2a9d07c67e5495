/*
 * Builds the two dialogs and gives Hub their popups, along with the labels and the button of the
 * revive offer. The leave popup has two ways back, the Stay button and the dialog's own Close, and
 * both call the same method. The revive offer is made without a way to close it, so Decline takes
 * that part.
 */
namespace Hurlbat.Content.Layouts;

// The two questions that a match can ask: leave? and revive?
public sealed partial class MatchLayout
{
    private void AddLeavePopup()
    {
        var dialog = canvas.AddDialog("Leave popup", "Leave_Title", 820, 420);
        Hub.pausePopup = dialog.Popup;
        dialog.Panel.AddText("Leave_Info", TextStyles.Body.Wrapped, At.Top(0, -96, 720, 130));
        dialog.Panel.AddButton("Leave", Tone.Red, At.Bottom(-185, 52, 330, 108), "Leave_Yes", Icons.Home).OnClick(() => Leave());
        dialog.Panel.AddButton("Stay", Tone.Green, At.Bottom(185, 52, 330, 108), "Leave_No", Icons.Swords)
            .OnClick(Hub.Click_Leave_No);
        dialog.Close.OnClick(Hub.Click_Leave_No);
    }

    private void AddReviveOffer()
    {
        var dialog = canvas.AddDialog("Revive offer", "Revive_Title", 880, 700, Tone.Red, closable: false);
        var panel = dialog.Panel;
        Hub.reviveRoot = dialog.Popup;
        AddReviveHeart(panel.AddBox("Heart", At.Top(0, -84, 260, 260)));
        Hub.reviveInfoLabel = panel.AddLabel(TextStyles.Outlined(38), At.Top(0, -356, 780, 54));

        var purse = panel.AddPanel("Purse", Skins.Well, At.TopRight(-44, -96, 200, 68))
            .AddIconLabel(Icons.Diamond, TextStyles.Body, At.Fill(14));
        var progress = panel.App.Progress;
        // Reads the money when the panel appears and when the popup opens or closes, so the text
        // isn't rebuilt on each frame. A sum that changes in between doesn't touch the purse.
        panel.Add(new Watcher<bool>(() => dialog.Popup.IsOpen, _ => purse.Text = $"{progress.GetInt(StoredKeys.Money)}"));

        var choices = panel.AddBox("Choices", At.Bottom(0, 148, 780, 120));
        // The grid sets out the two buttons, which is why both can be given the same cell.
        // Together they take 370 + 30 + 370 = 770 of the 780 units.
        choices.Add(new Grid { Cell = new(370, 120), Columns = 2, Spacing = new(30) });
        var cell = At.Centre(0, 0, 370, 120);
        Hub.revivePriceLabel = choices.AddButton("Revive with diamonds", Tone.Green, cell, icon: Icons.Diamond)
            .OnClick(Hub.Revive).Caption;
        // Online nobody can sit out a video while the match goes on, so there it is owed until the end.
        Hub.reviveButton = choices.AddButton("Revive with video", Tone.Gold, cell, "Revive_Free", Icons.Video)
            .OnClick(match.online ? Hub.ReviveVideo : Hub.ShowRewardedVideo1);
        panel.AddButton("Decline", Tone.Slate, At.Bottom(0, 46, 320, 84), "Revive_Decline").OnClick(Hub.CloseRevive);
    }

    private void AddReviveHeart(Entity holder)
    {
        holder.AddSunburst(At.Fill(-70, -70), Palette.Red.WithAlpha(0.55f));
        holder.AddImage(Icons.Heart, At.Fill(10, 10)).Entity.Add(new Throb(0.05f));
        var digit = Hub.reviveCountdown = holder.AddLabel(TextStyles.Hero, At.Centre(0, 8, 160, 140));
        // Sounds when the digit appears and at each change of its text. Strings are compared by
        // value, so writing the same number again is silent.
        holder.Add(new Watcher<string>(() => digit.Text, _ => holder.App.Audio.Play(Sounds.Countdown)));
    }
}
