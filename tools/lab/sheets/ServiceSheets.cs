/*
 * Shows the leaderboard popup with made-up results and saves the screen for each. ShootBoard opens
 * a new app per board and hands the board straight to the popup: null stands for offline, a board
 * without places for empty, and a null second argument for an unranked player.
 */
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Sheets;

/// <summary>The leaderboard in the states that a short tour never reaches, and the stamp on a shared picture.</summary>
public static class ServiceSheets
{
    private static readonly string[] Names =
        ["Kraken", "Cobra", "Bartholomew IV", "斧头帮帮主", "Reaper", "Zero", "Astrid", "Moose"];

    public static void Write(Studio studio)
    {
        // Scores are 48,200 divided by the rank, in whole numbers: third place has 16,066.
        LeaderboardPlace[] top = [.. Names.Select((name, i) => new LeaderboardPlace(i + 1, name, 48_200 / (i + 1)))];
        ShootBoard(studio, "leaderboard", new Leaderboard(top, top[4]));
        ShootBoard(studio, "leaderboard-unranked", new Leaderboard(top[..1], null));
        ShootBoard(studio, "leaderboard-empty", new Leaderboard([], null));
        ShootBoard(studio, "leaderboard-offline", null);
        studio.Save("share-stamp", studio.Screen(studio.Open(root => root.AddShare().Layout.Active = true)));
    }

    private static void ShootBoard(Studio studio, string name, Leaderboard? board)
    {
        var app = studio.Open(root => root.AddChild("Canvas").Add(new Canvas()).Entity.AddLeaderboardPopup());
        app.GameServices.ShowLeaderboard();
        studio.Run(app, 1);
        // Comes after the run, so that it replaces whatever the popup showed in the meantime.
        app.Scenes.Root.GetInChildren<LeaderboardPopup>()!.Show(board);
        studio.Save(name, studio.Screen(app));
    }
}
