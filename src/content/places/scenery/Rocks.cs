/*
 * Builds boulders, rune stones, basalt columns, crystals and mountains as sets of seeded variants.
 * Rounded or pointed shapes come from kit.Crag, which jitters a spun profile, and the basalt from
 * Column, which uses the even kit.Lathe. Stone is public and draws on any kit it is given, so
 * other scenery can place single rocks with it. Placement, shine and glow are scopes on the kit
 * and affect what is drawn until they are disposed.
 */
using static Hurlbat.Platform.Color;

namespace Hurlbat.Content.Places;

/// <summary>Stone as nature leaves it.</summary>
internal static class Rocks
{
    /// <summary>Boulders high enough to stop an axe, with moss or snow on top if a cap is given.</summary>
    public static Prop[] Boulders(uint stone, uint? cap = null) => Prop.Variants(4, 1.05f, (kit, random) =>
    {
        // The main stone is at least 1.55 high; the two lower ones lean against its sides and
        // break up the outline.
        Stone(kit, random, new Vector3(-0.15f, 0, 0.12f), new Vector3(1, random.Float(1.55f, 1.75f), 0.88f), stone, cap, 6);
        Stone(kit, random, new Vector3(0.62f, 0, -0.3f), new Vector3(0.62f, random.Float(0.8f, 1.1f), 0.6f), stone, cap, 5);
        Stone(kit, random, new Vector3(-0.45f, 0, -0.78f), new Vector3(0.42f, 0.45f, 0.38f), stone, cap, 5);
    });

    /// <summary>Upright stones with a rune cut in the front.</summary>
    public static Prop[] Menhirs(uint stone, uint rune) => Prop.Variants(3, 0.6f, (kit, random) =>
    {
        Stone(kit, random, Vector3.Zero, new Vector3(0.72f, random.Float(2.5f, 3), 0.4f), stone, null, 6);
        // The glow lasts to the end of the delegate, so the stone has to be drawn before it or it
        // would glow as well.
        using var _ = kit.Glowing(0.8f);
        // The boxes are 0.8 and 0.82 deep and centred in the stone, whose radius that way is 0.4,
        // so they run through it and the mark shows at the back too.
        using (kit.At(new Vector3(0, 1.45f, 0), new Vector3(0, 0, 45)))
            kit.Box(Vector3.Zero, new Vector3(0.3f, 0.3f, 0.8f), Hex(rune));
        kit.BothSides(() =>
        {
            using (kit.At(new Vector3(0.15f, 1.03f, 0), new Vector3(0, 0, -45)))
                kit.Box(Vector3.Zero, new Vector3(0.08f, 0.46f, 0.82f), Hex(rune));
        });
    });

    /// <summary>Clusters of six-sided columns.</summary>
    public static Prop[] Basalt(uint side, uint top) => Prop.Variants(3, 1.1f, (kit, random) =>
    {
        // The middle column is at least 2.5 high and the five round it at most 2.1, so it stands
        // out. Their radii add up to more than the distance of 0.75, so they overlap without gaps.
        Column(kit, random, Vector3.Zero, 0.62f, random.Float(2.5f, 3), side, top);
        kit.Around(5, _ => Column(kit, random, new Vector3(0, 0, 0.75f), 0.46f, random.Float(0.8f, 2.1f), side, top));
    });

    public static Prop[] BasaltWall(uint side, uint top) => [.. Enumerable.Range(1, 4).Select(seed => new Prop(3, 1.1f, kit =>
    {
        var random = new RandomSource((ulong)seed);
        // Columns 0.75 apart alternate between z = -0.15 and 0.15. With a radius of 0.56 the outer
        // ones reach a little past the length of 3, which closes the seam to the next piece.
        for (var i = 0; i < 4; i++)
            Column(kit, random, new Vector3(-1.12f + i * 0.75f, 0, i % 2 * 0.3f - 0.15f),
                0.56f, random.Float(1.4f, 2.1f), side, top);
        Column(kit, random, new Vector3(random.Float(-1, 1), 0, -0.4f), 0.36f, 0.6f, side, top);
    }))];

    public static Prop[] Crystals(uint deep, uint bright, float glow) => Prop.Variants(3, 0.75f, (kit, random) =>
    {
        using var shiny = kit.Shiny(0.6f);
        using var glowing = kit.Glowing(glow);
        // Width follows height, so a shard of 2.1 is about 0.4 in radius at its widest, while the
        // foot stays 0.2 below ground. The colour goes from deep at the ground to bright at the
        // tip.
        void Shard(float height) => kit.Crag(
            random, [new(height * 0.11f, -0.2f), new(height * 0.19f, height * 0.72f), new(0, height)], 5, 0.02f,
            (point, _) => Lerp(Hex(deep), Hex(bright), point.Y / height));
        Shard(2.1f);
        kit.Around(4, _ =>
        {
            using (kit.At(new Vector3(0, 0, 0.35f), new Vector3(random.Float(15, 32), random.Float(-25, 25), 0)))
                Shard(random.Float(0.8f, 1.5f));
        });
    });

    /// <summary>Peaks for the skyline, of one colour below and another near the top.</summary>
    public static Prop[] Mountains(uint foot, uint peak) => Prop.Variants(3, 0, (kit, random) => kit.Crag(
        random, [new(17, -4), new(11, 3.5f), new(6.6f, 8.5f), new(3, 12.6f), new(0, 16)], 8, 1.2f,
        (point, normal) => Lerp(Hex(foot), Hex(peak), (point.Y - 9 + normal.Y * 4) / 3)));

    /// <summary>
    /// Draws a shape of unit size and scales it, so size.X and size.Z are radii but size.Y is the
    /// full height, and a fifth of that again lies below foot.
    /// </summary>
    public static void Stone(ShapeKit kit, RandomSource random, Vector3 foot, Vector3 size, uint stone, uint? cap, int sides)
    {
        using var _ = kit.At(foot, scale: size);
        // Position and normal are those before scaling. The crown facets have a normal.Y near 1
        // and the slopes below them about 0.55 before jitter, so the limit of 0.85 puts the cap on
        // the crown alone.
        kit.Crag(random, [new(1.02f, -0.2f), new(1, 0.42f), new(0.66f, 0.94f), new(0, 1)], sides, 0.085f, (point, normal) =>
            cap is { } top && normal.Y > 0.85f ? Hex(top) : Hex(stone).Shaded(0.9f + 0.2f * point.Y));
    }

    private static void Column(ShapeKit kit, RandomSource random, Vector3 foot, float radius, float height, uint side, uint top)
    {
        // A turn of up to 60 degrees covers all the positions a six-sided column can take. The
        // foot goes down to -0.8, so the tilt can't lift an edge out of the ground.
        using var _ = kit.At(foot, new Vector3(random.Float(-4, 4), random.Float(0, 60), 0));
        kit.Lathe([new(radius, -0.8f), new(radius, height - 0.1f), new(radius - 0.1f, height)],
            6, [random.Vary(side, 0.12f), random.Vary(top)]);
    }
}
