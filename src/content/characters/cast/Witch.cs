/*
 * Defines one cast member, whose `Dress` callback builds a hat in two pieces on different joints,
 * so the pieces have to be kept aligned by hand.
 */
using static Hurlbat.Content.Characters.Dye;

namespace Hurlbat.Content.Characters;

/// <summary>A crooked hat over a cloud of mint-green hair.</summary>
internal static class Witch
{
    public static readonly Character Character = new("Witch", Build.Slight, Dress) { Female = true };

    private static void Dress(Figure f)
    {
        var (violet, mint) = (Color.Hex(0x6E3AC0), Color.Hex(0x5FE0A8));
        f.Head(Fair, jaw: 0.84f);
        f.Eyes(Color.Hex(0xA24BE8), lashes: true);
        f.Brows(mint.Shaded(0.5f), scowl: 14, weight: 0.024f);
        f.Nose(Fair, 0.65f);
        f.Lips(Color.Hex(0x9A2E8A), curve: 0.03f);
        f.Blush(Fair);
        f.Hair(mint, Hairline.Long, flare: 0.1f);
        f.Fringe(mint);
        f.Hat(() =>
        {
            // Points are radius and height above the brim. The middle colour makes the band
            // between heights 0.1 and 0.2, where the buckle sits.
            f.Kit.Lathe([new(0.66f, 0.03f), new(0.36f, 0.1f), new(0.33f, 0.2f), new(0.24f, 0.36f)], 10, [violet, Ginger, violet]);
            f.Metal(() => f.Kit.Box(new(0, 0.16f, 0.335f), new(0.15f, 0.13f, 0.04f), Gold));
            f.Spot(new(0, 0.16f, 0.36f), 0.055f, 0.045f, Ink, 4);
        });
        // Uses head coordinates, without the tilt that `Hat` applies. The tilted cone ends near y
        // 0.56 with radius 0.24, so starting at 0.52 with radius 0.25 overlaps it and hides the
        // joint.
        f.OnHead(Rig.Crest, () => f.Kit.Tube(
            [new(-0.02f, 0.52f, -0.12f), new(-0.03f, 0.76f, -0.2f), new(0.08f, 0.92f, -0.27f), new(0.3f, 0.88f, -0.32f)],
            [0.25f, 0.15f, 0.085f, 0], violet, 8));

        f.Trunk(Raven, violet);
        f.Collar(Raven);
        // The depth of 0.245 matches the front of the collar's lowest ring, not the chest behind
        // it.
        f.OnBody(Rig.Torso, () => f.Gem(new(0, 1, 0.245f), 0.06f, mint));
        f.Belt(Ginger, Gold);
        f.Robe(violet, Raven);
        f.Arms(violet, violet, Fair, Raven);
        f.Legs(Ginger, Raven);
    }
}
