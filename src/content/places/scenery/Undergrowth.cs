/*
 * Draws the litter and low plants of the ground as small sets of variants. Sets with fixed colours
 * are held in static fields and shared, while those that take colours are methods that ask
 * Prop.Variants again at each call. Most drawing is done once per turn of kit.Around, with parts
 * pushed out along z so that the turns spread them about the origin.
 */
using static Hurlbat.Platform.Color;

namespace Hurlbat.Content.Places;

/// <summary>The small things that fighters walk through, a few triangles each.</summary>
internal static class Undergrowth
{
    public static readonly Prop[] Starfish = Prop.Variants(3, 0, (kit, random) =>
    {
        // Picked outside Around, so that the five arms of a star match.
        var color = Hex(random.Pick([0xF0987Au, 0xEEA6B8u, 0xB9A0DCu]));
        kit.Around(5,
            _ => kit.Triangle(new Vector3(0.08f, 0.09f, 0), new Vector3(-0.08f, 0.09f, 0), new Vector3(0, 0.05f, 0.27f), color));
    });

    public static readonly Prop[] Bones = Prop.Variants(2, 0, (kit, random) => kit.Around(2, i =>
    {
        // The second bone lies 0.04 higher than the first, so the two can cross without merging.
        using var _ = kit.At(new Vector3(0, 0.06f + i * 0.04f, 0.12f), new Vector3(0, random.Float(0, 70), 0));
        kit.Tube([new(-0.36f, 0, 0), new(-0.22f, 0, 0), new(0.22f, 0, 0), new(0.36f, 0, 0)],
            [0.1f, 0.045f, 0.045f, 0.1f], Hex(0xDCCFB8), 4);
    }));

    public static readonly Prop[] Coins = Prop.Variants(3, 0, (kit, random) =>
    {
        // Coins lie at 0.04 and 0.05, since two that overlapped at one height would flicker.
        kit.Around(
            2, i => kit.Spot(new Vector3(0, 0.04f + i * 0.01f, random.Float(0.1f, 0.4f)), 0.11f, 6, random.Vary(0xD8A438)));
    });

    /// <summary>Plates of cooling rock afloat on lava.</summary>
    public static readonly Prop[] Crusts = Prop.Variants(4, 0, (kit, random) =>
    {
        using var _ = kit.Glowing(0.6f);
        var size = random.Float(0.3f, 0.75f);
        // The colour goes by height: still molten at -0.05 and below, fully dark from about 0.09,
        // as (0.093 + 0.05) * 7 = 1. The roughness is a ninth of the size, so small plates keep
        // their shape.
        kit.Crag(random, [new(size, -0.1f), new(size * 0.72f, 0.12f), new(0, 0.16f)], 5, size / 9, (point, _) =>
            Lerp(Hex(0xF2561E), Hex(0x4E2C38), (point.Y + 0.05f) * 7));
    });

    public static Prop[] Drifts(uint snow) => Prop.Variants(3, 0, (kit, random) =>
        kit.Crag(random, [new(0.7f, -0.08f), new(0.4f, 0.17f), new(0, 0.25f)], 6, 0.06f, (_, _) => Hex(snow).Shaded(0.97f)));

    public static Prop[] Tufts(uint root, uint tip) => Prop.Variants(3, 0, (kit, random) =>
    {
        // Blades are only ever a few pixels wide: lighting their sides would turn them into dark specks.
        using var _ = kit.Glowing(0.55f);
        kit.Around(4, _ => kit.Leaf(
            new Vector3(-0.07f, 0, 0.05f), new Vector3(0.07f, 0, 0.05f),
            new Vector3(random.Float(-0.1f, 0.1f), random.Float(0.24f, 0.42f), random.Float(0.12f, 0.26f)), Hex(root), Hex(tip)));
    });

    /// <summary>
    /// Each petal colour adds a set of its own, and no colours give an empty array.
    /// </summary>
    public static Prop[] Flowers(params uint[] petals) => [.. petals.SelectMany(petal => Prop.Variants(1, 0, (kit, random) =>
        kit.Around(3, i =>
        {
            var (head, size) = (new Vector3(0, 0.13f + i * 0.04f, random.Float(0.14f, 0.34f)), 0.115f - i * 0.015f);
            var foot = head with { Y = 0 };
            kit.Leaf(foot - Vector3.UnitX * 0.035f, foot + Vector3.UnitX * 0.035f, head, Hex(0x4C9A3A), Hex(0x7CC44E));
            // Opened only after the stalk is drawn, which must stay upright; from here the origin
            // is the head, tipped by 18 degrees.
            using var _ = kit.At(head, new Vector3(18, i * 120, 0));
            kit.Spot(Vector3.Zero, size, 5, Hex(petal));
            // Raised by 0.015 so that the heart shows above the petals instead of sharing their
            // plane.
            kit.Spot(Vector3.UnitY * 0.015f, size * 0.42f, 4, Hex(0xFFC233));
        })))];

