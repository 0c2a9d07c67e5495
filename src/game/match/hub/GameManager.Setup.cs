namespace Hurlbat.Game.Match;

// Starting a single-player match and building its roster.
public sealed partial class GameManager
{
    public const string PoolName = "Creator";

    // A bot's skill for roster slots 1 to 5, and the model numbers it is drawn from.
    private static readonly Tier Easy = new([0, 0, 0, 0, 1], 0, 4, "Easy Mode");
    private static readonly Tier Medium = new([0, 2, 2, 2, 3], 7, 20, null);
    private static readonly Tier Hard = new([2, 4, 4, 4, 5], 3, 13, "Hard Mode");

    /// <summary>A bot name that the roster doesn't have yet, unless a hundred redraws all clash.</summary>
    public string RandomName() =>
        UnusedName(App.Terms.Language == Terms.Chinese ? ToolKit.cnNames : ToolKit.enNames, []);

    /// <summary>A name of the list that neither the roster nor the names given have yet, unless a hundred redraws all clash.</summary>
    public string UnusedName(IReadOnlyList<string> names, IReadOnlyCollection<string> taken)
    {
        var name = App.Random.Pick(names);
        for (var redraws = 0; redraws < 100 && (taken.Contains(name) || playerList.Any(record => record.name == name)); redraws++)
            name = App.Random.Pick(names);
        return name;
    }

    /// <summary>Ranks the roster and shows it. Survival has no leaderboard.</summary>
    public void UpdateLeaderboard()
    {
        // Survival has no standings, but online nothing else would move the human's score and kills.
        if (isSurvival && online && playerInfo is not null)
            Screen.UpdateOwnFigures(playerInfo);
        if (isSurvival || isTutorial)
            return;
        playerList.Sort();
        for (var i = 0; i < playerList.Count; i++)
            playerList[i].rank = i + 1;
        Screen.UpdateLeaderboard(playerList, playerInfo);
    }

    public bool IsCloseToPlayer(Vector3 pos) =>
        Vector3.DistanceSquared(pos, Human.character!.xform.Position) < aiIdleRange * aiIdleRange;

    protected override void OnStart()
    {
        pool = App.Scenes.Pool(PoolName);
        // The tutorial drives its own fighters, and an online match is started by its master.
        if (isTutorial || online)
            return;

        ArenaMode = !isSurvival;
        StartRefills();
        InitPlayers();
        if (ArenaMode)
        {
            Every(nameof(UpdateTimeRecord), 0, 1, UpdateTimeRecord);
            return;
        }
        playerCount = maxPlayer;
        Every(nameof(UpdatePlayerSurvival), 0, 1, UpdatePlayerSurvival);
        FillArena();
    }

    private void InitPlayers()
    {
        App.Log.Info("Single Player begin");
        for (var i = 0; i < maxPlayer; i++)
        {
            var rotation = App.Random.Yaw();
            var position = OnWalkway(GetSpawnPosFor(0)) ?? Entity.Position;
            var record = new PlayerInfo(maxPlayer - i);
            var fighter = (i == 0 ? owner : proxy).Clone(position, rotation).Require<CharacterAnimator>();
            var model = i == 0 ? CastAsHuman(record, fighter) : CastAsBot(i, record, fighter);
            fighter.Link(record);
            playerList.Add(record);
            fighter.Outfit(model, i == 0 ? ToolKit.HumanLoadout : DrawBotLoadout());
            fighter.Begin(false);
        }
        UpdateLeaderboard();
    }

    private string CastAsHuman(PlayerInfo record, CharacterAnimator fighter)
    {
        record.name = App.Progress.Verify(StoredKeys.Name) ? App.Progress.GetString(StoredKeys.Name) : App.Terms[Term.You];
        record.isPlayer = true;
        playerInfo = record;
        IFollowCamera.Tell(App, camera => camera.SetTarget(fighter.xform));
        miniMap?.Target = fighter.xform;
        return ToolKit.modelName;
    }

    private string CastAsBot(int i, PlayerInfo record, CharacterAnimator fighter)
    {
        record.name = RandomName();
        return SetPlayerAI(i, fighter.ai!);
    }

    private Loadout DrawBotLoadout()
    {
        var loadout = ToolKit.SetupAI(App.Progress.GetInt(StoredKeys.Play));
        App.Log.Info($"AI Skill: {loadout.Skill1}");
        return loadout;
    }

    /// <summary>Sets how well the bot in a roster slot plays, by the human's experience, and picks its model.</summary>
    private string SetPlayerAI(int i, IBotMind ai)
    {
        if (isSurvival)
        {
            var anyModel = ResourcePaths.Model(App.Random.Int(0, ResourcePaths.ModelCount - 1));
            ai.iq = App.Random.Int(0, 3);
            return anyModel;
        }

        var play = App.Progress.GetInt(StoredKeys.Play);
        var highscore = App.Progress.GetInt(StoredKeys.Highscore);
        var tier = play <= 2 && highscore < 1000 ? Easy : play < 50 || highscore < 3000 ? Medium : Hard;
        if (i <= tier.Iq.Length)
            ai.iq = tier.Iq[i - 1];
        var model = ResourcePaths.Model(App.Random.Int(tier.FirstModel, tier.LastModel));
        if (tier.LogLine is { } line)
            App.Log.Info(line);
        return model;
    }

    private sealed record Tier(int[] Iq, int FirstModel, int LastModel, string? LogLine);
}
