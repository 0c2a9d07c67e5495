using Hurlbat.Game.Match;

namespace Hurlbat.Game.Interface;

/// <summary>The tip over an item: what it is, and what it does or the level that it takes.</summary>
public sealed class TipHud : FloatingHud, IPooled, ITip
{
    /// <summary>The whole tip, shown while its item is in view.</summary>
    public Entity root = null!;

    /// <summary>Its body, hidden while the human has such an item already.</summary>
    public Entity content = null!;

    public Label nameLabel = null!, descLabel = null!, levelLabel = null!;

    /// <summary>The level required to take the item.</summary>
    public int level;

    public void Init(Entity t, float height, string name, string desc, int requiredLevel, int currentLevel, bool on)
    {
        Attach(t, height);
        Show(on);
        UpdateShield(name, desc, requiredLevel, currentLevel);
    }

    public void Upgrade(int currentLevel)
    {
        if (!this.Exists())
            return;
        var locked = currentLevel < level;
        descLabel.Entity.Active = !locked;
        levelLabel.Entity.Active = locked;
        if (locked)
            levelLabel.Text = App.Terms.Format(Term.TipRequireLevel, level);
    }

    /// <summary>Hides the body while the human owns the item.</summary>
    public void Show(bool on)
    {
        if (this.Exists())
            content.Active = !on;
    }

    public void UpdateShield(string name, string desc, int requiredLevel, int currentLevel)
    {
        if (!this.Exists())
            return;
        (nameLabel.Text, descLabel.Text, level) = (name, desc, requiredLevel);
        Upgrade(currentLevel);
    }

    public void OnSpawned() => root.Active = false;

    protected override void AfterFrame() => root.Active = Follow();
}
