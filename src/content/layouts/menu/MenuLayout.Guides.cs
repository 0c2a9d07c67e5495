/*
 * Builds the two paged guides, the how-to-play window and the advanced guide. AddPage makes each
 * page hidden, and the arrays hand the pages in reading order to GuideWindow or AdvancedGuide,
 * whose click methods turn them. Watchers on the panels then keep the button's caption, and in the
 * advanced guide the page number and the promised reward, in step with the page shown.
 */
namespace Hurlbat.Content.Layouts;

// The how-to-play pages and the advanced guide: a picture, a few lines and the keys on each page.
public sealed partial class MenuLayout
{
    private static readonly string[] MoveKeys = ["W", "A", "S", "D"];
    private static readonly string[] ThrowKeys = ["J", "Space"];
    private static readonly string[] RollKeys = ["K", "Shift"];
    private static readonly string[] SwordKeys = ["L", "E"];

    private static readonly At PageButton = At.BottomRight(-46, 46, 400, 110);
    private static readonly At PageNumber = At.Bottom(0, 68, 200, 60);

    private void AddGuides()
    {
        AddHowToPlay();
        AddAdvancedGuide();
    }

    private void AddHowToPlay()
    {
        var dialog = AddDialog("How to play", "Settings_HowTo", 1560, 850);
        var panel = dialog.Panel;
        howToPlay = dialog.Popup;
        howToPlay.ClosesOnBack = true;
        // The order of the images is the order of reading, and the last one decides the caption
        // below. A new page can go in anywhere without a change to the watcher.
        var window = panel.Add(new GuideWindow
        {
            images =
            [
                AddPage(panel, "Move", GuidePictures.Move, Icons.Skills[3], MoveKeys),
                AddPage(panel, "Throw", GuidePictures.Throw, Icons.Axe, ThrowKeys),
                AddPage(panel, "Fetch", GuidePictures.Fetch, Icons.Hand, MoveKeys),
                AddPage(panel, "Roll", GuidePictures.Roll, Icons.Roll, RollKeys),
            ],
            page = panel.AddLabel(TextStyles.Heading, PageNumber, Palette.Mist),
            button = panel.AddButton("Next page", Tone.Green, PageButton, "Guide_Next", Icons.Next),
        });
        window.button.OnClick(window.Next);
        // The caption follows the last page's own state, so it also returns to Guide_Next when the
        // window goes back to an earlier page.
        panel.Add(new Watcher<bool>(
            () => window.images[^1].Active,
            last => window.button.Caption.Term = last ? "Menu_Play" : "Guide_Next"));
    }

    private void AddAdvancedGuide()
    {
        var dialog = AddDialog("Advanced guide", "Guide_Title", 1560, 850);
        var panel = dialog.Panel;
        hub.advancedGuidePopup = dialog.Popup;
        var guide = panel.Add(new AdvancedGuide
        {
            items =
            [
                AddPage(panel, "Levels", GuidePictures.Levels, Icons.Energy, []),
                AddPage(panel, "Shield", GuidePictures.Shield, Icons.Shield, []),
                AddPage(panel, "Sword", GuidePictures.Sword, Icons.Sword, SwordKeys),
                AddPage(panel, "Fire", GuidePictures.Fire, Icons.Fire, ThrowKeys),
                AddPage(panel, "Flood", GuidePictures.Flood, Icons.Wave, MoveKeys),
                AddPage(panel, "Summit", GuidePictures.Summit, Icons.Crown, []),
            ],
        });
        // The button is made after the guide because its click needs the guide, so guide.button is
        // set here and not in the initializer.
        var next = guide.button = panel.AddButton("Next page", Tone.Green, PageButton, "Guide_Next", Icons.Next);
        next.OnClick(guide.Click_Next);
        var number = panel.AddLabel(TextStyles.Heading, PageNumber, Palette.Mist);
        var promise = panel.AddIconLabel(Icons.Diamond, TextStyles.Body.Left, At.BottomLeft(52, 74, 600, 50), Palette.Gold);

        // The index is held at the last page, so a current that has run past the end still reads
        // 6/6 and not 7/6. Only the index is watched, and the flag and the offer are read when it
        // changes.
        panel.Add(new Watcher<int>(() => Math.Min(guide.current, guide.items.Length - 1), page =>
        {
            // The flood guide uses the tail of the same array, so numbers and total both count
            // from its first page. The full guide starts at 0 and page 2 of its six reads 3/6.
            var first = guide.hurricaneGuide ? AdvancedGuide.FirstFloodPage : 0;
            number.Text = $"{page - first + 1}/{guide.items.Length - first}";
            // Before the last page the caption is Guide_Next. On the last it is Menu_Play for the
            // flood guide and Guide_Done for the full one.
            next.Caption.Term = page < guide.items.Length - 1 ? "Guide_Next" : guide.hurricaneGuide ? "Menu_Play" : "Guide_Done";
            promise.Text = hub.App.Terms.Format("Guide_Promise", AdvancedGuide.Reward);
            // The parent holds the icon as well as the label, so switching it leaves no lone
            // diamond behind.
            promise.Entity.Parent!.Active = !guide.hurricaneGuide && hub.guideButtonActive.Active;
        }));
    }

    /// <summary>
    /// The topic names the page and also picks its terms: "Roll" reads Guide_Roll and
    /// Guide_Roll_Text. Renaming a topic means renaming both terms.
    /// </summary>
    private static Entity AddPage(Entity panel, string topic, Picture picture, Picture icon, string[] keys)
    {
        var page = panel.AddFill($"{topic} page").Hidden();
        AddPhoto(page, picture, At.TopLeft(44, -92, 860, 580));
        var words = page.AddBox("Words", At.TopRight(-50, -100, 570, 566));
        words.Add(new PopIn { From = 0.92f });
        words.AddIconLabel(icon, TextStyles.Title.Left, At.Top(0, 0, 570, 80), Palette.Gold).Term = $"Guide_{topic}";
        // With keys the text stops 104 above the bottom, which is the key row's 88 and a gap of
        // 16. A page without keys gives it the full height.
        words.AddText(
            $"Guide_{topic}_Text", TextStyles.Outlined(38).Left.Top.Prose.Rich, At.Inset(0, 104, 0, keys.Length > 0 ? 104 : 0));
        AddKeys(words.AddBox("Keys", At.Bottom(0, 0, 570, 88)), keys, Align.Start);
        return page;
    }

    private static void AddKeys(Entity row, string[] keys, Align alignment)
    {
        row.Add(new Row { Spacing = 14, Alignment = alignment });
        // Names longer than one character get a wide cap: "J" takes 84, "Space" 190, and with the
        // spacing of 14 the pair is 288 wide. An empty array leaves the row empty.
        foreach (var key in keys)
            row.AddKeyCap(key, At.Centre(0, 0, key.Length > 1 ? 190 : 84, 88));
    }
}
