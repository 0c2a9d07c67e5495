/*
 * Builds the menu's main view as two columns with the fighter between them. AddMainView sets
 * hub.menuPopup first, since the columns and the mission news are added to it, and then fills the
 * columns with the collections, the play buttons, the side buttons and the purse. Clicks go to the
 * hub's methods, and the labels and markers that change later are stored in its fields. The
 * calendar's and the settings' buttons are kept in fields of this class for other parts of the
 * layout.
 */
namespace Hurlbat.Content.Layouts;

// The main view: the logo and the collections to the left of the fighter, the ways into a match to the right.
public sealed partial class MenuLayout
{
    /// <summary>Canvas units by which the two columns move toward the fighter on a very wide screen.</summary>
    private const float WideInset = 130;

    /// <summary>
    /// AddSideButtons sets this and AddCalendar hands it on to LoginReward, so the main view has to
    /// be built before the calendar.
    /// </summary>
    private Entity calendarButton = null!;
    private Button settingsButton = null!;

    private void AddMainView()
    {
        hub.menuPopup = AddView(views, "Main view");
        var left = AddColumn("Left", WideInset);
        var right = AddColumn("Right", -WideInset);

        var logo = left.AddImage(Icons.Logo, At.TopLeft(30, -30, 640, 296)).Entity;
        logo.Add(new Button { Interactable = false });
        logo.Add(new UILogo());
        hub.versionLabel = left.AddLabel(TextStyles.Tiny.Left, At.BottomLeft(64, 14, 200, 34));

        (hub.activeMessage, hub.messageLabel) = AddCollection(left, "Fighters", 2, Tone.Blue, Icons.Fighter, hub.Shop);
        (hub.weaponActiveMessage, hub.weaponMessageLabel) = AddCollection(
            left, "Weapons", 1, Tone.Orange, Icons.Axe, hub.Open_Weapon);
        (hub.skillActiveMessage1, hub.skillMessageLabel1) = AddCollection(
            left, "Skills", 0, Tone.Purple, Icons.SkillPoint, hub.Open_Skill);

        AddMissionNews();
        AddPlayButtons(right);
        AddSideButtons(right);
        AddPurse(right, StoredKeys.Money, Icons.Diamond, At.TopRight(-460, -42, 220, 72));
        AddPurse(right, StoredKeys.Cash, Icons.Coin, At.TopRight(-180, -42, 260, 72));
    }

    /// <summary>A mission selects its prize in mid-match, so say why somebody else has come back from the arena.</summary>
    private void AddMissionNews()
    {
        var news = hub.menuPopup.Entity.AddPanel("Mission news", Skins.Card[Tone.Gold], At.Bottom(-60, 40, 620, 96)).Hidden();
        news.Add(new PopIn { From = 1.6f, Delay = 0.4f });
        var text = news.AddIconLabel(Icons.Star, TextStyles.Body, At.Inset(20, 0, 20, 8));

        // The list is still empty when the game has only just started, and then nobody has been sent out.
        var isHomecoming = ToolKit.list.Count > 0;
        // The watcher hangs on the hub, as the news itself starts hidden. It runs when the avatar
        // changes, and the new avatar is the moment at which the chosen fighter can be compared
        // with the one sent out.
        hub.Entity.Add(new Watcher<Entity?>(() => hub.avatar, _ =>
        {
            var app = hub.App;
            var chosen = hub.data[app.Progress.GetInt(StoredKeys.Selected)];
            // The news needs both a return from a match and a selected model other than the one
            // that played. Coming back as the same fighter shows nothing.
            news.Active = isHomecoming && chosen.modelName != ToolKit.modelName;
            text.Text = app.Terms.Format("Mission_Won", app.Terms[chosen.name]);
            // Spent after the first avatar, so when the player then picks another fighter the news
            // goes away instead of naming that one as a prize.
            isHomecoming = false;
        }));
    }

    private Entity AddColumn(string name, float wideOffset) =>
        hub.menuPopup.Entity.AddFill(name).Add(new SetiPhoneXOffset { offset = new Vector2(wideOffset, 0) }).Entity;

    /// <summary>
    /// Rows count from the bottom: 0, 1 and 2 sit at 64, 210 and 356, each 126 high with a gap of
    /// 20. The name also forms the term, so "Skills" needs a Menu_Skills.
    /// </summary>
    private static (Entity, Label) AddCollection(Entity column, string name, int row, Tone tone, Picture icon, Action open)
    {
        var button = column.AddButton(name, tone, At.BottomLeft(56, 64 + row * 146, 420, 126)).OnClick(open).Entity;
        button.AddImage(icon, At.Left(14, 12, 116, 116));
        button.AddText($"Menu_{name}", TextStyles.Outlined(50), At.Inset(136, 8, 26, 20));
        return AddCount(button);
    }

