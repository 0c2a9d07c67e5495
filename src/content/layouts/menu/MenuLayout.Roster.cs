/*
 * Builds the roster view and stores its parts in the hub's fields. AddRoster lays out the
 * carousel, the turn buttons, the collection plate and the skills button, and passes BuildCard on
 * as the template for the cards. BuildCard fills a ModelHud with entities and labels and wires its
 * buttons, leaving parts of that work to AddMissions, AddQueueNote and AddCardAction. What changes
 * later goes through watchers, which check a value and call back when it differs. The layers from
 * the constructor must exist first, and hub.data must be set by the time the watchers run.
 */
namespace Hurlbat.Content.Layouts;

// The carousel view, and the card over each of its characters.
public sealed partial class MenuLayout
{
    /// <summary>
    /// Shared by the card's buttons and the "Selected" panel, so that the panel takes exactly the
    /// place of the button it stands in for.
    /// </summary>
    private static readonly At CardAction = At.Bottom(0, 0, 270, 92);

    private void AddRoster()
    {
        var carousel = hub.selector = views.AddFill("Carousel").Hidden().Add(new Carousel
        {
            Items = hub.selectorRoot,
            Scales = [1.12f, 0.88f, 0.8f],
            Radius = 6,
            DegreesApart = 19,
            CanTurn = () => hub.slide,
        });
        // Handlers run in the order they are added, so the hub deals with the new selection before
        // the sound plays.
        carousel.SelectionChanged += hub.OnSelect;
        carousel.SelectionChanged += () => hub.App.Audio.Play(Sounds.ButtonHover);
        hub.hudRoot = carousel.Entity.AddFill("Cards");
        hub.hudPrefab = new Template("Card", BuildCard);
        // The condition reads hub.shopPopup, which is set just below, so it mustn't be evaluated
        // before then. An active sheet or dialog turns it false even while the roster itself is
        // open.
        hub.Entity.Add(new Watcher<bool>(() => hub.shopPopup.IsOpen && !IsCovered(sheets) && !IsCovered(dialogs), hub.Slide));

        var view = hub.shopPopup = AddView(views, "Roster view");
        AddHeading(view, "Menu_Fighters", hub.Menu);
        view.Entity.AddRoundButton("Previous", Tone.Blue, At.Bottom(-400, 34, 112, 112), Icons.Previous)
            .OnClick(() => carousel.Turn(-1));
        view.Entity.AddRoundButton("Next", Tone.Blue, At.Bottom(400, 34, 112, 112), Icons.Next).OnClick(() => carousel.Turn(1));

        var plate = view.Entity.AddPanel("Collection", Skins.Plate, At.Bottom(0, 36, 640, 108));
        var owned = plate.AddIconLabel(Icons.Fighter, TextStyles.Body, At.Top(0, -10, 600, 48), Palette.Gold);
        plate.Add(
            new Watcher<int>(OwnedCount, count => owned.Text = hub.App.Terms.Format("Roster_Owned", count, hub.data.Length)));
        plate.AddText("Roster_Hint", TextStyles.Small, At.Bottom(0, 10, 600, 38));

        var skills = view.Entity.AddButton(
            "Skills", Tone.Purple, At.BottomRight(-44, 36, 320, 108), "Menu_Skills", Icons.SkillPoint);
        (hub.skillActiveMessage2, hub.skillMessageLabel2) = AddCount(skills.OnClick(hub.Open_Skill).Entity);
    }

    /// <summary>
    /// Looks at direct children alone and stops at the first active one; an empty layer covers
    /// nothing.
    /// </summary>
    private static bool IsCovered(Entity layer)
    {
        for (var i = 0; i < layer.Children.Count; i++)
        {
            if (layer.Children[i].Active)
                return true;
        }
        return false;
    }

    private int OwnedCount()
    {
        var count = 0;
        foreach (var character in hub.data)
            count += character.unlocked ? 1 : 0;
        return count;
    }

