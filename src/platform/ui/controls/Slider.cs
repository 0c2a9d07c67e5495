namespace Hurlbat.Platform.Ui;

/// <summary>A value chosen by pressing or dragging along a box.</summary>
public sealed class Slider : Widget
{
    public event Action? Changed;

    public float Min { get; init; }
    public float Max { get; init; } = 1;
    public bool WholeNumbers { get; init; }

    /// <summary>A child box that rides along the slider.</summary>
    public Box? Handle { get; set; }

    /// <summary>A bar that is filled up to the handle.</summary>
    public Bar? Fill { get; set; }

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            var before = Value;
            field = WholeNumbers ? MathF.Round(value) : value;
            if (Value != before)
                Changed?.Invoke();
        }
    }

    protected internal override bool TakesPointer => true;

    /// <summary>At either end half the handle lies beyond the track, and it takes the pointer there too.</summary>
    protected internal override bool Covers(Vector2 pixel) =>
        base.Covers(pixel) || Handle is { Entity.IsShown: true } handle && handle.Contains(pixel);
    public override bool TakesDrags => true;

    protected internal override void OnPress(Vector2 pixel) => OnDrag(pixel);

    protected internal override void OnDrag(Vector2 pixel) => Value = Ease.Lerp(Min, Max, Box.ToLocal(pixel).X / Box.Extent.X);

    protected internal override void Arrange()
    {
        var share = Ease.Progress(Min, Max, Value);
        Handle?.Pin(new Vector2(share, 0.5f), Handle.Size, Anchor.Centre);
        Fill?.Value = share;
    }
}
