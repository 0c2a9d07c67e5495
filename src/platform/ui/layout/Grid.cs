namespace Hurlbat.Platform.Ui;

/// <summary>Sets its active children in cells of one size, row by row from the top. With one column it is a stack.</summary>
public sealed class Grid : Widget
{
    public required Vector2 Cell { get; set; }
    public int Columns { get; set; } = 1;
    public Vector2 Spacing { get; set; }

    /// <summary>Room left above the first row and below the last.</summary>
    public float Padding { get; set; }

    /// <summary>Where the block of cells sits in the box.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Top;

    /// <summary>Makes the box as tall as its rows, as the content of a <see cref="ScrollView"/> needs to be.</summary>
    public bool FitsHeight { get; set; }

    protected internal override void Arrange()
    {
        var children = Entity.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
            count += children[i].Active ? 1 : 0;

        var pitch = Cell + Spacing;
        var block = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns) * pitch - Spacing;
        block.Y += 2 * Padding;
        if (FitsHeight)
            Box.Size = Box.Size with { Y = Math.Max(0, block.Y) };

        var first = new Vector2(Cell.X / 2, block.Y - Padding - Cell.Y / 2) - Alignment * block;
        for (int i = 0, cell = 0; i < children.Count; i++)
        {
            if (!children[i].Active)
                continue;
            children[i].GetOrAdd<Box>().Pin(Alignment, Cell, Anchor.Centre);
            children[i].LocalPosition = new Vector3(first + new Vector2(cell % Columns, -(cell / Columns)) * pitch, 0);
            cell++;
        }
    }
}
