using Hurlbat.Game.Match;

namespace Hurlbat.Game.Interface;

/// <summary>One row of the score chart.</summary>
public sealed class ChartItem : Component
{
    public Label rank = null!, player = null!, level = null!, kills = null!, score = null!;

    /// <summary>Shown on the local human's row.</summary>
    public Entity background = null!;

    public void Show(PlayerInfo record)
    {
        (player.Text, level.Text, kills.Text, score.Text) =
            (record.name, $"{record.level}", $"{record.kills}", $"{record.score}");
        background.Active = record.IsLocalHuman;
    }
}
