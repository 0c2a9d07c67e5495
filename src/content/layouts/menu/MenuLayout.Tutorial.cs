/*
 * Lays the lessons over the tutorial's scene and hands their parts to hub.tutorial, which must
 * exist beforehand. AddTutorial puts up the touch controls for show, a blocker over them, and then
 * a banner for each lesson from AddLesson. AddPointer gives a control its ring and hand, hidden
 * until its lesson comes.
 */
namespace Hurlbat.Content.Layouts;

// What lies over the tutorial's scene: the lesson on a banner, and the match's own controls with a hand at the one in use.
public sealed partial class MenuLayout
{
    private void AddTutorial()
    {
        // Hangs on the hub and not among the screens: Build hides those while guidePopup is open,
        // and the lessons would vanish with them.
        var (tutorial, screen) = (hub.tutorial, hub.Entity.AddFill("Lessons").Hidden());
        hub.guidePopup = screen.Add(new Popup { Dim = Color.Clear, VanishesOnClose = true });

        var pad = screen.AddTouchControls();
        pad.Sword.Active = false;
        // Order matters here: the blocker covers the controls added before it, while the close
        // button is added after it and can still be pressed.
        screen.AddFill("Look but don't touch").Add(new Blocker());
        tutorial.attackButton = AddPointer(pad.Throw);
        tutorial.rollButton = AddPointer(pad.Roll);
        var stickPointer = AddPointer(pad.Stick);

        // The order is fixed: the watcher below takes index 1 to be the "Move" lesson, and shows
        // the stick's pointer along with it.
        tutorial.images =
        [
            AddLesson(screen, "Throw", Icons.Axe, ThrowKeys),
            AddLesson(screen, "Move", Icons.Energy, MoveKeys),
            AddLesson(screen, "Roll", Icons.Roll, RollKeys),
        ];
        screen.Add(new Watcher<bool>(() => tutorial.images[1].Active, moving => stickPointer.Active = moving));

        var footer = screen.AddPanel("Footer", Skins.Plate, At.Bottom(0, 40, 620, 76));
        footer.AddIconLabel(Icons.Video, TextStyles.Body.Left, At.Inset(22, 0, 130, 0)).Term = "Tutorial_Watch";
        tutorial.page = footer.AddLabel(TextStyles.Heading, At.Right(-16, 0, 110, 58), Palette.Gold);
        tutorial.closeButton = screen.AddRoundButton("Close", Tone.Red, At.TopRight(-36, -30, 108, 108), Icons.Close)
            .OnClick(hub.CloseTutorial).Entity;
    }

    private static Entity AddLesson(Entity screen, string topic, Picture icon, string[] keys)
    {
        var banner = screen.AddPanel($"{topic} lesson", Skins.Panel, At.Top(0, -24, 1400, 190)).Hidden();
        banner.Add(new PopIn { From = 0.8f, Sound = Sounds.PopupOpen });
        banner.AddImage(icon, At.Left(40, 4, 124, 124));
        banner.AddText($"Guide_{topic}", TextStyles.Title.Left, At.TopLeft(190, -22, 740, 74), Palette.Gold);
        banner.AddText($"Tutorial_{topic}", TextStyles.Outlined(38).Left, At.TopLeft(190, -98, 760, 54));
        AddKeys(banner.AddBox("Keys", At.Right(-48, 4, 390, 88)), keys, Align.End);
        return banner;
    }

    private static Entity AddPointer(Entity control)
    {
        // Copied to a list first, since SetParent changes the children being looked through.
        // Setting the keys' parent again moves them behind the pointer in the order, so they are
        // drawn over its ring: key, pointer becomes pointer, key.
        var keys = control.Children.Where(child => child.Get<Image>()?.Picture == Skins.Key).ToList();
        var pointer = control.AddFill("Pointer").Hidden();
        keys.ForEach(key => key.SetParent(control));
        pointer.AddImage(Skins.Ring, At.Fill(-10, -10), Palette.Gold).Entity.Add(new Throb(0.08f, 1.6f));
        var hand = pointer.AddImage(Icons.Hand, At.Top(0, 150, 130, 130)).Entity;
        // The hand sits above the control, so half a turn makes it point down.
        hand.LocalRotation = Rotations.Euler(0, 0, 180);
        hand.Add(new Throb(0.12f, 1.6f));
        return pointer;
    }
}
