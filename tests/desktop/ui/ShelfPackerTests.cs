/*
 * Checks how ShelfPacker shares out pages among pictures: shelves not used lately are given up for
 * new ones, while those used in the current frame stay, even if that takes more pages than are
 * kept.
 */
using Hurlbat.Desktop.Ui;

namespace Hurlbat.Tests.Desktop;

public class ShelfPackerTests
{
    private const int PageSize = 256;

    [Fact]
    public void ACounterThatNeverStopsStaysInBudgetAndLeavesWhatIsShownAlone()
    {
        var packer = new ShelfPacker(PageSize, PageSize, keptPages: 1);
        var (title, _) = packer.Place(100, 30, frame: 0);
        for (var frame = 1; frame < 1000; frame++)
        {
            // Only the title is marked as used in each frame. The 999 counter pictures cannot all
            // fit on one page, so their old shelves must be reused.
            title.LastUsed = frame;
            packer.Place(60 + frame % 7, 30, frame);
        }
        Assert.Equal((1, false), (packer.PageCount, title.IsGone));
    }

    [Fact]
    public void ATallPictureTakesTheRoomOfSeveralLowShelvesThatAreNoLongerShown()
    {
        var packer = new ShelfPacker(PageSize, PageSize, keptPages: 1);
        // Eight rows of 32 fill the page's 256 exactly.
        var rows = Enumerable.Range(0, 8).Select(_ => packer.Place(PageSize, 32, frame: 0).Shelf).ToArray();
        rows[1].LastUsed = 1;
        // A height of 80 needs three rows (96). Row 1 is still in use and row 0 alone is too low,
        // so rows 2 to 4 go and the top is 2 × 32 = 64.
        var (tall, _) = packer.Place(100, 80, frame: 1);
        Assert.Equal((1, 64), (packer.PageCount, tall.Top));
        Assert.Equal([false, false, true, true, true, false, false, false], rows.Select(row => row.IsGone));
    }

    [Fact]
    public void NothingPlacedInOneFrameOverlapsEvenBeyondTheBudget()
    {
        var packer = new ShelfPacker(PageSize, PageSize / 2, keptPages: 1);
        var placed = new List<(int Page, Rect Box)>();
        for (var i = 0; i < 200; i++)
        {
            // Heights pass the nominal page height of 128, as with i = 3, which gives 1 + 159 =
            // 160; hence the check against HeightOf.
            var (width, height) = (1 + i * 37 % PageSize, 1 + i * 53 % PageSize);
            var (shelf, left) = packer.Place(width, height, frame: 1);
            var box = new Rect(left, shelf.Top, width, height);
            Assert.True(box.Right <= PageSize && box.Bottom <= packer.HeightOf(shelf.Page));
            Assert.DoesNotContain(placed, other => other.Page == shelf.Page && other.Box.Overlaps(box));
            placed.Add((shelf.Page, box));
        }
    }
}
