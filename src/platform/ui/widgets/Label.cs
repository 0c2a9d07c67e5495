namespace Hurlbat.Platform.Ui;

/// <summary>Shows a text in its box. Colour tags are read only if its style asks for them.</summary>
public sealed class Label(TextStyle style) : Graphic
{
    private string text = "";
    private (string Text, float Size, float Width) measured;

    public TextStyle Style { get; set; } = style;

    /// <summary>The key of a fixed text, looked up in whatever the language is when it is shown.</summary>
    public string? Term { get; set; }

    /// <summary>Setting it replaces the <see cref="Term"/>.</summary>
    public string Text
    {
        get => Term is null ? text : App.Terms[Term];
        set => (text, Term) = (value, null);
    }

    /// <summary>Switches the style's drop shadow.</summary>
    public bool Shadow { get; set; } = true;

    /// <summary>The canvas units that the text takes on one line at full size.</summary>
    public float TextWidth
    {
        get
        {
            if (measured.Text != Text || measured.Size != Style.Size)
                measured = (Text, Style.Size, MathF.Ceiling(App.TextMeasurer.Measure(Text, Style).X));
            return measured.Width;
        }
    }

    protected internal override void Draw(DrawList list, float opacity) =>
        list.Text(Text, Box.Pixels, Shadow ? Style : Style with { Shadow = 0 }, Faded(opacity), Gray, Box.Roll);
}
