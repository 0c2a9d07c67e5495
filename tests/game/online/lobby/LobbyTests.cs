/*
 * Drives the lobby's screen as a player would, against a real test server, to check room names,
 * the room list, quick match, lost connections and changed server keys. OpenRoom fills the server
 * with rooms hosted by rig players, and Enter brings in the player whose screen is read. Rooms are
 * mostly opened before Enter, so that they are there when the list is first shown. The tour holds
 * the server and the players for one test, and disposing it ends them.
 */
using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Lab.Touring;
using Hurlbat.Protocol;
using Mode = Hurlbat.Game.Match.ToolKit.GameMode;

namespace Hurlbat.Tests.Game;

public sealed class LobbyTests : IDisposable
{
    private readonly Tour tour = new();
    private int hosts;

    public void Dispose() => tour.Dispose();

    [Fact]
    public void OnlyANameOfSixToFourteenUnitsCanBeCreated()
    {
        var you = Enter();
        you.Press("Create room");
        Assert.False(you.Lobby.createRoomButton.Interactable);
        (string, bool)[] names =
        [
            ("12345", false), ("123456", true), ("123456789012345", false), ("长屋子", true), ("12345678901234", true),
            ("\u200B\u200B\u200B", false), ("\u200B12345\u2060 ", false),
        ];
        // Length is counted in units, not characters: the three Chinese characters pass as six, so
        // each counts for two. Invisible characters and the trailing space count for nothing,
        // which leaves five units in the last name.
        foreach (var (name, fits) in names)
        {
            you.Fill("Room name", name);
            // The name stands on both sides so that a failure shows which one it was. The button
            // and the error text must agree each time.
            Assert.Equal((name, fits, fits), (name, you.Lobby.createRoomButton.Interactable, you.Lobby.roomNameError.Text == ""));
        }
    }

    [Fact]
    public void TheCrownLeavesARoomsRowWithItsCreator()
    {
        var host = OpenRoom("Longhouse");
        // A second player keeps the room alive when its creator leaves; otherwise there would be
        // no row left to look at.
        var guest = tour.Rig.AddPlayer();
        tour.Rig.EnterLobby(guest, Lobbies.Deathmatch);
        guest.Network.JoinRoom("Longhouse");
        var you = Enter();
        var crown = you.RowOf("Longhouse")!.creatorLine;
        Assert.True(crown.IsShown);

        host.Network.LeaveRoom();
        // The list is renewed at intervals, so the wait outlasts one interval by a second before
        // the row is read again.
        you.Wait(you.Lobby.refreashRate + 1);
        Assert.Equal(("1/6", false), (you.RowOf("Longhouse")!.players.Text, crown.IsShown));
    }

    [Fact]
    public void APressOnTheGreyedCreateButtonLeavesTheTypingInTheName()
    {
        var you = Enter();
        you.Press("Create room");
        you.Press("Room name");
        you.App.Input.Type("Long");
        you.Wait(0.1f);
        var create = you.Lobby.createRoomButton;
        // "Long" is four units, two short of the least, so the button is grey and the error speaks
        // of length.
        Assert.Equal((false, you.App.Terms[Term.InputLength]), (create.Interactable, you.Lobby.roomNameError.Text));

        // A pointer click on the button's own pixels, since the question is what such a click does
        // to the field being typed in.
        you.App.Input.Click(you.App.Ui.PixelsOf(create.Entity).Centre);
        you.Wait(0.1f);
        // The field isn't pressed again: "house" can join "Long" only if the field kept the typing
        // through the click.
        you.App.Input.Type("house");
        you.Wait(0.1f);
        Assert.Equal(("Longhouse", true), (you.Lobby.roomNameInput.Text, create.Interactable));
    }

    [Theory]
    [InlineData("Longhouse")]
    [InlineData(" Long\u200Bhouse\u00A0")]
    [InlineData("L\u043Enghouse\uFE0F")]
    [InlineData("Longhou\u17B4se")]
    public void ATakenNameIsRefusedHoweverItIsTypedAndAnotherCanBeTried(string typed)
    {
        // The variants look like "Longhouse" but differ in their characters: a space in front,
        // invisible characters inside or behind, or a Cyrillic letter for the first "o". A plain
        // comparison of strings would take all but the first for new names.
        OpenRoom("Longhouse");
        var you = Enter();
        you.AskForRoom(typed);
        you.Wait(0.3f);
        Assert.Equal(you.App.Terms[Term.InputExists], you.Lobby.roomNameError.Text);

        // The creation popup must have stayed open after the refusal, as the new name goes
        // straight into it.
        you.Fill("Room name", "Boathouse");
        you.Press("Create");
        you.WaitForMatch();
        var room = you.App.Network.Room!;
        Assert.Equal((SceneNames.Deathmatch, "Boathouse", 6), (you.App.Scenes.Name, room.Name, room.MaxPlayers));
    }

