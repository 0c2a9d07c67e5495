namespace Hurlbat.Desktop.Ui;

/// <summary>A row of an atlas page, filled from the left and emptied all at once.</summary>
internal sealed class Shelf(int page, int top, int height)
{
    public const long Never = long.MinValue;

    public int Page => page;
    public int Top => top;
    public int Height => height;
    public int Filled { get; set; }
    public long LastUsed { get; set; } = Never;

    /// <summary>Set when its room is given to another shelf, which voids the places handed out on it.</summary>
    public bool IsGone { get; set; }
}

/// <summary>Finds room on pages. Once the pages it may keep are full, it empties the shelves unused for longest.</summary>
internal sealed class ShelfPacker(int pageWidth, int pageHeight, int keptPages)
{
    /// <summary>They cover the pages without a gap, from the top of the first to the bottom of the last.</summary>
    private readonly List<Shelf> shelves = [];
    private readonly List<int> pageHeights = [];

    /// <summary>More than it may keep only when no shelf could be spared; then it is time to <see cref="Clear"/>.</summary>
    public int PageCount => pageHeights.Count;

    /// <summary>A page that was opened for something taller than usual is as tall as that.</summary>
    public int HeightOf(int page) => pageHeights[page];

    /// <summary>Never takes the room of anything used in <paramref name="frame"/>.</summary>
    public (Shelf Shelf, int Left) Place(int width, int height, long frame)
    {
        height = ShelfHeight(height);
        var shelf = WithRoom(width, height) ?? Open(height, frame);
        shelf.LastUsed = frame;
        shelf.Filled += width;
        return (shelf, shelf.Filled - width);
    }

    public void Clear()
    {
        foreach (var shelf in shelves)
            shelf.IsGone = true;
        shelves.Clear();
        pageHeights.Clear();
    }

    /// <summary>Four heights to each doubling, so that things of like size share shelves.</summary>
    private static int ShelfHeight(int height)
    {
        var step = Math.Max(8, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
        return (height + step - 1) / step * step;
    }

    private Shelf? WithRoom(int width, int height) =>
        shelves.Find(shelf => shelf.Height == height && shelf.Filled + width <= pageWidth);

    private Shelf Open(int height, long frame)
    {
        if (Stalest(height, usedBefore: PageCount < keptPages ? Shelf.Never + 1 : frame) is { } run)
            return Replace(run.First, run.Count, height);
        pageHeights.Add(Math.Max(pageHeight, height));
        shelves.Add(new Shelf(PageCount - 1, 0, pageHeights[^1]));
        return Replace(shelves.Count - 1, 1, height);
    }

    /// <summary>Of the runs of neighbouring shelves that are high enough together, the one unused for longest.</summary>
    private (int First, int Count)? Stalest(int height, long usedBefore)
    {
        (int, int)? stalest = null;
        for (var first = 0; first < shelves.Count; first++)
        {
            var (bottom, count, lastUsed) = (shelves[first].Top + height, 0, Shelf.Never);
            if (bottom > HeightOf(shelves[first].Page))
                continue;
            for (var reached = shelves[first].Top; reached < bottom; count++)
            {
                reached += shelves[first + count].Height;
                lastUsed = Math.Max(lastUsed, shelves[first + count].LastUsed);
            }
            if (lastUsed < usedBefore)
                (stalest, usedBefore) = ((first, count), lastUsed);
        }
        return stalest;
    }

    /// <summary>Empties a run of shelves, and puts in its place one of the given height and one of what is left.</summary>
    private Shelf Replace(int first, int count, int height)
    {
        var (shelf, last) = (new Shelf(shelves[first].Page, shelves[first].Top, height), shelves[first + count - 1]);
        for (var i = 0; i < count; i++)
            shelves[first + i].IsGone = true;
        shelves.RemoveRange(first, count);
        shelves.Insert(first, shelf);
        var left = last.Top + last.Height - shelf.Top - height;
        if (left > 0)
            shelves.Insert(first + 1, new Shelf(shelf.Page, shelf.Top + height, left));
        return shelf;
    }
}
