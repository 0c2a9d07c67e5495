using Hurlbat.Protocol;

namespace Hurlbat.Content.Layouts;

/// <summary>Shows the game services' leaderboard whenever the player asks for it.</summary>
public sealed class LeaderboardPopup(Dialog dialog) : Component
{
    private static readonly Vector2 RowSize = new(800, 76);

    private readonly Entity rows = dialog.Panel.AddScrollList("Places", At.Inset(40, 90, 40, 140), RowSize, spacing: 6);
    private readonly Entity ownRow = dialog.Panel.AddBox("Own place", At.Bottom(0, 50, RowSize.X, RowSize.Y));
    private readonly Entity spinner = dialog.Panel.AddSpinner(At.Centre(0, 20, 120, 120)).Entity;
    private readonly Label notice = dialog.Panel.AddLabel(TextStyles.Body.Wrapped, At.Centre(0, 20, 720, 160), Palette.Mist);

    protected override void OnCreate()
    {
        dialog.Close.OnClick(dialog.Popup.Close);
        App.GameServices.LeaderboardOpened += Open;
        App.GameServices.LeaderboardFetched += Fill;
    }

    protected override void OnDestroy()
    {
        App.GameServices.LeaderboardOpened -= Open;
        App.GameServices.LeaderboardFetched -= Fill;
    }

    private void Open()
    {
        Clear();
        spinner.Active = true;
        dialog.Popup.Open();
    }

    private void Fill(Leaderboard? board)
    {
        Clear();
        spinner.Active = false;
        if (board is not { Top.Length: > 0 })
        {
            notice.Term = board is null ? "Leaderboard_Failed" : "Leaderboard_Empty";
            return;
        }
        foreach (var place in board.Top)
            AddPlace(rows, place, place == board.Own);
        if (board.Own is not null)
            AddPlace(ownRow, board.Own, isOwn: true);
    }

    private void Clear()
    {
        notice.Text = "";
        foreach (var row in rows.Children.Concat(ownRow.Children).ToArray())
            row.Destroy();
    }

    private static void AddPlace(Entity parent, LeaderboardPlace place, bool isOwn)
    {
        var row = parent.AddPanel("Place", Skins.Card[isOwn ? Tone.Gold : Tone.Slate], At.Fill());
        if (place.Rank == 1)
            row.AddImage(Icons.Crown, At.Left(38, 3, 56, 56));
        else
            row.AddLabel(TextStyles.Body, At.Left(16, 3, 100, 48), text: $"{place.Rank}.");
        row.AddLabel(TextStyles.Body.Left, At.Inset(130, 0, 230, 6), text: place.Name);
        row.AddLabel(TextStyles.Body.Right, At.Right(-28, 3, 190, 48), text: place.Score.ToString("n0", Terms.Numbers));
    }
}

public static class LeaderboardPopups
{
    public static void AddLeaderboardPopup(this Entity canvas) =>
        canvas.Add(new LeaderboardPopup(canvas.AddDialog("Leaderboard popup", "Leaderboard_Title", 920, 860, Tone.Purple)));
}
