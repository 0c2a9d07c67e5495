/*
 * Draws the big one-off sights, from fixed shapes and fixed or supplied random sources. Scopes on
 * the kit decide how a part comes out: At moves the frame, while Shiny and Glowing change the
 * surface of what is drawn until they close, so plain parts must come before them or after their
 * end. Sights with a front turn it toward -z. Only Windmill touches a site: it puts the tower
 * there as an ordinary prop and hands the sails over separately, because they alone turn.
 */
using static Hurlbat.Platform.Color;

namespace Hurlbat.Content.Places;

/// <summary>The one-off sights by which a player knows where they are.</summary>
internal static class Landmarks
{
    /// <summary>
    /// Shared by the rib and the skull, so that the remains match.
    /// </summary>
    private const uint Bone = 0xEDE0C4;
    private const uint Gold = 0xFFC93C;

    /// <summary>A giant's axe, left in a giant stump.</summary>
    public static readonly Prop GiantsAxe = new(1.5f, kit =>
    {
        // The stretch is closed before the axe is drawn, which has a tilt and scale of its own.
        using (kit.At(Vector3.Zero, scale: new Vector3(2.9f, 2.5f, 2.9f)))
            Timberwork.DrawStump(kit);
        // In this frame the handle runs along +x and the blade points down -y, into the stump.
        using var _ = kit.At(new Vector3(-0.35f, 2.4f, -0.1f), new Vector3(24, 0, 18), new Vector3(1.15f));
        kit.Rod(new Vector3(-0.75f, 0.25f, 0), new Vector3(3, 0.25f, 0), 0.15f, 0.13f, Hex(Timberwork.Plank), 7);
        kit.Rod(new Vector3(1.9f, 0.25f, 0), new Vector3(2.8f, 0.25f, 0), 0.18f, 0.18f, Hex(0xC8402F), 7);
        // The handle is already drawn and stays dull. The knob and the head after it shine.
        using var shiny = kit.Shiny(0.7f);
        kit.Ball(new Vector3(3.05f, 0.25f, 0), 0.25f, Hex(Gold), 6);
        kit.Box(new Vector3(0, 0.27f, 0), new Vector3(0.8f, 0.55f, 0.42f), Hex(Gold));
        kit.Plate([new(-0.3f, 0.1f), new(0.3f, 0.1f), new(0.5f, -0.35f), new(1.15f, -0.7f),
            new(0.6f, -1.15f), new(-0.6f, -1.15f), new(-1.1f, -0.6f), new(-0.5f, -0.3f)],
            0.3f, Hex(0x9FB0C8), bevel: 0.16f, Hex(0xEAF2FA));
    });

    /// <summary>A stone king, leaning on his sword.</summary>
    public static readonly Prop OldKing = new(3.6f, 3.6f, kit =>
    {
        var (stone, bronze) = (Hex(0xC9C2B4), Hex(0x7CBCA8));
        // A block's y is its underside, so the plinth stacks as -0.2 to 0.4, 0.4 to 1.3 and 1.3 to
        // 1.6. A change in one height must be carried on to the blocks above and to the frame
        // below.
        kit.Block(new Vector3(0, -0.2f, 0), new Vector3(3.6f, 0.6f, 3.6f), stone.Shaded(0.9f));
        kit.Block(new Vector3(0, 0.4f, 0), new Vector3(2.9f, 0.9f, 2.9f), stone);
        kit.Block(new Vector3(0, 1.3f, 0), new Vector3(3.2f, 0.3f, 3.2f), stone.Shaded(1.05f));
        // The king stands on the plinth's top, so heights from here on start at 1.6 m.
        using var _ = kit.At(new Vector3(0, 1.6f, 0.2f));
        // The radius steps from 0.72 to 0.76 at one height, which makes a small ledge, and the
        // band from 1.3 to 1.5 above it is the gold belt.
        kit.Lathe([new(1.05f, 0), new(0.72f, 1.3f), new(0.76f, 1.3f), new(0.76f, 1.5f), new(0.9f, 2.2f), new(0.4f, 2.55f)],
            8, [bronze, bronze, Hex(Gold), bronze]);
        kit.Box(new Vector3(0, 1.2f, 0.65f), new Vector3(2.4f, 2.4f, 0.7f), bronze.Shaded(0.8f), taper: 0.65f);
        kit.Ball(new Vector3(0, 3, 0), 0.6f, bronze.Shaded(1.1f));
        kit.Rod(new Vector3(0, 2.85f, -0.35f), new Vector3(0, 1.95f, -0.85f), 0.45f, 0.05f, bronze.Shaded(1.25f), 6);
        kit.Box(new Vector3(0, 3, -0.58f), new Vector3(0.18f, 0.28f, 0.2f), bronze.Shaded(1.1f), taper: 0.5f);
        kit.BothSides(() =>
        {
            kit.Box(new Vector3(0.22f, 3.14f, -0.5f), new Vector3(0.2f, 0.08f, 0.12f), bronze.Shaded(0.45f));
            kit.Ball(new Vector3(0.9f, 2.2f, 0), 0.46f, bronze.Shaded(1.12f), 6);
            // The arms run from the shoulders to hands that almost meet at the middle, just above
            // the sword's crosspiece at y 1.4 and z -1.2. Move the two together.
            kit.Tube([new(0.95f, 2.1f, 0), new(0.95f, 1.6f, -0.6f), new(0.1f, 1.7f, -1.15f)], [0.28f, 0.26f, 0.22f], bronze);
        });
        using var shiny = kit.Shiny(0.6f);
        kit.Lathe([new(0.54f, 3.28f), new(0.6f, 3.55f)], 8, Hex(Gold));
        kit.Around(6, _ => kit.Rod(new Vector3(0, 3.5f, 0.46f), new Vector3(0, 3.95f, 0.56f), 0.16f, 0, Hex(Gold), 4));
        kit.Box(new Vector3(0, 1.4f, -1.2f), new Vector3(1.2f, 0.18f, 0.22f), Hex(Gold));
        // The point goes 0.1 m into the plinth, so the sword looks planted rather than hovering.
        using (kit.At(new Vector3(0, 0, -1.2f)))
            kit.Plate([new(0, -0.1f), new(0.24f, 0.3f), new(0.24f, 1.35f), new(-0.24f, 1.35f), new(-0.24f, 0.3f)],
                0.14f, Hex(0xDDE6EE), bevel: 0.1f);
    });

