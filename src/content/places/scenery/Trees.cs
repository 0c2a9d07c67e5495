/*
 * Draws trees and bushes: each method hands Prop.Variants a routine that shapes one variant with a
 * ShapeKit and a random source. Pines are stacked from Boughs and palms are crowned with Frond,
 * which the ferns of Undergrowth share. Nothing is kept between calls. A frame opened with kit.At
 * moves whatever is drawn until it is disposed, so the order of statements matters.
 */
using static Hurlbat.Platform.Color;

namespace Hurlbat.Content.Places;

/// <summary>Trees and bushes. Each is given the colour of its leaves in the shade and in the sun.</summary>
internal static class Trees
{
    private const uint Bark = 0x8E613B;

    public static Prop[] Pines(uint dark, uint light, uint? snow = null) => Prop.Variants(3, 0.4f, (kit, random) =>
    {
        kit.Lathe([new(0.46f, -0.3f), new(0.28f, 0.35f), new(0.24f, 1.6f)], 5, Hex(Bark));
        // Tiers start at 1.15, 2.13, 3.11 and 4.09 and are 1.75 high, so each hides the peak of
        // the one below.
        for (var tier = 0; tier < 4; tier++)
        {
            using var _ = kit.At(
                new Vector3(0, 1.15f + tier * 0.98f, 0), new Vector3(random.Float(-4, 4), random.Float(0, 90), 0));
            var tips = Lerp(Hex(dark), Hex(light), 0.55f + tier * 0.15f);
            // Radii run 1.75, 1.4, 1.05 and 0.7; Boughs draws undersides only above 1.5, so just
            // the lowest tier gets one.
            Boughs(kit, 1.75f - tier * 0.35f, 1.75f, tier < 2 ? 6 : 5, Hex(dark), tips, underside: true);
            if (snow is { } white)
            {
                // Nested in the tier's frame, so the snow tilts with it. Its peak, 0.42 + 1.4 =
                // 1.82, clears the green one at 1.75, and equal point counts align the rims.
                using (kit.At(new Vector3(0, 0.42f, 0)))
                    Boughs(kit, (1.75f - tier * 0.35f) * 0.86f, 1.4f, tier < 2 ? 6 : 5,
                        Hex(white).Shaded(0.92f), Hex(white), underside: false);
            }
        }
    });

    /// <summary>Cheap pines for the hills.</summary>
    public static Prop[] FarPines(uint dark, uint light) => Prop.Variants(3, 0, (kit, random) =>
    {
        var tips = random.Vary(light, 0.1f);
        for (var tier = 0; tier < 3; tier++)
        {
            var (foot, radius) = (0.1f + tier * 1.55f, 1.9f - tier * 0.48f);
            // Light at the foot, darker towards the peak. The amount at the top is 2.7 / 2.2 =
            // 1.23 on the lowest tier but 0.63 on the third, which stays lighter.
            kit.Crag(random, [new(radius, foot), new(0, foot + 2.7f)], 6, 0.15f,
                (point, _) => Lerp(tips, Hex(dark), (point.Y - foot) / 2.2f - tier * 0.3f));
        }
    });

    public static Prop[] Broadleaves(uint dark, uint light, uint bark = Bark) => Prop.Variants(3, 0.42f, (kit, random) =>
    {
        var fork = new Vector3(random.Float(-0.15f, 0.15f), 1.9f, 0);
        kit.Tube([new(0, -0.3f, 0), new(0, 0.35f, 0), fork, new(0, 3.2f, 0)], [0.62f, 0.33f, 0.25f, 0.15f], Hex(bark), 6);
        kit.Lump(random, new Vector3(0, 4.1f, 0), new Vector3(1.5f, 1.25f, 1.5f), dark, light, 8);
        kit.Around(3, _ =>
        {
            var (bough, size) =
                (new Vector3(random.Float(-0.3f, 0.3f), random.Float(2.85f, 3.5f), 1.15f), random.Float(0.95f, 1.2f));
            // Starts on the axis, because fork's sideways shift would point another way in each
            // turn of Around. The trunk is thick enough at 1.5 to hide the start.
            kit.Rod(fork with { X = 0, Y = 1.5f }, bough, 0.16f, 0, Hex(bark), 4);
            kit.Lump(random, bough, new Vector3(1, 0.82f, 1) * size, dark, light, 6);
        });
    });

    /// <summary>Cheap round trees for the hills.</summary>
    public static Prop[] FarBroadleaves(uint dark, uint light) => Prop.Variants(2, 0, (kit, random) =>
    {
        kit.Rod(new Vector3(0, -0.5f, 0), new Vector3(0, 3.5f, 0), 0.42f, 0, Hex(Bark), 3);
        kit.Lump(random, new Vector3(0, 3.1f, 0), new Vector3(2.1f, 1.9f, 2.1f), dark, light, 6);
    });

