/*
 * Draws thin props that lie within a few centimetres of the ground. Those made by Prop.Variants
 * get a random source and so come in differing versions, while the round ones look the same
 * whenever their arguments are the same. A ring is one piece drawn at +z and repeated by
 * kit.Around, so the piece's angle and the count must agree for it to close. Flat quads list their
 * corners clockwise as seen from above, and the reverse order would turn them face down.
 */
using static Hurlbat.Platform.Color;

namespace Hurlbat.Content.Places;

/// <summary>What lies flat on the ground: paving, and marks.</summary>
internal static class Floors
{
    /// <summary>Worn slabs, about a metre across.</summary>
    public static Prop[] Flagstones(uint stone) => Prop.Variants(5, 0, (kit, random) =>
    {
        var color = random.Vary(stone, 0.07f);
        // The test on the normal tells top from rim: the top is nearly level, while the rim rises
        // 0.06 over 0.07 m, a normal of about 0.76 upward, and so comes out darker.
        kit.Crag(random, [new(0.52f, -0.02f), new(0.45f, 0.04f), new(0, 0.045f)],
            5, 0.015f, (_, normal) => color.Shaded(normal.Y > 0.95f ? 1 : 0.85f));
    });

    /// <summary>Squares of paving 1 m across, each of one, two or three worn slabs.</summary>
    public static Prop[] Paving(uint stone) => Prop.Variants(9, 0, (kit, random) =>
    {
        void Slab(Vector2 center, Vector2 size)
        {
            var color = random.Vary(stone, 0.07f);
            // Each corner draws its own inset of 2 to 5 cm, which makes the slab slightly crooked
            // yet keeps it inside its share of the square, so neighbours never overlap.
            Vector3 Corner(float x, float z) =>
                (center + (size / 2 - new Vector2(random.Float(0.02f, 0.05f))) * new Vector2(x, z)).AtHeight(0.025f);
            kit.Quad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1), color);
        }
        var split = random.Float(0.42f, 0.58f);
        switch (random.Int(0, 2))
        {
            case 0:
                Slab(Vector2.Zero, Vector2.One);
                break;
            case 1:
                // The square runs from -0.5 to 0.5. With a split of 0.42 this slab covers -0.5 to
                // -0.08, and the next covers -0.08 to 0.5.
                Slab(new(split / 2 - 0.5f, 0), new(split, 1));
                Slab(new(split / 2, 0), new(1 - split, 1));
                break;
            default:
                Slab(new(split / 2 - 0.5f, 0), new(split, 1));
                Slab(new(split / 2, 0.25f), new(1 - split, 0.5f));
                Slab(new(split / 2, -0.25f), new(1 - split, 0.5f));
                break;
        }
    });

    /// <summary>
    /// A round floor of wedge-shaped stones in rings of the given colours, about a slab of the first if it has no hole.
    /// </summary>
    public static Prop Round(float inner, float outer, params uint[] rings) => new(kit =>
    {
        var (random, width) = (new RandomSource(3), (outer - inner) / rings.Length);
        if (inner == 0)
            kit.Spot(Vector3.UnitY * 0.035f, width - 0.04f, 12, Hex(rings[0]));
        // Without a hole the middle slab has already used the first colour and the first width, so
        // the rings start at 1.
        for (var ring = inner == 0 ? 1 : 0; ring < rings.Length; ring++)
        {
            var (near, far, stone) = (inner + ring * width + 0.03f, inner + (ring + 1) * width - 0.03f, rings[ring]);
            // Stones are at least about 1.25 times as long as the ring is wide. Three rings out to
            // 1.8 m are 0.6 wide, so the one that ends at 1.17 gets 7.35 / 0.75, cut to 9 stones.
            var count = (int)(MathF.Tau * far / (width * 1.25f));
            // Taking 1.8 / radius degrees off each side is about 3 cm at any radius, so the joints
            // stay parallel and match the 3 cm left between rings.
            Vector3 Corner(float radius, int side) =>
                Regions.Toward(side * (180f / count - 1.8f / radius), radius).AtHeight(0.035f);
            // Turns each ring a little further, so that joints do not line up from one ring to the
            // next.
            using var _ = kit.At(Vector3.Zero, new Vector3(0, ring * 17, 0));
            kit.Around(count, _ =>
            {
                // Outward is +z in the stone's own frame, so the drop slopes the outer edge down
                // to just under the ground.
                var (color, drop) = (random.Vary(stone, 0.06f), new Vector3(0, -0.04f, 0.07f));
                kit.Quad(Corner(near, -1), Corner(far, -1), Corner(far, 1), Corner(near, 1), color);
                kit.Quad(Corner(far, -1), Corner(far, -1) + drop, Corner(far, 1) + drop, Corner(far, 1), color.Shaded(0.72f));
            });
        }
    });

    /// <summary>A glowing circle of signs.</summary>
    public static Prop RuneCircle(float radius, uint color) => new(kit =>
    {
        using var _ = kit.Glowing(0.85f);
        void Stroke(Vector2 from, Vector2 to)
        {
            var aside = Vector3.Cross(Vector3.UnitY, (to - from).AtHeight(0)).Normalized() * 0.05f;
            var (a, b) = (from.AtHeight(0.03f), to.AtHeight(0.03f));
            kit.Quad(a - aside, b - aside, b + aside, a + aside, Hex(color));
        }
        kit.Around(40, _ =>
        {
            // Each stroke spans 9 degrees, and 40 of them make the full circle.
            Stroke(Regions.Toward(0, radius + 0.7f), Regions.Toward(9, radius + 0.7f));
            Stroke(Regions.Toward(0, radius - 0.7f), Regions.Toward(9, radius - 0.7f));
        });
        kit.Around(20, i =>
        {
            var corners = i % 2 == 0 ? 4 : 3;
            // Corner number corners is a full turn from corner 0, so the last stroke closes the
            // sign.
            Vector2 Corner(int n) => new Vector2(0, radius) + Regions.Toward(360f * n / corners, i % 2 == 0 ? 0.46f : 0.3f);
            for (var n = 0; n < corners; n++)
                Stroke(Corner(n), Corner(n + 1));
            if (i % 2 == 0)
                kit.Spot(new Vector3(0, 0.03f, radius), 0.13f, 4, Hex(color));
        });
    });

    /// <summary>A few paces' worth of boot prints.</summary>
    public static Prop[] Footprints(uint color) => Prop.Variants(3, 0, (kit, random) =>
    {
        var bend = random.Float(-0.06f, 0.06f);
        for (var i = -3; i < 3; i++)
        {
            // i & 1 gives 1 for negative odd numbers too, where % would give -1, so the feet
            // alternate between 0 and 0.26 m throughout. The sideways shift grows with the square
            // of i and the turn with i, so the prints roughly follow the curve.
            using (kit.At(new Vector3((i & 1) * 0.26f + bend * i * i, 0.015f, i * 0.42f),
                new Vector3(0, bend * i * 200, 0), new Vector3(0.6f, 1, 1)))
                kit.Spot(Vector3.Zero, 0.15f, 6, Hex(color));
        }
    });

    /// <summary>Jagged cracks that branch from one point.</summary>
    public static Prop[] Cracks(uint color, float glow) => Prop.Variants(4, 0, (kit, random) =>
    {
        using var _ = kit.Glowing(glow);
        kit.Around(3, _ =>
        {
            var from = new Vector3(0, 0.03f, 0);
            // i sets the width: half-widths run 0.066, 0.044, 0.022, 0, each piece starting as
            // wide as the last one ended, so the crack tapers to a point without steps.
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
