using Hurlbat.Platform.Graphics;

namespace Hurlbat.Platform.Ui;

/// <summary>Keeps a box, pinned to the middle of its canvas, over something in the world.</summary>
public static class WorldAnchor
{
    /// <summary>Metres from the camera at which a floating widget is no longer shown.</summary>
    public const float MaxDepth = 40;

    /// <summary>
    /// Moves a widget over the point <paramref name="height"/> metres above its target, and tells whether it should show:
    /// not when the target is gone, off screen, behind the camera or too far away.
    /// </summary>
    public static bool Follow(Entity widget, Canvas canvas, Camera? camera, Entity? target, float height, float offset)
    {
        if (!target.Exists() || !camera.Exists())
            return false;
        var seen = camera.ToViewport(target.Position + Vector3.UnitY * height);
        if (seen.Z is <= 0 or >= MaxDepth || !IsOnScreen(seen))
            return false;
        Place(widget, canvas, seen, offset);
        return true;
    }

    public static bool IsOnScreen(Vector3 viewport) => viewport is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    public static void Place(Entity widget, Canvas canvas, Vector3 viewport, float offset) =>
        widget.LocalPosition = new Vector3(canvas.FromViewport(viewport) + Vector2.UnitY * offset, 0);
}