    private void BuildCard(Entity entity)
    {
        entity.Pin(Anchor.Centre, 0, 0, 0, 0);
        var card = entity.Add(new ModelHud { targetHeight = 1.5f, offset = 205 });
        var root = card.root = entity.AddPanel("Body", Skins.Well, At.Bottom(0, 0, 310, 226));
        root.Add(new Blocker());
        root.AddImage(Skins.Frame, At.Fill(-2, -2), Palette.Mist);
        card.nameLabel = root.AddLabel(TextStyles.Outlined(40), At.Top(0, -12, 274, 54));
        card.nameT = card.nameLabel.Entity;
        // The insets leave 310 - 36 = 274 by 226 - 80 = 146. An action 92 high at the bottom keeps
        // 54 free above it, enough for a line of 40 or 48.
        var actions = root.AddBox("Actions", At.Inset(18, 64, 18, 16));

        // This state and the ones below (for sale, for sharing, mission, tally) fill the same box,
        // one over another. Nothing here chooses between them, so just one should be active at a
        // time.
        card.select = actions.AddFill("Owned");
        card.select.AddIconLabel(Icons.Check, TextStyles.Small, At.Top(0, -4, 270, 40), Palette.Green).Term = "Card_Owned";
        card.off = AddCardAction(card.select, "Select", Tone.Blue, null, card.Select).Entity;
        card.on = card.select.AddPanel("Selected", Skins.Card[Tone.Gold], CardAction);
        card.on.AddIconLabel(Icons.Star, TextStyles.Body, At.Inset(12, 0, 12, 6)).Term = "Card_Selected";

        card.buy = actions.AddFill("For sale");
        card.priceLabel = card.buy.AddIconLabel(Icons.Coin, TextStyles.Outlined(36), At.Top(0, 0, 270, 48));
        var price = card.priceLabel.Entity.Parent!;
        card.cashIcon = price.Children[0];
        card.priceIcon = price.AddImage(Icons.Diamond, At.Centre(0, 0, 47, 47)).Entity;
        // Setting the parent it already has moves the label to the end: coin, label, diamond
        // becomes coin, diamond, label, and both icons come before the number.
        card.priceLabel.Entity.SetParent(price);
        AddCardAction(card.buy, "Buy", Tone.Green, null, card.Buy);

        card.task3 = actions.AddFill("For sharing");
        card.task3.AddText("Card_Free", TextStyles.Small, At.Top(0, -4, 270, 40), Palette.Gold);
        AddCardAction(card.task3, "Share", Tone.Gold, Icons.Share, entity.Add(new ShareController()).Open_Share);
        AddMissions(card, actions);
        AddQueueNote(card);
    }

    private static void AddMissions(ModelHud card, Entity actions)
    {
        card.task = actions.AddFill("Mission");
        card.task.AddImage(Icons.Lock, At.Top(0, 0, 48, 48));
        card.content = card.task.AddText("Card_Daily", TextStyles.Small.Wrapped, At.Inset(0, 50, 0, 0), Palette.Gold);

        card.task2 = actions.AddFill("Tally");
        card.content2 = card.task2.AddLabel(TextStyles.Small.Wrapped, At.Inset(0, 0, 0, 52), Palette.Gold);
        card.bar2 = card.task2.AddBar("Progress", Tone.Green, At.Bottom(0, 4, 264, 44));
        card.progress2 = card.bar2.Entity.AddLabel(TextStyles.Small, At.Fill(12));
    }

    /// <summary>A tag on a mission that doesn't count yet, naming the one to win first.</summary>
    private void AddQueueNote(ModelHud card)
    {
        // Hangs 46 below the body's lower edge, so that 10 of its 56 overlap the card.
        var tag = card.root.AddPanel("Queue note", Skins.Card[Tone.Red], At.Bottom(0, -46, 300, 56)).Hidden();
        var text = tag.AddLabel(TextStyles.Small, At.Inset(14, 0, 14, 6));
        // Follows the id, since a card may get its character after it is built. With nobody to win
        // first, the tag is hidden and its old text stays; otherwise the name, itself a term, is
        // looked up before it goes into the sentence.
        card.root.Add(new Watcher<int>(() => card.id, id =>
        {
            var first = Roster.MustComeFirst(hub.data, id);
            tag.Active = first is not null;
            if (first is not null)
                text.Text = hub.App.Terms.Format("Card_After", hub.App.Terms[first.name]);
        }));
    }

    /// <summary>
    /// It leaves the carousel where it is, or the second half of a double click would land on the next card's button.
    /// </summary>
    private static Button AddCardAction(Entity parent, string name, Tone tone, Picture? icon, Action press) =>
        parent.AddButton(name, tone, CardAction, $"Card_{name}", icon).OnClick(press);
}
