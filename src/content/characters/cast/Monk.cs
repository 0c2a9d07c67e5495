/*
 * Dresses an old man in robes, with a hat turned from a single profile. No hair is drawn, so the
 * head under the hat is bare apart from brows, moustache and goatee. Trunk, robe and arms share
 * saffron.
 */
using static Hurlbat.Content.Characters.Dye;

namespace Hurlbat.Content.Characters;

/// <summary>An old master in saffron, under a straw hat.</summary>
internal static class Monk
{
    public static readonly Character Character = new("Monk", new Build(1.04f, 0.9f, 0.96f), Dress);

    private static void Dress(Figure f)
    {
        var (saffron, maroon, straw) = (Color.Hex(0xFF9A1E), Color.Hex(0x9E2A34), Color.Hex(0xEBCB7A));
        f.Head(Tan);
        f.Ears(Tan);
        f.Eyes(Hide);
        f.Brows(Snow, scowl: -14, weight: 0.06f);
        f.Nose(Tan, 1.1f);
        f.Lips();
        f.Moustache(Snow, 0.85f, curl: -0.2f);
        f.Goatee(Snow, 0.3f);
        f.Hat(() =>
        {
            // Five profile points make four bands, each with its own colour; the third, from 0.36
            // to 0.31, is the maroon hatband. Adding a point calls for another colour.
            f.Kit.Lathe(
                [new(0.66f, -0.02f), new(0.6f, 0.025f), new(0.36f, 0.15f), new(0.31f, 0.18f), new(0.05f, 0.34f)],
                12, [straw.Shaded(0.8f), straw, maroon, straw]);
            // Covers the 0.05 ring where the profile stops.
            f.Kit.Ball(new(0, 0.36f, 0), 0.06f, maroon, 6);
        });

        f.Trunk(saffron);
        f.Sash(maroon, 0.14f);
        f.Necklace(at => f.Kit.Ball(at, 0.052f, Hide, 5));
        f.Belt(maroon);
        f.Robe(saffron, maroon);
        f.Arms(saffron, Tan, Tan, Ivory);
        f.Legs(Ivory, Raven);
    }
}
