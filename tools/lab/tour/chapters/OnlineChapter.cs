/*
 * Plays several games over one room server and pictures mostly what the guest sees. For each mode,
 * Meet brings a host and a guest into one room, Fight has the guest play for a while, and Finish
 * takes it from the end of the match back to the menu. Before Finish, the chapter hastens the end
 * in the host's game, or on the island lets the guest drown. PlayFailures goes through refusals
 * and lost connections instead, and stops the server at its end.
 */
using Hurlbat.Lab.Rig;
using Mode = Hurlbat.Game.Match.ToolKit.GameMode;

namespace Hurlbat.Lab.Touring;

/// <summary>Two players meet in each online mode and play it out, as the guest sees it; then all that can go wrong.</summary>
public static class OnlineChapter
{
    private const string Room = "Longhouse";

    /// <summary>The guide's pages that the menu shows before the first match on the island.</summary>
    private const int FloodPages = 2;

    public static void PlayDeathmatch(Tour tour)
    {
        var (host, you) = Meet(tour, Mode.DM, "Play Deathmatch", "deathmatch");
        Fight(host, you, "deathmatch");
        you.DropOut();
        you.Picture("online-dropped-out");
        you.Press("Reconnect");
        you.WaitForFighter();
        // Set only once the guest is back with a fighter, so that it is there to see the match run
        // out.
        host.Match.matchTime = 1;
        Finish(you, "deathmatch");
    }

    public static void PlayTeams(Tour tour)
    {
        var (host, you) = Meet(tour, Mode.TDM, "Play Teams", "teams");
        you.Press("Change team");
        you.Picture("online-teams-rosters", settle: 1);
        you.WaitFor("the countdown", () => you.Control.searchLabel!.Term is null, seconds: 40);
        you.Picture("online-teams-countdown");
        Fight(host, you, "teams");
        host.Match.matchTime = 1;
        Finish(you, "teams");
    }

    public static void PlayBoss(Tour tour)
    {
        var (host, you) = Meet(tour, Mode.BOSS, "Play Boss", "boss");
        Fight(host, you, "boss");
        var dragon = host.App.Scenes.FindTagged(Tags.Boss)!.Require<DragonController>();
        // Leaves one point of life, so that the single blow below fells the dragon.
        dragon.currentLife = 1;
        dragon.ApplyDamage(host.Fighter, 0, 0, Vector3.UnitZ, sword: false, fire: false, exp: false);
        you.Picture("online-boss-fallen", settle: 3);
        Finish(you, "boss");
    }

    public static void PlayIsland(Tour tour)
    {
        var (host, you) = Meet(tour, Mode.SurvivalOnline, "Play Flood", "island");
        you.Wait(0.5f);
        var map = you.App.Ui.PixelsOf(you.Control.mapButton!.Entity);
        // Clicks 0.3 of the height off the centre, which is still on the button: at 100 pixels
        // high, 30 from the middle, with 20 to spare.
        you.App.Input.Click(map.Centre + new Vector2(0, map.Height * 0.3f));
        you.Picture("online-island-map");
        Fight(host, you, "island");
        you.Fighter.controller!.Enabled = false;
        // Straight down the slope to the shore, which the master lets the body reach at running speed: the island climbs
        // gently from the shore, so nothing stands in the way.
        var here = you.Fighter.xform.Position;
        // A unit vector from the island's middle through the fighter: from (30, y, 40) it is (0.6,
        // 0, 0.8), which makes the target (47.4, -7, 63.2) before it is moved to the ground. Right
        // in the middle there is no such direction, and normalizing zero would give NaN, so a
        // fixed one is used.
        var outward = here.X == 0 && here.Z == 0 ? -Vector3.UnitZ : Vector3.Normalize(new Vector3(here.X, 0, here.Z));
        you.Fighter.xform.Position = you.App.Navigation.NearestGround(outward * 79 - 7 * Vector3.UnitY);
        you.WaitFor("the flood", () => you.Match.IsFloodRising, seconds: 40);
        you.Picture("online-island-flood", settle: 2);
        you.WaitFor("the warning", () => you.Control.drownLabel!.Entity.Active, seconds: 40);
        you.Picture("online-island-drowning", settle: 1);
        Finish(you, "island");
    }

    public static void PlayFailures(Tour tour)
    {
        var (host, you) = (tour.StartInLobby(Mode.TDM, "Astrid"), tour.StartInLobby(Mode.TDM, "Bjorn"));
        host.HostRoom(Room);
        you.AskForRoom(Room);
        you.Picture("lobby-name-taken");
        you.Press("Close");
        you.Press("Quick match");
        you.Picture("lobby-searching");
        // Slows the guest's line only now, so that the joining screen lasts long enough to be
        // pictured.
        you.Player.Line.Delay = 0.8;
        you.WaitForMatch();
        you.Picture("online-joining", settle: 0);
        you.WaitFor("the rosters", () => you.Control.searchPopup!.IsOpen);

        // Comes to the lobby while the room still stands, and tries to join it after the host has
        // left.
        var late = tour.StartInLobby(Mode.TDM, "Cnut");
        late.Wait(1);
        host.Press("Leave room");
        you.Picture("online-host-left", settle: 2);
        late.JoinRoom(Room);
        late.WaitFor("the refusal", () => late.Control.roomFailedPopup.IsOpen);
        late.Picture("online-room-failed");

        var last = tour.StartInLobby(Mode.DM, "Dagny");
        last.Wait(1);
        tour.Rig.StopServer();
        last.Picture("lobby-disconnected");
    }

    private static (Pilot Host, Pilot Guest) Meet(Tour tour, Mode mode, string tile, string name)
    {
        var host = tour.StartInLobby(mode, "Astrid");
        host.Picture($"lobby-{name}", settle: 1.5f);
        host.HostRoom(Room);
        host.Picture($"online-{name}-waiting");

        var you = tour.Start(app =>
        {
            Profiles.Rich(app);
            app.Progress.SetString(StoredKeys.Nickname, "Bjorn");
        });
        you.Press("Online");
        you.Press(tile);
        // Turns pages for the island only; for the other modes the loop ends at once.
        for (var page = 0; mode == Mode.SurvivalOnline && page < FloodPages; page++)
        {
            you.Wait(0.6f);
            you.Press("Next page");
        }
        you.WaitForScene(SceneNames.Lobby);
        you.Picture($"lobby-{name}-rooms", settle: 1);
        you.JoinRoom(Room);
        return (host, you);
    }

    private static void Fight(Pilot host, Pilot you, string name)
    {
        you.WaitForFighter();
        you.Wait(0.5f);
        // Switched off in the host's game, for host and guest but not for bots, so that stray hits
        // there don't cut the fight short.
        foreach (var human in host.Match.playerList.Where(record => !record.isBot))
            human.character!.body.Require<Collider>().Enabled = false;
        you.Brawl(9);
        you.Picture($"online-{name}-fight", settle: 0);
        you.Press("Camera");
        you.Picture($"online-{name}-follow", settle: 1);
        you.Press("Camera");
    }

    internal static void Finish(Pilot you, string name)
    {
        if (!you.Match.isSurvival)
            you.Press("Next");
        you.WaitFor("the end screen", () => you.Screen.endRoot.IsOpen);
        you.Picture($"online-{name}-end", settle: 2.5f);
        // Looked at before it is pressed, because Press would time out where no chest is shown.
        if (you.Screen.chestRoot.IsOpen)
            you.Press("Collect");
        you.Press("Menu");
        you.WaitForScene(SceneNames.Menu);
    }
}
