/*
 * Fills the score chart from a roster, in the order given. A team match reuses the fixed rows of
 * each side and stores the sums in blueTotal and redTotal, which EndMatchTeam later hands on for
 * judging. Any other match adds one row per record under chartContentRoot.
 */
using Hurlbat.Game.Match;

namespace Hurlbat.Game.Interface;

// The score chart that comes before an online end screen. The match opens and closes it.
public sealed partial class CommonInterface
{
    /// <summary>Canvas units.</summary>
    public const float ChartRowHeight = 100;

    public Popup chartRoot = null!;
    public Box chartContentRoot = null!;
    public Template chartPrefab = null!;
    public ChartItem[] blueChartItems = [], redChartItems = [];
    public Label blueChartScore = null!, redChartScore = null!;

    public void ShowChart(List<PlayerInfo> playerList, PlayerInfo? info)
    {
        HideMatchPanels();
        if (Match.isTeam)
        {
            (blueTotal, redTotal) = FillTeams(
                playerList, blueChartItems, redChartItems, static (row, record) => row.Show(record));
            blueChartScore.Text = $"{blueTotal}";
            redChartScore.Text = $"{redTotal}";
            return;
        }
        // The content is sized by the roster, since its rows are added at run time: 8 players make
        // it 800 units high.
        chartContentRoot.Size = chartContentRoot.Size with { Y = playerList.Count * ChartRowHeight };
        for (var i = 0; i < playerList.Count; i++)
        {
            var row = chartContentRoot.Entity.AddChild(chartPrefab).Require<ChartItem>();
            row.rank.Text = $"{i + 1}.";
            row.Show(playerList[i]);
        }
    }
}
