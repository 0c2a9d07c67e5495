/*
 * Shows the live standings of a sorted roster, and the human's score and kills. UpdateLeaderboard
 * picks one of two layouts: ShowTeams sums both sides and fills their fixed rows, while ShowPlaces
 * fills the top five and writes a lower-ranked human into an extra row. Both fill their rows
 * through ShowRow. FillTeams also serves the score chart, and whichever caller ran last sets
 * blueTotal and redTotal.
 */
using Hurlbat.Game.Match;

namespace Hurlbat.Game.Interface;

// The live standings, and the human's own running figures.
public sealed partial class CommonInterface
{
    private const int LeaderboardRows = 5;

    public List<LeaderboardItem> list = [];
    public Entity leaderboardRoot = null!;
    public Template leaderboardItem = null!;

    /// <summary>The extra row that shows the human below the fifth place.</summary>
    public Label playerRank = null!, playerName = null!, playerScore = null!;

    public NumberEffect score = null!;
    public Label kills = null!, time = null!, surviverLabel = null!;
    public Color selfColor;
    public LeaderboardItem[] blueItems = [], redItems = [];
    public Label blueScore = null!, redScore = null!;

    /// <summary>The teams' scores as last summed, here or by the score chart.</summary>
    public int blueTotal, redTotal;

    /// <summary>
    /// Shows a sorted roster. The score counter and the kills follow <paramref name="info"/> whatever its place.
    /// </summary>
    public void UpdateLeaderboard(List<PlayerInfo>? playerList, PlayerInfo? info)
    {
        // Without a roster or a human's record, the last standings stay on screen.
        if (playerList is null || info is null)
            return;
        if (Match.isTeam)
            ShowTeams(playerList);
        else
            ShowPlaces(playerList, info);
        UpdateOwnFigures(info);
    }

    public void UpdateOwnFigures(PlayerInfo info)
    {
        score.Excute(info.score);
        kills.Text = $"{info.kills}";
    }

    public void UpdateSurviver() => surviverLabel.Text = App.Terms.Format(Term.Survivors, Match.surviverCount);

    public void UpdateTime() => time.Text = ToolKit.GetTime(Match.startTime);

    private void ShowTeams(List<PlayerInfo> playerList)
    {
        (blueTotal, redTotal) = FillTeams(playerList, blueItems, redItems, ShowRow);
        blueScore.Text = $"{blueTotal}";
        redScore.Text = $"{redTotal}";
    }

    /// <summary>Gives each record the next row of its team, and sums the teams' scores.</summary>
    private static (int Blue, int Red) FillTeams<TRow>(
        List<PlayerInfo> roster, TRow[] blue, TRow[] red, Action<TRow, PlayerInfo> fill)
    {
        int blueRows = 0, redRows = 0, blueSum = 0, redSum = 0;
        foreach (var record in roster)
        {
            // Team 0 is blue, and any other tid counts as red.
            var isBlue = record.tid == 0;
            var (rows, index) = isBlue ? (blue, blueRows++) : (red, redRows++);
            (isBlue ? ref blueSum : ref redSum) += record.score;
            // The counters may run past the rows: with 3 blue rows, a fourth blue record gets
            // index 3 and is not shown, yet its score is already in the sum.
            if (index < rows.Length)
                fill(rows[index], record);
        }
        return (blueSum, redSum);
    }

    private void ShowPlaces(List<PlayerInfo> playerList, PlayerInfo info)
    {
        // Adds only the rows still missing, so later calls refill the same five. In a new match
        // with three players, the last two rows keep their empty name and "--".
        while (list.Count < LeaderboardRows)
        {
            var row = leaderboardRoot.AddChild(leaderboardItem).Require<LeaderboardItem>();
            list.Add(row);
            (row.rank.Text, row.name.Text, row.score.Text) = ($"{list.Count}.", "", "--");
        }
        for (var i = 0; i < Math.Min(LeaderboardRows, playerList.Count); i++)
        {
            ShowRow(list[i], playerList[i]);
            // ShowRow also serves the team rows and leaves the rank alone, so the rank copies the
            // name's colour here, once that is set.
            list[i].rank.Color = list[i].name.Color;
        }
        (playerRank.Text, playerName.Text, playerScore.Text) =
            info.rank > LeaderboardRows ? ($"{info.rank}.", info.name, $"{info.score}") : ("", "", "");
    }

    private void ShowRow(LeaderboardItem row, PlayerInfo record)
    {
        (row.name.Text, row.score.Text) = (record.name, $"{record.score}");
        row.name.Color = row.score.Color = record.IsLocalHuman ? selfColor : Color.White;
    }
}