    private void AddPlayButtons(Entity column)
    {
        var play = column.AddButton("Play", Tone.Green, At.BottomRight(-56, 64, 540, 200)).OnClick(hub.PlayArenaMode);
        play.Pulsing = true;
        play.HoverGrowth = 0.04f;
        play.Entity.AddIconLabel(Icons.Swords, TextStyles.Outlined(88), At.Top(0, -16, 470, 116)).Term = "Menu_Play";
        play.Entity.AddText("Mode_Arena", TextStyles.Small, At.Bottom(0, 28, 400, 40));

        // The lambda looks the popup up at the click. AddModes assigns it, and passing its Open
        // method directly would need the popup to exist already. The two buttons, 262 wide with 16
        // between them, span the 540 of the play button below.
        column.AddButton("Solo", Tone.Gold, At.BottomRight(-334, 296, 262, 106), "Menu_Solo", Icons.Flag)
            .OnClick(() => hub.singlePlayerPopup.Open());
        column.AddButton("Online", Tone.Cyan, At.BottomRight(-56, 296, 262, 106), "Menu_Online", Icons.Globe)
            .OnClick(() => hub.multiplayerPopup.Open());
    }

    private void AddSideButtons(Entity column)
    {
        settingsButton = column.AddRoundButton("Settings", Tone.Slate, At.TopRight(-52, -26, 104, 104), Icons.Settings);

        var stack = column.AddBox("Side buttons", At.TopRight(-34, -156, 140, 440));
        // The box is narrow enough for one column, and its 440 holds three buttons: 3 * 104 + 2 *
        // 46 = 404. A fourth would need 554. The gap of 46 also takes the captions, which hang 32
        // below their buttons.
        stack.Add(new Grid { Cell = new Vector2(104), Spacing = new Vector2(46) });
        var guide = AddSideButton(stack, "Guide", Tone.Blue, Icons.Book, hub.Click_AdvancedGuide);
        // Two alternative looks for one button. The plain one is empty, and the other carries the
        // ring and the offer, so switching guideButtonActive switches both. The guide's promise of
        // a reward reads the same entity.
        hub.guideButtonNormal = guide.AddFill("Plain");
        hub.guideButtonActive = guide.AddFill("Highlighted");
        // Done before the offer adds a label of its own, which the search could otherwise meet.
        // The caption already belongs to this button, so setting the parent again serves its place
        // among the children, after the two fills.
        guide.GetInChildren<Label>()!.Entity.SetParent(guide);
        hub.guideButtonActive.AddImage(Skins.Ring, At.Fill(-8, -8), Palette.Gold).Entity.Add(new Throb());
        var offer = hub.guideButtonActive.AddPanel("Offer", Skins.Plate, At.Left(-176, 0, 160, 56));
        offer.AddIconLabel(Icons.Diamond, TextStyles.Small, At.Fill(10), Palette.Gold).Text = $"+{AdvancedGuide.Reward}";

        hub.leaderboardButton = AddSideButton(stack, "Ranks", Tone.Purple, Icons.Trophy, hub.OpenLeaderboard).Hidden();
        calendarButton = AddSideButton(stack, "Daily", Tone.Gold, Icons.Gift, hub.Click_LoginReward);
    }

    private static Entity AddSideButton(Entity stack, string name, Tone tone, Picture icon, Action open)
    {
        var button = stack.AddRoundButton(name, tone, At.Centre(0, 0, 104, 104), icon).OnClick(open).Entity;
        button.AddText($"Menu_{name}", TextStyles.Small, At.Bottom(0, -32, 150, 38));
        return button;
    }

    /// <summary>What the player holds, for a glance. The counters that run are the status bar's.</summary>
    private static void AddPurse(Entity column, string key, Picture icon, At at)
    {
        var amount = AddHolding(column, icon, at, rightMargin: 20);
        // Reads the stored amount itself, so any change to it shows at once and nobody has to
        // report it to this label.
        amount.Entity.Add(new Watcher<int>(
            () => column.App.Progress.GetInt(key),
            held => amount.Text = held.ToString("n0", Terms.Numbers)));
    }

    /// <summary>
    /// The icon sticks out 12 to the left and ends at 70, so the number starts at 76. The caller
    /// sets the right margin, to keep the digits clear of anything laid over that end.
    /// </summary>
    private static Label AddHolding(Entity parent, Picture icon, At at, float rightMargin)
    {
        var plate = parent.AddPanel(icon.Name, Skins.Plate, at);
        plate.AddImage(icon, At.Left(-12, 0, 82, 82));
        return plate.AddLabel(TextStyles.Outlined(40).Right, At.Inset(76, 6, rightMargin, 6));
    }
}
