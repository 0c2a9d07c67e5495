/*
 * Measures the children in one pass and places them from left to right in a second, with one
 * shared factor narrowing the labels when they don't fit.
 */
namespace Hurlbat.Platform.Ui;

/// <summary>Sets its active children side by side. A label is as wide as its text, and gives way when room is short.</summary>
public sealed class Row : Widget
{
    public float Spacing { get; init; }
    public Align Alignment { get; init; } = Align.Centre;

    protected internal override void Arrange()
    {
        var children = Entity.Children;
        // Starts one spacing short because each child with a width adds one, which leaves only the
        // gaps between them.
        var (rigid, text) = (-Spacing, 0f);
        for (var i = 0; i < children.Count; i++)
        {
            var width = WidthOf(children[i], out var isText);
            rigid += width == 0 ? 0 : Spacing + (isText ? 0 : width);
            text += isText ? width : 0;
        }

        // With an extent of 200, 80 rigid and 160 of text, labels shrink to 0.75 of their width.
        var squeeze = text > 0 ? Ease.Clamp01((Box.Extent.X - rigid) / text) : 1;
        var x = (Box.Extent.X - rigid - text * squeeze) * Alignment.Share();
        for (var i = 0; i < children.Count; i++)
        {
            var width = WidthOf(children[i], out var isText) * (isText ? squeeze : 1);
            // Skipped here as in the sum above, so a hidden child leaves no gap.
            if (width == 0)
                continue;
            var box = children[i].Require<Box>();
            box.Pin(Anchor.Left, box.Size with { X = width }, Anchor.Centre);
            children[i].LocalPosition = new Vector3(x + width / 2, 0, 0);
            x += width + Spacing;
        }
    }

    private static float WidthOf(Entity child, out bool isText)
    {
        var label = child.Get<Label>();
        isText = label is not null;
        // A label is measured by its text, not its box, so squeezing doesn't build up over
        // repeated calls.
        return !child.Active ? 0 : label?.TextWidth ?? child.Require<Box>().Size.X;
    }
}
