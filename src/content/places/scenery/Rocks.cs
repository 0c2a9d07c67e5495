using static Hurlbat.Platform.Color;

namespace Hurlbat.Content.Places;

/// <summary>Stone as nature leaves it.</summary>
internal static class Rocks
{
    /// <summary>Boulders high enough to stop an axe, with moss or snow on top if a cap is given.</summary>
    public static Prop[] Boulders(uint stone, uint? cap = null) => Prop.Variants(4, 1.05f, (kit, random) =>
    {
        Stone(kit, random, Vector3.Zero, new Vector3(1.14f, random.Float(1.5f, 1.7f), 1.08f), stone, cap, 7);
        Stone(kit, random, new Vector3(0.85f, 0, -0.5f), new Vector3(0.5f, 0.6f, 0.45f), stone, cap, 5);
    });

    /// <summary>Upright stones with a rune cut in the front.</summary>
    public static Prop[] Menhirs(uint stone, uint rune) => Prop.Variants(3, 0.6f, (kit, random) =>
    {
        Stone(kit, random, Vector3.Zero, new Vector3(0.72f, random.Float(2.5f, 3), 0.4f), stone, null, 6);
        using var _ = kit.Glowing(0.8f);
        kit.Box(new Vector3(0, 1.3f, 0), new Vector3(0.08f, 1, 0.8f), Hex(rune));
        for (var i = 0; i < 2; i++)
        {
            using (kit.At(new Vector3(0.12f, 1.6f - i * 0.32f, 0), new Vector3(0, 0, random.Chance(0.5f) ? 55 : -55)))
                kit.Box(Vector3.Zero, new Vector3(0.07f, 0.4f, 0.78f), Hex(rune));
        }
    });

    /// <summary>Clusters of six-sided columns.</summary>
    public static Prop[] Basalt(uint side, uint top) => Prop.Variants(3, 1.1f, (kit, random) =>
    {
        Column(kit, random, Vector3.Zero, 0.62f, random.Float(2.5f, 3), side, top);
        kit.Around(5, _ => Column(kit, random, new Vector3(0, 0, 0.75f), 0.46f, random.Float(0.8f, 2.1f), side, top));
    });

    public static Prop[] BasaltWall(uint side, uint top) => [.. Enumerable.Range(1, 4).Select(seed => new Prop(3, 1.1f, kit =>
    {
        var random = new RandomSource((ulong)seed);
        for (var i = 0; i < 4; i++)
            Column(kit, random, new Vector3(-1.12f + i * 0.75f, 0, i % 2 * 0.3f - 0.15f), 0.56f, random.Float(1.4f, 2.1f), side, top);
        Column(kit, random, new Vector3(random.Float(-1, 1), 0, -0.4f), 0.36f, 0.6f, side, top);
    }))];

    public static Prop[] Crystals(uint deep, uint bright, float glow) => Prop.Variants(3, 0.75f, (kit, random) =>
    {
        using var shiny = kit.Shiny(0.6f);
        using var glowing = kit.Glowing(glow);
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
        random, [new(11, -4), new(7.5f, 4), new(4.6f, 9), new(2.3f, 13), new(0, 16.5f)], 7, 1.2f,
        (point, normal) => Lerp(Hex(foot), Hex(peak), (point.Y - 9 + normal.Y * 4) / 3)));

    public static void Stone(ShapeKit kit, RandomSource random, Vector3 foot, Vector3 size, uint stone, uint? cap, int sides)
    {
        using var _ = kit.At(foot, scale: size);
        kit.Crag(random, [new(0.92f, -0.2f), new(1.04f, 0.34f), new(0.84f, 0.72f), new(0.46f, 0.97f), new(0, 1)], sides, 0.075f, (point, normal) =>
            cap is { } top && normal.Y > 0.85f ? Hex(top) : Hex(stone).Shaded(0.9f + 0.2f * point.Y));
    }

    private static void Column(ShapeKit kit, RandomSource random, Vector3 foot, float radius, float height, uint side, uint top)
    {
        using var _ = kit.At(foot, new Vector3(random.Float(-4, 4), random.Float(0, 60), 0));
        kit.Lathe([new(radius, -0.8f), new(radius, height - 0.1f), new(radius - 0.1f, height)], 6, [random.Vary(side, 0.12f), random.Vary(top)]);
    }
}
