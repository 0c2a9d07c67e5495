/*
 * Builds the dragon's mesh bone by bone, from tubes, rods, balls and plates plus the ringed body
 * sections that Flesh makes. On finds a bone by its name in DragonRig.Skeleton, opens a scope for
 * it and runs one draw method, so every part gives its points relative to that bone. Scopes opened
 * with using set the bone, the placing or the glow for whatever is drawn until their block ends,
 * which makes the order of the statements matter. Shapes lean on the rig's steps and joint count,
 * so a change to the rig has to be checked here too.
 */
using static Hurlbat.Content.Dragon.DragonRig;
using static Hurlbat.Content.Weapons.Ornaments;

namespace Hurlbat.Content.Dragon;

/// <summary>The dragon's mesh. Each part is drawn in the space of its own bone.</summary>
internal static partial class DragonModel
{
    private static readonly Color Hide = Color.Hex(0xDE3529);
    private static readonly Color Ridge = Color.Hex(0x9E1D30);
    private static readonly Color Belly = Color.Hex(0xFFC65C);
    private static readonly Color Obsidian = Color.Hex(0x35264A);
    private static readonly Color Ivory = Color.Hex(0xFFF3D6);

    public static readonly Lazy<Mesh> Mesh = ShapeKit.Model(kit =>
    {
        // A little light of its own keeps it from going black in a dark lair.
        using var smoulder = kit.Glowing(0.3f);
        On(kit, "body", Torso);
        On(kit, "neck1", kit => Neck(kit, 0.56f, 0.47f));
        On(kit, "neck2", kit => Neck(kit, 0.49f, 0.42f));
        On(kit, "head", Head);
        On(kit, "eyes", kit => kit.BothSides(() => Eye(kit)));
        On(kit, "jaw", Jaw);
        foreach (var joint in Enumerable.Range(0, TailLength))
            On(kit, Tail(joint), kit => TailJoint(kit, joint));
        foreach (var (side, sign) in Sides)
        {
            // Limbs are modelled once, for the right side. Sign 1 leaves x alone, while -1 flips
            // it to suit the left bones, which the rig has already placed at negative x.
            using var mirrored = kit.At(default, scale: new(sign, 1, 1));
            On(kit, "wing" + side, InnerWing);
            On(kit, "tip" + side, OuterWing);
            On(kit, "arm" + side, Arm);
            On(kit, "leg" + side, Leg);
        }
    });

    private static void On(ShapeKit kit, string bone, Action<ShapeKit> draw)
    {
        // The scope closes when this method returns, so the next part does not inherit this bone.
        using var scope = kit.OnBone(DragonRig.Skeleton[bone]);
        draw(kit);
    }

    private static void Torso(ShapeKit kit)
    {
        // The ends must meet the neighbouring bones: the last ring, at (0, 1.05, 0.62), lies next
        // to neck1 at (0, 1, 0.6) and has the 0.56 radius that the first neck piece starts with.
        Flesh(kit,
        [
            (new(0, -.62f, -.8f), .55f), (new(0, -.45f, -.45f), .82f), (new(0, -.2f, -.12f), .96f), (new(0, .1f, .15f), 1.02f),
            (new(0, .42f, .36f), .98f), (new(0, .75f, .52f), .82f), (new(0, 1.05f, .62f), .56f),
        ]);
        Spine(kit, new(0, 0.95f, -0.1f), new(0, 0.5f, -0.6f), 0.36f);
        Spine(kit, new(0, 0.6f, -0.5f), new(0, 0.55f, -0.7f), 0.42f);
        Spine(kit, new(0, 0.2f, -0.85f), new(0, 0.5f, -0.6f), 0.38f);
    }

    private static void Neck(ShapeKit kit, float from, float to)
    {
        // Reaching from -0.1 to 1.05 of a step overlaps both neighbours, which keeps gaps from
        // opening when the neck bends.
        Flesh(kit, [(NeckStep * -0.1f, from), (NeckStep * 0.5f, (from + to) / 2), (NeckStep * 1.05f, to)]);
        Spine(kit, new(0, 0.42f, -0.25f), new(0, 0.3f, -0.6f), 0.3f);
    }

    private static void TailJoint(ShapeKit kit, int joint)
    {
        // Radii shrink by joint: the first runs from 0.6 to 0.48 and the last, joint 4, from 0.2
        // to 0.1.
        var (from, to) = (0.6f - 0.1f * joint, 0.48f - 0.095f * joint);
        // The far end comes first because Flesh needs its stations from tail to head; the other
        // way round, the belly would land on top.
        Flesh(kit, [(TailStep * 1.05f, to), (TailStep * 0.5f, (from + to) / 2), (TailStep * -0.05f, from)]);
        Spine(kit, new(0, to * 0.85f, -0.3f), new Vector3(0, 0.55f, -0.4f) * (1 - 0.12f * joint), 0.34f - 0.04f * joint);
        if (joint < TailLength - 1)
            return;
        // Only the last joint gets here. The quarter turn about x lays the plate along the line of
        // the tail, starting at its end.
        using var end = kit.At(TailStep, new Vector3(-90, 0, 0));
        using var glow = kit.Glowing(0.5f);
        kit.Plate(Symmetric(0, 0, .55f, -.15f, .3f, .45f, 0, 1.1f), 0.16f, Obsidian, 0.09f, Hues.FireOrange);
    }

