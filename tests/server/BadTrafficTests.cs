/*
 * Puts misbehaving peers on an OnlineRig beside an honest host and guest, and checks that the
 * server closes or ignores the right one and that the others carry on. The rig holds server and
 * clients together and moves them only through Step and Run, so messages sent in between arrive as
 * one burst. Each test reads the outcome from EndedBy, from what the guest heard or from the
 * server's own counts. The limits given to the rig are part of the expected results.
 */
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;
using Hurlbat.Server;
using Hurlbat.Tests.Platform;

namespace Hurlbat.Tests.Server;

public sealed class BadTrafficTests : IDisposable
{
    /// <summary>
    /// Three peers are just enough for host, guest and intruder, and the fourth bare client is the
    /// one refused as too many. The 600 objects are what the busy master runs into.
    /// </summary>
    private readonly OnlineRig rig = new(server: new ServerOptions { MaxPeers = 3, MaxObjectsPerRoom = 600 });

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("flood", CloseReason.Flooding)]
    [InlineData("churn", CloseReason.Flooding)]
    [InlineData("oversized", CloseReason.BadTraffic)]
    [InlineData("not a number", CloseReason.BadTraffic)]
    [InlineData("null", CloseReason.BadTraffic)]
    [InlineData("room properties", CloseReason.BadTraffic)]
    [InlineData("blank room name", CloseReason.BadTraffic)]
    [InlineData("look-alike creator", CloseReason.BadTraffic)]
    public void ItCostsThatPeerItsConnectionAndNobodyElseAnything(string attack, CloseReason reason)
    {
        // The order matters: the intruder joins third, and the guest's expected note names player
        // 3.
        var (host, guest, intruder) = (rig.AddHost(), rig.AddGuest(), rig.AddIntruder());
        var view = ViewId.Of(intruder.Number, 1);
        // The row called room properties has no arm of its own and falls to the last one, where a
        // property is -1.
        IEnumerable<Message> messages = attack switch
        {
            "flood" => Enumerable.Repeat(new Call(view, 20, CallTarget.Others, 0, 0, []), 2000),
            "churn" => Enumerable.Repeat(new JoinRoom(2, Witnesses.RoomName), 100),
            "oversized" => [new Call(view, 20, CallTarget.Others, 0, 0, new byte[30_000])],
            "not a number" => [new SpawnObject(view, NetTemplates.Human, new Vector3(float.NaN), Quaternion.Identity, [])],
            "null" => [new JoinLobby(null!)],
            "blank room name" => [new CreateRoom(2, "\u200B\u200B\u200B", new RoomOptions(6, new RoomProperties(0, "Eve")))],
            "look-alike creator" => [new CreateRoom(2, "Mine", new RoomOptions(6, new RoomProperties(0, "Ev\u200Be")))],
            _ => [new CreateRoom(2, "Mine", new RoomOptions(6, new RoomProperties(-1, "Eve")))],
        };

        foreach (var message in messages)
            intruder.Send(message);
        rig.Step();
        // Sent after the burst, to show that the room still works for those who stayed.
        host.SceneView().Send(SceneCalls.ArenaBegin);
        rig.Run(0.5f);

        Assert.Equal(reason, intruder.EndedBy);
        // The list is exact, so anything of the intruder's that had reached the guest would fail
        // it too.
        Assert.Equal(["player 3 left, master: False", "begin"], guest.Heard());
    }

    [Fact]
    public void AWrongVersionAndAFullServerAreToldSo()
    {
        // The refused version takes up no place: three more clients still fit before the fourth is
        // told that the server is full.
        Assert.Equal(CloseReason.WrongVersion, rig.AddBareClient("1.5").EndedBy);
        Assert.Equal([null, null, null, CloseReason.ServerFull], Enumerable.Range(0, 4).Select(_ => rig.AddBareClient().EndedBy));
        // One line for the wrong version and one for the full server.
        Assert.Equal(2, rig.ServerLines.Count(line => line.StartsWith("Refused")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APeerThatDoesNotEchoTheNonceIsLetGo(bool guesses)
    {
        var stranger = new RawPeer(rig.AddLine().Dial());
        stranger.Poll();
        // Without a guess the peer stays silent and must time out within the 6 seconds; with one
        // it sends a Hello whose nonce was not taken from the server's challenge.
        if (guesses)
            stranger.SendBytes(RawPeer.Frame(new Hello(new byte[Challenge.NonceBytes], Versions.Wire, Versions.Game)));
        rig.Run(6);
        stranger.Poll();

        Assert.Equal(guesses ? CloseReason.BadTraffic : CloseReason.TimedOut, stranger.EndedBy);
        Assert.Equal(0, rig.Server!.PeerCount);
    }

    [Fact]
    public void ABusyMasterIsNeverTakenForAFloodButItsObjectsAreBounded()
    {
        var (host, guest) = (rig.AddHost(), rig.AddGuest());
        var bots = Enumerable.Range(0, 19).Select(_ => host.Create(NetTemplates.Bot)).ToArray();
        // Together with the 19 bots this asks for 719 objects, more than the limit of 600.
        for (var i = 0; i < 700; i++)
            host.Create(NetTemplates.Energy);
        // For 900 steps the master moves 19 bots and sends 10 calls in each, and must still be
        // master at the end.
        for (var frame = 0; frame < 30 * 30; frame++)
        {
            foreach (var bot in bots)
                bot.Entity.Position += Vector3.UnitX * 0.1f;
            foreach (var bot in bots[..10])
                bot.Send(FighterCalls.RollOnline);
            rig.Step();
        }

        Assert.True(host.Network.IsMaster);
        Assert.Equal(600, guest.Heard().Count(note => note[0] == '+'));
        // The host's own count is held to the limit as well, so objects beyond it do not linger on
        // the master alone. Scene views are left out of the count.
        Assert.Equal(600, host.App.Scenes.Root.GetAllInChildren<NetView>().Count(view => !view.isSceneView));
    }

    [Theory]
    [InlineData(CallTarget.Master)]
    [InlineData(CallTarget.Player)]
    public void AGuestCannotTalkTheMasterIntoAFlood(CallTarget target)
    {
        var (host, intruder) = (rig.AddHost(), rig.AddIntruder());
        // Only a call to a player carries a number; for the master it is 0.
        var addressee = target == CallTarget.Player ? host.Network.LocalPlayer!.Number : (ushort)0;
        var view = host.SceneView();
        string[] team = ["Astrid the Bold", "Bjorn the Slow", "Canute the Wet"];
        // Each call makes the host send six replies to its sender, so the intruder's three calls a
        // step can draw 18 messages out of the master. The blame must still fall on the intruder.
        view.On(SceneCalls.ChangeTeam, _ =>
        {
            for (var member = 0; member < 6; member++)
                view.SendTo(view.Sender, SceneCalls.UpdatePlayerSlots, (team, team, 0, 0));
        });

        for (var frame = 0; frame < 30 * 30; frame++)
        {
            for (var i = 0; i < 3; i++)
                intruder.Send(new Call(ViewId.Scene, SceneCalls.ChangeTeam.Code, target, addressee, 0, []));
            rig.Step();
        }

        Assert.Equal(CloseReason.Flooding, intruder.EndedBy);
        Assert.True(host.Network.IsMaster);
    }

    [Fact]
    public void ASignatureForAnotherConnectionSignsNobodyIn()
    {
        var (victim, thief) = (rig.AddBareClient(), rig.AddBareClient());
        var answers = new List<Message>();
        thief.MessageReceived += answers.Add;

        // The signature is valid in itself but covers the victim's nonce, and the thief sends it
        // on its own connection.
        thief.Send(PlayerKey.Sign(PlayerKey.Create(), victim.Session.Nonce)!);
        thief.Send(new SignIn([1, 2, 3], [4]));
        thief.Send(new ReportScore(9000, "Thief"));
        rig.Run(0.5f);

        // Neither sign-in is answered, and the score reported after them brings no answer either.
        Assert.Empty(answers);
    }
}
