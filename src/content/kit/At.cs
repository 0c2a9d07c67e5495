namespace Hurlbat.Content.Kit;

/// <summary>
/// A place in a parent, in canvas units with y up. <c>At.TopLeft(30, -30, 200, 80)</c> is a box of 200 by 80 whose own top left
/// corner lies 30 to the right of its parent's and 30 below it.
/// </summary>
public readonly record struct At(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 Size)
{
    public static At TopLeft(float x, float y, float width, float height) => Pinned(Anchor.TopLeft, x, y, width, height);
    public static At Top(float x, float y, float width, float height) => Pinned(Anchor.Top, x, y, width, height);
    public static At TopRight(float x, float y, float width, float height) => Pinned(Anchor.TopRight, x, y, width, height);
    public static At Left(float x, float y, float width, float height) => Pinned(Anchor.Left, x, y, width, height);
    public static At Centre(float x, float y, float width, float height) => Pinned(Anchor.Centre, x, y, width, height);
    public static At Right(float x, float y, float width, float height) => Pinned(Anchor.Right, x, y, width, height);
    public static At BottomLeft(float x, float y, float width, float height) => Pinned(Anchor.BottomLeft, x, y, width, height);
    public static At Bottom(float x, float y, float width, float height) => Pinned(Anchor.Bottom, x, y, width, height);
    public static At BottomRight(float x, float y, float width, float height) => Pinned(Anchor.BottomRight, x, y, width, height);

    /// <summary>The whole parent but for a margin on each side.</summary>
    public static At Fill(float marginX = 0, float marginY = 0) => Inset(marginX, marginY, marginX, marginY);

    public static At Inset(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>Adds an empty box here. Whichever point it hangs by, it swells and turns about its middle.</summary>
    public Entity In(Entity parent, string name)
    {
        var toMiddle = (Anchor.Centre - (AnchorMin + AnchorMax) / 2) * Size;
        var child = parent.AddChild(name, new Vector3(Offset + toMiddle, 0));
        child.Add(new Box { AnchorMin = AnchorMin, AnchorMax = AnchorMax, Size = Size });
        return child;
    }

    private static At Pinned(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, new Vector2(x, y), new Vector2(width, height));
}
