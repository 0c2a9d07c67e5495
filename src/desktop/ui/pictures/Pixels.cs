using Hurlbat.Platform.Ui;

namespace Hurlbat.Desktop.Ui;

/// <summary>Rounds to the screen's pixels.</summary>
internal static class Pixels
{
    /// <summary>Leans off the halves, where the rounding error of a zoom would make a size flicker between two values.</summary>
    private static readonly Vector2 Lean = new(0.03f);

    /// <summary>A size in whole pixels, made smaller in the same shape if it passes a limit.</summary>
    public static Vector2 Whole(Vector2 size, Vector2 limit) =>
        Vector2.Max(Vector2.One, Vector2.Round(size * Math.Min(1, Math.Min(limit.X / size.X, limit.Y / size.Y)) + Lean));

    /// <summary>
    /// What is at rest sits on whole pixels and is crisp; what is zooming or turning moves smoothly between them.
    /// </summary>
    public static Rect Snap(Rect box, in DrawCommand command) =>
        command.Zoom == 1 && command.Rotation == 0 ? new Rect(Vector2.Round(box.Corner), Vector2.Round(box.Size + Lean)) : box;
}
