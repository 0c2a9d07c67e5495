/*
 * Dresses the king and builds his crown in a helper. Dress places and tilts the crown as a whole,
 * so Crown can work upright around its own origin. The same red is written out in both methods,
 * for the cloak and for the crown's cap, and must be changed in both to stay matched.
 */
using static Hurlbat.Content.Characters.Dye;

namespace Hurlbat.Content.Characters;

/// <summary>Stout and merry, in ermine and a crown a size too grand.</summary>
internal static class King
{
    public static readonly Character Character = new("King", new Build(1.26f, 1.08f, 1.02f), Dress);

    private static void Dress(Figure f)
    {
        var (purple, hair) = (Color.Hex(0x7E34B8), Color.Hex(0xA8683A));
        f.Head(Ruddy);
        f.Eyes(Color.Hex(0x3C7CD8));
        f.Brows(hair, scowl: -6, weight: 0.055f);
        f.Nose(Ruddy, 1.45f);
        f.Hair(hair, Hairline.Short, flare: 0.1f, hatted: true);
        f.Beard(hair, 0.14f, tip: 0.14f);
        f.Moustache(hair.Shaded(1.2f), 1.35f, curl: 0.13f, z: 0.375f);
        f.OnHead(() => f.At(new(0, 0.2f, 0), new(-6, 0, -5), () => Crown(f)));

        f.Trunk(purple);
        f.Mantle(Snow);
        // The range 40 to 320 leaves 80 degrees clear at the front, and the dark tails point down
        // over the white mantle.
        f.OnBody(Rig.Torso, () => f.Around(8, 40, 320, _ => f.Spike(new(0, 1.13f, 0.29f), new(0, 1.03f, 0.335f), 0.03f, Ink)));
        f.Cloak(Color.Hex(0xC01E3A), Snow, length: 0.46f);
        f.Belt(Gold, Scarlet);
        f.Skirt(purple, Gold);
        f.Arms(purple, purple, Ruddy, Snow);
        f.Legs(Snow, Hide, Gold);
    }

    /// <summary>
    /// Works from the outside in: fur rim, red cap, gold band, then the points. Parts overlap to
    /// hide their joins: the band starts at 0.06 inside fur that reaches 0.07, and the cap starts
    /// at 0.15, below the band's top at 0.19.
    /// </summary>
    private static void Crown(Figure f)
    {
        f.Kit.Lathe([new(0.42f, -0.03f), new(0.435f, 0.02f), new(0.4f, 0.07f)], 8, Snow);
        f.Kit.Lathe([new(0.36f, 0.15f), new(0.3f, 0.31f), new(0.08f, 0.39f)], 8, Color.Hex(0xC01E3A));
        f.Metal(() =>
        {
            f.Kit.Lathe([new(0.385f, 0.06f), new(0.41f, 0.19f)], 8, Gold);
            f.Kit.Ball(new(0, 0.44f, 0), 0.07f, Gold, 5);
        });
        // The range ends 45 degrees short of a full turn, so the last point does not land on the
        // first. An octagon side at depth 0.365 is about 0.302 long, which the 0.31 wide points
        // just cover. An even count also keeps the two gem colours alternating across the join.
        f.Around(8, 0, 315, i => f.At(new(0, 0.18f, 0.365f), new(14, 0, 0), () =>
        {
            f.Metal(() => f.Kit.Plate([new(-0.155f, 0), new(0.155f, 0), new(0, 0.27f)], 0.035f, Gold));
            f.Gem(new(0, 0, 0.017f), 0.055f, i % 2 == 0 ? Scarlet : Color.Hex(0x2AD4C8));
        }));
    }
}
