namespace Hurlbat.Content;

/// <summary>A scene of its own that tells the player why the game can't start, and ends the game once they have read it.</summary>
public sealed class RefusalNotice : Component
{
    private Popup popup = null!;

    /// <param name="reason">A sentence written for the player.</param>
    public static Template Scene(string reason) => new(nameof(RefusalNotice), root =>
    {
        root.Add(new Startup());
        var canvas = root.AddChild("Canvas");
        canvas.Add(new Canvas()).FitToScreen();
        var dialog = canvas.AddDialog("RefusalDialog", "Refusal_Title", 1100, 560, Tone.Red, closable: false);
        dialog.Popup.ClosesOnBack = true;
        dialog.Panel.AddLabel(TextStyles.Body.Wrapped, At.Top(0, -110, 980, 260)).Text = reason;
        dialog.Panel.AddButton("Understood", Tone.Green, At.Bottom(0, 50, 320, 104), "ProfileUnderstood").Clicked +=
            dialog.Popup.Close;
        root.Add(new RefusalNotice { popup = dialog.Popup });
    });

    protected override void OnStart() => popup.Open();

    protected override void OnFrame()
    {
        if (!popup.IsOpen)
            App.Quit();
    }
}
