/*
 * Opens the menu's screens one after another and pictures them. Each has to be closed before the
 * next is asked for, since Press takes only a control that can be reached. The settings come last,
 * because the how-to-play guide opened from them leads out of the menu into the arena.
 */
using Hurlbat.Lab.Rig;

namespace Hurlbat.Lab.Touring;

/// <summary>The mode tiles, the settings, both guides and the small dialogs.</summary>
public static class MenusChapter
{
    public static void Play(Tour tour)
    {
        var you = tour.Start(Profiles.Rich);
        you.Picture("menu-main");
        foreach (var screen in (string[])["Solo", "Online", "Ranks"])
        {
            you.Press(screen);
            you.Picture($"menu-{screen.ToLowerInvariant()}");
            you.Press("Close");
        }
        you.Player.Line.IsReachable = false;
        you.Press("Online");
        you.Press("Play Deathmatch");
        you.Picture("menu-no-network");
        you.Player.Line.IsReachable = true;
        you.Press("Retry");
        you.Press("Close");
        you.Tap(Key.Escape);
        you.Picture("menu-leave");
        you.Press("Stay");

        you.Press("Guide");
        TurnPages(you, "guide", AdvancedGuide.Instance!.items.Length);
        you.Press("OK");
        VisitSettings(you);
        you.WaitForScene(SceneNames.Arena);
    }

    private static void VisitSettings(Pilot you)
    {
        you.Press("Settings");
        you.Fill("Nickname", "Bo");
        you.Picture("menu-nickname-error");
        you.Press("OK");
        // The two letters tried first bring up the error. This name replaces them, as Fill empties
        // the field before it types.
        you.Fill("Nickname", "Ragnhild");
        you.Press("Music");
        you.Picture("menu-settings");
        you.Press("Rate");
        you.Picture("menu-rate");
        you.Press(you.App.Terms[Term.Later]);

        you.Press("Settings");
        you.Press("Tutorial");
        you.Picture("menu-tutorial", settle: 1);
        you.Press("Close");
        you.Press("Settings");
        you.Press("HowTo");
        TurnPages(you, "how-to-play", you.App.Scenes.Root.GetInChildren<GuideWindow>()!.images.Length);
    }

    private static void TurnPages(Pilot you, string name, int count)
    {
        for (var page = 1; page <= count; page++)
        {
            you.Picture($"{name}-{page}", settle: 0.6f);
            // Pressed after the last picture too, so 4 pages take 4 presses. At the end of
            // how-to-play, nothing but this press comes before the wait for the arena.
            you.Press("Next page");
        }
    }
}
