/*
 * Shows one dialog for two problems with the saved profile. OnStart checks once for a damaged save
 * that was set aside, while OnFrame keeps looking for a failure to save. Both go through Tell,
 * which builds the dialog on first use, fills it and raises the standing notice until Dismiss
 * lowers it.
 */
namespace Hurlbat.Content;

/// <summary>
/// Tells the player, over any scene, that their saved progress was damaged or that it can't be written. Play waits until they
/// have read it.
/// </summary>
public sealed class ProfileNotice : Component
{
    /// <summary>Above every scene's own canvases.</summary>
    private const int Order = 1000;

    /// <summary>
    /// Null until the first Tell. Build sets it together with both labels, so a non-null popup
    /// means that the labels exist too.
    /// </summary>
    private Popup? popup;
    private Label message = null!;
    private Label path = null!;
    private bool toldOfSaveProblem;

    public static void Watch(App app)
    {
        var entity = app.Scenes.Root.AddChild(nameof(ProfileNotice));
        app.Scenes.KeepAcrossScenes(entity);
        entity.Add(new ProfileNotice());
    }

    protected override void OnStart()
    {
        if (App.Profile.SetAsideAs is not { } file)
            return;
        App.Log.Info($"The saved progress was damaged. It has been set aside as {file}");
        Tell("ProfileSetAside", file);
    }

    protected override void OnFrame()
    {
        if (App.Profile.SaveProblem is null || toldOfSaveProblem)
            return;
        // Never reset, so the player is told once per run of this component, even if saving
        // recovers and fails again.
        toldOfSaveProblem = true;
        Tell("ProfileUnsaved", App.Profile.Folder ?? "");
    }

    private void Tell(string term, string where)
    {
        // Build has to run within this call, since the next line already writes to its labels.
        // Later calls reuse the dialog and replace its texts.
        if (popup is null)
            Entity.AddChild(new Template("Canvas", Build));
        (message.Text, path.Text) = (App.Terms[term], where);
        popup!.Open();
        StandingNotice.Of(App).IsOpen = true;
    }

    private void Dismiss()
    {
        popup!.Close();
        StandingNotice.Of(App).IsOpen = false;
    }

    private void Build(Entity canvas)
    {
        canvas.Add(new Canvas { Order = Order }).FitToScreen();
        // It isn't closable, so that the player leaves through the button, whose Dismiss also
        // lowers the standing notice.
        var dialog = canvas.AddDialog("ProfileDialog", "ProfileTitle", 1100, 560, Tone.Red, closable: false);
        popup = dialog.Popup;
        message = dialog.Panel.AddLabel(TextStyles.Body.Wrapped, At.Top(0, -95, 980, 160));
        path = dialog.Panel.AddLabel(TextStyles.Small.Wrapped, At.Top(0, -265, 980, 110), Palette.Gold);
        dialog.Panel.AddButton("Understood", Tone.Green, At.Bottom(0, 50, 320, 104), "ProfileUnderstood").Clicked += Dismiss;
    }
}
