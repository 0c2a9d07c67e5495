namespace Hurlbat.Content.Layouts;

/// <summary>Lays out every view and popup of the menu on the hub's canvas, and wires them to the hub.</summary>
public sealed partial class MenuLayout
{
    private readonly MainMenu hub;

    // The layers from back to front. The status bar lies over the skills, so that it isn't dimmed while they are bought.
    private readonly Entity views, sheets, status, dialogs;

    private MenuLayout(MainMenu hub, Entity screens)
    {
        this.hub = hub;
        views = screens.AddFill("Views");
        sheets = screens.AddFill("Sheets");
        status = screens.AddFill("Status");
        dialogs = screens.AddFill("Dialogs");
    }

    public static void Build(MainMenu hub)
    {
        var screens = hub.Entity.AddFill("Screens");
        var layout = new MenuLayout(hub, screens);
        layout.AddMainView();
        layout.AddModes();
        layout.AddRoster();
        layout.AddSkills();
        layout.AddWeapons();
        layout.AddStatusBar();
        layout.AddCalendar();
        layout.AddSettings();
        layout.AddGuides();
        layout.AddNotices();
        layout.AddTutorial();

        // The tutorial has the window to itself.
        hub.Entity.Add(new Watcher<bool>(() => hub.guidePopup.IsOpen, teaching => screens.Active = !teaching));
    }

    /// <summary>The controls of one view, which fill the screen and let the world show through.</summary>
    private static Popup AddView(Entity layer, string name) => layer.AddFill(name).Hidden().Add(new Popup { Modal = false });

    /// <summary>A view's title, and its way back to the main view.</summary>
    private static void AddHeading(Popup view, string term, Action back)
    {
        view.Entity.AddRoundButton("Back", Tone.Red, At.TopLeft(36, -26, 108, 108), Icons.Back).OnClick(back);
        view.Entity.AddText(term, TextStyles.Title.Left, At.TopLeft(168, -38, 480, 80));
    }

    /// <summary>A count on the upper right corner of a button.</summary>
    private static (Entity Badge, Label Count) AddCount(Entity button)
    {
        var count = button.AddBadge("Badge", At.TopRight(16, 18, 58, 58));
        count.Entity.Parent!.Add(new Throb(0.07f));
        return (count.Entity.Parent!, count);
    }

    private static Entity AddAlert(Entity parent) => parent.AddBadge("Alert", At.TopRight(10, 12, 46, 46)).Entity.Parent!;

    /// <summary>A price on a dark ground, where red and white both read well.</summary>
    private static Label AddPrice(Entity parent, Picture currency, At at) =>
        parent.AddPanel("Price", Skins.Track, at).AddIconLabel(currency, TextStyles.Outlined(at.Size.Y * 0.58f), At.Fill(14));

    /// <summary>A dialog whose close button does nothing but close it.</summary>
    private Dialog AddDialog(string name, string title, float width, float height, Tone tone = Tone.Blue)
    {
        var dialog = dialogs.AddDialog(name, title, width, height, tone);
        dialog.Close.OnClick(dialog.Popup.Close);
        return dialog;
    }
}