    public static readonly Prop Lighthouse = new(1.9f, kit =>
    {
        var (red, white, iron) = (Hex(0xE24A3A), Hex(0xFBF4E4), Hex(0x39425E));
        // Points are radius and height, from 0.8 m under the ground up. The stripes change about
        // each 1.3 m, and the profile then flares from 1.1 to 1.7 to carry the gallery.
        kit.Lathe([new(2, -0.8f), new(1.9f, 0.6f), new(1.65f, 0.7f), new(1.5f, 2.1f),
            new(1.36f, 3.4f), new(1.22f, 4.7f), new(1.1f, 6), new(1.7f, 6.3f), new(1.7f, 6.5f)], 10,
            [Hex(0xA5A9B4), Hex(0xBFC3CC), white, red, white, red, iron]);
        kit.Box(new Vector3(0, 0.9f, -1.62f), new Vector3(0.85f, 1.8f, 0.6f), Hex(Timberwork.Dark));
        kit.Box(new Vector3(0, 4, -1.2f), new Vector3(0.4f, 0.6f, 0.2f), iron);
        // The posts end 0.05 m above the roof's lower edge, so the two overlap, and they stand
        // just outside the lamp, which has a radius of 0.8 m.
        kit.Around(6, _ => kit.Rod(new Vector3(0, 6.5f, 0.9f), new Vector3(0, 7.6f, 0.9f), 0.07f, 0.07f, iron, 4));
        kit.Lathe([new(1.35f, 7.55f), new(0.4f, 8.3f), new(0, 9)], 10, red);
        using (kit.Glowing())
            kit.Lathe([new(0.8f, 6.5f), new(0.8f, 7.55f)], 6, Hex(0xFFEC9A));
    });

