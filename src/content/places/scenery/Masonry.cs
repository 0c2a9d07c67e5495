/*
 * Draws walls, columns, a well, rubble, an arch and towers in one colour of stone, each as a Prop
 * with a delegate that draws on a ShapeKit. The properties build their props on first use and keep
 * them, while Tower builds a new one at each call. Single stones mostly go through Stone, which
 * varies the colour and may lay the cap colour on top. Lengths turns one wall drawing into five
 * seeded variants, and Courses lays the lower rows for them. Random values are drawn in sequence,
 * so an added or removed draw changes what comes after it in the same prop.
 */
using static Hurlbat.Platform.Color;

namespace Hurlbat.Content.Places;

/// <summary>Walls, columns and towers of one kind of stone.</summary>
/// <param name="stone">The stone's colour.</param>
/// <param name="cap">What lies on top of it: moss or snow.</param>
/// <param name="capped">The share of the topmost stones that it lies on.</param>
internal sealed class Masonry(uint stone, uint cap, float capped)
{
    /// <summary>
    /// Height of one row of wall stones; two rows end at 1.2, which is where the top pieces of both
    /// kinds of wall start.
    /// </summary>
    private const float Course = 0.6f;

    /// <summary>Lengths of wall with a broken top, nowhere too low to hide behind.</summary>
    public Prop[] BrokenWall => field ??= Lengths(0.8f, (kit, random) =>
    {
        // The two even rows reach 1.2, and the loose top stones add 0.3 to 0.9, so the wall ends
        // between 1.5 and 2.1.
        Courses(kit, random, 2, 0.8f);
        for (var i = 0; i < 3; i++)
            Stone(kit, random, new Vector3(i - 1, 2 * Course, 0), new Vector3(1, random.Float(0.3f, 0.9f), 0.78f), onTop: true);
    });

    public Prop[] Battlement => field ??= Lengths(1.1f, (kit, random) =>
    {
        // The slab on the two rows ends at 1.65, and the merlons start at 1.6 so that they sink
        // into it. They leave a gap of 0.65 between them and 0.325 at each end, so two lengths set
        // end to end continue the same rhythm.
        Courses(kit, random, 2, 1);
        Stone(kit, random, new Vector3(0, 2 * Course, 0), new Vector3(3, 0.45f, 1.14f), onTop: true);
        foreach (var x in (float[])[-0.75f, 0.75f])
            Stone(kit, random, new Vector3(x, 1.6f, 0), new Vector3(0.85f, 0.62f, 1.04f), onTop: true);
    });

    public Prop Column => field ??= new(0.62f, kit => DrawColumn(kit, 3.9f, whole: true));

    public Prop[] BrokenColumns =>
        field ??= [new(0.62f, kit => DrawColumn(kit, 1.55f, false)), new(0.62f, kit => DrawColumn(kit, 2.5f, false))];

    /// <summary>A column that has come down in pieces, on top of each other.</summary>
    public Prop FallenColumn => field ??= new(3.8f, 1.3f, kit =>
    {
        // The second drum climbs from 0.4 to 1.3 along x and rests on the block, whose top is at
        // 0.75. Its underside dips a little below that at x = 1.25, so no gap shows.
        var (color, random) = (Hex(stone).Shaded(1.06f), new RandomSource(7));
        kit.Rod(new Vector3(-1.8f, 0.42f, -0.1f), new Vector3(-0.7f, 0.42f, 0.15f), 0.5f, 0.5f, color, 8);
        kit.Rod(new Vector3(-0.5f, 0.4f, -0.1f), new Vector3(1.6f, 1.3f, 0), 0.47f, 0.44f, color, 8);
        Stone(kit, random, new Vector3(1.25f, -0.2f, 0), new Vector3(1.25f, 0.95f, 1.25f), onTop: true);
    });

