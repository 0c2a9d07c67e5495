namespace Hurlbat.Game.Menus;

/// <summary>One day of the calendar. It grants a character, or else diamonds, or else sword fragments.</summary>
public sealed class LoginRewardItem : Component
{
    public bool character;
    public int diamond, piece;

    public Label value = null!;
    public Button button = null!;
    public Entity? content, lockObj;

    /// <summary>The shade over a cell that can't be claimed now, and the tick over one that has been.</summary>
    public Entity dark = null!, check = null!;

    public int index { get; set; }

    public void Click_Collect() => App.RequireHub<LoginReward>().Click_Collect(index);

    protected override void OnStart()
    {
        if (diamond > 0)
            value.Text = $"{diamond}";
        else if (piece > 0)
            value.Text = $"X{piece}";
    }
}
