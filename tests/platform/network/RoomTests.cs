/*
 * Runs several players against one server and checks what each of them sees of a shared room:
 * objects, calls, poses, identities, and who is master. Most tests act through one player, run the
 * rig so that traffic can travel, and compare the notes returned by Heard, which also empties
 * them. The order of those notes is therefore part of what is checked. Players are numbered as
 * they enter, so the host is player 1 and the first guest player 2.
 */
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Tests.Platform;

public sealed class RoomTests : IDisposable
{
    private readonly OnlineRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AnObjectIsBuiltAtOnceForItsCreatorAndFromTheSameDataForTheOthers()
    {
        var (host, guest) = (rig.AddHost(), rig.AddGuest());

        var fighter = guest.Create(NetTemplates.Human, new Vector3(1, 2, 3));
        // Asserted before the rig has run, so the object cannot have waited for the server. The
        // creator's build is named Owner_Online, while the other players get Proxy_Online.
        Assert.Equal(["+Owner_Online"], guest.Heard());
        Assert.True(fighter.IsMine);

        rig.Run(0.2f);
        var copy = host.Network.FindView(fighter.Id)!;
        Assert.Equal(guest.HumanData(), copy.SpawnData<FighterSpawnData>());
        Assert.Equal(new Vector3(1, 2, 3), copy.Entity.Position);
        Assert.Equal((false, guest.Network.LocalPlayer!.Number), (copy.IsMine, copy.Owner!.Number));
    }

    [Fact]
    public void EverythingArrivesInOneOrderEvenOnInactiveEntitiesAndFromASenderWhoHasHungUp()
    {
        var (host, guest) = (rig.AddHost(), rig.AddGuest());
        // Up to 0.2 seconds of jitter gives later messages the chance to overtake earlier ones.
        host.Line.Jitter = guest.Line.Jitter = 0.2;
        var bot = host.Create(NetTemplates.Bot);
        rig.Run(1);
        // Calls must reach the copy although it is inactive. The Heard that follows discards the
        // notes of the setup.
        guest.CopyOf(bot).Active = false;
        guest.Heard();

        bot.Send(FighterCalls.PickupOnline, 1);
        var barrel = host.Create(NetTemplates.Barrel);
        rig.Step();
        bot.Send(FighterCalls.PickupOnline, 2);
        host.Network.Destroy(barrel.Entity);
        rig.Step();
        bot.Send(FighterCalls.RollOnline);
        // Disconnecting in the same frame as the roll, with no step between, checks that what was
        // already sent still arrives. The bot's copy goes only after that call, and before the
        // player is reported as gone.
        host.Network.Disconnect();
        rig.Run(1);

        Assert.Equal(
            [
                "bullets 1", "+Barrel", "bullets 2", "-Barrel", "roll",
                "-Proxy_Online", "player 1 left, master: True", "master is player 2",
            ],
            guest.Heard());
        // The scene's view belongs to whoever is master, so it passes to the guest.
        Assert.True(guest.SceneView().IsMine);
    }

    [Fact]
    public void AJoinerGetsAFullIslandAtItsLatestPosesBeforeAnyCall()
    {
        var host = rig.AddHost();
        var bot = host.Create(NetTemplates.Bot);
        // One of the 400 is destroyed again, leaving 399. With the bot and the first roll that
        // makes the 401 notes compared below; further rolls are cut off, as their number depends
        // on timing.
        var orbs = Enumerable.Range(0, 400).Select(_ => host.Create(NetTemplates.Energy)).ToArray();
        host.Network.Destroy(orbs[0].Entity);
        bot.Entity.Position = new Vector3(40, 2, -7);
        // A roll every frame means that calls are under way while the guest joins, so one that
        // came ahead of the objects would show in the notes.
        bot.Every("Roll", 0, OnlineRig.FrameTime, () => bot.Send(FighterCalls.RollOnline));
        rig.Run(0.5f);

        var guest = rig.AddWitness();
        // With all pose traffic lost, the bot's latest position can reach the guest only with the
        // join itself.
        guest.Line.PoseLoss = 1;
        rig.JoinRoom(guest, Lobbies.Team, Witnesses.RoomName);
        rig.Run(0.5f);

        Assert.Equal(["+Proxy_Online", .. Enumerable.Repeat("+Energy_Spawn", 399), "roll"], guest.Heard()[..401]);
        Assert.Equal(new Vector3(40, 2, -7), guest.CopyOf(bot).Position);
    }

    [Fact]
    public void CallsReachOnlyTheirTargetWithTheirSenderAndDelay()
    {
        var (host, first, second) = (rig.AddHost(), rig.AddGuest(), rig.AddGuest());
        // One tenth of a second each way gives a ping of at least 200 milliseconds, and a call
        // from this player is about 0.1 seconds old when the host gets it.
        second.Line.Delay = 0.1;
        rig.Run(12);

        second.SceneView().Send(SceneCalls.TeamPlayerJoin, ("Bo", "uid"));
        rig.Run(0.5f);
        var view = host.SceneView();
        Assert.InRange(view.Delay, 0.07f, 0.17f);
        // A hundred ids of 64 characters make 6,400 characters, so this also tries a large call.
        string[] ids = [.. Enumerable.Repeat(new string('f', 64), 100)];
        int[] ones = [.. Enumerable.Repeat(1, 100)];
        // The view's Sender is still the second guest, whose call was the last to arrive. The
        // first guest must hear nothing of this answer.
        view.SendTo(view.Sender, SceneCalls.OnlineStart, (ids, ones, ones, ones, 42, 0));
        view.Send(SceneCalls.ArenaBegin);
        rig.Run(0.5f);

        Assert.Equal(["Bo asks as player 3"], host.Heard());
        Assert.Equal(["begin"], first.Heard());
        Assert.Equal(["100 records at 42", "begin"], second.Heard());
        Assert.InRange(second.Network.Ping, 200, 270);
        Assert.Equal(host.Network.ServerTime, second.Network.ServerTime, tolerance: 0.04);
    }