    [Fact]
    public void RowsShowEachRoomAndQuickMatchTakesTheNearestThatIsNotFull()
    {
        OpenRoom("Far", ping: 200);
        OpenRoom("Full", ping: 10, size: 1);
        OpenRoom("Near", ping: 100);
        var you = Enter();

        Assert.Equal(3, you.Lobby.itemList.Count(row => row.Entity.Active));
        var (far, full, near) = (you.RowOf("Far")!, you.RowOf("Full")!, you.RowOf("Near")!);
        // The three delays fall in the three signal marks: 200 ms shows low, 100 ms medium and 10
        // ms high.
        Assert.True(far.low.Active && near.med.Active && full.high.Active);
        Assert.Equal(("Host", "1/6"), (near.creator.Text, near.players.Text));
        Assert.True(near.button.Interactable && !full.button.Interactable);

        // The nearest room, at 10 ms, has one place and its host fills it, so the choice falls on
        // the next nearest, at 100 ms.
        you.Press("Quick match");
        you.WaitForMatch();
        Assert.Equal("Near", you.App.Network.Room!.Name);
    }

    [Fact]
    public void TheArrowsTurnThroughEveryRoomAndQuickMatchFromAnyPageTakesTheNearest()
    {
        // Opened from the farthest, at 800 ms, to the nearest, at 100 ms, so a list in order of
        // opening would come out the wrong way round.
        for (var hall = Limits.RoomsPerPage + 2; hall > 0; hall--)
            OpenRoom($"Hall {hall}", ping: 100 * hall);
        var you = Enter();
        Assert.Equal(("1/2", false, true), (you.Lobby.pageLabel.Text, you.Lobby.previousPage.Interactable, you.Lobby.nextPage.Interactable));
        Assert.True(you.Lobby.pageBar.Active);

        you.Press("Next page");
        you.Wait(0.5f);
        Assert.Equal(["Hall 7", "Hall 8"], you.Lobby.itemList.Where(row => row.Entity.Active).Select(row => row.room.Text));
        Assert.Equal(("2/2", true, false), (you.Lobby.pageLabel.Text, you.Lobby.previousPage.Interactable, you.Lobby.nextPage.Interactable));

        // Pressed from the second page, whose rows are the two farthest rooms, so a choice made
        // from the rows on show would miss Hall 1.
        you.Press("Quick match");
        you.WaitForMatch();
        Assert.Equal("Hall 1", you.App.Network.Room!.Name);
    }

    [Fact]
    public void QuickMatchTakesARoomThatHoldsOthersBeforeAStrangersNearerOnes()
    {
        // Eight rooms from one network, 127.2.0.x, without delay: by distance alone one of these
        // would win.
        for (var near = 1; near <= 8; near++)
            OpenRoom($"Near {near}", from: new IPAddress([127, 2, 0, (byte)near]));
        foreach (var hall in new[] { "Boathouse", "Longhouse", "Mead hall", "Smithy" })
            OpenRoom(hall, ping: 200);
        // Longhouse now holds two players, the second from a network of its own, while each other
        // room holds just its creator. The halls are equally far, so distance can't single it out.
        tour.Rig.JoinRoom(tour.Rig.AddPlayer(from: IPAddress.Parse("127.3.0.1")), Lobbies.Deathmatch, "Longhouse");
        var you = Enter();
        you.Wait(3);

        // Two of the eight near rooms are listed, so one network can't crowd the others off the
        // page.
        Assert.Equal(2, you.Lobby.itemList.Count(row => row.Entity.Active && row.room.Text.StartsWith("Near")));
        you.Press("Quick match");
        you.WaitForMatch();
        Assert.Equal("Longhouse", you.App.Network.Room!.Name);
    }

