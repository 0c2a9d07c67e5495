/*
 * Shows the leaderboard in answer to two events of the game services. LeaderboardOpened puts a
 * spinner on a new page and opens the popup; LeaderboardFetched replaces that page with a notice
 * or with the board. Each state starts from NewPage, so nothing of the previous one is left
 * behind. Show does not open the popup, so a result that comes after the player has closed it
 * changes the page without bringing it back.
 */
using Hurlbat.Protocol;

namespace Hurlbat.Content.Layouts;

/// <summary>
/// Shows the game services' leaderboard whenever the player asks for it: a podium, the places after it, and one's own.
/// </summary>
public sealed class LeaderboardPopup(Dialog dialog) : Component
{
    /// <summary>
    /// The list panel is 590 high: with a spacing of 9, seven rows take 7 * 72 + 6 * 9 = 558, while
    /// eight would need 639.
    /// </summary>
    private static readonly Vector2 RowSize = new(640, 72);

    /// <summary>The steps of the podium, from first place to third.</summary>
    private static readonly (float X, float Height, Tone Tone, Picture Prize)[] Steps =
    [
        (0, 290, Tone.Gold, Icons.Crown),
        (-222, 230, Tone.Blue, Icons.Trophy),
        (222, 190, Tone.Orange, Icons.Star),
    ];

    /// <summary>
    /// The page on show, null until the first one is made.
    /// </summary>
    private Entity? page;

    /// <summary>Shows a board, or for null that none could be had.</summary>
    public void Show(Leaderboard? board)
    {
        var page = NewPage();
        // A failed fetch and a board without entries are different cases, with a notice for each.
        if (board is null)
            AddNotice(page, Icons.SignalLow, "Leaderboard_Failed");
        else if (board.Top.Length == 0)
            AddNotice(page, Icons.Trophy, "Leaderboard_Empty");
        else
            AddBoard(page, board);
    }

    protected override void OnCreate()
    {
        dialog.Popup.ClosesOnBack = true;
        dialog.Close.OnClick(dialog.Popup.Close);
        App.GameServices.LeaderboardOpened += Open;
        App.GameServices.LeaderboardFetched += Show;
    }

    /// <summary>
    /// Without this the services' events would go on calling a destroyed popup and keep it in
    /// memory.
    /// </summary>
    protected override void OnDestroy()
    {
        App.GameServices.LeaderboardOpened -= Open;
        App.GameServices.LeaderboardFetched -= Show;
    }

    private void Open()
    {
        // The spinner replaces the old board before the popup opens, so the player does not see
        // outdated places while the new ones load.
        NewPage().AddSpinner(At.Centre(0, 0, 130, 130));
        dialog.Popup.Open();
    }

    private Entity NewPage()
    {
        page?.Destroy();
        return page = dialog.Panel.AddBox("Page", At.Inset(44, 92, 44, 48));
    }

    private static void AddNotice(Entity page, Picture icon, string term)
    {
        var well = page.AddPanel("Notice", Skins.Well, At.Fill());
        well.AddImage(Icons.Glow, At.Centre(0, 80, 460, 460), Palette.Blue.WithAlpha(0.3f));
        well.AddImage(icon, At.Centre(0, 80, 220, 220));
        well.AddText(term, TextStyles.Heading.Wrapped, At.Centre(0, -130, 1100, 130));
    }

    private static void AddBoard(Entity page, Leaderboard board)
    {
        var podium = page.AddBox("Podium", At.TopLeft(0, 0, 670, 590));
        podium.AddSunburst(At.Top(0, 40, 500, 500), Palette.Gold.WithAlpha(0.5f));
        // Indexes start at 0 and ranks at 1. With fewer than three entries ElementAtOrDefault
        // gives null, and the step is still drawn, but empty.
        for (var i = 0; i < Steps.Length; i++)
            AddStep(podium, i + 1, board.Top.ElementAtOrDefault(i), board.Own);

        var list = page.AddPanel("Places", Skins.Well, At.TopRight(0, 0, RowSize.X + 32, 590));
        list.Add(new Grid { Cell = RowSize, Spacing = new Vector2(9), Alignment = Anchor.Centre });
        // The list goes on where the podium stops: rank 4 is index 3. Ranks beyond the end of the
        // board get a faint row with a dash, so the list keeps its length.
        for (var rank = Steps.Length + 1; rank <= Limits.LeaderboardPlaces; rank++)
            AddRow(list, At.Fill(), rank, board.Top.ElementAtOrDefault(rank - 1), board.Own);

        var foot = At.Bottom(0, 0, 900, 84);
        // The player's own place is repeated at the foot even when it is listed above. Passing it
        // as both place and own is what makes the row gold.
        if (board.Own is { } own)
            AddRow(page, foot, own.Rank, own, own);
        else
            page.AddText("Leaderboard_Unranked", TextStyles.Body, foot, Palette.Mist);
    }

    /// <summary>
    /// Takes ranks 1 to 3, the length of Steps. A step without a place turns slate, keeps its
    /// number and has no score, name or prize.
    /// </summary>
    private static void AddStep(Entity podium, int rank, LeaderboardPlace? place, LeaderboardPlace? own)
    {
        var (x, height, tone, prize) = Steps[rank - 1];
        var step = podium.AddPanel("Step", Skins.Card[place is null ? Tone.Slate : tone], At.Bottom(x, 0, 216, height));
        step.AddLabel(TextStyles.Hero, At.Top(0, -10, 180, 110), text: $"{rank}");
        if (place is null)
            return;
        step.AddLabel(TextStyles.Body, At.Top(0, -122, 190, 44), text: ScoreOf(place));
        step.AddLabel(TextStyles.Body, At.Top(0, 54, 200, 46), place == own ? Palette.Gold : null, place.Name);
        var side = rank == 1 ? 170 : 120;
        // Positive offsets lie above the step: the name covers 8 to 54 and the prize starts at 58.
        // On the first step it ends at 290 + 58 + 170 = 518, within the podium's 590.
        step.AddImage(prize, At.Top(0, 58 + side, side, side));
    }

    private static void AddRow(Entity parent, At at, int rank, LeaderboardPlace? place, LeaderboardPlace? own)
    {
        // The null check matters for an unranked player: an empty place would otherwise equal the
        // missing own place and be lit gold.
        var row = parent.AddPanel("Place", Skins.Card[place is not null && place == own ? Tone.Gold : Tone.Slate], at);
        row.AddLabel(TextStyles.Body, At.Left(14, 3, 96, 48), text: $"{rank}");
        row.AddLabel(TextStyles.Body.Left, At.Inset(120, 0, 200, 6), text: place?.Name ?? "-");
        if (place is null)
            row.Require<Box>().Opacity = 0.35f;
        else
            row.AddLabel(TextStyles.Body.Right, At.Right(-26, 3, 164, 48), text: ScoreOf(place));
    }

    /// <summary>
    /// Grouped digits without decimals, in the game's own number format.
    /// </summary>
    private static string ScoreOf(LeaderboardPlace place) => place.Score.ToString("n0", Terms.Numbers);
}

/// <summary>Puts the leaderboard on a canvas.</summary>
public static class LeaderboardPopups
{
    /// <summary>
    /// The component sits on the canvas, beside the dialog that it fills, and not inside it.
    /// </summary>
    public static LeaderboardPopup AddLeaderboardPopup(this Entity canvas) =>
        canvas.Add(new LeaderboardPopup(canvas.AddDialog("Leaderboard popup", "Leaderboard_Title", 1460, 830, Tone.Purple)));
}
