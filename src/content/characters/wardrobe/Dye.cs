/*
 * Holds the shared palette as fixed colours that costumes pass to `Figure` methods, often under a
 * static import that lets them write the bare name. Changing a value recolours every use of it,
 * and variants made with `Shaded` follow along.
 */
namespace Hurlbat.Content.Characters;

/// <summary>The colours of skin, hair and materials that the whole cast shares.</summary>
public static class Dye
{
    public static readonly Color Fair = Color.Hex(0xFFD2AE);
    public static readonly Color Ruddy = Color.Hex(0xF8BB90);
    public static readonly Color Tan = Color.Hex(0xE2A06C);
    public static readonly Color Bronzed = Color.Hex(0xC07F4E);
    public static readonly Color Umber = Color.Hex(0x96603C);

    public static readonly Color Raven = Color.Hex(0x353048);
    public static readonly Color Chestnut = Color.Hex(0x74422A);
    /// <summary>
    /// Serves as more than a hair colour: the Viking's brows are a darker shade of it, and the
    /// Witch's hat band and belt use it too.
    /// </summary>
    public static readonly Color Ginger = Color.Hex(0xF07A22);
    public static readonly Color Blonde = Color.Hex(0xFFD45A);
    public static readonly Color Snow = Color.Hex(0xF4F3F0);

    public static readonly Color Steel = Color.Hex(0xA5B4CC);
    public static readonly Color Iron = Color.Hex(0x66728A);
    public static readonly Color Gold = Color.Hex(0xFABB2A);
    public static readonly Color Bronze = Color.Hex(0xD9923A);
    public static readonly Color Leather = Color.Hex(0x9A5F34);
    public static readonly Color Hide = Color.Hex(0x5C3A26);
    public static readonly Color Fur = Color.Hex(0xE9DCC3);
    public static readonly Color Ivory = Color.Hex(0xFFF2D2);
    public static readonly Color Scarlet = Color.Hex(0xDE3434);
    /// <summary>
    /// `Figure` itself paints eye rims, pupils, lashes and dark sockets with this, so a change
    /// reaches faces whose costumes never name it.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x231C2E);
}