    [Fact]
    public void QuickMatchWithNoRoomStartsAtOnceAmongBots()
    {
        var you = Enter();
        you.Press("Quick match");
        you.WaitForMatch();
        Assert.True(you.HasFighter);
        Assert.InRange(you.Match.playerList.Count(record => record.isBot), 2, 3);
        Assert.False(you.Control.waitingPopup!.IsOpen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedOrLostConnectionFreesTheBackKey(bool wasConnected)
    {
        // Stopping the server before the lobby opens makes the first connection fail; the other
        // case stops it after a quick match was asked for.
        if (!wasConnected)
            tour.Rig.StopServer();
        var you = tour.StartInLobby(Mode.DM, "Astrid");
        if (wasConnected)
        {
            you.Press("Quick match");
            you.Tap(Key.Escape);
            // Escape during the quick match must not begin to leave the lobby; the key is to work
            // again once the connection is gone.
            Assert.False(you.App.Scenes.IsFading);
            tour.Rig.StopServer();
        }
        you.WaitFor("the bad news", () => you.Lobby.disconnectPopup.IsOpen);
        you.Wait(2);
        // The server's address is named when it could not be reached at all, but not when a
        // working connection was lost.
        Assert.Equal(!wasConnected, you.Lobby.disconnectInfo.Text.Contains(you.App.Network.ServerAddress));

        // Two presses have to be enough to get from the popup back to the menu.
        you.Tap(Key.Escape);
        you.Tap(Key.Escape);
        you.WaitForScene(SceneNames.Menu);
    }

    [Fact]
    public void AServerWhoseKeyHasChangedIsLetInOnlyByThePlayersOwnChoice()
    {
        var you = Enter();
        you.App.GameServices.SignIn();
        you.Wait(1);
        tour.Rig.StopServer();
        you.WaitFor("the bad news", () => you.Lobby.disconnectPopup.IsOpen);

        var newKey = ServerKey.Create();
        // The server comes back at the same address with another key than the one the player's
        // first connection met.
        tour.Rig.StartServer(newKey);
        you.Lobby.disconnectPopup.Close();
        you.Lobby.Click_Connect();
        // The sign-in is tried as well, so that the checks below cover both ways to the server and
        // not the game connection alone.
        you.App.GameServices.SignIn();
        you.WaitFor("the warning", () => you.Lobby.keyPopup.IsOpen);
        // One more second gives a connection that was wrongly under way the time to show itself
        // before the checks.
        you.Wait(1);

        Assert.Contains(Fingerprint.Grouped(Fingerprint.Of(newKey.PublicKey)), you.Lobby.keyInfo.Text);
        Assert.False(you.App.Network.IsConnected || you.App.GameServices.IsSignedIn);
        Assert.Equal(0, tour.Rig.Server!.PeerCount);

        you.Lobby.Click_TrustKey();
        you.WaitFor("the lobby again", () => you.App.Network.IsConnected && !you.Lobby.loadingPopup.IsOpen);
        // The choice is stored in the profile: the new key is now recognised for this address.
        Assert.True(you.App.Profile.Servers.Recognise(you.App.Network.ServerAddress, newKey.PublicKey));
    }

    [Fact]
    public void AnAddressGivenWithAFingerprintTakesNoOtherKeyFromTheFirstContact()
    {
        // The pin is set before the lobby first connects, for a freshly made key that the server
        // doesn't hold. Without a pin, as in Enter, a first contact gets in without a warning.
        var you = tour.StartInLobby(Mode.DM, "Astrid", before: app =>
            app.Profile.Servers.Pin(app.Network.ServerAddress, Fingerprint.Of(ServerKey.Create().PublicKey)));
        you.WaitFor("the warning", () => you.Lobby.keyPopup.IsOpen);
        you.Wait(1);

        Assert.False(you.App.Network.IsConnected);
        Assert.Equal(0, tour.Rig.Server!.PeerCount);
    }

    [Fact]
    public void APlayerWithNoNameWhoIsNotSignedInIsListedUnderTheGamesDefaultName()
    {
        var host = tour.StartInLobby(Mode.DM, "");
        host.WaitFor("the lobby", () => !host.Lobby.loadingPopup.IsOpen);
        host.AskForRoom("Longhouse");
        host.WaitForMatch();

        var you = Enter();
        Assert.Equal(Nickname.Default, you.RowOf("Longhouse")!.creator.Text);
    }

    [Fact]
    public void EnteringWhileStillConnectedListsTheNewModesRooms()
    {
        OpenRoom("Longhouse");
        OpenRoom("Lair", lobby: Lobbies.Boss);
        var you = Enter();
        you.App.Enter();
        // The app is entered first because the mode is set on ToolKit itself, not through the
        // pilot.
        ToolKit.lobbyName = Mode.BOSS;
        you.App.Scenes.Load(SceneNames.Lobby);
        you.Wait(0.5f);
        // The connection from the deathmatch lobby is still up, so a list that was not changed
        // over would show Longhouse.
        Assert.Equal(["Lair"], you.Lobby.itemList.Where(row => row.Entity.Active).Select(row => row.room.Text));
    }

    private Pilot Enter()
    {
        var you = tour.StartInLobby(Mode.DM, "Astrid");
        you.WaitFor("the lobby", () => !you.Lobby.loadingPopup.IsOpen);
        return you;
    }

    /// <summary>A room whose host is that many milliseconds away there and back, whatever it says of itself.</summary>
    /// <param name="from">By default, a network of its own: a page shows only two rooms of one network.</param>
    private RigPlayer OpenRoom(string name, int ping = 0, int size = 6, string lobby = Lobbies.Deathmatch, IPAddress? from = null)
    {
        var host = tour.Rig.AddPlayer(from: from ?? new IPAddress([127, 1, (byte)++hosts, 1]));
        // Turns a round trip in milliseconds into a one-way delay in seconds: 200 becomes 0.1. The
        // decimal in 2000.0 matters, as whole-number division would make every such delay zero.
        host.Line.Delay = ping / 2000.0;
        tour.Rig.EnterLobby(host, lobby);
        host.Network.CreateRoom(name, new RoomOptions(size, new RoomProperties(0, "Host"), IsVisible: true));
        tour.Rig.Run(0.5f);
        return host;
    }
}
