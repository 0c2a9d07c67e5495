namespace Hurlbat.Platform.Ui;

/// <summary>A widget that shows something, in a colour or greyed out.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Drawn without hue. <see cref="Greying.SetGray"/> sets it for a whole control.</summary>
    public bool Gray { get; set; }

    /// <summary>How it looked before <see cref="Greying.SetGray"/> greyed it; null while it isn't greyed that way.</summary>
    internal Ungreyed? BeforeGreying { get; set; }

    protected Color Faded(float opacity) => Color.WithAlpha(Color.A * opacity);

    internal readonly record struct Ungreyed(bool Gray, Color Color, bool Shadow);
}
