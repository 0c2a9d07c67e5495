namespace Hurlbat.Platform.Ui;

/// <summary>Where text sits along one axis of its box: left or top, the middle, right or bottom.</summary>
public enum Align { Start, Centre, End }

/// <summary>Turns an <see cref="Align"/> into a place.</summary>
public static class Aligning
{
    /// <summary>How much of the spare room goes before the text.</summary>
    public static float Share(this Align align) => align switch { Align.Start => 0, Align.Centre => 0.5f, _ => 1 };
}

/// <summary>How a text is set. Lengths are canvas units.</summary>
public readonly record struct TextStyle(float Size)
{
    /// <summary>From one baseline to the next, as a multiple of the size.</summary>
    public const float LineSpacing = 1.25f;

    public Align Horizontal { get; init; } = Align.Centre;
    public Align Vertical { get; init; } = Align.Centre;
    public bool Wrap { get; init; }

    /// <summary>Extra room after each line break in the text, as a multiple of the size.</summary>
    public float ParagraphGap { get; init; }

    /// <summary>Lets the text become smaller to stay inside its box.</summary>
    public bool ShrinkToFit { get; init; } = true;

    /// <summary>
    /// Reads &lt;color=red&gt; and &lt;color=#RRGGBB&gt; up to &lt;/color&gt;. Never set for what a player typed.
    /// </summary>
    public bool ColorTags { get; init; }

    public float Outline { get; init; }

    /// <summary>How far a copy of the outline drops below the letters.</summary>
    public float Shadow { get; init; }

    public Color OutlineColor { get; init; } = Color.Hex(0x1B2238);
}
