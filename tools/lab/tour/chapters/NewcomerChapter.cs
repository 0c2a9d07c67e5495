/*
 * Starts on an empty profile and only watches at first: the tutorial comes by itself and plays
 * through without a key from the pilot. Once it has led to the arena, the chapter leaves the match
 * unplayed for the menu, takes the first day's reward and looks into four screens.
 */
namespace Hurlbat.Lab.Touring;

/// <summary>
/// A new player's first minutes: the tutorial, the arena it leads to, and the menu as an empty profile finds it.
/// </summary>
public static class NewcomerChapter
{
    public static void Play(Tour tour)
    {
        var you = tour.Start();
        you.Picture("newcomer-loading", settle: 0.3f);
        var lessons = TutorialManager.Instance!;
        you.WaitFor("the player's throw", () => lessons.player.attack);
        you.Picture("tutorial-throw", settle: 0.3f);
        you.WaitFor("the enemy to fall", () => lessons.enemy.character.IsDead, seconds: 1.5f);
        // The index counts from zero, so 1 is the second lesson.
        you.WaitFor("the second lesson", () => lessons.index == 1);
        you.Picture("tutorial-move", settle: 0.9f);
        you.WaitFor("the roll", () => lessons.player.roll);
        you.Picture("tutorial-roll", settle: 0.15f);
        you.WaitForScene(SceneNames.Arena);

        you.App.Scenes.FadeTo(SceneNames.Menu, SceneNames.MatchFade);
        you.WaitForScene(SceneNames.Menu);
        you.Picture("newcomer-calendar");
        you.Press("Day 1");
        you.Picture("newcomer-reward");
        you.Press("OK");
        you.Picture("newcomer-calendar-claimed");
        you.Press("Close");
        you.Picture("newcomer-menu");
        (string, string)[] visits = [("Online", "Close"), ("Fighters", "Back"), ("Weapons", "Back"), ("Skills", "Close")];
        foreach (var (screen, wayOut) in visits)
        {
            you.Press(screen);
            // The screen counts as open once its way out can be pressed; only then is it pictured.
            you.WaitFor($"the way out of {screen}", () => you.Find(wayOut) is not null);
            you.Picture($"newcomer-{screen.ToLowerInvariant()}");
            you.Press(wayOut);
        }
    }
}
