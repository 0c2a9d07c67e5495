namespace Hurlbat.Content.Kit;

/// <summary>The colours of texts and tints. Buttons, bars and cards take a <see cref="Tone"/>.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1B2238);
    public static readonly Color Slate = Color.Hex(0x35456F);

    /// <summary>Captions and whatever else matters less, on slate.</summary>
    public static readonly Color Mist = Color.Hex(0xB9C8F0);

    public static readonly Color Gold = Color.Hex(0xFFDD6B);
    public static readonly Color Green = Color.Hex(0x9BEA5C);
    public static readonly Color Blue = Color.Hex(0x6EC2FF);
    public static readonly Color Red = Color.Hex(0xFF6B5E);
    public static readonly Color Cyan = Color.Hex(0x6FEBFF);
}
