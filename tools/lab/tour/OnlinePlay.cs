using Hurlbat.Lab.Rig;

namespace Hurlbat.Lab.Touring;

/// <summary>The steps that lead into an online match, taken by the lobby's own buttons.</summary>
public static class OnlinePlay
{
    /// <summary>Starts a game whose player has just picked a mode in the menu.</summary>
    /// <param name="before">Does whatever else the game should find done when it starts.</param>
    public static Pilot StartInLobby(this Tour tour, ToolKit.GameMode mode, string nickname, Action<App>? before = null) => tour.Start(
        app =>
        {
            before?.Invoke(app);
            StarterKit.HandOver(app);
            app.Progress.SetInt(StoredKeys.Play, 1);
            app.Progress.SetInt(StoredKeys.Money, 100);
            app.Progress.SetInt(StoredKeys.Cash, 1000);
            app.Progress.SetString(StoredKeys.Nickname, nickname);
            ToolKit.lobbyName = mode;
        },
        SceneNames.Lobby);

    extension(Pilot you)
    {
        public MultiplayerMenu Lobby => you.App.RequireHub<MultiplayerMenu>();
        public OnlineGameLogic Control => you.App.RequireHub<OnlineGameLogic>();

        public bool HasFighter => (you.App.Hub<GameManager>()?.playerInfo?.character).Exists();

        public void AskForRoom(string name)
        {
            you.Press("Create room");
            you.Fill("Room name", name);
            you.Press("Create");
        }

        public void HostRoom(string name)
        {
            you.AskForRoom(name);
            you.WaitForMatch();
        }

        public RoomItem? RowOf(string name) => you.Lobby.itemList.Find(row => row.Entity.Active && row.room.Text == name);

        public void JoinRoom(string name)
        {
            you.WaitFor($"room \"{name}\" to be listed", () => you.RowOf(name) is not null);
            you.Press(you.RowOf(name)!.button.Entity);
            you.WaitForMatch();
        }

        public void WaitForMatch() =>
            you.WaitFor("the match scene", () => OnlineGameLogic.Instance is not null && !you.App.Scenes.IsFading);

        public void WaitForFighter() => you.WaitFor("the fighter", () => you.HasFighter, seconds: 45);

        /// <summary>Minimises the window and brings it back, which costs the player their place in the room.</summary>
        public void DropOut()
        {
            you.App.SetPaused(true);
            you.Wait(0.3f);
            you.App.SetPaused(false);
        }
    }
}
