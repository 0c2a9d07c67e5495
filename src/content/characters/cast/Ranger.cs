/*
 * Dresses the elf in a hood made of two pieces: a cap round the head and a tapering tail behind
 * it. No full head of hair is drawn; a fringe and the cap's auburn lining suggest the rest. The
 * hood's tail and the feather hang from separate rig parts, while the remaining clothes go on the
 * body and limbs.
 */
using static Hurlbat.Content.Characters.Dye;

namespace Hurlbat.Content.Characters;

/// <summary>A red-haired elf in a green hood with a feather in it.</summary>
internal static class Ranger
{
    public static readonly Character Character = new("Ranger", Build.Slight, Dress) { Female = true };

    private static void Dress(Figure f)
    {
        var (green, leaf, auburn) = (Color.Hex(0x1F8458), Color.Hex(0xD6E26A), Color.Hex(0xD2492A));
        f.Head(Fair, jaw: 0.86f);
        f.PointedEars(Fair, 0.3f);
        f.Eyes(Color.Hex(0x3DB04A), lashes: true);
        f.Brows(auburn.Shaded(0.7f), scowl: 8, weight: 0.026f);
        f.Nose(Fair, 0.6f);
        f.Lips(Color.Hex(0xD9605A));
        f.Blush(Fair);
        f.Fringe(auburn);
        f.Cap(green, leaf, new Hairline(0.22f, -0.28f, -0.32f, -0.32f), puff: 0.085f, flare: -0.09f, lining: auburn);
        // The tube starts at z -0.1 with a radius of 0.3, well inside the hood, so the join is
        // hidden; it droops as it narrows to a point.
        f.OnHead(Rig.Tail, () =>
            f.Kit.Tube(
                [new(0, 0.16f, -0.1f), new(0, 0.27f, -0.38f), new(0, 0.2f, -0.6f), new(0, -0.02f, -0.72f)],
                [0.3f, 0.19f, 0.09f, 0],
                green));
        // The quill's foot is at the local origin, so the tilt turns the feather about the place
        // where it is pinned. The gold ball covers that foot.
        f.OnHead(Rig.Crest, () => f.At(new(-0.3f, 0.28f, 0.12f), new(-28, 0, 22), () =>
        {
            f.Kit.Plate(
                [new(0, 0), new(0.085f, 0.22f), new(0.06f, 0.4f), new(-0.02f, 0.54f), new(-0.08f, 0.26f)],
                0.05f,
                Gold,
                0.035f,
                Scarlet);
            f.Kit.Ball(new(0, 0.03f, 0.02f), 0.055f, Gold, 5);
        }));

        f.Trunk(Leather);
        f.Collar(green.Shaded(0.8f), green);
        f.Sash(Hide);
        f.Cloak(green, leaf, length: 0.24f);
        f.Belt(Hide, Gold);
        f.Tassets(Color.Hex(0x7DBB48), green, pointed: true);
        f.Arms(Ivory, Ivory, Fair, Hide);
        f.Legs(Color.Hex(0x4A4A38), Leather, Hide);
    }
}
