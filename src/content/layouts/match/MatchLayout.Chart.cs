/*
 * Builds the score chart and hands its parts to Hub through the chart fields. A team match gets
 * two wells side by side, with their totals and all their rows made here at once. Any other match
 * gets an empty scroll list, with ChartRow as the template for its rows. Headings and rows are
 * placed with the same NameColumn and FigureColumn, so a change to either moves both together.
 */
namespace Hurlbat.Content.Layouts;

// The score chart at the end of an online match.
public sealed partial class MatchLayout
{
    private const float ChartWidth = 1180;
    private const float TeamChartWidth = 800;

    /// <summary>
    /// The rank label ends at 20 + 96 = 116, so an indent of 130 starts the name clear of it.
    /// </summary>
    private static readonly Template ChartRow = new("Chart row", row => AddChartRow(row, indent: 130));

    private void AddScoreChart()
    {
        // For teams, two wells of 800 with a gap of 32 take 1632 of the 1730 units, which leaves
        // 49 at each side.
        var (width, height) = match.isTeam ? (2 * TeamChartWidth + 130, 720) : (ChartWidth + 120, 900);
        var dialog = canvas.AddDialog("Score chart", "Chart_Title", width, height, closable: false);
        (Hub.chartRoot, Hub.chartPrefab) = (dialog.Popup, ChartRow);
        if (match.isTeam)
        {
            (Hub.blueChartScore, Hub.blueChartItems) = AddTeamChart(dialog.Panel, "Team_Blue", Tone.Blue, -1);
            (Hub.redChartScore, Hub.redChartItems) = AddTeamChart(dialog.Panel, "Team_Red", Tone.Red, 1);
        }
        else
        {
            AddChartHeadings(dialog.Panel.AddBox("Headings", At.Top(0, -80, ChartWidth, 44)), indent: 130);
            var cell = new Vector2(ChartWidth, CommonInterface.ChartRowHeight);
            Hub.chartContentRoot = dialog.Panel.AddScrollList("Rows", At.Inset(40, 126, 40, 160), cell, spacing: 0)
                .GetOrAdd<Box>();
        }
        dialog.Panel.AddButton("Next", Tone.Green, At.Bottom(0, 40, 360, 108), "Chart_Next", Icons.Next)
            .OnClick(match.ScoreTableNext);
    }

    private static (Label Total, ChartItem[] Rows) AddTeamChart(Entity panel, string term, Tone tone, int side)
    {
        var well = panel.AddPanel(term, Skins.Well, At.Top(side * (TeamChartWidth / 2 + 16), -92, TeamChartWidth, 456));
        var head = well.AddPanel("Head", Skins.Card[tone], At.Top(0, 0, TeamChartWidth, 100));
        head.AddText(term, TextStyles.Heading.Left, At.Inset(36, 0, 300, 10));
        var (inner, pitch) = (TeamChartWidth - 20, CommonInterface.ChartRowHeight);
        AddChartHeadings(well.AddBox("Headings", At.Top(0, -102, inner, 44)), indent: 30);
        // Select is lazy: a row's box and contents are made only as the spread in the return runs,
        // once per member. The first row starts at 146, where the headings end (102 + 44), and the
        // well has 310 units left below that, so a larger TeamSize or row height may need a taller
        // well.
        var rows = Enumerable.Range(0, OnlineGameLogic.TeamSize)
            .Select(i => well.AddBox("Member", At.Top(0, -146 - i * pitch, inner, pitch)))
            .Select(row => AddChartRow(row, indent: 30));
        return (head.AddLabel(TextStyles.Title.Right, At.Inset(500, 0, 36, 10)), [.. rows]);
    }

    /// <summary>
    /// The right inset of 450 stops the name 10 units short of the level column, whose left edge
    /// lies 330 + 110 = 440 from the right.
    /// </summary>
    private static At NameColumn(float indent) => At.Inset(indent, 0, 450, 6);

    /// <summary>The level, kills and score columns, counted from the left.</summary>
    private static At FigureColumn(int index) =>
        index == 2 ? At.Right(-30, 3, 170, 44) : At.Right(-330 + 120 * index, 3, 110, 44);

    private static void AddChartHeadings(Entity row, float indent)
    {
        row.AddText("Chart_Player", TextStyles.Tiny.Left, NameColumn(indent), Palette.Mist);
        row.AddText("Chart_Level", TextStyles.Tiny, FigureColumn(0), Palette.Mist);
        row.AddText("End_Kills", TextStyles.Tiny, FigureColumn(1), Palette.Mist);
        row.AddText("End_Score", TextStyles.Tiny.Right, FigureColumn(2), Palette.Mist);
    }

    private static ChartItem AddChartRow(Entity row, float indent)
    {
        row.AddImage(Skins.Card[Tone.Slate], At.Fill(0, 4));
        return row.Add(new ChartItem
        {
            background = row.AddImage(Skins.Card[Tone.Gold], At.Fill(0, 4)).Entity.Hidden(),
            rank = row.AddLabel(TextStyles.Heading, At.Left(20, 3, 96, 60)),
            player = row.AddLabel(TextStyles.Body.Left, NameColumn(indent)),
            level = row.AddLabel(TextStyles.Body, FigureColumn(0)),
            kills = row.AddLabel(TextStyles.Body, FigureColumn(1)),
            score = row.AddLabel(TextStyles.Body.Right, FigureColumn(2)),
        });
    }
}
