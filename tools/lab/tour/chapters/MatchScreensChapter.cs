/*
 * Takes a fighter through solo matches in the arena and on the battleground, and pictures the
 * screens on the way. Staging forces the outcomes: Shelter takes away the fighter's collider to
 * keep it out of harm until it is told to fall, while Fall and FellFoes deal damage directly and
 * need no collider. Each new life or match gets a new Shelter before the next Fall.
 */
using Hurlbat.Lab.Rig;

namespace Hurlbat.Lab.Touring;

/// <summary>Everything that is shown around a single-player match, from the first bar to the opened chest.</summary>
public static class MatchScreensChapter
{
    public static void PlayArena(Tour tour)
    {
        var you = tour.Start(Veteran, SceneNames.Arena);
        // The scene looks for a signed-in player as it starts, and one who comes from the menu is that already.
        you.WaitFor("the sign-in", () => you.App.GameServices.IsSignedIn);
        you.App.Scenes.Load(SceneNames.Arena);
        you.Shelter();
        you.Wait(12);
        you.FellFoes(3);
        you.Fighter.AddEnergy(240, kill: false);
        you.Fighter.PickSword();
        you.Fighter.Pickup();
        you.Tap(Key.K);
        you.Picture("match-hud");

        you.Press("Camera");
        you.Picture("match-hud-follow", settle: 1);
        you.Press("Camera");
        you.Tap(Key.Escape);
        you.Picture("match-leave");
        you.Press("Stay");

        you.Fall();
        you.WaitFor("the revive offer", () => you.Screen.reviveRoot.IsOpen);
        you.Picture("match-revive");
        you.Press("Revive with diamonds");
        you.Shelter();
        you.Fall();
        ShowEndScreen(you, "match-end-arena");
        CollectRewards(you);

        you.Press("Again");
        you.Shelter();
        you.Fall();
        // Press waits for the offer by itself, so there is no separate wait here.
        you.Press("Revive with video");
        you.Shelter();
        you.Press("Pause");
        you.Press("Leave");
        you.WaitForScene(SceneNames.Menu);
    }

    public static void PlayBattleground(Tour tour)
    {
        var you = tour.Start(Veteran, SceneNames.Battleground);
        you.Shelter();
        you.Wait(8);
        you.FellFoes(2);
        you.Picture("match-hud-battleground", settle: 1);
        you.Fall();
        ShowEndScreen(you, "match-end-battleground-lost");

        you.Press("Again");
        you.WaitForScene(SceneNames.Battleground);
        you.Shelter();
        // FellFoes reaches only opponents that have a character here, so the fake players are set
        // to zero by hand.
        you.Match.fakePlayer = 0;
        // No match has that many, so Take lets all the living foes through.
        you.FellFoes(int.MaxValue);
        ShowEndScreen(you, "match-end-battleground-won");
        you.Press("Menu");
        you.WaitForScene(SceneNames.Menu);
    }

    /// <summary>Waits until the stars have landed and the reward has been counted.</summary>
    public static void ShowEndScreen(Pilot you, string picture)
    {
        you.WaitFor("the end screen", () => you.Screen.endRoot.IsOpen);
        you.Picture(picture, settle: 2.4f);
    }

    private static void CollectRewards(Pilot you)
    {
        you.Press("Leaderboard");
        you.Picture("match-leaderboard");
        you.Press("Close");

        // Cut before the press, so that the reward is asked for without a network, and joined
        // again before Retry.
        you.Player.Line.IsReachable = false;
        you.Press("Triple reward");
        you.Picture("match-no-network");
        you.Player.Line.IsReachable = true;
        you.Press("Retry");

        you.Press("Triple reward");
        you.Picture("reel-fighters", settle: 0.9f);
        // The waits add up: the three pictures fall about 0.9, 2.5 and 4.1 seconds after the
        // press.
        you.Picture("reel-weapons", settle: 1.6f);
        you.Picture("reel-dragon", settle: 1.6f);
        you.Press("Chest 3");
        you.Picture("match-chest", settle: 1);
        you.Press("Collect");
        you.Press("Skip");
        you.Picture("match-end-collected", settle: 1);
    }

    /// <summary>
    /// Runs as Start's prepare step, before the first scene loads, so the match finds these values
    /// in place. They are set after the starter kit, and win wherever both write the same key.
    /// </summary>
    private static void Veteran(App app)
    {
        StarterKit.HandOver(app);
        app.Progress.SetInt(StoredKeys.Play, 6);
        app.Progress.SetInt(StoredKeys.Money, 120);
        app.Progress.SetInt(StoredKeys.BestSurvival, 30);
        app.Progress.SetInt(StoredKeys.Stars(StoredKeys.Tracks.Arena), 58);
        app.Progress.SetInt(StoredKeys.Stars(StoredKeys.Tracks.Survival), 8);
        app.GameServices.SignIn();
    }
}
