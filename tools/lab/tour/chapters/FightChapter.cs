/*
 * Starts a game for each of two scenes, lets a Brawler fight in it, and pictures it before and
 * after the camera is swapped.
 */
using Hurlbat.Lab.Rig;

namespace Hurlbat.Lab.Touring;

/// <summary>Some seconds of real play in each solo place, seen through both cameras.</summary>
public static class FightChapter
{
    public static void Play(Tour tour)
    {
        Fight(tour, SceneNames.Arena, "arena");
        Fight(tour, SceneNames.Battleground, "battleground");
    }

    private static void Fight(Tour tour, string scene, string name)
    {
        var you = tour.Start(StarterKit.HandOver, scene);
        you.Picture($"{name}-start");
        you.Brawl(9);
        you.Picture($"{name}-fight", settle: 0);
        CameraButton.Instance!.SwapCamera();
        you.Brawl(1.5f);
        you.Picture($"{name}-follow", settle: 0);
        // Ends this game before the next scene's is started, so that they don't run side by side.
        tour.Rig.Quit(you.Player);
    }
}
