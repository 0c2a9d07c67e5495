using Hurlbat.Game.Match;

namespace Hurlbat.Game.Online;

// Creating the local player's fighter and, on the master, the bots.
public sealed partial class OnlineGameLogic
{
    /// <summary>Bots' uids and player ids count up from here.</summary>
    private const int FirstBotId = 1000;

    private bool HasFighter => (Hub.playerInfo?.character).Exists();

    /// <summary>A bot's name, the same in every language, that no fighter of the match nor any place of a team has yet.</summary>
    public string RandomName() => Hub.UnusedName(ToolKit.enNames, [.. blueList.Concat(redList).Select(player => player.name)]);

    private void CreatePlayer()
    {
        if (!Network.InRoom)
        {
            App.Log.Info("The game has started while you are offline, return to lobby");
            Click_Failed();
            return;
        }
        isBegin = true;
        ShowMatchInterface(true);

        var rotation = App.Random.Yaw();
        var position = Hub.isSurvival ? worldSpawnPos : Standing(Hub.GetSpawnPosFor(teamID));
        var data = FighterSpawnData.For(
            GetNickname(), Network.Identity, ToolKit.modelName, teamID, playerID, ToolKit.HumanLoadout);
        var fighter = Network.Instantiate(NetTemplates.Human, position, rotation, data);
        if (Hub.miniMap is not { } miniMap)
            return;
        miniMap.Target = fighter;
        foreach (var point in Hub.spawnPoints)
            point.Get<MinimapMarker>()?.Enabled = true;
    }

    private void CreateBots(int count)
    {
        if (!MayCreateBots())
            return;
        for (var k = 0; k < count; k++)
            CreateBot(RandomName(), $"{FirstBotId + k}", RandomBotModel(), 0, FirstBotId + k, Hub.GetSpawnPosFor(0));
    }

    /// <summary>Records are told apart by uid, so red bots take theirs from after the blue ones'.</summary>
    private void CreateTeamBots(int tid, List<OnlinePlayer> list)
    {
        if (!MayCreateBots())
            return;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].bot)
                CreateBot(list[i].name, $"{FirstBotId + tid * TeamSize + i}",
                    RandomBotModel(), tid, FirstBotId + i, Hub.GetSpawnPosFor(tid));
        }
    }

    /// <summary>
    /// The old master's bots left with it. New ones, with new loadouts, take their records over, each on its own team's side.
    /// </summary>
    private void CreateBotsOnMasterSwitch()
    {
        foreach (var record in Hub.playerList.Where(record => record.isBot && !(Hub.isSurvival && record.isDead)).ToList())
        {
            App.Log.Info($"Re-create Bot name: {record.name}");
            CreateBot(record.name, record.uid!, record.model!, record.tid, record.pid, Hub.GetSpawnPosFor(record.tid));
        }
        RecountSurvivors();
    }

    private void CreateBot(string name, string uid, string model, int tid, int pid, Vector3 near)
    {
        var loadout = ToolKit.SetupAI(App.Progress.GetInt(StoredKeys.Play));
        var data = FighterSpawnData.For(name, uid, model, tid, pid, loadout);
        Network.Instantiate(NetTemplates.Bot, Standing(near), App.Random.Yaw(), data);
    }

    private bool MayCreateBots()
    {
        if (!Network.InRoom)
            App.Log.Info("The game has started while you are offline, canecl create bots");
        return Network.InRoom;
    }

    private string RandomBotModel() => ResourcePaths.Model(App.Random.Int(6, 14));

    private Vector3 Standing(Vector3 near) => Hub.OnWalkway(near) ?? Entity.Position;
}
