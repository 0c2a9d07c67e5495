/*
 * Keeps the palettes that the axes, swords and shields draw with. The designs at the same index in
 * the three lists use the same row, which makes them a set. Bit and Blade read EdgeGlow for their
 * honed edges; the shields set their own glow.
 */
namespace Hurlbat.Content.Weapons;

/// <summary>The colours of one family of weapons. An axe, a sword and a shield of the same row make a matching set.</summary>
/// <param name="EdgeGlow">How much the honed edge shines by its own light, 0 to 1.</param>
internal sealed record Finish(Color Metal, Color Edge, Color Trim, Color Haft, Color Wrap, Color Gem, float EdgeGlow)
{
    /// <summary>
    /// Jarl, Gale and Eclipse write this same number out for their trim, so a change here doesn't
    /// reach them.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFC53A);
    public static readonly Color Bone = Color.Hex(0xF4E9CF);

    /// <summary>
    /// Its haft and wrap colours also go into the back and handle of every shield that Board draws.
    /// </summary>
    public static readonly Finish Plain = Of(0x93A3C0, 0xF6FAFF, 0x56607C, 0xB8742F, 0x6E3A22, 0x98A4B8, 0.55f);
    public static readonly Finish Raider = Of(0x7486A8, 0xF0F6FF, 0xC98A43, 0x8A5530, 0x2D6FD6, 0x58B8FF, 0.55f);
    public static readonly Finish Jarl = Of(0x2F58B8, 0xF6FAFF, 0xFFC53A, 0x5C3722, 0xF4E9CF, 0x6FE3FF, 0.45f);
    public static readonly Finish Hawk = Of(0x3E9C6A, 0xE4F8DC, 0xD9A05A, 0xC08A4E, 0x2A6B48, 0xF0553C, 0.2f);
    public static readonly Finish Gale = Of(0x17B56E, 0xFFF2B0, 0xFFC53A, 0xF4E9CF, 0x12764D, 0xB6FF5C, 0.55f);
    public static readonly Finish Frost = Of(0x4FA3E0, 0xEAFCFF, 0xC4D4E8, 0x3B4F80, 0xE8F2FA, 0x8FF0FF, 0.4f);
    public static readonly Finish Glacier = Of(0x2478E0, 0xC8FAFF, 0xF2F8FF, 0x24357A, 0x7FDCFF, 0x8FF0FF, 0.85f);
    public static readonly Finish Cinder = Of(0x4A4256, 0xFF7A24, 0x8E8496, 0x4E2E28, 0xC8352A, 0xFF9A2E, 0.7f);
    public static readonly Finish Inferno = Of(0xB5231F, 0xFFB52E, 0x3A3042, 0x3A3042, 0xFF7A24, 0xFFE066, 1);
    public static readonly Finish Moon = Of(0x7B5CC9, 0xF0E8FF, 0xC9CCE4, 0x3D3363, 0xA98BEF, 0xF58BFF, 0.35f);
    public static readonly Finish Eclipse = Of(0x43268F, 0xF79BFF, 0xFFC53A, 0x2A2148, 0xFFC53A, 0xFFC9FF, 0.9f);

    /// <summary>
    /// The six colours share one type, so two in the wrong order still compile. They run metal,
    /// edge, trim, haft, wrap, gem.
    /// </summary>
    private static Finish Of(uint metal, uint edge, uint trim, uint haft, uint wrap, uint gem, float edgeGlow) =>
        new(Color.Hex(metal), Color.Hex(edge), Color.Hex(trim), Color.Hex(haft), Color.Hex(wrap), Color.Hex(gem), edgeGlow);
}