    public Prop Well => field ??= new(1.15f, kit =>
    {
        var random = new RandomSource(9);
        // The disc's corners at radius 0.9 end inside the ring of stones, whose inner faces are at
        // 0.74, and its height of 0.45 keeps it below their tops at 0.75 or more.
        kit.Spot(Vector3.UnitY * 0.45f, 0.9f, 8, Hex(0x3E6C96));
        kit.Around(8,
            _ => Stone(kit, random, new Vector3(0, -0.1f, 0.92f), new Vector3(0.9f, random.Float(0.85f, 1), 0.36f), onTop: true));
        kit.Rod(new Vector3(-1, 1.5f, 0), new Vector3(1, 1.5f, 0), 0.1f, 0.1f, Hex(Timberwork.Plank));
        kit.BothSides(() => kit.Box(new Vector3(0.92f, 1.5f, 0), new Vector3(0.18f, 1.5f, 0.18f), Hex(Timberwork.Log)));
        // This placement holds until the delegate ends, so anything drawn after it is raised and
        // turned too. The quarter turn sets the gabled outline across the beam, with the ridge
        // running over the posts at x = -0.92 and 0.92.
        using var _ = kit.At(Vector3.UnitY * 2, new Vector3(0, 90, 0));
        kit.Plate([new(-0.95f, 0), new(0, 0.5f), new(0.95f, 0), new(1, 0.14f), new(0, 0.72f), new(-1, 0.14f)],
            2.4f, Hex(0x9A4A34), edge: Hex(0xC2603E));
    });

    public Prop[] Rubble => field ??= Prop.Variants(3, 0, (kit, random) => kit.Around(2, i =>
    {
        // The blocks are sunk by 0.08 because a tilt of 12 degrees lifts an edge by up to about
        // 0.07. The second block is 0.7 times the size of the first.
        using (kit.At(new Vector3(0, -0.08f, 0.3f), new Vector3(random.Float(-12, 12), random.Float(0, 90), 0)))
            kit.Block(Vector3.Zero, new Vector3(0.55f, 0.34f, 0.38f) * (1 - i * 0.3f), random.Vary(stone));
    }));

    /// <summary>An arch to walk through along z.</summary>
    public Prop Arch => field ??= new(
        kit =>
        {
            var random = new RandomSource(8);
            // Even numbers build the left pillar and odd ones the right, and the whole-number
            // division i / 2 gives the row: 5 is on the right in row 2, at height 1.3. The
            // footprints stand on these same two centres, which leaves the way between them free.
            for (var i = 0; i < 8; i++)
                Stone(kit, random, new Vector3(i % 2 == 0 ? -2.4f : 2.4f, i / 2 * 0.65f, 0),
                    new Vector3(i < 2 ? 1.15f : 1, 0.65f, i < 2 ? 1.15f : 1), false);
            // Nine stones fan out from -80 to 80 degrees round a pivot at 2.55, just under the
            // pillar tops at 2.6. The middle one is larger, as the keystone. The test i & 1 gives
            // 1 for negative odd numbers as well, where i % 2 would give -1, and only stones
            // tilted by 40 degrees or less can carry a cap.
            for (var i = -4; i <= 4; i++)
            {
                using (kit.At(new Vector3(0, 2.55f, 0), new Vector3(0, 0, i * 20)))
                    Stone(kit, random, new Vector3(0, 1.95f, 0),
                        new Vector3(0.9f, i == 0 ? 1.15f : 0.88f, i == 0 ? 1.15f : 0.96f + (i & 1) * 0.06f), Math.Abs(i) < 3);
            }
        },
        new Footprint(new(-2.4f, 0), new(1.15f), 0, 0), new Footprint(new(2.4f, 0), new(1.15f), 0, 0));

