/*
 * Builds a gladiator whose crest is made of separate wedges set around an arc over the helmet.
 * Dress lays the face, then the metal cap and brow plate, then the crest outside the Metal call so
 * its bristles do not count as metal. Bare skin, one shoulder guard and the belt and limbs follow.
 */
using static Hurlbat.Content.Characters.Dye;

namespace Hurlbat.Content.Characters;

/// <summary>Gold and bare arms under a tall horsehair crest.</summary>
internal static class Gladiator
{
    public static readonly Character Character = new("Gladiator", Build.Sturdy, Dress);

    private static void Dress(Figure f)
    {
        f.Head(Umber, jaw: 1.05f);
        f.Ears(Umber);
        f.Eyes(Color.Hex(0x8A5420));
        f.Brows(Ink, scowl: 14);
        f.Nose(Umber, 1.1f);
        f.Grin(0.095f);
        f.Metal(() =>
        {
            f.Cap(Steel, Gold, new Hairline(0.17f, -0.28f, 0, -0.22f), puff: 0.05f, flare: 0.05f, lining: Hide);
            f.OnHead(() => f.At(new(0, 0.15f, 0.375f), new(6, 0, 0), () =>
                f.Kit.Plate(
                    [new(0, -0.04f), new(0.3f, 0.02f), new(0.27f, 0.09f), new(0, 0.2f), new(-0.27f, 0.09f), new(-0.3f, 0.02f)],
                    0.05f,
                    Scarlet,
                    0.035f,
                    Gold)));
        });
        f.OnHead(() =>
        {
            // Seven wedges, 21 degrees apart, run from pitch 38 at the front to -88 at the back.
            foreach (var i in Enumerable.Range(0, 7))
            {
                f.At(new(0, 0.05f, 0), new(38 - 21 * i, 0, 0), () =>
                {
                    f.Kit.Box(new(0, 0.36f, 0), new(0.09f, 0.12f, 0.16f), Bronze);
                    // The taper lets neighbours meet along their whole height. The box spans
                    // radius 0.41 to 0.69, where 21 degrees covers about 0.15 and 0.253; its depth
                    // is 0.155 at the base and 0.155 × 1.65 = 0.256 at the top. Changing the step,
                    // count or taper opens gaps or makes overlaps. Alternate shades keep the
                    // wedges distinct.
                    f.Kit.Box(new(0, 0.55f, 0), new(0.1f, 0.28f, 0.155f), Scarlet.Shaded(i % 2 == 0 ? 1 : 0.84f), taper: 1.65f);
                });
            }
        });

        f.Trunk(Umber);
        f.Muscles(Umber);
        f.Sash(Scarlet, 0.1f, raised: 0.045f);
        f.Pauldrons(Gold, Bronze, leftOnly: true);
        f.Belt(Hide, Gold);
        f.Tassets(Scarlet, Ivory);
        f.Arms(Umber, Umber, Umber, Gold);
        f.Legs(Umber, Leather, Gold);
    }
}
