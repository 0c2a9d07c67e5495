namespace Hurlbat.Lab.Touring;

/// <summary>The chapters of the tour, in order. Each starts its own games, so any can be played alone.</summary>
public static class Chapters
{
    public static readonly (string Name, Action<Tour> Play)[] All =
    [
        ("newcomer", NewcomerChapter.Play),
        ("offline", OfflineChapter.Play),
        ("menus", MenusChapter.Play),
        ("collector", CollectorChapter.Play),
        ("fight", FightChapter.Play),
        ("moments", MomentsChapter.Play),
        ("arena-screens", MatchScreensChapter.PlayArena),
        ("battleground-screens", MatchScreensChapter.PlayBattleground),
        (QuickMatchChapter.Name, QuickMatchChapter.Play),
        ("deathmatch", OnlineChapter.PlayDeathmatch),
        ("teams", OnlineChapter.PlayTeams),
        ("boss", OnlineChapter.PlayBoss),
        ("island", OnlineChapter.PlayIsland),
        ("online-failures", OnlineChapter.PlayFailures),
        ("online-results", OnlineResultsChapter.Play),
    ];
}