    public static readonly Prop Wreck = new(8, 3, kit =>
    {
        // Heels the whole wreck over and sinks it a little. The parts below are drawn as if it
        // were upright.
        using var _ = kit.At(new Vector3(0, -0.3f, 0), new Vector3(-14, 0, 5));
        // One level outline of the hull, with a pointed bow at +x and a blunt stern at -x. Heights
        // are multiplied at the ends, so the higher the outline, the more bow and stern sweep up.
        // The loft joins outlines point to point, so they need the same number of points in the
        // same order.
        Vector3[] Strake(float beam, float length, float height) =>
        [
            new(-length * 0.5f, height, beam), new(length * 0.4f, height, beam), new(length + 0.4f, height * 1.2f, 0),
            new(length * 0.4f, height, -beam), new(-length * 0.5f, height, -beam), new(-length, height * 1.1f, -beam * 0.6f),
            new(-length, height * 1.1f, beam * 0.6f),
        ];
        // The outlines climb the outside to the rail at 1.9, step inward at that height, then go
        // down inside to the deck at 1.5.
        kit.Loft([Strake(0.8f, 3, -0.4f), Strake(1.3f, 3.5f, 0.7f), Strake(1.5f, 3.8f, 1.4f),
            Strake(1.55f, 4, 1.9f), Strake(1.35f, 3.8f, 1.9f), Strake(1.3f, 3.7f, 1.5f)],
            [Hex(Timberwork.Dark), Hex(Timberwork.Log), Hex(0x2F7F96), Hex(Timberwork.Cut), Hex(Timberwork.Plank)]);
        // Seams laid just above the deck. They shorten from 6.4 to 4.6 m toward the sides, where
        // the hull leaves less length.
        for (var i = -2; i <= 2; i++)
            kit.Box(
                new Vector3(-0.4f, 1.53f, i * 0.46f), new Vector3(6.4f - Math.Abs(i) * 0.9f, 0.06f, 0.05f), Hex(Timberwork.Log));
        kit.Block(new Vector3(-2.7f, 1.5f, 0), new Vector3(1.6f, 1.1f, 1.8f), Hex(Timberwork.Log), Hex(0x2F7F96));
        kit.Block(new Vector3(1.8f, 1.5f, 0.1f), new Vector3(0.9f, 0.25f, 0.9f), Hex(Timberwork.Dark));
        kit.Rod(new Vector3(3.4f, 1.9f, 0), new Vector3(5.6f, 2.9f, 0), 0.14f, 0.07f, Hex(Timberwork.Log), 5);
        kit.Rod(new Vector3(0.4f, 1, 0), new Vector3(0.4f, 6, 0), 0.2f, 0.12f, Hex(Timberwork.Log), 6);
        kit.Rod(new Vector3(-1.5f, 5.1f, -0.2f), new Vector3(2.3f, 5.4f, -0.2f), 0.09f, 0.09f, Hex(Timberwork.Dark), 4);
        // The sail's top edge climbs 0.3 m along its length, much like the yard it hangs from.
        using (kit.At(new Vector3(0.4f, 5.2f, -0.28f)))
            kit.Plate([new(-1.7f, -0.15f), new(1.7f, 0.15f), new(1.6f, -1.6f), new(0.9f, -1.1f),
                new(0.4f, -2.4f), new(-0.3f, -1.5f), new(-1.5f, -2.2f)], 0.04f, Hex(0xF6ECD4));
    });

    /// <summary>One rib of some older dragon, curving toward -x.</summary>
    public static readonly Prop Rib = new(0.4f, kit =>
        kit.Tube([new(0, -0.3f, 0), new(0.25f, 1.2f, 0), new(0.05f, 2.5f, 0), new(-0.7f, 3.5f, 0), new(-1.7f, 4, 0)],
            [0.42f, 0.32f, 0.27f, 0.19f, 0], Hex(Bone), 5));

    public static readonly Prop Skull = new(1.7f, kit =>
    {
        kit.Lump(new RandomSource(1), new Vector3(0, 1, 0.4f), new Vector3(1.4f, 1.25f, 1.4f), 0xC4B496, Bone, 8);
        // The box is built upright and tipped 98 degrees, so its tapered end becomes the snout and
        // droops 8 degrees below level.
        using (kit.At(new Vector3(0, 0.85f, -0.9f), new Vector3(-98, 0, 0)))
            kit.Box(Vector3.Zero, new Vector3(1.7f, 1.9f, 0.95f), Hex(Bone), taper: 0.6f);
        kit.BothSides(() =>
        {
            kit.Tube([new(0.8f, 1.7f, 0.7f), new(1.6f, 2.4f, 1.2f), new(1.5f, 3.6f, 1.4f)], [0.42f, 0.3f, 0], Hex(0xB9A584), 5);
            kit.Ball(new Vector3(0.62f, 1.45f, -0.52f), 0.38f, Hex(0x2A1A22), 6);
            kit.Ball(new Vector3(0.25f, 0.98f, -1.65f), 0.14f, Hex(0x2A1A22), 4);
            // The teeth move inward by 0.1 m for each 0.42 m forward, to follow the narrowing
            // snout.
            for (var i = 0; i < 3; i++)
                kit.Rod(new Vector3(0.66f - i * 0.1f, 0.55f, -0.8f - i * 0.42f),
                    new Vector3(0.72f - i * 0.1f, -0.1f, -0.85f - i * 0.42f), 0.16f, 0, White, 4);
            // The glowing eye sits off the socket's middle and sticks out about 6 cm, since it
            // would be hidden wholly inside the dark ball.
            using (kit.Glowing())
                kit.Ball(new Vector3(0.68f, 1.56f, -0.8f), 0.13f, Hex(0xFF8A2A), 5);
        });
    });

