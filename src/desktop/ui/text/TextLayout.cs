using Hurlbat.Platform.Ui;

namespace Hurlbat.Desktop.Ui;

/// <summary>A text broken into lines at a size that suits its box. Lengths are in the unit of the style and the box.</summary>
internal sealed class TextLayout
{
    /// <summary>
    /// The share of its style's size below which a text is too small to read, though it still keeps to its box.
    /// </summary>
    private const float ReadableShare = 0.5f;

    /// <summary>How far a text shrinks to keep a long word in one piece.</summary>
    private const float WholeWordShare = 0.75f;

    private const float SmallestShare = 0.2f;
    private const float ShrinkStep = 0.96f;
    private const float BalanceStep = 0.5f;

    /// <summary>The height of a line's letters, in ems: a box need only hold these, not the air above and below.</summary>
    private const float LetterHeight = 0.95f;

    private const string NeverFirst = "，。、！？：；）》”’…%";
    private const string NeverLast = "（《“‘";

    public TextLayout(string text, in TextStyle style, Vector2 box, Func<int, float> advanceOf)
    {
        foreach (var (character, color) in ColorTags.Read(text, style.ColorTags))
            Letters.Add(new Letter(character, character == '\n' ? 0 : advanceOf(character), color));

        for (FontSize = style.Size; ; FontSize *= ShrinkStep)
        {
            var splitsWord = Break(style.Wrap ? box.X / FontSize : float.PositiveInfinity, style.ParagraphGap);
            var inkHeight = (Lines[^1].Top + LetterHeight) * FontSize;
            var inside = Size.X <= box.X + 1 && inkHeight <= box.Y + 1;
            var share = FontSize / style.Size;
            Fits = inside && share >= ReadableShare;
            var worthShrinking = inside ? splitsWord && share > WholeWordShare : share > SmallestShare;
            if (!style.ShrinkToFit || !worthShrinking)
                break;
        }
        if (style is { Wrap: true, Horizontal: Align.Centre } && Lines.Count > 1)
            Balance(style.ParagraphGap);
    }

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];
    public float FontSize { get; }

    /// <summary>Inside its box, at a size that can be read.</summary>
    public bool Fits { get; }

    public Vector2 Size => new Vector2(Lines.Max(line => line.Width), Lines[^1].Top + TextStyle.LineSpacing) * FontSize;

    /// <summary>Narrows the text for as long as that costs no line, so that no word is left alone on the last one.</summary>
    private void Balance(float paragraphGap)
    {
        var (count, width) = (Lines.Count, Lines.Max(line => line.Width));
        while (width > BalanceStep && !Break(width - BalanceStep, paragraphGap) && Lines.Count == count)
            width -= BalanceStep;
        Break(width, paragraphGap);
    }

    /// <summary>Returns whether a word was too long for a line of its own.</summary>
    private bool Break(float maxWidth, float paragraphGap)
    {
        Lines.Clear();
        var (start, lastChance, splitsWord) = (0, 0, false);
        var (width, top) = (0f, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            if (Letters[i].Character == '\n')
            {
                AddLine(start, i, top);
                (start, width, top) = (i + 1, 0, top + TextStyle.LineSpacing + paragraphGap);
                continue;
            }
            if (i > start && MayBreakBetween(Letters[i - 1].Character, Letters[i].Character))
                lastChance = i;
            width += Letters[i].Advance;
            if (width <= maxWidth + 1e-3f || i == start || Letters[i].Character == ' ')
                continue;
            splitsWord |= lastChance <= start;
            var end = lastChance > start ? lastChance : i;
            AddLine(start, end, top, trim: true);
            (start, width, top, i) = (end, 0, top + TextStyle.LineSpacing, end - 1);
        }
        AddLine(start, Letters.Count, top);
        return splitsWord;
    }

    private void AddLine(int start, int end, float top, bool trim = false)
    {
        while (trim && end > start && Letters[end - 1].Character == ' ')
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Letters[i].Advance;
        Lines.Add(new Line(start, end, top, width));
    }

    /// <summary>Latin text breaks after a space; Chinese anywhere, except where that would strand punctuation.</summary>
    private static bool MayBreakBetween(int before, int after) =>
        after != ' ' && !NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before) &&
        (before == ' ' || IsIdeographic(before) || IsIdeographic(after));

    public static bool IsIdeographic(int character) => character >= 0x2E80;

    /// <summary>A character with its width in ems.</summary>
    public readonly record struct Letter(int Character, float Advance, Color? Color);

    /// <summary>A range of <see cref="Letters"/> with its place and width in ems.</summary>
    public readonly record struct Line(int Start, int End, float Top, float Width);
}
