namespace Hurlbat.Desktop.Ui;

/// <summary>A row of an atlas page, filled from the left and emptied all at once.</summary>
internal sealed class Shelf(int page, int top, int height)
{
    public int Page => page;
    public int Top => top;
    public int Height => height;
    public int Filled { get; set; }
    public long LastUsed { get; set; }

    /// <summary>Goes up whenever the shelf is emptied, which voids the places handed out before.</summary>
    public int Generation { get; set; }
}

/// <summary>Finds room on square pages. Once the pages it may keep are full, it empties the shelf unused for longest.</summary>
internal sealed class ShelfPacker(int pageSize, int keptPages)
{
    private readonly List<Shelf> shelves = [];
    private readonly List<int> pageFill = [];

    /// <summary>More than it may keep only when no shelf could be spared; then it is time to <see cref="Clear"/>.</summary>
    public int PageCount => pageFill.Count;

    /// <summary>Never takes the room of anything used in <paramref name="frame"/>.</summary>
    public (Shelf Shelf, int Left) Place(int width, int height, long frame)
    {
        height = ShelfHeight(height);
        var shelf = WithRoom(width, height) ?? Open(height) ?? Reuse(height, frame) ?? OpenOnNewPage(height);
        shelf.LastUsed = frame;
        shelf.Filled += width;
        return (shelf, shelf.Filled - width);
    }

    public void Clear()
    {
        foreach (var shelf in shelves)
            shelf.Generation++;
        shelves.Clear();
        pageFill.Clear();
    }

    /// <summary>Four heights to each doubling, so that things of like size share shelves.</summary>
    private static int ShelfHeight(int height)
    {
        var step = Math.Max(8, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
        return (height + step - 1) / step * step;
    }

    private Shelf? WithRoom(int width, int height) =>
        shelves.Find(shelf => shelf.Height == height && shelf.Filled + width <= pageSize);

    private Shelf? Open(int height)
    {
        var page = pageFill.FindIndex(filled => filled + height <= pageSize);
        if (page < 0)
            return PageCount < keptPages ? OpenOnNewPage(height) : null;
        shelves.Add(new Shelf(page, pageFill[page], height));
        pageFill[page] += height;
        return shelves[^1];
    }

    private Shelf OpenOnNewPage(int height)
    {
        pageFill.Add(height);
        shelves.Add(new Shelf(PageCount - 1, 0, height));
        return shelves[^1];
    }

    private Shelf? Reuse(int height, long frame)
    {
        var stalest = shelves.Where(shelf => shelf.Height == height && shelf.LastUsed < frame).MinBy(shelf => shelf.LastUsed);
        if (stalest is not null)
            (stalest.Filled, stalest.Generation) = (0, stalest.Generation + 1);
        return stalest;
    }
}
