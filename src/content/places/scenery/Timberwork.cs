/*
 * Holds the colours of wood and the props built from it: fences, piles, crates, a cart, a gate and
 * a watchtower. The fixed props are static fields created once for the type, while Gate and
 * Watchtower take a colour and return a new Prop at each call. Bole, Crate and DrawStump draw
 * repeated parts on the kit they are given, in whatever placement is active there. Where random
 * values are used, the source is seeded inside the delegate, so a prop looks the same each time it
 * is drawn.
 */
using static Hurlbat.Platform.Color;

namespace Hurlbat.Content.Places;

/// <summary>What is built of logs and planks.</summary>
internal static class Timberwork
{
    public const uint Log = 0xA87243;
    public const uint Plank = 0xCF9B5E;
    public const uint Cut = 0xEBC78C;
    public const uint Dark = 0x6C472C;

    public static readonly Prop[] Palisade = [.. Enumerable.Range(1, 3).Select(seed => new Prop(3, 0.56f, kit =>
    {
        var random = new RandomSource((ulong)seed);
        for (var i = 0; i < 6; i++)
        {
            // The height is drawn before the tilt and the colours, and that order fixes the look
            // of each seed. With the point of 0.48 on top, a log ends between 1.98 and 2.33.
            var height = random.Float(1.5f, 1.85f);
            using (kit.At(
                new Vector3(-1.25f + i * 0.5f, 0, 0), new Vector3(random.Float(-2, 2), random.Float(0, 72), random.Float(-2, 2))))
                kit.Lathe([new(0.29f, -0.2f), new(0.28f, height), new(0, height + 0.48f)],
                    5, [random.Vary(Log, 0.12f), random.Vary(Cut)]);
        }
        // The rail is 0.64 deep and the logs at most 0.58 thick, so it shows on both sides of the
        // row.
        kit.Box(new Vector3(0, 1.05f, 0), new Vector3(3, 0.18f, 0.64f), Hex(Dark));
    }))];

    /// <summary>A rail fence. It is low, to keep the view open, but stops an axe all the same.</summary>
    public static readonly Prop[] Fence = [new(2.4f, 0.4f, kit =>
    {
        // There is a post at the left end only, so lengths set 2.4 apart share posts and the last
        // one needs something to end against. The post is 1.15 high, far below the SolidHeight of
        // 3 that blocks.
        kit.Block(new Vector3(-1.2f, -0.1f, 0), new Vector3(0.24f, 1.25f, 0.24f), Hex(Log), Hex(Cut));
        kit.Rod(new Vector3(-1.2f, 0.85f, 0), new Vector3(1.2f, 0.8f, 0), 0.08f, 0.08f, Hex(Plank), 4);
        kit.Rod(new Vector3(-1.2f, 0.4f, 0), new Vector3(1.2f, 0.46f, 0), 0.08f, 0.08f, Hex(Plank).Shaded(0.9f), 4);
    }) { SolidHeight = 3 }];

    /// <summary>Posts in the shallows with a rope of floats between them. It stops axes thrown from higher ground too.</summary>
    public static readonly Prop[] Moorings = [new(5, 0.6f, kit =>
    {
        // As with the fence, only the left end has a post, and the rope runs on to where the next
        // one would stand, 5 units away. The post starts at -0.6 to reach below the surface.
        kit.Rod(new Vector3(-2.5f, -0.6f, 0), new Vector3(-2.5f, 1.9f, 0), 0.24f, 0.2f, Hex(Log), 5);
        // This collar covers the rope's end, which meets the post at 1.6.
        kit.Rod(new Vector3(-2.5f, 1.45f, 0), new Vector3(-2.5f, 1.7f, 0), 0.27f, 0.27f, Hex(Cut), 5);
        kit.Tube([new(-2.5f, 1.6f, 0), new(-1, 1.15f, 0), new(1, 1.15f, 0), new(2.5f, 1.6f, 0)],
            [0.06f, 0.06f, 0.06f, 0.06f], Hex(Cut), 3);
        kit.Ball(new Vector3(-1, 1.12f, 0), 0.22f, Hex(0xF0543C), 5);
        kit.Ball(new Vector3(1, 1.12f, 0), 0.22f, White, 5);
    }) { SolidHeight = 8 }];

