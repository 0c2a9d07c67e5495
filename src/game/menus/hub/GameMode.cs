namespace Hurlbat.Game.Menus;

/// <summary>The tile of a mode that stays locked until the arena's high score is good enough.</summary>
public sealed class GameMode : MenuComponent
{
    public int score = 1000;

    // Shown once unlocked.
    public Button button = null!;
    public Entity stats = null!;

    // Shown while locked.
    public Entity icon = null!, unlock = null!;
    public Label unlockLabel = null!;

    public void SetGray(Entity t, bool on) => t.SetGray(on);

    protected override void OnStart()
    {
        unlockLabel.Text = App.Terms.Format(Term.UnlockPvP, score);
        var unlocked = Progress.Verify(StoredKeys.Highscore) && Progress.GetInt(StoredKeys.Highscore) >= score;
        button.Entity.Active = stats.Active = unlocked;
        icon.Active = unlock.Active = !unlocked;
        SetGray(Entity, !unlocked);
    }
}
