namespace Hurlbat.Platform.Ui;

/// <summary>A value from 0 to 1, shown by how much of an image is uncovered.</summary>
public sealed class Bar : Widget
{
    private float shown;

    public Image Fill { get; set; } = null!;

    public float Value
    {
        get;
        set => field = Ease.Clamp01(value);
    }

    /// <summary>Lets the image glide to a new value instead of jumping.</summary>
    public bool Glides { get; set; }

    /// <summary>Shows what is still missing, as a cool-down's shade does.</summary>
    public bool Inverted { get; set; }

    protected override void OnFrame() => shown = Ease.Lerp(shown, Value, RealFrameTime * 14);

    protected internal override void Arrange()
    {
        var amount = Glides ? shown : Value;
        Fill.Fill = Inverted ? 1 - amount : amount;
    }
}
