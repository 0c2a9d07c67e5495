namespace Hurlbat.Game.Online;

// Gathering players for the island, and letting each choose where to land.
public sealed partial class OnlineGameLogic
{
    /// <summary>The height above the map from which a chosen point is dropped on to it.</summary>
    private const float DropHeight = 30;

    public Label? floodLabel, drownLabel, playerCountLabel;

    /// <summary>The map, with the world's origin at its middle.</summary>
    public Button? mapButton;

    /// <summary>Shown for as long as the master admits players.</summary>
    public Entity? clickMapHint;

    /// <summary>Hidden until a point is chosen.</summary>
    public Entity? spawnPointIcon;

    /// <summary>Metres from the bottom of the map to its top.</summary>
    public float mapSize = 300;

    /// <summary>The surface of the flood.</summary>
    public Entity? waterT;

    public Vector3 worldSpawnPos;

    /// <summary>
    /// The guests that the master has let in. Others in the room are on their way out, and must not be counted.
    /// </summary>
    private readonly HashSet<NetPlayer> admitted = [];

    private Box Map => mapButton!.Entity.Require<Box>();
    private float MetresPerMapUnit => mapSize / Map.Size.Y;

    public void Click_SpawnPoint() =>
        ChooseSpawnPoint(((Map.ToLocal(App.Input.Pointer) - Map.Size / 2) * MetresPerMapUnit).AtHeight(DropHeight));

    private void ChooseSpawnPoint(Vector3 near)
    {
        worldSpawnPos = Standing(near);
        spawnPointIcon!.LocalPosition = new Vector3(worldSpawnPos.OnMap() / MetresPerMapUnit, 0);
        spawnPointIcon.Active = true;
    }

    private void ShowSurvivorsFound()
    {
        if (!Hub.isSurvival || isBegin)
            return;
        var players = Network.Room!.PlayerCount;
        playerCountLabel!.Text = App.Terms.Format(
            Term.SurvivorsFound, players, Math.Clamp(Hub.maxPlayer - players, 0, Hub.maxPlayer));
    }

    private void SurvivalPlayerJoin(string name, string uid)
    {
        if (isBegin)
        {
            AdmitLate(name, uid);
        }
        else if (clickMapHint!.Active)
        {
            admitted.Add(View.Sender);
            View.SendTo(View.Sender, SceneCalls.ClientSearch, currentSearchTime);
        }
        else
        {
            View.SendTo(View.Sender, SceneCalls.JoinFailed);
        }
    }

    private void EndSurvivalSearch()
    {
        Network.SetRoomVisible(false);
        StartRoutine(nameof(SurvivalBeginRoutine), SurvivalBeginRoutine());
        View.Send(SceneCalls.SurvivalBegin);
        mapButton!.Interactable = clickMapHint!.Active = false;
    }

    private void SurvivalBegin()
    {
        if (!searchPopup!.IsOpen)
            return;
        LogPing();
        StartRoutine(nameof(SurvivalBeginRoutine), SurvivalBeginRoutine());
    }

    private IEnumerable<Wait> SurvivalBeginRoutine()
    {
        if (!spawnPointIcon!.Active)
            ChooseSpawnPoint(Hub.GetRandomSpawnPos());
        // Set first, since the master's own count may arrive while this countdown is still running.
        Hub.playerCount = Hub.maxPlayer;
        foreach (var wait in CountIn())
            yield return wait;
        Screen.UpdateSurviver();
        if (!Network.IsMaster)
            yield break;
        CreateBots(Hub.maxPlayer - 1 - admitted.Count(player => player.IsPresent));
    }

    /// <summary>
    /// On the master, after somebody has come or gone: the living are the fighters still here, and those of admitted players
    /// whose countdown is running a moment behind.
    /// </summary>
    public void RecountSurvivors()
    {
        // When it was the master that left, the count waits until its bots are back.
        if (!Hub.isSurvival || !Hub.isHosting)
            return;
        var stillToLand = admitted.Count(player => player.IsPresent && !landed.Contains(player));
        var count = Hub.playerList.Count(record => record.character.Exists() && !record.isDead) + stillToLand;
        Hub.playerCount = count;
        Screen.UpdateSurviver();
        Hub.CheckOnlineSurvivalWinner();
        Hub.playerInfo!.character!.view.Send(FighterCalls.SurvivalOnline, count);
    }
}
