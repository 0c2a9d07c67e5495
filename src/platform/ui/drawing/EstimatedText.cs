/*
 * Walks the text once, breaking a line at whichever letter overruns the width instead of between
 * words, and builds the size from the widest line and the line count.
 */
namespace Hurlbat.Platform.Ui;

/// <summary>Measures without fonts, by the width of an average letter.</summary>
public sealed class EstimatedText : ITextMeasurer
{
    private const float LatinWidth = 0.6f;

    public Vector2 Measure(string text, in TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        var (x, widest, lines) = (0f, 0f, 1);
        foreach (var letter in text)
        {
            var advance = letter == '\n' ? 0 : style.Size * (char.IsAscii(letter) ? LatinWidth : 1);
            if (letter == '\n' || style.Wrap && x + advance > maxWidth)
                (x, lines) = (0, lines + 1);
            x += advance;
            widest = Math.Max(widest, x);
        }
        // At size 20, "ab\nc" gives 24 by 50; an empty text still counts as one line.
        return new Vector2(widest, lines * style.Size * TextStyle.LineSpacing);
    }
}