    [Fact]
    public void LeavingInsideACallClearsTheSceneAndEndsRoomCallbacks()
    {
        var (host, guest) = (rig.AddHost(), rig.AddGuest());
        var fighter = guest.Create(NetTemplates.Human);
        guest.Heard();

        // The guest's witness leaves the room from within this call. The barrel and the host's
        // departure come after it, and must leave no note with a player who is already out.
        host.SceneView().Send(SceneCalls.EndOnline, true);
        host.Create(NetTemplates.Barrel);
        host.Network.LeaveRoom();
        Assert.False(host.Network.IsMaster);
        Assert.Null(host.Network.Instantiate(NetTemplates.Barrel, default, Quaternion.Identity));
        rig.Run(0.5f);

        Assert.Equal(["-Owner_Online", "left"], guest.Heard());
        Assert.False(fighter.Exists());
        Assert.False(guest.Network.IsMaster);
        // Both players have left, and the server keeps no empty room.
        Assert.Equal(0, rig.Server!.RoomCount);
    }

    [Fact]
    public void EveryoneKnowsAPlayerByTheIdentityThatTheServerCheckedOnItsOwnConnection()
    {
        var (host, guest) = (rig.AddHost(), rig.AddGuest());
        var forger = rig.AddBareClient();
        // The host's signature over another connection's nonce, as if overheard, proves nothing on this one, and ends it.
        var hostKey = host.App.Profile.Secret("player_key", PlayerKey.Create);
        rig.RunUntil(() => forger.IsReady);
        forger.Send(PlayerKey.Sign(hostKey, new byte[Challenge.NonceBytes])!);
        forger.Send(new JoinLobby(Lobbies.Team));
        forger.Send(new JoinRoom(1, Witnesses.RoomName));
        rig.RunUntil(() => forger.EndedBy is not null);
        rig.Run(0.2f);

        Assert.Equal(CloseReason.BadTraffic, forger.EndedBy);
        string[] identities = [host.Network.Identity, guest.Network.Identity];
        Assert.Equal(2, identities.Distinct().Count(identity => identity.Length == PlayerKey.IdentityLength));
        // Both players must list the same two identities in order of entry, which also shows that
        // the forger never got in.
        Assert.All([host, guest], seer => Assert.Equal(identities, seer.Network.Room!.Players.Select(p => p.Identity)));

        // A new connection gives the guest a new place at the end of the list but the same
        // identity.
        guest.Network.Disconnect();
        rig.JoinRoom(guest, Lobbies.Team, Witnesses.RoomName);
        rig.Run(0.2f);
        Assert.Equal(guest.Network.Identity, host.Network.Room!.Players[^1].Identity);
    }

    [Fact]
    public void AVanishedMasterIsReplacedWithinFiveSeconds()
    {
        var (host, first, second) = (rig.AddHost(), rig.AddGuest(), rig.AddGuest());
        host.Create(NetTemplates.Dragon);
        rig.Run(0.2f);

        // Unlike Disconnect, this must be noticed by the others. The second guest reports "master:
        // False" because the role goes to player 2, the first guest.
        rig.Kill(host);
        rig.Run(5);

        Assert.Equal(["+Dragon", "-Dragon", "player 1 left, master: False", "master is player 2"], second.Heard());
        Assert.True(first.Network.IsMaster);
    }

    [Fact]
    public void APlayerWhoGivesUpAJoinAndTriesAgainEntersOnceAndSeesEachObjectOnce()
    {
        var (host, guest) = (rig.AddHost(), rig.AddWitness());
        host.Create(NetTemplates.Barrel);
        rig.EnterLobby(guest, Lobbies.Team);
        guest.Line.Delay = 0.2;

        // All three requests go out without a step between them, so with 0.2 seconds of delay the
        // answer to the first join can only come after the player has given it up. It must not let
        // the player in or build the barrel a second time.
        guest.Network.JoinRoom(Witnesses.RoomName);
        guest.Network.LeaveRoom();
        guest.Network.JoinRoom(Witnesses.RoomName);
        rig.Run(1);

        Assert.Equal(["left", "+Barrel"], guest.Heard());
        Assert.Equal(host.Network.Room!.Players.Select(p => p.Number), guest.Network.Room!.Players.Select(p => p.Number));
    }

    [Fact]
    public void ACallRepeatedEveryFrameTravelsWhenItChangesAndNowAndThen()
    {
        var (host, guest) = (rig.AddHost(), rig.AddGuest());
        var dragon = host.Create(NetTemplates.Dragon);
        for (var frame = 0; frame < 30; frame++)
        {
            // Frames 0 to 24 send 7 and frames 25 to 29 send 8. Of these 30 calls only the first
            // 7, one repeat of it and the change to 8 arrive.
            dragon.Send(DragonCalls.LookOnline, frame < 25 ? 7 : 8);
            rig.Step();
        }

        Assert.Equal(["+Dragon", "look 7", "look 7", "look 8"], guest.Heard());
    }
}
