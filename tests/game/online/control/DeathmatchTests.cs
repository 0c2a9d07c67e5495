/*
 * Plays online deathmatches and checks that kills, scores, records and late entries come out alike
 * in each player's game. Most tests start from a running match, and latecomers enter through
 * InLobby, JoinRoom and WaitForFighter. Deaths are usually made on the host with Kill and read
 * back with RecordOf, which looks up one player's record in another player's game. Lines can be
 * delayed or cut and players stalled, to put a handover or a rejoin at an awkward moment. RunOut
 * ends a match where final tables are compared.
 */
using Hurlbat.Lab.Touring;
using Mode = Hurlbat.Game.Match.ToolKit.GameMode;

namespace Hurlbat.Tests.Game;

public sealed class DeathmatchTests
{
    [Fact]
    public void AGuestsThrowKillsOnTheMasterAndBothEndWithTheSameTable()
    {
        using var match = OnlineMatch.Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        guest.Player.Line.Delay = 0.1;
        host.Fighter.body.Require<Collider>().Enabled = true;
        host.Fighter.xform.Position = new Vector3(2, 0, -9);
        // Puts the guest three units from the host on the same Z, and yaw 90 turns it towards +X,
        // so a straight throw meets the host.
        match.Put(guest, new Vector3(-1, 0, -9), Rotations.FromYaw(90));
        match.Wait(2);

        guest.Tap(Key.J);
        // The kill is read in the guest's own game, so it has to travel to the master and back
        // over the delayed line.
        guest.WaitFor("the kill", () => guest.Match.playerInfo!.kills == 1, seconds: 2);
        Assert.True(guest.RecordOf(host).isDead);
        host.Press("Decline");
        guest.WaitFor("the respawn", () => !guest.RecordOf(host).isDead);

        match.RunOut(host);
        // A row holds name, score and kills. One kill is worth 200 points, and the fallen host
        // keeps a row with zeros.
        Assert.Equal([("Player 1", 200, 1), ("Player 0", 0, 0)], host.Table);
        Assert.Equal(host.Table, guest.Table);
        Assert.Equal(("2", "1"), (host.Place(), guest.Place()));
    }

    [Fact]
    public void AGuestsAxeOnTheMasterIsLedByTheRunThatItsCopyShows()
    {
        using var match = OnlineMatch.Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        match.Put(guest, new Vector3(-6, 0, -9), Rotations.FromYaw(90));
        match.Wait(0.5f);
        guest.App.Input.KeyDown(Key.D);
        match.Wait(1);
        // The run is measured in the guest's own game, while the axe is thrown by the host's copy
        // of that guest. The test holds only if the copy shows the same run.
        var run = guest.Fighter.controller!.Velocity.Flat();

        const float lead = 0.1f;
        var copy = host.RecordOf(guest).character!;
        // Comes before the test calls straight into the host's game code, as it does elsewhere in
        // these tests.
        host.App.Enter();
        var from = copy.attackPos.Position;
        copy.AttackEventHandle(0, from, copy.xform.Rotation, lead);
        // Filters by thrower and by isHost, and Single fails if the call launched no axe or more
        // than one.
        var axe = host.App.Scenes.Root.GetAllInChildren<ProjectileController>(activeOnly: true)
            .Single(axe => axe.isHost && axe.character == copy);

        var ahead = axe.Entity.Position - from;
        // The head start is the run times projectileSpeed times the lead. A run of length 4, for
        // instance, gives 0.4 times projectileSpeed.
        var wanted = run * copy.projectileSpeed * lead;
        // A guest that hardly moved would make the wanted lead almost nothing and leave little to
        // compare, so a real run is required first.
        Assert.True(run.Length() > 3, $"The guest ran at {run}.");
        Assert.True(Vector3.Distance(wanted, ahead) < wanted.Length() * 0.25f, $"The axe started {ahead} ahead, not {wanted}.");
    }

