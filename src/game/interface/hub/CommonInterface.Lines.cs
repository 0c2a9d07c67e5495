namespace Hurlbat.Game.Interface;

// The texts that come and go: kill lines, join lines and reward floaters.
public sealed partial class CommonInterface
{
    private const float LineSeconds = 2.5f;

    /// <summary>How long a floater stays after its rise.</summary>
    private const float FloaterLinger = 0.3f;

    private const int ScorePerEnergy = 10;

    public Entity killInfoRoot = null!, rewardRoot = null!;
    public Template killInfoPrefab = null!, rewardPrefab = null!;

    private Pool LinePool => App.Scenes.Pool("UI");

    /// <summary>
    /// <paramref name="name1"/> felled <paramref name="name2"/>; <paramref name="isPlayer"/> if that was the human.
    /// </summary>
    public void CreateKillInfo(string name1, string name2, bool isPlayer) =>
        CreateLine().Init(killInfoRoot, name1, name2, isPlayer);

    public void CreateJoinInfo(string name) => CreateLine().InitJoin(killInfoRoot, name);

    /// <summary>Shows what a kill that gave <paramref name="value"/> energy is worth.</summary>
    public void CreateReward(int value)
    {
        App.Log.Info($"Energy: {value}");
        var floater = LinePool.Spawn(rewardPrefab, rewardRoot.Position, rewardRoot.Rotation, rewardRoot).Require<RewardHud>();
        floater.value.Text = $"+{value * ScorePerEnergy}";
        LinePool.Despawn(floater.Entity, floater.lifeTime + FloaterLinger);
    }

    private KillInfoItem CreateLine()
    {
        var line = LinePool.Spawn(killInfoPrefab);
        LinePool.Despawn(line, LineSeconds);
        return line.Require<KillInfoItem>();
    }
}
