using Hurlbat.Lab.Rig;

namespace Hurlbat.Lab.Touring;

/// <summary>
/// A player alone online: from the menu to the deathmatch lobby, a quick match that finds no room and so makes one with
/// bots, a fight, and the match to its end screen. It needs nobody else, so it can be played on any server.
/// </summary>
public static class QuickMatchChapter
{
    public const string Name = "quick-match";

    public static void Play(Tour tour)
    {
        var you = tour.Start(app =>
        {
            Profiles.Rich(app);
            app.Progress.SetString(StoredKeys.Nickname, "Ragna");
        });
        you.Press("Online");
        you.Press("Play Deathmatch");
        you.WaitForScene(SceneNames.Lobby);
        you.WaitFor("the sign-in", () => you.Player.Network.IsConnected, seconds: 30);
        you.Picture($"{Name}-lobby", settle: 1);
        you.Press("Quick match");
        you.WaitForMatch();
        you.WaitForFighter();
        you.WaitFor("the bots", () => you.Match.playerList.Count(record => record.isBot) >= 2);
        you.Picture($"{Name}-room", settle: 0.5f);

        // The bots come for the only human; it is to see the match out.
        you.Fighter.body.Require<Collider>().Enabled = false;
        you.Brawl(6);
        you.Picture($"{Name}-fight", settle: 0);
        you.Match.matchTime = 1;
        OnlineChapter.Finish(you, Name);
    }
}
