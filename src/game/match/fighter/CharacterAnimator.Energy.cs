namespace Hurlbat.Game.Match;

// Energy, levels, and the credit for a kill.
public sealed partial class CharacterAnimator
{
    private const int EnergyPerLevel = 100;
    private const int ScorePerKill = 200;
    private const int ScorePerDragonDamage = 80;
    private const float EnergyVolume = 0.7f;

    /// <summary>Toward the next level; full for good at the highest.</summary>
    public int currentEnergy;

    /// <summary>What a kill is worth, before level and skill.</summary>
    public int energyAdd = 15;

    /// <summary>The levels of the skills that raise energy from orbs and from kills.</summary>
    public int energyLevel { get; set; }
    public int killEnergyLevel { get; set; }

    public int maxLevel { get; set; }

    /// <summary>
    /// Offers energy, which is worth more the further the fighter is from its highest level. False if it isn't taken.
    /// </summary>
    public bool AddEnergy(int energy, bool kill)
    {
        if (!IsAuthority)
            return false;
        if (isTutorial)
            return true;
        if (info.level >= maxLevel)
            return false;

        var bonus = kill ? ToolKit.skill5Increase * killEnergyLevel : ToolKit.skill2Increase * energyLevel;
        var gain = (int)MathF.Floor(energy * ((maxLevel - info.level) * 0.15f + 0.2f) * (bonus / 100f + 1));
        var total = currentEnergy + gain;
        var level = Math.Min(info.level + total / EnergyPerLevel, maxLevel);
        var up = total >= EnergyPerLevel;
        SetEnergy(level, level < maxLevel ? total % EnergyPerLevel : EnergyPerLevel, up, kill ? gain : null);
        Announce(herald => herald.EnergyChanged(info.level, currentEnergy, up, kill));
        return true;
    }

    /// <summary>
    /// Credits this fighter with a kill. Against the dragon every hit counts as one, its damage standing for the level.
    /// </summary>
    public void Win(int enemyLevel, int enemyScore, string enemyName, bool sword)
    {
        AddEnergy(Hub.isBoss ? enemyLevel * energyAdd / 2 : energyAdd, true);
        var points = Hub.isBoss ? enemyLevel * ScorePerDragonDamage : enemyScore / 5 + ScorePerKill;
        var score = Math.Min(info.score + points, PlayerInfo.HighestScore);
        var win = (score, info.axeKills + (sword ? 0 : 1), info.swordKills + (sword ? 1 : 0), info.name, enemyName);
        WinOnline(win);
        if (isPlayer && !online)
            Hub.UpdateKillRecord();
        Announce(herald => herald.Won(win));
    }

    /// <summary>Nothing calls it: a hit on the dragon is credited as a kill, through <see cref="Win"/>.</summary>
    public void HitBoss()
    {
        AddEnergy(energyAdd * 4, true);
        info.score += ScorePerKill;
    }

    private void SetEnergy(int level, int energy, bool up, int? reward)
    {
        (info.level, currentEnergy) = (level, energy);
        if (up)
            hud?.UpdateLevel(level);
        if (!IsLocalHuman)
            return;
        Screen.UpdateLevel(level, energy);
        model.audioSource.PlayOnce(up ? Hub.levelClip : Hub.energyClip, up ? 1 : EnergyVolume);
        if (reward is { } shown)
            Screen.CreateReward(shown);
    }

    /// <summary>Another game's kill, as its master reports it.</summary>
    public void KillReported((int score, int axeKills, int swordKills, string winner, string loser) win)
    {
        // The kill line names the survivors, whose new count the master sends only afterwards.
        if (Hub.isSurvival)
            Hub.playerCount--;
        WinOnline(win);
    }

    private void WinOnline((int score, int axeKills, int swordKills, string winner, string loser) win)
    {
        (info.score, info.axeKills, info.swordKills) = (win.score, win.axeKills, win.swordKills);
        info.kills = info.axeKills + info.swordKills;
        GainRage();
        if (IsLocalHuman)
            App.RequireHub<IFightCamera>().ShakeOnce();
        Hub.UpdateLeaderboard();
        if (!Hub.isBoss)
            Screen.CreateKillInfo(win.winner, win.loser, IsLocalHuman);
    }
}
