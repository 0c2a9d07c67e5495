/*
 * Stages newcomers who claim the name, the uid or the whole spawn data of a player already in a
 * match, and checks which rows and fighters the games hold afterwards. Every test starts from
 * OnlineMatch.Begun, which returns once the fighters of host and guest stand. Strangers are then
 * added through Tour.Rig, so they are not in match.Players, and loops over Players ask only full
 * games. Messages need simulated time to travel and be judged, so each Wait before an assertion is
 * part of the check.
 */
using Hurlbat.Lab.Rig;
using Hurlbat.Lab.Touring;
using Hurlbat.Platform.Storage;
using Hurlbat.Protocol;
using Hurlbat.Tests.Platform;
using Mode = Hurlbat.Game.Match.ToolKit.GameMode;

namespace Hurlbat.Tests.Game;

/// <summary>A record belongs to whoever the server found a player to be, whatever name and uid a fighter states.</summary>
public sealed class IdentityTests
{
    [Theory]
    [InlineData(Mode.DM)]
    [InlineData(Mode.TDM)]
    [InlineData(Mode.SurvivalOnline)]
    public void AStrangerCannotTakeOverTheRecordOfAPlayerWhoHasGone(Mode mode)
    {
        using var match = OnlineMatch.Begun(mode);
        var (host, guest) = (match.Host, match.Guest);
        // InLobby numbers players from 0, so "Player 1" is the guest. The row is kept as a
        // reference, and the assertions look at this very object after the guest has gone.
        var record = host.Match.playerList.Single(record => record.name == "Player 1");
        record.score = 200;
        // Read before Quit, while the guest's fighter and its view are still there to be asked.
        var claim = guest.Fighter.view.SpawnData<FighterSpawnData>();
        match.Quit(guest);

        var stranger = match.Tour.Rig.AddWitness();
        match.Tour.Rig.JoinRoom(stranger, $"{mode}", OnlineMatch.Room);
        // In these two modes a player asks by a scene call before it brings a fighter, so the
        // claim is tried there first and must be answered with a refusal.
        if (mode != Mode.DM)
        {
            stranger.SceneView().Send(
                mode == Mode.TDM ? SceneCalls.TeamPlayerJoin : SceneCalls.SurvivalPlayerJoin, (claim.Name, claim.Uid));
            match.Wait(0.5f);
            Assert.Contains("refused", stranger.Heard());
        }
        // Sent even after a refused request, so the spawn has to be turned down on its own account
        // too.
        stranger.Network.Instantiate(NetTemplates.Human, default, Quaternion.Identity, claim);
        match.Wait(0.5f);

        Assert.False(record.character.Exists());
        Assert.Equal(200, record.score);
        // The old row is left out of the search because it may rightly carry this uid; only a
        // second row with it would be a takeover.
        Assert.DoesNotContain(host.Match.playerList, other => other != record && other.uid == claim.Uid);
    }

    [Theory]
    [InlineData(Mode.DM)]
    [InlineData(Mode.TDM)]
    public void APlayerWhoseLineWasCutGetsItsRecordBackOnANewConnection(Mode mode)
    {
        using var match = OnlineMatch.Begun(mode);
        var (host, guest) = (match.Host, match.Guest);
        host.RecordOf(guest).score = 200;
        guest.Player.Line.Cut();
        // RecordOf uses Single, so this wait also fails if the host drops the guest's row along
        // with its fighter.
        host.WaitFor("the guest to be gone", () => !host.RecordOf(guest).character.Exists());
        guest.App.Scenes.Load(SceneNames.Lobby);
        guest.WaitFor("the lobby", () => guest.App.Network.Lobby is not null);
        // A team room is no longer listed once its match has begun; its players know its name.
        guest.Lobby.Click_JoinRoom(OnlineMatch.Room);
        guest.WaitForFighter();
        match.Wait(0.5f);

        // Host and guest make two; a returning guest entered as a newcomer would make three.
        Assert.Equal(2, host.Match.playerList.Count(record => !record.isBot));
        Assert.All(match.Players, seer => Assert.Equal(200, seer.RecordOf(guest).score));
    }

