/*
 * Photographs the interface and results of four online modes, one after another. Each run starts
 * its own player, hosts a room named after the mode, plays briefly with bots, forces the match to
 * end, returns to the menu and quits. The runs share the static ToolKit settings, so each run sets
 * them before it loads its scene.
 */
namespace Hurlbat.Lab.Touring;

/// <summary>The interface, score chart and end screen of each online mode, as a host among bots sees them.</summary>
public static class OnlineResultsChapter
{
    public static void Play(Tour tour)
    {
        Play(tour, "deathmatch", ToolKit.GameMode.DM, SceneNames.Deathmatch);
        Play(tour, "teams", ToolKit.GameMode.TDM, SceneNames.TeamDeathmatch);
        Play(tour, "boss", ToolKit.GameMode.BOSS, SceneNames.BossHunt);
        Play(tour, "island", ToolKit.GameMode.SurvivalOnline, SceneNames.IslandSurvival);
    }

    private static void Play(Tour tour, string name, ToolKit.GameMode mode, string scene)
    {
        var you = tour.Start();
        tour.Rig.CreateRoom(you.Player, mode.ToString(), name);
        you.App.Progress.SetInt(StoredKeys.BestOnlineSurvival, 50);
        (ToolKit.lobbyName, ToolKit.bots) = (mode, 5);
        you.App.Scenes.Load(scene);

        you.Shelter();
        you.Wait(6);
        if (!you.Match.isBoss)
            you.FellFoes(2);
        you.Picture($"results-{name}-hud", settle: 1);
        // Survival ends when the player falls, with no chart awaited; elsewhere the clock is cut
        // to 1, so the chart opens soon.
        if (you.Match.isSurvival)
        {
            you.Fall();
        }
        else
        {
            you.Match.matchTime = 1;
            you.WaitFor("the score chart", () => you.Screen.chartRoot.IsOpen);
            you.Picture($"results-{name}-chart");
            you.Press("Next");
        }
        MatchScreensChapter.ShowEndScreen(you, $"results-{name}-end");
        you.Press("Menu");
        you.WaitForScene(SceneNames.Menu);
        tour.Rig.Quit(you.Player);
    }
}
