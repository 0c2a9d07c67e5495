/*
 * Adds the online popups to the match canvas and stores their widgets in OnlineGameLogic, which
 * drives them. The constructor picks one popup for the time before the match, by the hub's mode,
 * and then adds the loading and failure popups that the modes share. Nothing keeps the layout
 * object: the widgets live on in the canvas and the control's fields, and watchers carry later
 * changes of state to the screen.
 */
namespace Hurlbat.Content.Layouts;

/// <summary>
/// What an online match adds to the match interface: the popups before it begins, and those for when it goes wrong.
/// </summary>
public sealed partial class OnlineLayout
{
    private readonly Entity canvas;
    private readonly OnlineGameLogic control;

    private OnlineLayout(MatchStage stage, OnlineGameLogic control)
    {
        (canvas, this.control) = (stage.Layout.Canvas, control);
        // Leaving a running match goes through Click_LeaveMatch, whereas the leave buttons of the
        // search popups call Click_Failed.
        stage.Layout.Leave = control.Click_LeaveMatch;
        (control.floodLabel, control.drownLabel) = (stage.Layout.FloodLabel, stage.Layout.DrownLabel);

        // The order decides: a team match gets rosters whatever the other flags say, and a boss
        // match reaches AddWaiting only if it is neither team nor survival.
        if (stage.Hub.isTeam)
            AddRosters();
        else if (stage.Hub.isSurvival)
            AddSpawnMap(stage.Place.Map);
        else
            AddWaiting(stage.Hub.isBoss);
        (control.loadingPopup, var message) = canvas.AddLoadingPopup(control.Click_Failed);
        message.Term = "Online_Joining";
        AddFailures();
        canvas.Add(new Watcher<bool>(() => control.isBegin, begun => canvas.App.Audio.Play(begun ? Sounds.MatchStart : null)));
    }

    /// <summary>
    /// The constructor does all the work, so the new object is discarded.
    /// </summary>
    public static void Build(MatchStage stage, OnlineGameLogic control) => _ = new OnlineLayout(stage, control);

    private void AddWaiting(bool isBoss)
    {
        var dialog = canvas.AddDialog("Waiting popup", "Online_Searching", 940, 700, closable: false);
        var panel = dialog.Panel;
        control.waitingPopup = dialog.Popup;
        panel.AddSunburst(At.Top(0, -30, 340, 340), Palette.Gold.WithAlpha(0.5f));
        panel.AddImage(isBoss ? Icons.Dragon : Icons.Swords, At.Top(0, -105, 190, 190)).Entity.Add(new Throb(0.04f, 0.6f));
        AddRoomName(panel, At.Top(0, -322, 560, 72));

        var line = panel.AddLabel(TextStyles.Body.Wrapped, At.Top(0, -410, 820, 110));
        // Watching whole seconds means the sentence is formatted anew once per second rather than
        // for each fraction.
        line.Entity.Add(new Watcher<int>(
            () => control.SecondsToSearch, seconds => line.Text = panel.App.Terms.Format("Online_Waiting", seconds)));
        AddLeaveButton(panel, At.Bottom(0, 50, 320, 100));
    }

    /// <summary>The line that says what is being waited for, and the bar under it that shows for how long.</summary>
    private void AddSearchProgress(Entity block)
    {
        var line = control.searchLabel = block.AddText(
            "Online_Searching", TextStyles.Heading, At.Inset(0, 0, 0, 52), Palette.Gold);
        // A line with a term shows a translated sentence and gets no sound. Without a term its
        // text was written directly, and each change of it plays the countdown sound.
        line.Entity.Add(
            new Watcher<string>(() => line.Text, _ => block.App.Audio.Play(line.Term is null ? Sounds.Countdown : null)));

        // The width is read from the block, so the same code fits the 1368 of the rosters and the
        // 640 beside the map.
        var track = block.AddPanel("Search", Skins.Track, At.Bottom(0, 0, block.Require<Box>().Size.X, 42));
        control.progress = track.AddGauge(Tone.Green);
        control.progress.Fill = 0;
    }

    /// <summary>What friends look for in the lobby.</summary>
    private static void AddRoomName(Entity parent, At at)
    {
        var name = parent.AddPanel("Room name", Skins.Well, at).AddIconLabel(Icons.Globe, TextStyles.Body, At.Fill(16));
        // Read through a watcher because the name can change after the popup has been built.
        name.Entity.Add(new Watcher<string>(() => ToolKit.roomName, room => name.Text = room));
    }

    private void AddLeaveButton(Entity parent, At at) =>
        parent.AddButton("Leave room", Tone.Red, at, "Leave_Yes", Icons.Home).OnClick(control.Click_Failed);

    private void AddFailures()
    {
        control.hostLeavePopup = AddFailure("Host left popup", "Online_HostLeft", Icons.Crown);
        control.roomFailedPopup = AddFailure("Room failed popup", "Online_RoomFailed", Icons.Lock);
        control.reconnectPopup = AddFailure("Reconnect popup", "Online_Dropped", Icons.SignalLow, control.Click_Retry);
    }

    /// <summary>
    /// One stem names both texts: "Online_Dropped" gives "Online_Dropped_Title" and
    /// "Online_Dropped_Info", so a new failure needs both terms. Without a retry action the player
    /// can just leave.
    /// </summary>
    private Popup AddFailure(string name, string term, Picture icon, Action? retry = null)
    {
        var (popup, info, _) = canvas.AddFailurePopup(name, $"{term}_Title", icon, control.Click_Failed, retry);
        info.Term = $"{term}_Info";
        return popup;
    }
}