    /// <summary>When a name to stand beside is given, a first stranger stands under it before the second states its own.</summary>
    [Theory]
    [InlineData(null, "look-alike", false)]
    [InlineData(null, "same", true)]
    [InlineData(null, "维京战士", true)]
    [InlineData("维京战士", "维京战土", false)]
    [InlineData("维京战士", "维京勇士", true)]
    public void AFighterWhoseNameIsMadeToLookLikeAnothersIsRefusedOnEveryScreen(string? beside, string name, bool stands)
    {
        using var match = OnlineMatch.Begun(Mode.DM);
        var own = match.Host.Match.playerInfo!;
        if (beside is not null)
            Assert.True(Stand(beside));
        var stated = name switch
        {
            "look-alike" => own.name.Replace('l', 'I'),
            "same" => own.name,
            _ => name,
        };

        // Guards the setup: if the host's name had no l in it, Replace would change nothing and
        // the look-alike case would quietly test the same name.
        Assert.Equal(name != "same", stated != own.name);
        Assert.Equal(stands, Stand(stated));

        // Whether a stranger's fighter under that name stands on every screen, or is refused on every one and told so.
        bool Stand(string stated)
        {
            var stranger = match.Tour.Rig.AddWitness();
            match.Tour.Rig.JoinRoom(stranger, Lobbies.Deathmatch, OnlineMatch.Room);
            // All but name and uid is copied from the host's fighter, and the uid is the
            // stranger's own, which leaves the name as the only ground for a refusal.
            var data = own.character!.view.SpawnData<FighterSpawnData>() with { Name = stated, Uid = stranger.Network.Identity };
            var fighter = stranger.Network.Instantiate(NetTemplates.Human, default, Quaternion.Identity, data)!;
            match.Wait(0.3f);
            var seen = match.Players.Select(seer => seer.App.Network.FindView(fighter.Require<NetView>().Id) is not null).ToList();
            var refused = stranger.Heard().Count(note => note == "refused");
            // One screen that differs from the others fails here, as does a fighter that vanishes
            // without the stranger being told.
            Assert.All(seen, stood => Assert.Equal(refused == 0, stood));
            Assert.InRange(refused, 0, 1);
            return refused == 0;
        }
    }

    [Fact]
    public void ASecondCopyOfAPresentPlayerIsRefusedOnEveryScreen()
    {
        using var match = OnlineMatch.Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        var own = host.Match.playerInfo!.character!;
        var impostor = match.Tour.Rig.AddWitness();
        match.Tour.Rig.JoinRoom(impostor, Lobbies.Deathmatch, OnlineMatch.Room);
        // The spawn data goes out unchanged, with the host's own name and uid in it.
        var copy = impostor.Network.Instantiate(
            NetTemplates.Human, default, Quaternion.Identity, own.view.SpawnData<FighterSpawnData>())!;
        match.Wait(0.3f);

        foreach (var seer in match.Players)
        {
            Assert.Equal(2, seer.Match.playerList.Count);
            Assert.Null(seer.App.Network.FindView(copy.Require<NetView>().Id));
        }
        // Compares references: the host's row must still hold the first fighter, not one swapped
        // in under the same name.
        Assert.True(host.Match.playerInfo is { isPlayer: true } record && record.character == own);
    }

    [Fact]
    public void TwoWindowsOfOneProfileStandAsOneFighterOnOneRow()
    {
        using var match = OnlineMatch.Begun(Mode.DM);
        var (host, guest) = (match.Host, match.Guest);
        // The twin gets this key in its own profile before it joins, which is what gives both
        // windows one identity; the first assertion below confirms it.
        var key = guest.App.Profile.Secret("player_key", PlayerKey.Create);
        var twin = match.Tour.Start(app =>
        {
            StarterKit.HandOver(app);
            app.Progress.SetString(StoredKeys.Nickname, guest.Fighter.info.name);
            app.Profile.Write(Shelf.Secrets, "player_key", new Entry(key, ""));
            ToolKit.lobbyName = Mode.DM;
        }, SceneNames.Lobby);
        match.Players.Add(twin);
        twin.JoinRoom(OnlineMatch.Room);
        twin.WaitForFighter();
        match.Wait(0.5f);

        var uid = guest.App.Network.Identity;
        Assert.Equal(uid, twin.App.Network.Identity);
        foreach (var seer in new[] { host, twin })
        {
            Assert.Single(seer.Match.playerList, record => record.uid == uid);
            Assert.Single(seer.App.Scenes.Root.GetAllInChildren<CharacterAnimator>(), fighter => fighter.info.uid == uid);
        }
    }

    [Fact]
    public void APeerThatHasNotSignedInIsNobodyAndHasNoFighter()
    {
        using var match = OnlineMatch.Begun(Mode.DM);
        var stranger = match.Tour.Rig.AddBareClient();
        stranger.Send(new JoinLobby(Lobbies.Deathmatch));
        stranger.Send(new JoinRoom(1, OnlineMatch.Room));
        // The number is needed for the view id below, and is only known once the server has
        // answered the join.
        match.Tour.Rig.RunUntil(() => stranger.Number > 0);
        object[] data = ["Eve", "", "Model 3", 0, 0, 0, 0, 0, 0, 0, 1, 1, 1, 0, 0, 0, false, false, false];
        var template = NetTemplates.Number(NetTemplates.Human);
        stranger.Send(SpawnObject.At(
            ViewId.Of(stranger.Number, 1), template, default, Quaternion.Identity, MessageRulesTests.Pack(data)));
        match.Wait(0.5f);

        // Host and guest only; a row for the stranger would make three.
        Assert.All(match.Players, seer => Assert.Equal(2, seer.Match.playerList.Count));
    }
}