    public static readonly Prop LogPile = new(2.8f, 1.7f, kit =>
    {
        var random = new RandomSource(4);
        // Rows hold three, two and one logs. The z values are -0.6, 0 and 0.6, then -0.3 and 0.3,
        // then 0, so each upper log lies in a hollow; the rise of 0.52 is the height of a triangle
        // with sides of 0.6.
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 3 - row; i++)
                Bole(kit, new Vector3(random.Float(-0.12f, 0.12f), 0.3f + row * 0.52f, (i - 1 + row / 2f) * 0.6f),
                    2.6f, random.Vary(Log, 0.12f));
        }
    });

    public static readonly Prop Bench = new(2, 0.6f, kit => Bole(kit, new Vector3(0, 0.25f, 0), 2, Hex(Log)));

    public static readonly Prop Stump = new(0.5f, kit => DrawStump(kit));

    public static readonly Prop Crates = new(2.2f, 1.1f, kit =>
    {
        Crate(kit, new Vector3(-0.55f, 0, 0), 4, 1.05f);
        Crate(kit, new Vector3(0.58f, 0, 0), -7, 1);
        // The third crate stands at 1.03, between the heights of the two below, 1.05 and 1, so it
        // neither floats nor sinks noticeably.
        Crate(kit, new Vector3(-0.1f, 1.03f, 0), 22, 0.85f);
    });

    public static readonly Prop Target = new(0.55f, kit =>
    {
        // Three legs lean from radius 0.6 to one point at 1.7 and carry the disc.
        kit.Around(3, _ => kit.Rod(new Vector3(0, 0, 0.6f), new Vector3(0, 1.7f, 0), 0.07f, 0.06f, Hex(Dark), 4));
        // The lathe spins about the vertical, so the disc is tipped by -75 degrees to face along
        // -z and slightly up.
        using var _ = kit.At(new Vector3(0, 1.2f, -0.3f), new Vector3(-75, 0, 0));
        // Each colour fills the band between two points. The face rises by 0.01 per ring, which
        // keeps it almost flat while giving each ring its own band.
        kit.Lathe(
            [new(0.7f, -0.08f), new(0.7f, 0.08f), new(0.52f, 0.09f), new(0.35f, 0.1f), new(0.17f, 0.11f), new(0, 0.12f)], 12,
            [Hex(Plank), Hex(0xF8EED8), Hex(0xDC4434), Hex(0xF8EED8), Hex(0xDC4434)]);
    });

    public static readonly Prop Cart = new(2.8f, 1.7f, kit =>
    {
        kit.Block(new Vector3(0, 0.55f, 0), new Vector3(2.5f, 0.6f, 1.4f), Hex(Plank));
        kit.Lump(new RandomSource(2), new Vector3(0, 1.25f, 0), new Vector3(1, 0.65f, 0.85f), 0xD9A53C, 0xFAE07A);
        foreach (var z in (float[])[-0.8f, 0.8f])
        {
            kit.Box(new Vector3(0.4f, 0.9f, z * 0.9f), new Vector3(3.2f, 0.12f, 0.1f), Hex(Dark));
            foreach (var x in (float[])[-0.75f, 0.75f])
            {
                // The sign turns each wheel's axis away from the cart, so the hub, which stands
                // out to 0.16, is on the outside. With a radius of 0.5 and the axle at 0.48, the
                // rims sink 0.02 into the ground.
                using (kit.At(new Vector3(x, 0.48f, z), new Vector3(Math.Sign(z) * 90, 0, 0)))
                    kit.Lathe([new(0.5f, -0.07f), new(0.5f, 0.07f), new(0.38f, 0.07f), new(0.12f, 0.04f), new(0.1f, 0.16f)],
                        9, [Hex(Dark), Hex(Dark), Hex(Plank), Hex(Dark)]);
            }
        }
    });

    /// <summary>A shut double gate, to stand just in front of a wall.</summary>
    public static Prop Gate(uint paint) => new(4.2f, 0.6f, kit =>
    {
        // Only one half is described here, on the positive x side; BothSides supplies the other.
        kit.BothSides(() =>
        {
            kit.Block(new Vector3(1.85f, -0.2f, 0), new Vector3(0.5f, 3.4f, 0.6f), Hex(Log), Hex(Cut));
            // The planks are 2.85, 2.8, 2.65 and 2.4 high from the middle outwards, since the drop
            // grows with the square of i; together the halves make an arched top.
            for (var i = 0; i < 4; i++)
                kit.Block(new Vector3(0.22f + i * 0.4f, 0, 0),
                    new Vector3(0.38f, 2.85f - i * i * 0.05f, 0.26f), Hex(Plank).Shaded(1 - i % 2 * 0.08f));
            kit.Box(new Vector3(0.82f, 0.5f, 0), new Vector3(1.56f, 0.18f, 0.34f), Hex(0x4A5068));
            kit.Box(new Vector3(0.82f, 2, 0), new Vector3(1.56f, 0.18f, 0.34f), Hex(0x4A5068));
            // The boss is laid over by -90 degrees so that its raised centre points along -z,
            // which makes that the front of the gate.
            using (kit.At(new Vector3(0.82f, 1.25f, -0.12f), new Vector3(-90, 0, 0)))
                kit.Lathe([new(0.48f, 0), new(0.46f, 0.08f), new(0.38f, 0.09f), new(0.14f, 0.12f), new(0, 0.22f)],
                    10, [Hex(Cut), Hex(Cut), Hex(paint), Hex(0xFFD24A)]);
        });
    });

    public static Prop Watchtower(uint roof) => new(2.4f, 2.4f, kit =>
    {
        // One corner leg, its braces and one side of the railing are drawn, then repeated at each
        // quarter turn. The legs lean in from 1.1 to 0.9 and end at 5.2, inside the roof that
        // starts at 5.
        kit.Around(4, _ =>
        {
            kit.Rod(new Vector3(1.1f, -0.3f, 1.1f), new Vector3(0.9f, 5.2f, 0.9f), 0.22f, 0.15f, Hex(Log), 5);
            kit.BothSides(() => kit.Rod(new Vector3(1.05f, 0.4f, 1.05f), new Vector3(-1, 3, 1), 0.08f, 0.08f, Hex(Dark), 4));
            for (var i = 0; i < 5; i++)
                kit.Box(new Vector3(-1 + i * 0.5f, 3.65f, 1.22f),
                    new Vector3(0.46f, 0.9f + i % 2 * 0.12f, 0.1f), Hex(Plank).Shaded(1 - i % 2 * 0.1f));
        });
        kit.Box(new Vector3(0, 3.15f, 0), new Vector3(2.7f, 0.2f, 2.7f), Hex(Dark));
        kit.Lathe([new(2.2f, 5), new(2.2f, 5.12f), new(1.1f, 5.7f), new(0, 6.9f)],
            4, [Hex(roof).Shaded(0.75f), Hex(roof), Hex(roof).Shaded(1.1f)]);
    });

    /// <summary>
    /// Takes a kit rather than returning a Prop, so that a stump can also be drawn as part of
    /// something else.
    /// </summary>
    public static void DrawStump(ShapeKit kit)
    {
        // The last points differ by only a few thousandths in height, so the top is nearly flat
        // but still splits into bands for the bark edge and the rings of the wood.
        kit.Lathe([new(0.6f, -0.1f), new(0.46f, 0.2f), new(0.44f, 0.55f),
            new(0.38f, 0.57f), new(0.26f, 0.572f), new(0.23f, 0.573f), new(0, 0.575f)], 9,
            [Hex(Log).Shaded(0.85f), Hex(Log), Hex(Dark), Hex(Cut), Hex(Plank), Hex(Cut)]);
        // The roots start inside the trunk and end at -0.06, below ground, so neither end shows.
        kit.Around(5,
            _ => kit.Rod(new Vector3(0, 0.2f, 0.32f), new Vector3(0.06f, -0.06f, 0.76f), 0.16f, 0.05f, Hex(Log).Shaded(0.9f), 4));
    }

    /// <summary>
    /// Draws the log upright and lays it along x with a turn of 90 degrees about z. The bevelled
    /// ends in the cut colour add 0.03 each to the length.
    /// </summary>
    private static void Bole(ShapeKit kit, Vector3 center, float length, Color bark)
    {
        using (kit.At(center, new Vector3(0, 0, 90)))
            kit.Lathe([new(0.24f, -length / 2 - 0.03f), new(0.31f, -length / 2),
                new(0.31f, length / 2), new(0.24f, length / 2 + 0.03f)], 7, [Hex(Cut), bark, Hex(Cut)]);
    }

    private static void Crate(ShapeKit kit, Vector3 foot, float yaw, float side)
    {
        // Moving up by half a side puts the crate's centre at the origin, and the scale makes
        // every size below a fraction of its side.
        using var _ = kit.At(foot + Vector3.UnitY * side / 2, new Vector3(0, yaw, 0), new Vector3(side));
        kit.Box(Vector3.Zero, new Vector3(0.9f, 0.94f, 0.9f), Hex(Plank));
        kit.Around(4, _ =>
        {
            // Corner posts reach 0.51 from the centre and the box only 0.45, so the frame stands
            // out from the planks.
            kit.Box(new Vector3(0.43f, 0, 0.43f), new Vector3(0.16f, 1.02f, 0.16f), Hex(Log));
            kit.Box(new Vector3(0, 0.43f, 0.43f), new Vector3(0.8f, 0.14f, 0.13f), Hex(Log));
            kit.Rod(new Vector3(-0.4f, -0.45f, 0.44f), new Vector3(0.4f, 0.4f, 0.44f), 0.08f, 0.08f, Hex(Log), 4);
        });
    }
}
