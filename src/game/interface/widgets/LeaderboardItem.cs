namespace Hurlbat.Game.Interface;

/// <summary>One row of the live standings.</summary>
public sealed class LeaderboardItem : Component
{
    public Label rank = null!, name = null!, score = null!;
}