    [Fact]
    public void ALatecomerSeesEveryFighterWhereItsOwnerStands()
    {
        using var match = OnlineMatch.Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        host.App.Enter();
        // Heights are flattened here and below, so that a slope doesn't count as distance from a
        // spawn point.
        var spawns = host.Match.spawnPoints.Select(point => point.Position.Flat()).ToList();
        // Out of the scatter of every spawn point, and apart.
        var away = Enumerable.Range(0, 1600)
            .Select(i => host.App.Navigation.NearestGround(new Vector3(i % 40 - 20, 0, i / 40 - 20) * 2))
            .Where(place => spawns.Min(spawn => Vector3.Distance(spawn, place.Flat())) > 5)
            .OrderByDescending(place => spawns.Min(spawn => Vector3.Distance(spawn, place.Flat())))
            .Take(1).ToList();
        // The grid above covers 40 by 40 places, two units apart, from -40 to 38 on X and Z; i =
        // 41 gives (-38, -38). The kept place is the one farthest from its nearest spawn, and the
        // second fighter goes two units beside it. If no place were over five units away, away[0]
        // would throw.
        away.Add(host.App.Navigation.NearestGround(away[0] + new Vector3(2, 0, 0)));
        match.Put(host, away[0]);
        match.Put(guest, away[1]);
        // Lets both moves settle before the latecomer enters, so that it has to be told the places
        // and can't simply watch the moves happen.
        match.Wait(1.5f);

        var late = match.InLobby();
        late.JoinRoom(OnlineMatch.Room);
        late.WaitForFighter();
        match.Wait(0.5f);

        foreach (var owner in new[] { host, guest })
        {
            // Sets the latecomer's copy against the fighter in its owner's game, which is the one
            // that decides where it stands.
            var (seen, there) = (late.RecordOf(owner).character!.xform.Position, owner.Fighter.xform.Position);
            var name = owner.Fighter.info.name;
            Assert.True(Vector3.Distance(seen.Flat(), there.Flat()) < 0.5f, $"The latecomer sees {name} at {seen}, not {there}.");
        }
    }

