using static Hurlbat.Platform.Color;

namespace Hurlbat.Content.Places;

/// <summary>The small things that fighters walk through, a few triangles each.</summary>
internal static class Undergrowth
{
    public static readonly Prop[] Starfish = Prop.Variants(3, 0, (kit, random) =>
    {
        var color = Hex(random.Pick([0xF2704Eu, 0xF59AB0u, 0xF5A63Cu]));
        kit.Around(5, _ => kit.Triangle(new Vector3(0.08f, 0.09f, 0), new Vector3(-0.08f, 0.09f, 0), new Vector3(0, 0.05f, 0.27f), color));
    });

    public static readonly Prop[] Bones = Prop.Variants(2, 0, (kit, random) => kit.Around(2, i =>
    {
        using var _ = kit.At(new Vector3(0, 0.06f + i * 0.04f, 0.12f), new Vector3(0, random.Float(0, 70), 0));
        kit.Tube([new(-0.36f, 0, 0), new(-0.22f, 0, 0), new(0.22f, 0, 0), new(0.36f, 0, 0)], [0.1f, 0.045f, 0.045f, 0.1f], Hex(0xDCCFB8), 4);
    }));

    public static readonly Prop[] Coins = Prop.Variants(3, 0, (kit, random) =>
    {
        kit.Around(2, i => kit.Spot(new Vector3(0, 0.04f + i * 0.01f, random.Float(0.1f, 0.4f)), 0.11f, 6, random.Vary(0xD8A438)));
    });

