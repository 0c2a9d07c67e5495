namespace Hurlbat.Platform.Ui;

/// <summary>Shows a tinted picture in its box, or with no picture fills the box with its colour.</summary>
public sealed class Image(Picture? picture = null) : Graphic
{
    public Picture? Picture { get; set; } = picture;
    public FillMode FillMode { get; set; }

    /// <summary>How much of the picture is uncovered, by <see cref="FillMode"/>. Above 1 counts as 1.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>
    /// The part of the picture that is shown, in fractions of it. Its X and Y count from the lower left corner.
    /// </summary>
    public Rect Window { get; set; } = Rect.Unit;

    protected internal override void Draw(DrawList list, float opacity)
    {
        if (Picture is null)
            list.Rectangle(Box.Pixels, Faded(opacity), Gray, Box.Roll);
        else
            list.Picture(
                Picture, Box.Pixels, Faded(opacity), Gray, Box.Roll, FillMode, Fill, Window with { Y = 1 - Window.Bottom });
    }
}
