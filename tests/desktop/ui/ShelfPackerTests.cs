using Hurlbat.Desktop.Ui;

namespace Hurlbat.Tests.Desktop;

public class ShelfPackerTests
{
    private const int PageSize = 256;

    [Fact]
    public void ACounterThatNeverStopsStaysInBudgetAndLeavesWhatIsShownAlone()
    {
        var packer = new ShelfPacker(PageSize, keptPages: 1);
        var (title, _) = packer.Place(100, 30, frame: 0);
        for (var frame = 1; frame < 1000; frame++)
        {
            title.LastUsed = frame;
            packer.Place(60 + frame % 7, 30, frame);
        }
        Assert.Equal((1, 0), (packer.PageCount, title.Generation));
    }

    [Fact]
    public void NothingPlacedInOneFrameOverlapsEvenBeyondTheBudget()
    {
        var packer = new ShelfPacker(PageSize, keptPages: 1);
        var placed = new List<(int Page, Rect Box)>();
        for (var i = 0; i < 200; i++)
        {
            var (width, height) = (1 + i * 37 % PageSize, 1 + i * 53 % PageSize);
            var (shelf, left) = packer.Place(width, height, frame: 1);
            var box = new Rect(left, shelf.Top, width, height);
            Assert.True(box.Right <= PageSize && box.Bottom <= PageSize);
            Assert.DoesNotContain(placed, other => other.Page == shelf.Page && other.Box.Overlaps(box));
            placed.Add((shelf.Page, box));
        }
    }
}
