namespace Hurlbat.Lab.Touring;

/// <summary>
/// A new player whose game finds no server: the menu, the tutorial, and the arena match it leads to, fought until the
/// player falls and the end screen comes. It is the whole game that a build for another system has to carry.
/// </summary>
public static class OfflineChapter
{
    public static void Play(Tour tour)
    {
        tour.Rig.StopServer();
        var you = tour.Start();
        you.Picture("offline-menu", settle: 0.3f);
        var lessons = TutorialManager.Instance!;
        you.WaitFor("the enemy to fall", () => lessons.enemy.character.IsDead);
        you.Picture("offline-tutorial", settle: 0.3f);
        you.WaitForScene(SceneNames.Arena);

        you.Brawl(6);
        you.Picture("offline-arena", settle: 0);
        you.Fall();
        you.WaitFor("the revive offer", () => you.Screen.reviveRoot.IsOpen);
        MatchScreensChapter.ShowEndScreen(you, "offline-end");
        you.Press("Menu");
        you.WaitForScene(SceneNames.Menu);
        you.Picture("offline-menu-after");
    }
}