    /// <summary>A round tower, with a pointed roof if it is given a colour for one and a broken top if not.</summary>
    public Prop Tower(uint? roof) => new(2.1f, kit =>
    {
        var random = new RandomSource(5);
        // A dark drum behind the stones, whose inner faces are at about 1.42, fills the joints
        // between them.
        kit.Lathe([new(1.75f, -0.5f), new(1.75f, 4)], 10, Hex(stone).Shaded(0.6f));
        for (var course = 0; course < 7; course++)
        {
            // Ten stones stand 36 degrees apart, so turning each course by a further 18 puts its
            // joints over the middle of the stones below.
            using var _ = kit.At(new Vector3(0, course * 0.75f - 0.1f, 0), new Vector3(0, course * 18, 0));
            kit.Around(10, i =>
            {
                // Without a roof, course 5 keeps stones 0 to 6 and course 6 keeps 0 to 4. With the
                // turn of each course these cover 90 to 306 and 108 to 252 degrees, so the upper
                // stones have others beneath them.
                if (roof is not null || course < 5 || Math.Abs(i - 5 + course / 2) < 9 - course)
                    Stone(kit, random, new Vector3(0, 0, 1.72f),
                        new Vector3(1.3f, 0.75f, course is 0 or 6 ? 0.8f : 0.6f), roof is null && course > 3);
            });
        }
        kit.Around(4, _ => kit.Box(new Vector3(0, 3.2f, 2), new Vector3(0.4f, 1, 0.25f), Hex(0x2B2F45), taper: 0.8f));
        if (roof is not { } tiles)
            return;
        // The radius steps out by 0.1 at heights 6.2 and 7.6, which makes each tier overhang the
        // one below. The eaves start at 5.05 to cover the wall top at 5.15.
        kit.Lathe([new(2.7f, 5.05f), new(2.7f, 5.2f), new(1.7f, 6.2f),
            new(1.8f, 6.2f), new(0.8f, 7.6f), new(0.9f, 7.6f), new(0, 9.2f)], 10,
            [Hex(tiles).Shaded(0.7f), Hex(tiles), Hex(tiles).Shaded(0.7f), Hex(tiles).Shaded(1.1f), Hex(cap)]);
        kit.Ball(new Vector3(0, 9.25f, 0), 0.2f, Hex(0xFFD24A), 5);
    });

    /// <summary>
    /// The source is created inside the delegate from seeds 31, 62, 93, 124 and 155, so drawing a
    /// variant again gives the same stones.
    /// </summary>
    private static Prop[] Lengths(float thickness, Action<ShapeKit, RandomSource> draw) =>
        [.. Enumerable.Range(1, 5).Select(seed => new Prop(3, thickness, kit => draw(kit, new RandomSource((ulong)seed * 31))))];

    /// <summary>
    /// Lays rows across a length of 3, with two stones in even rows and three in odd ones so that
    /// the joints don't line up. For row 0 the centres are at -0.75 and 0.75, for row 1 at -1, 0
    /// and 1.
    /// </summary>
    private void Courses(ShapeKit kit, RandomSource random, int count, float thickness)
    {
        for (var course = 0; course < count; course++)
        {
            // The bottom row is made 0.4 taller and moved down by as much, which buries its foot
            // but leaves its top at 0.6.
            var (stones, sunk) = (2 + course % 2, course == 0 ? 0.4f : 0);
            for (var i = 0; i < stones; i++)
            {
                var size = new Vector3(3f / stones - 0.04f, Course + sunk, thickness + random.Float(-0.05f, 0.05f));
                Stone(kit, random, new Vector3((i + 0.5f) * 3 / stones - 1.5f, course * Course - sunk, 0), size, onTop: false);
            }
        }
    }

    /// <summary>
    /// The chance is drawn only when onTop is true, so changing that flag for one stone also shifts
    /// the random values of the stones after it.
    /// </summary>
    private void Stone(ShapeKit kit, RandomSource random, Vector3 foot, Vector3 size, bool onTop) =>
        kit.Block(foot, size, random.Vary(stone, 0.09f), onTop && random.Chance(capped) ? Hex(cap) : null);

    /// <summary>
    /// The shaft stands on a base that ends at 0.3 and narrows up to the given height. A whole
    /// column then gets a flared capital and a slab above that height; a broken one gets a rough
    /// crown that starts 0.08 below it, to hide the edge.
    /// </summary>
    private void DrawColumn(ShapeKit kit, float height, bool whole)
    {
        var (color, random) = (Hex(stone).Shaded(1.08f), new RandomSource(6));
        kit.Block(new Vector3(0, -0.3f, 0), new Vector3(1.25f, 0.6f, 1.25f), Hex(stone));
        kit.Lathe([new(0.58f, 0.3f), new(0.58f, 0.42f), new(0.46f, 0.52f), new(0.42f, height)], 8, color);
        if (whole)
        {
            kit.Lathe([new(0.42f, height - 0.3f), new(0.62f, height)], 8, color.Shaded(0.92f));
            Stone(kit, random, Vector3.UnitY * height, new Vector3(1.25f, 0.32f, 1.25f), onTop: true);
        }
        else
        {
            kit.Crag(random, [new(0.4f, height - 0.08f), new(0.3f, height + 0.14f), new(0, height + 0.1f)],
                6, 0.1f, (_, _) => color.Shaded(0.9f));
        }
    }
}
