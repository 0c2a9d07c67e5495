/*
 * Builds the lobby screen as a tree of entities and ties it to one MultiplayerMenu. Build makes
 * the canvas and the menu first, because the buttons, watchers and popups that follow take the
 * menu's methods as handlers and are stored in its fields. AddRooms fills the right-hand panel and
 * AddCreation adds the dialog for a new room. Room rows are not made along the way: the menu holds
 * the Row template as its prefab, and BuildRow describes what one row contains.
 */
namespace Hurlbat.Content.Layouts;

/// <summary>The lobby's interface: the mode on the left, over its place, and the rooms on the right.</summary>
public static class LobbyLayout
{
    private const float ListWidth = 1060;
    /// <summary>
    /// The list is inset by 40 on both sides, which leaves 980, so a row of 944 keeps 36 free
    /// beside it. BuildRow places its columns by hand within this width: the last label ends at 740
    /// and the join button runs from 748 to 932. A narrower list needs new column positions too.
    /// </summary>
    private const float RowWidth = ListWidth - 116;

    private static readonly Template Row = new("Room", BuildRow);

    /// <param name="blurb">The term that says in a line what the mode is about.</param>
    public static MultiplayerMenu Build(Entity root, Tone tone, Picture emblem, string blurb)
    {
        var canvas = root.AddChild("Interface");
        canvas.Add(new Canvas()).FitToScreen();
        var menu = canvas.Add(new MultiplayerMenu { roomPrefab = Row });

        canvas.AddRoundButton("Back", Tone.Red, At.TopLeft(28, -34, 104, 104), Icons.Back).OnClick(menu.BackToMenu);
        menu.lobbyTitle = canvas.AddRibbon(null, tone, At.TopLeft(144, -34, 660, 114));
        var about = canvas.AddPanel("About", Skins.Plate, At.BottomLeft(28, 36, 776, 150));
        about.AddImage(emblem, At.Left(20, 0, 110, 110));
        about.AddText(blurb, TextStyles.Body.Left.Wrapped, At.Inset(150, 10, 20, 10));

        AddRooms(canvas.AddPanel("Rooms", Skins.Panel, At.Right(-28, 0, ListWidth, 1010)), menu);
        AddCreation(canvas, menu);
        (menu.loadingPopup, menu.message) = canvas.AddLoadingPopup(menu.BackToMenu);
        (menu.disconnectPopup, menu.disconnectInfo, menu.disconnectTitle) =
            canvas.AddFailurePopup("Disconnect popup", Term.Offline, Icons.SignalLow, menu.BackToMenu, menu.Click_Connect);
        (menu.keyPopup, menu.keyInfo) = canvas.AddKeyWarningPopup(menu.BackToMenu, menu.Click_TrustKey);
        return menu;
    }

    private static void AddRooms(Entity panel, MultiplayerMenu menu)
    {
        panel.AddIconLabel(Icons.Globe, TextStyles.Heading.Left, At.TopLeft(48, -34, 460, 70)).Term = "Lobby_Rooms";
        var own = panel.AddIconLabel(Icons.Fighter, TextStyles.Body.Right, At.TopRight(-48, -34, 460, 70), Palette.Gold);
        // The watched user name is just the signal to ask again; its value is ignored and the text
        // comes from the menu's GetNickname.
        own.Entity.Add(new Watcher<string?>(() => panel.App.GameServices.UserName, _ => own.Text = menu.GetNickname()));

        // A page of rows fits without scrolling, with the page bar below it.
        var list = At.Inset(40, 112, 40, 268);
        const float Gap = 8;
        // The gap is taken off the row and given back as spacing, so the distance from one row to
        // the next is exactly MultiplayerMenu.RowHeight. Change one without the other and the rows
        // drift from that pitch.
        menu.roomRoot = panel.AddScrollList("Room list", list, new(RowWidth, MultiplayerMenu.RowHeight - Gap), spacing: Gap)
            .Require<Box>();
        var empty = AddInvitation(panel.AddBox("No rooms", At.Inset(40, 116, 40, 196)));
        // Looks at the first row alone: a list that is null, empty or headed by an inactive row
        // fails the pattern, and the invitation shows. This relies on rows being filled from the
        // first one on.
        panel.Add(new Watcher<bool>(() => menu.itemList is [{ Entity.Active: true }, ..], any => empty.Active = !any));
        // The bar spans 182 to 262 above the panel's bottom, between the buttons, which end at
        // 174, and the list, which stops at 268.
        AddPageBar(panel.AddBox("Pages", At.Bottom(0, 182, 560, 80)), menu);

        panel.AddButton("Create room", Tone.Blue, At.BottomLeft(40, 50, 440, 124), "Lobby_Create", Icons.Plus)
            .OnClick(menu.Open_CreateRoom);
        panel.AddButton("Quick match", Tone.Green, At.BottomRight(-40, 50, 516, 124), "Lobby_Quick", Icons.Swords)
            .OnClick(menu.Click_QuickMatch).Pulsing = true;
    }

