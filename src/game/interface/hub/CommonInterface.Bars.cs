namespace Hurlbat.Game.Interface;

// The local human's level, energy, axes, roll and rage.
public sealed partial class CommonInterface
{
    private const float EnergyPerLevel = 100;

    public Bar rollBar = null!, energyBar = null!;

    /// <summary>The fighter shows one of the two at a time: the second while it rages.</summary>
    public Bar rageBar = null!, rageFullBar = null!;

    public Label levelLabel = null!;

    /// <summary>
    /// One ammunition mark for each level, inside that level's slot. Their number is every fighter's highest level.
    /// </summary>
    public Entity[] icons = [];

    public int playerLevel = 1;

    public void InitLevel(int level, int energy)
    {
        UpdateLevel(level, energy);
        for (var i = level; i < icons.Length; i++)
            icons[i].Parent!.Active = false;
    }

    public void UpdateLevel(int level, int energy)
    {
        playerLevel = level;
        Events.Upgrade?.Invoke(level);
        levelLabel.Text = App.Terms.Format(Term.HudLevel, level);
        energyBar.Value = energy / EnergyPerLevel;
        for (var i = 0; i < Math.Min(level, icons.Length); i++)
            icons[i].Parent!.Active = true;
    }

    public void InitBullet(int level, int bullet)
    {
        // The slots above the level are emptied too, or each would open with an axe in it that nobody holds.
        for (var i = 0; i < icons.Length; i++)
            ShowMark(i, i < Math.Min(level, bullet));
    }

    /// <summary>An axe was picked up, and <paramref name="bullet"/> are now held.</summary>
    public void AddBullet(int bullet) => ShowMark(bullet - 1, true);

    /// <summary>An axe was thrown, and <paramref name="bullet"/> are left.</summary>
    public void RemoveBullet(int bullet) => ShowMark(bullet, false);

    public void UpdateRoll(float value) => rollBar.Value = value;

    public void UpdateRage(float value, bool isRage) => (isRage ? rageFullBar : rageBar).Value = value;

    private void ShowMark(int index, bool shown)
    {
        // A throw made in rage costs no axe, and its echo from the master can arrive after the rage, with every axe still held.
        if (index >= 0 && index < icons.Length)
            icons[index].Active = shown;
    }
}
