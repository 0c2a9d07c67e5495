/*
 * Builds the top right corner of the match screen as plates of labels for the hub to fill in.
 * AddStats calls AddPlaces, AddTeams and AddSurvivors in each mode and gives those that don't
 * apply a hidden parent, so the hub's labels exist either way. Ranked rows, the player's own row
 * and team members all come from AddStandingsRow, whose LeaderboardItem holds the three labels of
 * a row.
 */
namespace Hurlbat.Content.Layouts;

// The top right corner: the five best, the two teams, or the survivors and the minimap.
public sealed partial class MatchLayout
{
    private const float StandingsWidth = 370;
    private const float StandingsRow = 42;
    private const float MinimapSide = 290;

    private static readonly Template PlaceRow = new("Place", row => AddStandingsRow(row, Color.White));

    private void AddPlaces(Entity parent)
    {
        // Five rows of 42 and the grid's padding of 10 above and below make 230, so the own place
        // starts at -24 - 230 - 6 = -260.
        var height = 5 * StandingsRow + 20;
        var plate = parent.AddPanel("Places", Skins.Plate, At.TopRight(-Margin, -Margin, StandingsWidth, height));
        plate.Add(new Grid { Cell = new(StandingsWidth, StandingsRow), Padding = 10 });
        (Hub.leaderboardRoot, Hub.leaderboardItem) = (plate, PlaceRow);

        var below = parent.AddPanel("Own place", Skins.Plate, At.TopRight(-Margin, -Margin - height - 6, StandingsWidth, 52));
        var own = AddStandingsRow(below, Hub.selfColor);
        (Hub.playerRank, Hub.playerName, Hub.playerScore) = (own.rank, own.name, own.score);
        below.Add(new Watcher<bool>(() => own.rank.Text.Length > 0, any => below.Require<Box>().Opacity = any ? 1 : 0));
    }

    private void AddTeams(Entity parent)
    {
        (Hub.blueScore, Hub.blueItems) = AddTeam(parent, "Team_Blue", Tone.Blue, -Margin);
        (Hub.redScore, Hub.redItems) = AddTeam(parent, "Team_Red", Tone.Red, -Margin - 206);
    }

    /// <summary>
    /// Members start 64 down a plate 198 high, which leaves room for three rows of 42. The red
    /// plate's extra 206 is this height and a gap of 8, so the two must change together.
    /// </summary>
    private static (Label Total, LeaderboardItem[] Rows) AddTeam(Entity parent, string term, Tone tone, float top)
    {
        var plate = parent.AddPanel(term, Skins.Plate, At.TopRight(-Margin, top, StandingsWidth, 198));
        var head = plate.AddPanel("Head", Skins.Card[tone], At.Top(0, 0, StandingsWidth, 62));
        head.AddText(term, TextStyles.Small.Left, At.Inset(20, 0, 150, 8));
        var rows = Enumerable.Range(0, OnlineGameLogic.TeamSize)
            .Select(i => plate.AddBox("Member", At.Top(0, -64 - i * StandingsRow, StandingsWidth, StandingsRow)))
            .Select(row => AddStandingsRow(row, Color.White, indent: 20));
        // The query is lazy, and spreading it here is what creates the rows. Enumerating it once
        // more would add a second set.
        return (head.AddLabel(TextStyles.Body.Right, At.Inset(220, 0, 18, 8), text: "0"), [.. rows]);
    }

    /// <summary>
    /// The name ends 118 from the right, clear of the score's 18 + 96. The default indent of 62
    /// also clears the rank, which ends at 52, but a team row's 20 does not, so a rank written
    /// there would run into the name.
    /// </summary>
    private static LeaderboardItem AddStandingsRow(Entity row, Color color, float indent = 62)
    {
        var style = TextStyles.Outlined(26);
        return row.Add(new LeaderboardItem
        {
            rank = row.AddLabel(style.Right, At.Left(6, 0, 46, StandingsRow), color),
            name = row.AddLabel(style.Left, At.Inset(indent, 0, 118, 0), color),
            score = row.AddLabel(style.Right, At.Right(-18, 0, 96, StandingsRow), color),
        });
    }

    private void AddSurvivors(Entity parent, Picture? map)
    {
        var plate = parent.AddPanel("Survivors", Skins.Plate, At.TopRight(-Margin, -Margin - MinimapSide - 6, MinimapSide, 62));
        Hub.surviverLabel = plate.AddIconLabel(Icons.Survivors, TextStyles.Body, At.Fill(14));
        // Outside survival the label above is still made, under the hidden parent, but
        // match.miniMap is not set here.
        if (!match.isSurvival)
            return;

        var frame = parent.AddPanel("Minimap", Skins.Plate, At.TopRight(-Margin, -Margin, MinimapSide, MinimapSide));
        var picture = frame.AddImage(map, At.Fill(8, 8));
        match.miniMap = picture.Entity.Add(new Minimap
        {
            Span = MinimapRect.MapMetres * MinimapRect.WindowShare,
            TargetPicture = Icons.ArrowUp,
            MarkerPicture = Icons.Dot,
        });
        picture.Entity.Add(new MinimapRect { map = match.miniMap, image = picture });
        frame.AddImage(Skins.Frame, At.Fill(), Palette.Mist);
    }
}
