/*
 * Holds pixel rectangles as two corners and does their arithmetic, including finding the upright
 * one that encloses a box turned by its matrix.
 */
namespace Hurlbat.Platform.Ui;

/// <summary>An upright rectangle in pixels from the top left corner of the window.</summary>
public readonly record struct PixelArea(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    public bool Contains(Vector2 pixel) => pixel.X >= Min.X && pixel.Y >= Min.Y && pixel.X <= Max.X && pixel.Y <= Max.Y;

    /// <summary>
    /// Areas that only touch don't overlap, though Contains counts the edges as inside.
    /// </summary>
    public bool Overlaps(PixelArea other) => Min.X < other.Max.X && Min.Y < other.Max.Y && other.Min.X < Max.X && other.Min.Y < Max.Y;

    public PixelArea Within(PixelArea other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Areas that lie apart give a zero size, not a negative one.
        return new PixelArea(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    internal static PixelArea Around(Vector2 extent, Matrix3x2 toPixels)
    {
        var centre = Vector2.Transform(extent / 2, toPixels);
        // Absolute values let flipped or turned sides still add up: 100 by 20 turned a quarter at
        // scale 1 gives halves (10, 50).
        var half = Vector2.Abs(new Vector2(toPixels.M11, toPixels.M12)) * extent.X / 2
            + Vector2.Abs(new Vector2(toPixels.M21, toPixels.M22)) * extent.Y / 2;
        return new PixelArea(centre - half, centre + half);
    }
}