    public static Prop[] Pebbles(uint stone) => Prop.Variants(3, 0, (kit, random) => kit.Around(2, i =>
    {
        var size = i == 0 ? 0.18f : 0.1f;
        using (kit.At(new Vector3(0, 0, 0.2f)))
            kit.Crag(random, [new(size, -0.02f), new(0, size * 0.6f)], 5, 0.03f, (_, _) => Hex(stone));
    }));

    /// <summary>Three-lobed leaves, blown together in twos and threes.</summary>
    public static Prop[] FallenLeaves(params uint[] colors) =>
        Prop.Variants(6, 0, (kit, random) => kit.Around(random.Int(2, 3), i =>
        {
            using var _ = kit.At(
                new Vector3(0, 0.05f + i * 0.01f, random.Float(0.15f, 0.4f)), new Vector3(0, random.Float(0, 360), 0));
            var color = random.Vary(random.Pick(colors));
            // Two flat triangles laid across each other make the lobes. They lie in one plane, so
            // they need the same colour for the overlap to stay unseen.
            kit.Triangle(new Vector3(0.1f, 0, -0.08f), new Vector3(-0.1f, 0, -0.08f), new Vector3(0, 0, 0.23f), color);
            kit.Triangle(new Vector3(0, 0, -0.15f), new Vector3(-0.18f, 0, 0.09f), new Vector3(0.18f, 0, 0.09f), color);
        }));

    public static readonly Prop[] Pumpkins = Prop.Variants(2, 0, (kit, random) =>
    {
        // The profile climbs to 0.38 and ends at 0.36 on the axis, which leaves a dimple. The stem
        // starts lower still, at 0.3, so its foot is hidden.
        kit.Crag(random, [new(0.2f, 0), new(0.36f, 0.18f), new(0.27f, 0.38f), new(0, 0.36f)], 7, 0.01f, (point, _) =>
            Lerp(Hex(0xD9702A), Hex(0xF2A046), point.Y * 2.5f));
        kit.Rod(Vector3.UnitY * 0.3f, new Vector3(0.06f, 0.55f, 0), 0.07f, 0, Hex(0x4E7A34), 3);
        kit.Around(2, _ => kit.Spot(new Vector3(0.1f, 0.06f, 0.5f), 0.2f, 5, Hex(0x64923E)));
    });

    /// <summary>Leafy clumps no higher than a knee.</summary>
    public static Prop[] Shrubs(uint dark, uint light) => Prop.Variants(3, 0, (kit, random) => kit.Around(2, i =>
    {
        using var _ = kit.At(new Vector3(0, 0, 0.26f), scale: new Vector3(1 - i * 0.3f));
        kit.Crag(random, [new(0.4f, -0.03f), new(0.38f, 0.28f), new(0, 0.48f)],
            5, 0.06f, (point, _) => Lerp(Hex(dark), Hex(light), point.Y * 2.4f));
    }));

    /// <summary>
    /// At these lengths Frond puts the tips between 0.21 and 0.28 high, below the crest at about
    /// 0.34.
    /// </summary>
    public static Prop[] Ferns(uint dark, uint light) => Prop.Variants(2, 0, (kit, random) =>
        kit.Around(5, _ => Trees.Frond(kit, random.Float(0.55f, 0.75f), 0.48f, Hex(dark), Hex(light))));

    public static Prop[] Mushrooms(uint cap) => Prop.Variants(1, 0, (kit, _) => kit.Around(2, i =>
    {
        using var _ = kit.At(new Vector3(0, 0, 0.17f), scale: new Vector3(1 - i * 0.35f));
        // The stalk narrows to nothing at 0.3, inside the cap, which reaches from 0.18 to 0.33.
        kit.Rod(Vector3.Zero, Vector3.UnitY * 0.3f, 0.08f, 0, Hex(0xF6EBD2), 4);
        kit.Lathe([new(0.2f, 0.18f), new(0.13f, 0.29f), new(0, 0.33f)], 6, [Hex(cap), Hex(cap).Shaded(1.2f)]);
    }));
}
