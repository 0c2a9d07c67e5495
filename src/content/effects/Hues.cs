namespace Hurlbat.Content.Effects;

/// <summary>The colours that mean the same thing wherever they show.</summary>
public static class Hues
{
    public static readonly Color Energy = Color.Hex(0x2FE4FF);
    public static readonly Color Reward = Color.Hex(0xFFDD6B);
    public static readonly Color BlueTeam = Color.Hex(0x2F8BFF);
    public static readonly Color RedTeam = Color.Hex(0xFF4438);

    public static readonly Color FireCore = Color.Hex(0xFFF3A6);
    public static readonly Color FireYellow = Color.Hex(0xFFC425);
    public static readonly Color FireOrange = Color.Hex(0xFF7414);
    public static readonly Color FireTip = Color.Hex(0xF5501A);
    public static readonly Color FireRed = Color.Hex(0xE5321B);
    public static readonly Color Smoke = Color.Hex(0x574C58);
    public static readonly Color Dust = Color.Hex(0xF6EBD3);

    /// <summary>A colour that holds for a while and then fades away.</summary>
    public static Color[] Fading(Color color) => [color, color.WithAlpha(color.A * 0.8f), color.WithAlpha(0)];
}
