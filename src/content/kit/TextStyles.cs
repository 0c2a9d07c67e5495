namespace Hurlbat.Content.Kit;

/// <summary>The kit's sizes of type. A line needs a box about 1.25 times its size high, and shrinks if it has less.</summary>
public static class TextStyles
{
    public static readonly TextStyle Hero = Outlined(104);
    public static readonly TextStyle Title = Outlined(58);
    public static readonly TextStyle Heading = Outlined(44);
    public static readonly TextStyle Body = Outlined(34);
    public static readonly TextStyle Small = Outlined(28);

    /// <summary>The least that can be read in the smallest window.</summary>
    public static readonly TextStyle Tiny = Outlined(23);

    public static TextStyle Outlined(float size) => new(size) { Outline = 1.4f + size * 0.06f, Shadow = size * 0.075f };

    extension(TextStyle style)
    {
        public TextStyle Left => style with { Horizontal = Align.Start };
        public TextStyle Right => style with { Horizontal = Align.End };
        public TextStyle Top => style with { Vertical = Align.Start };
        public TextStyle Wrapped => style with { Wrap = true };

        /// <summary>Wrapped, with air between its paragraphs.</summary>
        public TextStyle Prose => style with { Wrap = true, ParagraphGap = 0.5f };

        /// <summary>With colour tags, and so never for what a player typed.</summary>
        public TextStyle Rich => style with { ColorTags = true };
    }
}