    /// <summary>Plates of cooling rock afloat on lava.</summary>
    public static readonly Prop[] Crusts = Prop.Variants(4, 0, (kit, random) =>
    {
        using var _ = kit.Glowing(0.6f);
        var size = random.Float(0.3f, 0.75f);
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

    public static Prop[] Flowers(params uint[] petals) => [.. petals.SelectMany(petal => Prop.Variants(1, 0, (kit, random) =>
        kit.Around(3, i =>
        {
            var (head, size) = (new Vector3(0, 0.13f + i * 0.04f, random.Float(0.14f, 0.34f)), 0.115f - i * 0.015f);
            var foot = head with { Y = 0 };
            kit.Leaf(foot - Vector3.UnitX * 0.035f, foot + Vector3.UnitX * 0.035f, head, Hex(0x4C9A3A), Hex(0x7CC44E));
            using var _ = kit.At(head, new Vector3(18, i * 120, 0));
            kit.Spot(Vector3.Zero, size, 5, Hex(petal));
            kit.Spot(Vector3.UnitY * 0.015f, size * 0.42f, 4, Hex(0xFFC233));
        })))];

    public static Prop[] Pebbles(uint stone) => Prop.Variants(3, 0, (kit, random) => kit.Around(2, i =>
    {
        var size = i == 0 ? 0.18f : 0.1f;
        using (kit.At(new Vector3(0, 0, 0.2f)))
            kit.Crag(random, [new(size, -0.02f), new(0, size * 0.6f)], 5, 0.03f, (_, _) => Hex(stone));
    }));

    public static Prop[] FallenLeaves(params uint[] colors) => Prop.Variants(4, 0, (kit, random) => kit.Around(3, i =>
    {
        using (kit.At(new Vector3(0, 0.05f + i * 0.01f, random.Float(0.2f, 0.6f)), new Vector3(0, random.Float(0, 180), 0), new Vector3(0.6f, 1, 1)))
            kit.Spot(Vector3.Zero, 0.16f, 4, random.Vary(random.Pick(colors)));
    }));

    public static Prop[] Ferns(uint dark, uint light) => Prop.Variants(2, 0, (kit, random) =>
        kit.Around(5, _ => Trees.Frond(kit, random.Float(0.55f, 0.75f), 0.48f, Hex(dark), Hex(light))));

    public static Prop[] Mushrooms(uint cap) => Prop.Variants(1, 0, (kit, _) => kit.Around(2, i =>
    {
        using var _ = kit.At(new Vector3(0, 0, 0.17f), scale: new Vector3(1 - i * 0.35f));
        kit.Rod(Vector3.Zero, Vector3.UnitY * 0.3f, 0.08f, 0, Hex(0xF6EBD2), 4);
        kit.Lathe([new(0.2f, 0.18f), new(0.13f, 0.29f), new(0, 0.33f)], 6, [Hex(cap), Hex(cap).Shaded(1.2f)]);
    }));

    /// <summary>Worn slabs, about a metre across.</summary>
    public static Prop[] Flagstones(uint stone) => Prop.Variants(5, 0, (kit, random) =>
    {
        var color = random.Vary(stone, 0.07f);
        kit.Crag(random, [new(0.52f, -0.02f), new(0.45f, 0.04f), new(0, 0.045f)], 5, 0.015f, (_, normal) => color.Shaded(normal.Y > 0.95f ? 1 : 0.85f));
    });

    /// <summary>Square paving slabs of a side of 1 m, less the joint, with their corners knocked off.</summary>
    public static Prop[] Paving(uint stone) => Prop.Variants(7, 0, (kit, random) =>
    {
        var color = random.Vary(stone, 0.055f);
        var rim = Enumerable.Range(0, 8).Select(i =>
        {
            var corner = Regions.Toward(45 + i / 2 * 90, 0.66f);
            return (corner + Regions.Toward(i / 2 * 90 + (i % 2 == 0 ? 270 : 180), random.Float(0.03f, 0.13f))).AtHeight(0.025f);
        }).ToArray();
        for (var i = 1; i < 7; i++)
            kit.Triangle(rim[0], rim[i], rim[i + 1], color);
    });

    /// <summary>A round floor of wedge-shaped stones in rings of the given colours, about a slab of the first if it has no hole.</summary>
    public static Prop RoundFloor(float inner, float outer, params uint[] rings) => new(kit =>
    {
        var (random, width) = (new RandomSource(3), (outer - inner) / rings.Length);
        if (inner == 0)
            kit.Spot(Vector3.UnitY * 0.035f, width - 0.04f, 12, Hex(rings[0]));
        for (var ring = inner == 0 ? 1 : 0; ring < rings.Length; ring++)
        {
            var (near, far, stone) = (inner + ring * width + 0.03f, inner + (ring + 1) * width - 0.03f, rings[ring]);
            var count = (int)(MathF.Tau * far / (width * 1.25f));
            Vector3 Corner(float radius, int side) => Regions.Toward(side * (180f / count - 1.8f / radius), radius).AtHeight(0.035f);
            using var _ = kit.At(Vector3.Zero, new Vector3(0, ring * 17, 0));
            kit.Around(count, _ =>
            {
                var (color, drop) = (random.Vary(stone, 0.06f), new Vector3(0, -0.04f, 0.07f));
                kit.Quad(Corner(near, -1), Corner(far, -1), Corner(far, 1), Corner(near, 1), color);
                kit.Quad(Corner(far, -1), Corner(far, -1) + drop, Corner(far, 1) + drop, Corner(far, 1), color.Shaded(0.72f));
            });
        }
    });

    /// <summary>The floor under a brazier.</summary>
    public static Prop Hearthstone(uint stone) => RoundFloor(0, 1.8f, stone, stone, stone);

    /// <summary>A glowing circle of signs.</summary>
    public static Prop RuneCircle(float radius, uint color) => new(kit =>
    {
        var random = new RandomSource(9);
        using var _ = kit.Glowing(0.85f);
        void Stroke(Vector2 from, Vector2 to)
        {
            var aside = Vector3.Cross(Vector3.UnitY, (to - from).AtHeight(0)).Normalized() * 0.05f;
            var (a, b) = (from.AtHeight(0.03f), to.AtHeight(0.03f));
            kit.Quad(a - aside, b - aside, b + aside, a + aside, Hex(color));
        }
        kit.Around(40, _ =>
        {
            Stroke(Regions.Toward(0, radius + 0.7f), Regions.Toward(9, radius + 0.7f));
            Stroke(Regions.Toward(0, radius - 0.7f), Regions.Toward(9, radius - 0.7f));
        });
        kit.Around(20, _ =>
        {
            Stroke(new(0, radius - 0.42f), new(0, radius + 0.42f));
            foreach (var side in (int[])[-1, 1])
            {
                var height = radius + random.Int(-1, 1) * 0.2f;
                Stroke(new(0, height), new(side * 0.32f, height + random.Pick([-0.25f, 0.25f])));
            }
        });
    });

    /// <summary>Jagged cracks that branch from one point.</summary>
    public static Prop[] Cracks(uint color, float glow) => Prop.Variants(4, 0, (kit, random) =>
    {
        using var _ = kit.Glowing(glow);
        kit.Around(3, _ =>
        {
            var from = new Vector3(0, 0.03f, 0);
            for (var i = 3; i > 0; i--)
            {
                var to = from + new Vector3(random.Float(-0.35f, 0.35f), 0, random.Float(0.2f, 0.5f));
                var (wide, narrow) = (Vector3.UnitX * i * 0.022f, Vector3.UnitX * (i - 1) * 0.022f);
                kit.Quad(from - wide, to - narrow, to + narrow, from + wide, Hex(color));
                from = to;
            }
        });
    });
}
