namespace Hurlbat.Game.Match;

/// <summary>
/// What the fight tells the screen of a match, and the few of its panels that the fight opens and closes. The screen is a
/// hub published under this interface; the tutorial has none.
/// </summary>
public interface IMatchScreen
{
    Entity controlRoot { get; }
    Entity statsRoot { get; }
    Popup reviveRoot { get; }
    Popup chartRoot { get; }
    Popup endRoot { get; }
    Label time { get; }
    Bar rageBar { get; }
    Bar rageFullBar { get; }

    /// <summary>The boss's bar of life.</summary>
    IBossBar bossHud { get; }

    /// <summary>One icon for each level that a fighter may reach.</summary>
    Entity[] icons { get; }

    void InitLevel(int level, int energy);
    void UpdateLevel(int level, int energy);
    void InitBullet(int level, int bullet);
    void AddBullet(int bullet);
    void RemoveBullet(int bullet);
    void ShowSword(bool on);
    void ShowShield(bool on);
    void ShowFrontShield(bool on);
    void ShowFire(bool on);
    void UpdateRoll(float value);
    void UpdateRage(float value, bool isRage);
    void UpdateTime();
    void UpdateSurviver();
    void UpdateOwnFigures(PlayerInfo info);
    void UpdateLeaderboard(List<PlayerInfo>? playerList, PlayerInfo? info);
    void ShowChart(List<PlayerInfo> playerList, PlayerInfo? info);
    void CreateKillInfo(string name1, string name2, bool isPlayer);
    void CreateReward(int value);
    void ShowRevive();

    /// <summary>The floating name and level over a fighter.</summary>
    IFighterHud CreateHud(Entity t, bool isPlayer, string name, int level, int tid);

    ITip CreateSwordTip(Entity t);
    ITip CreateShieldTip(Entity t);
    ITip CreateFireTip(Entity t);
    ITip CreateBarrelTip(Entity t);

    /// <summary>Takes back a tip that floated over something in the arena.</summary>
    void DespawnHud(ITip tip);

    void EndMatch(int score, int time, int kills, int level);
    void EndMatchSurvival(int surviver, int score, int time, int kills, int level);
    void EndMatchOnline(int rank, int score, int kills, int level);
}

/// <summary>The name and level that float over a fighter.</summary>
public interface IFighterHud
{
    void UpdateLevel(int level);
}

/// <summary>The bar of the boss's life, which floats over what it is given.</summary>
public interface IBossBar
{
    Entity? target { set; }

    void UpdateValue(float value);
}

/// <summary>A tip that floats over something lying in the arena.</summary>
public interface ITip;