    public static readonly Prop[] Hoards = Prop.Variants(2, 1.2f, (kit, random) =>
    {
        using var shiny = kit.Shiny(0.5f);
        using var glowing = kit.Glowing(0.35f);
        kit.Crag(random, [new(1.6f, -0.1f), new(1.05f, 0.4f), new(0.5f, 1), new(0, 1.3f)],
            9, 0.1f, (point, _) => Lerp(Hex(0xD98E1E), Hex(0xFFDD5E), point.Y));
        kit.Around(12, i =>
        {
            var outward = random.Float(0.4f, 1.5f);
            // The height falls with distance to match the pile's slope: about 1.07 m up at 0.4 m
            // out, and 0.1 m at 1.5 m out. Treasure stays on the surface, tipped at random.
            using var _ = kit.At(
                new Vector3(0, 1.42f - outward * 0.88f, outward), new Vector3(random.Float(10, 50), 0, random.Float(-20, 20)));
            // Of twelve pieces, 0, 4 and 8 are gems, with 4 the green one, and the other nine are
            // coins. The u suffix makes both colours uint, as they would otherwise be int and not
            // convert.
            if (i % 4 == 0)
                kit.Ball(Vector3.Zero, 0.2f, Hex(i % 8 == 0 ? 0xE8305Au : 0x36D08Au), 4);
            else
                kit.Spot(Vector3.Zero, 0.17f, 6, Hex(0xFFF0A0));
        });
    });

    public static readonly Prop Volcano = new(kit =>
    {
        var random = new RandomSource(4);
        // The profile climbs to the rim at 17 m, then turns inward and down to 15 m for the
        // crater. Dividing the height by 17 makes the colour reach its second shade at the rim.
        kit.Crag(random, [new(24, -4), new(15, 4), new(9, 11), new(5.5f, 17), new(4, 15.5f), new(0, 15)], 11, 0.9f,
            (point, _) => Lerp(Hex(0x3E3044), Hex(0x6A3A3C), point.Y / 17));
        using var _ = kit.Glowing();
        // A flattened ball fills the crater and bulges 0.6 m above the rim.
        kit.Ball(new Vector3(0, 16, 0), new Vector3(4.8f, 1.6f, 4.8f), Hex(0xFFB63A));
        // The streams' points lie close to the cone's slope, so the tubes are partly buried and
        // look like lava on the surface. A new slope needs new points here.
        kit.Around(5, _ => kit.Tube(
            [new(0, 16.6f, 5), new(random.Float(-1.5f, 1.5f), 10.8f, 8.9f),
                new(random.Float(-3, 3), 3.8f, 14.8f), new(0, -3, 22.5f)],
            [0.9f, 0.7f, 1, 1.3f], Hex(0xFF7426), 4));
    });

    private static readonly Prop Mill = new(2.4f, kit =>
    {
        kit.Lathe([new(2.6f, -1.5f), new(2.4f, 1.3f), new(2.25f, 1.35f), new(1.65f, 6.4f)],
            8, [Hex(0xA5A9B4), Hex(0x8C909C), Hex(0xF8EED8)]);
        kit.Lathe([new(2.15f, 6.3f), new(1.6f, 7.6f), new(0, 9)], 8, [Hex(0xC9482F), Hex(0xDD5A3C)]);
        kit.Box(new Vector3(0, 0.9f, -2.2f), new Vector3(1, 2, 0.4f), Hex(Timberwork.Dark));
        kit.Box(new Vector3(0, 3.8f, -1.75f), new Vector3(0.6f, 0.8f, 0.3f), Hex(0x39425E));
    });

    private static readonly Prop Sails = new(kit =>
    {
        // The sails are modelled lying flat, to turn about y. The axle reaches 1 m back along -y,
        // far enough to enter the mill's cap.
        kit.Rod(-Vector3.UnitY, Vector3.UnitY * 0.3f, 0.3f, 0.3f, Hex(Timberwork.Dark));
        kit.Around(4, _ =>
        {
            kit.Box(new Vector3(0, 0, 2.3f), new Vector3(0.16f, 0.16f, 4.6f), Hex(Timberwork.Dark));
            kit.Box(new Vector3(0.55f, 0, 2.8f), new Vector3(1, 0.05f, 3.4f), Hex(0xFFF8E6));
            // Four bars 1.13 m apart span the cloth's 3.4 m from end to end, and are thicker than
            // it so that they show on both faces.
            for (var i = 0; i < 4; i++)
                kit.Box(new Vector3(0.55f, 0, 1.1f + i * 1.13f), new Vector3(1.1f, 0.1f, 0.08f), Hex(Timberwork.Log));
        });
    });

    /// <summary>Puts up a windmill whose sails turn.</summary>
    public static void Windmill(Site site, Vector2 point, float yaw)
    {
        site.Put(Mill, point, yaw);
        // The front is opposite to yaw, hence -2.5, which clears the cap's 2.15 m eaves. Tipping
        // by -90 points the sails' up axis out of the front. With the hub 6.5 m up, arms of 4.6 m
        // pass about 1.9 m above the mill's foot.
        site.Spin(Sails, site.OnGround(point) + Regions.Toward(yaw, -2.5f).AtHeight(6.5f), new Vector3(-90, yaw, 0), 22);
    }
}
