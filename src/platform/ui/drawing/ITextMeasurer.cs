namespace Hurlbat.Platform.Ui;

/// <summary>Tells how much room a text needs, in canvas units, at its style's full size.</summary>
public interface ITextMeasurer
{
    /// <param name="maxWidth">Where lines break, if the style wraps.</param>
    Vector2 Measure(string text, in TextStyle style, float maxWidth = float.PositiveInfinity);
}