    public static Prop[] Palms() => Prop.Variants(3, 0.35f, (kit, random) =>
    {
        var lean = random.Float(0.5f, 1.1f);
        Vector3 Along(float t) => new(lean * t * t, 4.5f * t - 0.2f, 0);
        // Each piece widens upwards and the next starts narrower, which gives the trunk its rings.
        // The 1.05 runs a piece slightly into the next, so the bend opens no gaps.
        for (var i = 0; i < 6; i++)
            kit.Rod(Along(i / 6f), Along((i + 1.05f) / 6), 0.24f - i * 0.018f,
                0.31f - i * 0.02f, Hex(i % 2 == 0 ? 0xC69660u : 0xB48450u), 5);
        using var _ = kit.At(Along(1));
        kit.Around(3, _ => kit.Ball(new Vector3(0, -0.2f, 0.28f), 0.19f, Hex(0x6A4527), 5));
        kit.Around(8, i => Frond(kit, random.Float(2, 2.5f), i % 2 == 0 ? 0.9f : 0.45f, Hex(0x2E8F45), random.Vary(0x7CD04E)));
    });

    public static Prop[] DeadTrees(uint bark) => Prop.Variants(2, 0.35f, (kit, random) =>
    {
        kit.Tube([new(0, -0.3f, 0), new(0, 0.4f, 0), new(0.2f, 1.8f, 0), new(-0.2f, 3.7f, 0.1f)],
            [0.55f, 0.28f, 0.2f, 0], Hex(bark), 5);
        kit.Around(3, i =>
        {
            var foot = new Vector3(0.1f, 1.3f + i * 0.45f, 0);
            kit.Tube([foot, foot + new Vector3(0, 0.4f, 0.8f), foot + new Vector3(random.Float(-0.4f, 0.4f), 1.4f, 1.1f)],
                [0.15f, 0.1f, 0], Hex(bark), 4);
        });
    });

    public static Prop[] Bushes(uint dark, uint light, uint? berries = null) => Prop.Variants(3, 0, (kit, random) =>
    {
        kit.Lump(random, new Vector3(0, 0.4f, 0), new Vector3(0.8f, 0.65f, 0.8f), dark, light, 6);
        kit.Lump(random, new Vector3(0.75f, 0.25f, random.Float(-0.4f, 0.4f)), new Vector3(0.55f, 0.45f, 0.55f), dark, light, 5);
        // The null test guards berries.Value: without berries the loop never runs.
        for (var i = 0; berries is not null && i < 5; i++)
            kit.Ball(Regions.Toward(i * 72, random.Float(0.45f, 0.6f)).AtHeight(0.8f), 0.1f, Hex(berries.Value), 4);
    });

    /// <summary>A long leaf that arches away along z, folded down its middle.</summary>
    public static void Frond(ShapeKit kit, float length, float rise, Color dark, Color light)
    {
        var (crest, tip) = (new Vector3(0, rise * 0.7f, length * 0.5f), new Vector3(0, rise - length * 0.36f, length));
        kit.BothSides(() =>
        {
            var edge = crest + new Vector3(0.2f, -0.09f, 0.03f) * length;
            // Both leaves share the line from edge to crest and its colour, so no seam shows
            // between them.
            kit.Leaf(edge, crest, Vector3.Zero, Lerp(dark, light, 0.6f), dark);
            kit.Leaf(edge, crest, tip, Lerp(dark, light, 0.6f), light);
        });
    }

    /// <summary>A cone whose rim is a ring of drooping points.</summary>
    private static void Boughs(ShapeKit kit, float radius, float height, int points, Color heart, Color tips, bool underside)
    {
        // Even corners are points at full radius, drooping to -0.08; odd ones are notches at 0.74
        // of it, raised to 0.16. With 6 points a step is 30 degrees, and corner 12 meets corner 0.
        Vector3 Rim(int i) =>
            Regions.Toward(180f * i / points, radius * (i % 2 == 0 ? 1 : 0.74f)).AtHeight(i % 2 == 0 ? -0.08f : 0.16f);
        Color Tint(int i) => i % 2 == 0 ? tips : Lerp(heart, tips, 0.55f);
        for (var i = 0; i < points * 2; i++)
        {
            kit.Triangle(
                Rim(i), Rim(i + 1), Vector3.UnitY * height, Tint(i), Tint(i + 1), Lerp(heart, tips, radius < 0.8f ? 0.8f : 0));
            if (underside && radius > 1.5f)
                kit.Triangle(Rim(i + 1), Rim(i), Vector3.UnitY * 0.3f, heart.Shaded(0.7f));
        }
    }
}
