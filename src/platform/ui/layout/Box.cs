namespace Hurlbat.Platform.Ui;

/// <summary>An entity's rectangle on a canvas, in canvas units with y up. Unless told otherwise it fills its parent.</summary>
/// <remarks>The entity's local position moves the pivot away from its anchor; its scale and roll apply about the pivot.</remarks>
public sealed class Box : Component
{
    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; } = Vector2.One;
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>What is added to the span between the anchors; the whole size when they coincide.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Fades this box and everything in it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>A scale for animations, on top of the entity's own.</summary>
    public float Swell { get; set; } = 1;

    /// <summary>The size it had when it was last laid out.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Takes points measured from the lower left corner to window pixels, as last laid out.</summary>
    public Matrix3x2 ToPixels { get; private set; } = Matrix3x2.Identity;

    /// <summary>Its rectangle in the window before <see cref="Roll"/>, as last laid out.</summary>
    public Rect Pixels => Rect.Around(Vector2.Transform(Extent / 2, ToPixels), Extent * PixelsPerUnit);

    /// <summary>Degrees clockwise in the window, as last laid out.</summary>
    public float Roll => float.RadiansToDegrees(MathF.Atan2(ToPixels.M12, ToPixels.M11));

    internal Vector2 PixelsPerUnit =>
        new(new Vector2(ToPixels.M11, ToPixels.M12).Length(), new Vector2(ToPixels.M21, ToPixels.M22).Length());

    /// <summary>Gives it a fixed size and hangs its pivot on one point of the parent.</summary>
    public Box Pin(Vector2 anchor, Vector2 size, Vector2? pivot = null)
    {
        (AnchorMin, AnchorMax, Pivot, Size) = (anchor, anchor, pivot ?? anchor, size);
        return this;
    }

    /// <summary>A window pixel in this box's units, measured from its lower left corner.</summary>
    public Vector2 ToLocal(Vector2 pixel) => Matrix3x2.Invert(ToPixels, out var back) ? Vector2.Transform(pixel, back) : new(-1);

    public bool Contains(Vector2 pixel)
    {
        var local = ToLocal(pixel);
        return local.X >= 0 && local.Y >= 0 && local.X <= Extent.X && local.Y <= Extent.Y;
    }

    internal void Place(Vector2 parentExtent, Matrix3x2 parentToPixels)
    {
        var span = (AnchorMax - AnchorMin) * parentExtent;
        var (position, scale, turn) = (Entity.LocalPosition, Entity.LocalScale, Entity.LocalRotation);
        Extent = Vector2.Max(span + Size, Vector2.Zero);
        var local = Matrix3x2.CreateTranslation(-Pivot * Extent) * Matrix3x2.CreateScale(scale.X * Swell, scale.Y * Swell);
        if (turn.Z != 0)
            local *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
        local.Translation += AnchorMin * parentExtent + span * Pivot + new Vector2(position.X, position.Y);
        ToPixels = local * parentToPixels;
    }
}