    private static void Leg(ShapeKit kit)
    {
        Vector3 knee = new(0.3f, -0.3f, 0.6f), heel = new(0.3f, -0.85f, 0.05f), foot = new(0.32f, -1.15f, 0.3f);
        kit.Tube([new(-0.1f, 0.25f, -0.35f), new(0.12f, 0, 0.05f), knee, knee * 1.2f], [0.3f, 0.56f, 0.32f, 0.12f], Hide, 7);
        kit.Tube([knee, heel, foot], [0.28f, 0.19f, 0.23f], Ridge);
        kit.Rod(knee, knee + new Vector3(0.12f, 0.25f, 0.45f), 0.14f, 0, Obsidian, 4);
        Claws(kit, foot, 1.1f);
    }

    private static void Arm(ShapeKit kit)
    {
        Vector3 elbow = new(0.4f, -0.5f, 0.05f), hand = new(0.28f, -0.5f, 0.7f);
        kit.Ball(new(0.05f, 0, 0), 0.38f, Hide, 6);
        kit.Tube([default, elbow, hand], [0.3f, 0.21f, 0.18f], Hide);
        kit.Rod(elbow, elbow + new Vector3(0.25f, -0.1f, -0.45f), 0.12f, 0, Obsidian, 4);
        Claws(kit, hand, 0.85f);
    }

    private static void Claws(ShapeKit kit, Vector3 palm, float size)
    {
        kit.Ball(palm, 0.25f * size, Ridge, 6);
        for (var toe = -1; toe <= 1; toe++)
        {
            // The three toes fan out at -35, 0 and 35 degrees, and the scale sizes each claw about
            // the palm.
            using var spread = kit.At(palm, new Vector3(15, toe * 35, 0), new Vector3(size));
            kit.Tube([new(0, 0, 0.12f), new(0, 0, 0.38f), new(0, -0.24f, 0.56f)], [0.1f, 0.085f, 0], Ivory, 4);
        }
    }

    private static void Spine(ShapeKit kit, Vector3 root, Vector3 reach, float width)
    {
        using var thin = kit.At(root, scale: new(0.5f, 1, 1));
        // Starting at -0.15 of the reach sinks the root into the flesh. The glowing tip takes over
        // at 0.6 with the same width, so no step shows.
        kit.Rod(reach * -0.15f, reach * 0.6f, width, width * 0.45f, Obsidian, 4);
        using var glow = kit.Glowing(0.8f);
        kit.Rod(reach * 0.6f, reach * 1.1f, width * 0.45f, 0, Hues.FireOrange, 4);
    }

    /// <summary>A round stretch of body, from tail to head, with a dark back, a plated belly and blunt ends.</summary>
    private static void Flesh(ShapeKit kit, (Vector3 Center, float Radius)[] stations)
    {
        const int Facets = 10;
        for (var band = 0; band + 1 < stations.Length; band++)
        {
            for (var i = 0; i < Facets; i++)
            {
                // Facet i is centred i * 36 degrees round from the back, so 4 to 6 lie underneath
                // and 9, 0 and 1 along the ridge.
                var onBelly = i is >= 4 and <= 6;
                var color = (onBelly ? Belly : i is <= 1 or 9 ? Ridge : Hide).Shaded(band % 2 == 0 ? 1 : onBelly ? 0.84f : 0.92f);
                using var glow = kit.Glowing(onBelly ? 0.6f : 0.3f);
                kit.Quad(Point(band, i + 1), Point(band, i), Point(band + 1, i), Point(band + 1, i + 1), color);
                if (band == 0)
                    kit.Triangle(Point(0, i), Point(0, i + 1), Cap(0, -1), color);
                if (band + 2 == stations.Length)
                    kit.Triangle(Point(band + 1, i + 1), Point(band + 1, i), Cap(band + 1, 1), color);
            }
        }

        // Takes the direction from the neighbours on both sides, or from one side at the ends: of
        // three stations, the middle one uses 2 minus 0. Neighbouring centres must differ, or
        // there is no direction to normalize.
        Vector3 Along(int at) =>
            Vector3.Normalize(stations[Math.Min(at + 1, stations.Length - 1)].Center - stations[Math.Max(at - 1, 0)].Center);

        Vector3 Cap(int at, int sign) => stations[at].Center + Along(at) * stations[at].Radius * 0.8f * sign;

        Vector3 Point(int at, int corner)
        {
            // The half-corner shift puts a flat facet, not an edge, on top. Corner 10 falls on
            // corner 0 and closes the ring. Rings stay round only while the centres share one x.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (corner - 0.5f) / Facets);
            var outward = Vector3.UnitX * sin + Vector3.Cross(Along(at), Vector3.UnitX) * cos;
            return stations[at].Center + outward * stations[at].Radius;
        }
    }
}