    [Fact]
    public void ARejoinKeepsScoreKillsAndLevel()
    {
        using var match = OnlineMatch.Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        host.Kill(host.RecordOf(host), killer: host.RecordOf(guest));
        // Energy raises the level but adds neither score nor kills: the record below still has 200
        // points and one kill.
        host.RecordOf(guest).character!.AddEnergy(200, kill: false);
        var level = host.RecordOf(guest).level;

        guest.DropOut();
        guest.Press("Reconnect");
        guest.WaitForFighter();
        match.Wait(0.5f);
        // Makes sure that the level really rose above 1, or keeping it would prove nothing.
        Assert.True(level > 1);
        // Looks at the record from both sides, in the host's game and in the guest's own after its
        // return.
        foreach (var record in match.Players.Select(seer => seer.RecordOf(guest)))
            Assert.Equal((200, 1, level), (record.score, record.kills, record.level));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAPlayersFirstEntryIsNews(bool comesBack)
    {
        using var match = OnlineMatch.Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        // An entry line about the guest left from the start of the match would spoil the count of
        // zero expected after its return, so time passes first.
        match.Wait(3);

        var comer = comesBack ? guest : match.InLobby();
        if (comesBack)
        {
            guest.DropOut();
            guest.Press("Reconnect");
        }
        else
        {
            comer.JoinRoom(OnlineMatch.Room);
        }
        comer.WaitForFighter();
        match.Wait(0.5f);

        // Builds the line in the watcher's own language terms with the other's name, then counts
        // the active items that carry exactly that text.
        int Lines(Pilot seer, Pilot about)
        {
            var line = seer.App.Terms.Format(Term.JoinLine, about.Fighter.info.name);
            return seer.App.Scenes.Root.GetAllInChildren<KillInfoItem>(activeOnly: true).Count(item => item.info.Text == line);
        }
        Assert.Equal(comesBack ? 0 : 1, Lines(host, comer));
        // Those who were there before it came are no news to the one who comes.
        Assert.Equal(0, Lines(comer, host));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RetryAfterALostLineReconnectsAndRejoinsOrElseLeadsToTheMenu(bool serverAnswers)
    {
        using var match = OnlineMatch.Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        host.Kill(host.RecordOf(host), killer: host.RecordOf(guest));
        guest.Player.Line.Cut();
        // A cut line is noticed only after a while, hence the long limit.
        guest.WaitFor("the reconnect popup", () => guest.Control.reconnectPopup.IsOpen, seconds: 30);
        Assert.False(guest.App.Network.IsConnected);

        // Must be set before the button is pressed, since it decides whether the new connection
        // can succeed.
        guest.Player.Line.IsReachable = serverAnswers;
        guest.Press("Reconnect");
        if (!serverAnswers)
        {
            guest.WaitForScene(SceneNames.Menu);
            return;
        }
        guest.WaitForFighter();
        match.Wait(0.5f);
        // Still two records: the returning player takes up its old one and doesn't become a third.
        Assert.Equal(2, host.Match.playerList.Count);
        Assert.All(match.Players, seer => Assert.Equal((200, 1), (seer.RecordOf(guest).score, seer.RecordOf(guest).kills)));
    }

    [Fact]
    public void APlayerWhoComesBackUnderAnotherNameStartsAfreshOnEveryScreen()
    {
        using var match = OnlineMatch.Begun(Mode.DM, guests: 2);
        var (host, guest, other) = (match.Host, match.Guest, match.Players[2]);
        host.Kill(host.RecordOf(host), killer: host.RecordOf(guest));
        // The name has to change before the room is joined again, because the new name is what
        // makes the guest a different player there.
        guest.App.Progress.SetString(StoredKeys.Nickname, "Renamed");
        guest.App.Scenes.Load(SceneNames.Lobby);
        guest.JoinRoom(OnlineMatch.Room);
        guest.WaitForFighter();
        match.RunOut(host);

        Assert.Equal(0, guest.Match.playerInfo!.score);
        // The old name keeps its row and its 200 points, while the renamed player starts from
        // zero.
        Assert.Contains(("Player 1", 200, 1), other.Table);
        Assert.Equal(host.Table, other.Table);
    }

    [Fact]
    public void AKilledHostsMatchGoesOnWithItsBotsAndTheirScores()
    {
        using var match = OnlineMatch.Begun(Mode.DM, guests: 0);
        var (host, guest) = (match.Host, match.InLobby());
        var bots = host.Match.playerList.Where(record => record.isBot).ToList();
        host.Kill(host.RecordOf(host), killer: bots[0]);
        guest.JoinRoom(OnlineMatch.Room);
        match.Wait(0.5f);

        // Kills the host's player outright where other tests call Quit, so the promotion is waited
        // for and not expected at once.
        match.Tour.Rig.Kill(host.Player);
        guest.WaitFor("the promotion", () => guest.Match.isHosting, seconds: 5);
        // The bots, the guest and the dead host, whose record stays in the list.
        Assert.Equal(bots.Count + 2, guest.Match.playerList.Count);
        Assert.Equal(bots.Count, guest.Match.playerList.Count(record => record is { isBot: true, character.IsRunning: true }));
        // Looks the bot up by uid, since the guest holds its own record objects and not the
        // host's.
        Assert.Equal(200, guest.Match.playerList.Single(record => record.uid == bots[0].uid).score);
        match.RunOut(guest);
    }

    [Fact]
    public void AFighterThatFellUnderTheOldMasterCannotBeHitUnderTheNewOne()
    {
        using var match = OnlineMatch.Begun(Mode.DM, guests: 2);
        var (host, heir, victim) = (match.Host, match.Guest, match.Players[2]);
        match.Wait(2);
        // The death must happen before the master leaves, so that the heir takes over a fighter
        // that has already fallen.
        host.Kill(host.RecordOf(victim));
        match.Quit(host);
        Assert.True(heir.App.Network.IsMaster);
        Assert.False(heir.RecordOf(victim).character!.body.Active);
    }

    [Fact]
    public void JoinersWhoseMasterGoesBeforeAnsweringTakeTheMatchOver()
    {
        using var match = OnlineMatch.Begun(Mode.DM, guests: 0);
        // Stalled, the host can't answer the two who join, so they sit in the room without
        // fighters until it goes.
        match.Host.Player.IsStalled = true;
        var (heir, other) = (match.InLobby(), match.InLobby());
        heir.JoinRoom(OnlineMatch.Room);
        other.JoinRoom(OnlineMatch.Room);
        Assert.False(heir.HasFighter);

        match.Quit(match.Host);
        // The first to join becomes the host of the match, and the second must see it started.
        Assert.True(heir.HasFighter && heir.Match.isHosting && other.HasFighter && other.Match.serverStarted);
        Assert.InRange(other.Match.playerList.Count(record => record.isBot && record.character.Exists()), 2, 3);
    }

    [Fact]
    public void ASecondCallToBeginMakesNoSecondFighter()
    {
        using var match = OnlineMatch.Begun(Mode.DM);
        var fighter = match.Guest.Fighter;
        match.Host.Control.View.Send(SceneCalls.ArenaBegin);
        match.Wait(0.3f);
        // Same compares references, so a fighter that was replaced by an identical one would fail
        // too.
        Assert.Same(fighter, match.Guest.Fighter);
        Assert.Equal(2, match.Guest.Match.playerList.Count);
    }

    [Fact]
    public void AMatchThatEndsBeforeOnesOwnSpawnLeadsBackToTheMenu()
    {
        using var match = OnlineMatch.Begun(Mode.DM, guests: 0);
        var (host, late) = (match.Host, match.InLobby());
        host.Player.IsStalled = true;
        late.JoinRoom(OnlineMatch.Room);
        // Sent while the host is still stalled, so the end of the match goes out before the host
        // can answer the join with a spawn.
        host.Control.View.Send(SceneCalls.EndOnline, false);
        host.Player.IsStalled = false;

        late.WaitForScene(SceneNames.Menu);
        // Players who finish a match in the island tests have a Play count of 2; here it must be
        // 1.
        Assert.Equal(1, late.App.Progress.GetInt(StoredKeys.Play));
    }
}
