namespace Hurlbat.Platform.Ui;

/// <summary>A window on a taller box, which the wheel or a drag moves up and down.</summary>
public sealed class ScrollView : Widget
{
    /// <summary>Canvas units to a notch of the wheel.</summary>
    private const float WheelStep = 110;

    private float wanted;
    private float shown;
    private float grabbedAt;

    /// <summary>
    /// The child that is scrolled. It hangs from the top edge, and its <see cref="Box.Size"/> gives its height.
    /// </summary>
    public Box Content { get; set; } = null!;

    /// <summary>A child that shows, down the right edge, which part is in view.</summary>
    public Box? Thumb { get; set; }

    /// <summary>Canvas units scrolled down from the top.</summary>
    public float Offset
    {
        get => shown;
        set => wanted = shown = value;
    }

    protected internal override bool TakesPointer => true;
    public override bool TakesDrags => true;
    protected internal override bool Clips => true;

    private float Range => Math.Max(0, Content.Size.Y - Box.Extent.Y);

    protected internal override void OnPress(Vector2 pixel) => grabbedAt = Box.ToLocal(pixel).Y - shown;

    protected internal override void OnDrag(Vector2 pixel) => Offset = Math.Clamp(Box.ToLocal(pixel).Y - grabbedAt, 0, Range);

    protected internal override void OnWheel(float notches) => wanted = Math.Clamp(wanted - notches * WheelStep, 0, Range);

    protected override void OnFrame() => shown = Ease.Lerp(shown, wanted, RealFrameTime * 18);

    protected internal override void Arrange()
    {
        (wanted, shown) = (Math.Clamp(wanted, 0, Range), Math.Clamp(shown, 0, Range));
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        Content.Entity.LocalPosition = new Vector3(0, shown, 0);
        if (Thumb is null)
            return;
        Thumb.Opacity = Range > 0 ? 1 : 0;
        if (Range > 0)
            Thumb.Pin(new Vector2(1, 1 - shown / Range), Thumb.Size with { Y = Box.Extent.Y * Box.Extent.Y / Content.Size.Y });
    }
}
