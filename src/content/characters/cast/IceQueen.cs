/*
 * Dresses the queen in pale cloth and rings her head and shoulders with glowing ice. Dress draws
 * the face and hair, then both sets of spikes inside a single glow scope, then the gems and gown
 * after that scope has closed. Icicle gives the crown and the collar the same spike shape, so a
 * change there alters both.
 */
using static Hurlbat.Content.Characters.Dye;

namespace Hurlbat.Content.Characters;

/// <summary>A crown and a collar of icicles over a glacier-blue gown.</summary>
internal static class IceQueen
{
    public static readonly Character Character = new("Ice Queen", new Build(0.86f, 0.82f, 1.04f), Dress) { Female = true };

    private static void Dress(Figure f)
    {
        var (skin, ice, deep) = (Color.Hex(0xFBE0DE), Color.Hex(0x9CE8FF), Color.Hex(0x3C84E0));
        var hair = Color.Hex(0xB4C6FF);
        f.Head(skin, jaw: 0.84f);
        f.Eyes(Color.Hex(0x22B4F0), lashes: true);
        f.Brows(deep, scowl: 15, weight: 0.024f);
        f.Nose(skin, 0.6f);
        f.Lips(Color.Hex(0x6A5AD8), curve: 0.012f);
        f.Blush(skin);
        f.Hair(hair, Hairline.Long with { Temple = -0.34f });
        f.Fringe(hair);
        // The using block ends the glow when it closes, so the gem that follows falls outside it.
        using (f.Kit.Glowing(0.35f))
        {
            // Heights peak in the middle and drop 0.11 per step, with a further 0.1 off even
            // spikes: 0.45, 0.66, 0.67, 0.88, 0.67, 0.66, 0.45. The same parity picks the colour.
            f.OnHead(() => f.Around(7, -96, 96, i =>
                Icicle(
                    f, new(0, 0.26f, 0.25f), new(0, 0.88f - 0.11f * Math.Abs(i - 3) - 0.1f * (1 - i % 2), 0.4f),
                    i % 2 == 0 ? deep : ice)));
            f.OnBody(Rig.Torso, () => f.Around(6, 100, 260, _ => Icicle(f, new(0, 1.04f, 0.2f), new(0, 1.42f, 0.78f), ice)));
        }
        f.OnHead(() => f.Gem(new(0, 0.36f, 0.35f), 0.07f, Snow));

        f.Trunk(deep, ice);
        f.OnBody(Rig.Torso, () => f.Gem(new(0, 0.95f, Figure.Chest), 0.07f, deep));
        f.Mantle(Snow);
        f.Cloak(ice, Snow, length: 0.48f);
        f.Belt(Snow, ice);
        f.Robe(deep, Snow);
        f.Arms(deep, ice, skin, Snow);
        f.Legs(deep, ice);
    }

    /// <summary>
    /// Radius swells from 0.045 to 0.085 at 35% of the way, then closes to a point at the tip.
    /// </summary>
    private static void Icicle(Figure f, Vector3 root, Vector3 tip, Color color) =>
        f.Kit.Tube([root, Vector3.Lerp(root, tip, 0.35f), tip], [0.045f, 0.085f, 0], color, 4);
}
