/*
 * Sets up one cast member, whose `Dress` callback draws face, hair, diadem and clothes through the
 * shared `Figure` methods.
 */
using static Hurlbat.Content.Characters.Dye;

namespace Hurlbat.Content.Characters;

/// <summary>Golden plaits, freckles and a silver diadem.</summary>
internal static class ShieldMaiden
{
    public static readonly Character Character = new("Shield-Maiden", Build.Slight, Dress) { Female = true };

    private static void Dress(Figure f)
    {
        var teal = Color.Hex(0x14A89A);
        f.Head(Fair, jaw: 0.88f);
        f.Eyes(Color.Hex(0x1FA8A0), lashes: true);
        f.Brows(Color.Hex(0xB9791E), scowl: 10, weight: 0.026f);
        f.Nose(Fair, 0.65f);
        f.Grin(0.065f);
        f.Blush(Fair);
        // Freckles lie two coats ahead of the face and the blush only one, so the dots still show
        // where they cross it.
        f.Freckles(Leather, 0.011f);
        f.Hair(Blonde, Hairline.Short);
        f.Fringe(Blonde);
        f.Braids(Blonde, Scarlet);
        f.OnHead(() => f.Metal(() => f.At(new(0, 0.27f, 0.3f), new(-20, 0, 0), () => f.Kit.BothSides(() =>
        {
            // The outline begins and ends at x = 0 so that its mirror image closes the diadem at
            // the middle.
            f.Kit.Plate([new(0, 0), new(0.3f, -0.05f), new(0.36f, 0.14f), new(0.17f, 0.1f), new(0, 0.24f)], 0.07f, Steel);
            f.Gem(new(0, 0.11f, 0.035f), 0.06f, teal);
        }))));

        f.Trunk(Leather, teal);
        f.Pauldrons(Steel, Leather);
        f.Collar(Fur);
        f.Belt(Hide, Steel);
        f.Skirt(teal, Ivory);
        // Giving forearm and hand the skin colour leaves the arm bare below the sleeve, except for
        // the cuff.
        f.Arms(teal, Fair, Fair, Leather);
        f.Legs(Color.Hex(0x37405C), Leather, Fur);
    }
}