    private static void AddPageBar(Entity bar, MultiplayerMenu menu)
    {
        menu.pageBar = bar;
        menu.previousPage = bar.AddRoundButton("Previous page", Tone.Blue, At.Left(0, 0, 80, 80), Icons.Previous)
            .OnClick(menu.Click_PreviousPage);
        menu.pageLabel = bar.AddLabel(TextStyles.Body, At.Centre(0, 0, 300, 60));
        menu.nextPage = bar.AddRoundButton("Next page", Tone.Blue, At.Right(0, 0, 80, 80), Icons.Next)
            .OnClick(menu.Click_NextPage);
        // Starts hidden, and appears when something activates it through the menu's pageBar.
        bar.Active = false;
    }

    /// <summary>
    /// Fills the given box and returns the same entity, so the caller can show or hide the
    /// invitation as a whole.
    /// </summary>
    private static Entity AddInvitation(Entity page)
    {
        page.AddSunburst(At.Centre(0, 120, 440, 440), Palette.Gold.WithAlpha(0.45f));
        page.AddImage(Icons.Survivors, At.Centre(0, 120, 230, 230)).Entity.Add(new Throb(0.03f, 0.5f));
        page.AddText("Lobby_Empty_Title", TextStyles.Title, At.Centre(0, -100, 880, 80), Palette.Gold);
        page.AddText("Lobby_Empty_Info", TextStyles.Body.Wrapped, At.Centre(0, -215, 820, 140));
        return page;
    }

    private static void BuildRow(Entity row)
    {
        row.Add(new Image(Skins.Card[Tone.Slate]));
        // The initialiser runs before row.Add, so the labels and signal pictures already exist
        // when the component is attached. The join button has to wait until afterwards, since its
        // handler is a method of the item itself.
        var item = row.Add(new RoomItem
        {
            room = row.AddLabel(TextStyles.Body.Left, At.TopLeft(24, -6, 380, 44)),
            creator = row.AddIconLabel(Icons.Crown, TextStyles.Tiny.Left, At.BottomLeft(24, 12, 380, 32), Palette.Mist),
            players = row.AddIconLabel(Icons.Survivors, TextStyles.Body.Left, At.Left(420, 3, 170, 48)),
            ping = row.AddLabel(TextStyles.Small.Left, At.Left(664, 3, 76, 40), Palette.Mist),
            low = Signal(Icons.SignalLow),
            med = Signal(Icons.SignalMedium),
            high = Signal(Icons.SignalHigh),
        });
        item.creatorLine = item.creator.Entity.Parent!;
        item.button = row.AddButton("Join", Tone.Green, At.Right(-12, 2, 184, 74), "Lobby_Join").OnClick(item.Join);

        // The three pictures lie on the same spot, so they must be shown one at a time or they
        // cover each other.
        Entity Signal(Picture bars) => row.AddImage(bars, At.Left(604, 4, 52, 52)).Entity;
    }

    private static void AddCreation(Entity canvas, MultiplayerMenu menu)
    {
        var dialog = canvas.AddDialog("Create popup", "Lobby_Create", 880, 520);
        var panel = dialog.Panel;
        menu.createPopup = dialog.Popup;
        panel.AddText("Lobby_Name_Info", TextStyles.Body, At.Top(0, -98, 760, 52));
        menu.roomNameInput = panel.AddTextField("Room name", At.Top(0, -168, 700, 92), "Lobby_Name");
        menu.roomNameInput.MaxLength = 20;
        // The new text is not passed on: ValidateText takes no argument and is called again at
        // each edit.
        menu.roomNameInput.Changed += _ => menu.ValidateText();
        menu.roomNameError = panel.AddLabel(TextStyles.Small, At.Top(0, -278, 760, 46), Palette.Red);
        menu.createRoomButton = panel.AddButton("Create", Tone.Green, At.Bottom(0, 52, 380, 108), "Lobby_Confirm", Icons.Check)
            .OnClick(menu.Click_CreateRoom);
        // Closing the dialog leaves the player in the lobby, unlike the back button, which calls
        // BackToMenu.
        dialog.Close.OnClick(dialog.Popup.Close);
    }
}
