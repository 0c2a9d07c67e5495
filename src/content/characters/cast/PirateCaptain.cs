/*
 * Dresses the captain and builds his hat in a helper that reuses one outline for the front and
 * back brims. Dress draws a single eye and fills the other place with a patch and strap, then
 * hands Bicorne to Hat. Coat, shoulder pieces and skirt follow, and a leather peg is passed to
 * Legs for the missing leg.
 */
using static Hurlbat.Content.Characters.Dye;

namespace Hurlbat.Content.Characters;

/// <summary>A black beard, a red coat, one eye and one leg.</summary>
internal static class PirateCaptain
{
    public static readonly Character Character = new("Pirate Captain", Build.Ordinary, Dress);

    private static void Dress(Figure f)
    {
        var coat = Color.Hex(0xC22A3C);
        f.Head(Tan);
        f.Ears(Tan);
        f.Eyes(Chestnut, leftOnly: true);
        f.Brows(Raven, scowl: 16, weight: 0.05f);
        f.Nose(Tan, 1.3f);
        f.Hair(Raven, Hairline.Short with { Temple = 0.08f, Ear = 0.08f }, hatted: true);
        f.Circlet(coat, y: 0.14f, height: 0.14f);
        f.Ribbons(coat, 0.36f);
        f.Beard(Raven, 0.16f);
        f.Moustache(Raven.Shaded(1.4f), 1.15f, curl: 0.1f, z: 0.37f);
        f.OnHead(() =>
        {
            f.Kit.Rod(new(0.125f, -0.02f, 0.3f), new(0.125f, -0.02f, 0.33f), 0.1f, 0.085f, Ink, 8);
            // The strap is a shell just 0.024 tall, rolled by 24 degrees to cross the brow at a
            // slant.
            f.At(new(0, 0.055f, 0), new(0, 0, -24), () =>
                f.Shell([new(-0.012f, 0.385f, 0.316f), new(0.012f, 0.385f, 0.316f)], Ink));
        });
        f.Hat(() => Bicorne(f));

        f.Trunk(coat);
        f.OnBody(Rig.Torso, () => f.Spot(new(0, 0.88f, Figure.Chest + Figure.Coat), 0.1f, 0.2f, Snow, 4));
        f.Pauldrons(Gold, Gold.Shaded(0.8f));
        f.Belt(Ink, Gold);
        f.Skirt(coat, Gold);
        f.Arms(coat, coat, Tan, Snow);
        f.Legs(Ivory, Raven, Raven.Shaded(1.4f), peg: Leather);
    }

    private static void Bicorne(Figure f)
    {
        Vector2[] half = [new(0.36f, -0.03f), new(0.66f, -0.06f), new(0.6f, 0.12f), new(0.38f, 0.22f), new(0.22f, 0.42f)];
        // Mirrors the right half into a closed loop of 5 + 1 + 5 = 11 points, with the peak listed
        // once. The mirrored half must run backwards, from the peak down; in its first order the
        // edge would jump from the peak to the brim and cross itself. Enumerable.Reverse yields a
        // new sequence and leaves half unchanged.
        Vector2[] outline = [.. half, new(0, 0.47f), .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })];
        f.Kit.Lathe([new(0.4f, -0.02f), new(0.35f, 0.18f), new(0.18f, 0.3f)], 8, Raven);
        f.At(new(0, 0.02f, -0.4f), new(36, 0, 0), () => f.Kit.Plate(outline, 0.06f, Raven, 0.045f, Gold));
        f.At(new(0, -0.04f, 0.41f), new(-14, 0, 0), () =>
        {
            f.Kit.Plate(outline, 0.06f, Raven, 0.045f, Gold);
            // The brim's face is at 0.03, half its thickness. Bones at 0.033, skull at 0.036 and
            // eyes at 0.04 are stacked so that nearer shapes cover farther ones. The tilted strip
            // and its mirror form the cross.
            f.Kit.BothSides(() => f.At(new(0, 0.16f, 0.033f), new(0, 0, 24), () => f.Spot(Vector3.Zero, 0.23f, 0.022f, Snow, 4)));
            f.Spot(new(0, 0.24f, 0.036f), 0.1f, 0.095f, Snow);
            f.Spot(new(0, 0.16f, 0.036f), 0.07f, 0.07f, Snow, 4);
            f.Kit.BothSides(() => f.Spot(new(0.04f, 0.23f, 0.04f), 0.027f, 0.03f, Ink, 6));
        });
    }
}
