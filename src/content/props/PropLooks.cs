/*
 * Draws the meshes of these props and assembles them into entities. Each mesh is lazy, so it is
 * made when first shown and then shared. The Add methods hang a view on a child through Look and
 * return that child for further use, adding particles, halos or motion; AddSpinBlur instead puts
 * its view straight on the given entity. Positions of effects repeat numbers from the drawing
 * methods, so change both together.
 */
using static Hurlbat.Content.Weapons.Ornaments;

namespace Hurlbat.Content.Props;

/// <summary>How the barrel, the brazier, the grave stone and the fireball look. The first three stand on their origin.</summary>
public static class PropLooks
{
    /// <summary>
    /// DrawBarrel takes its rim from BarrelHeight but writes out its widest radius, so a new radius
    /// must be entered there too.
    /// </summary>
    public const float BarrelRadius = 0.55f;
    public const float BarrelHeight = 1.3f;
    public const float BrazierRadius = 0.65f;

    private static readonly Color Iron = Color.Hex(0x3C435C);
    private static readonly Color Stone = Color.Hex(0xA3AABB);

    private static readonly Lazy<Mesh> Barrel = ShapeKit.Model(DrawBarrel);
    private static readonly Lazy<Mesh> Brazier = ShapeKit.Model(DrawBrazier);
    private static readonly Lazy<Mesh> GraveStone = ShapeKit.Model(DrawGraveStone);

    private static readonly Lazy<Mesh> Fireball = ShapeKit.Model(kit =>
    {
        using var glow = kit.Glowing();
        // Turns the lathe's upright axis onto z: the long point at -1.1 becomes the tail, and the
        // blunt end at 0.45 leads. The colours therefore run from orange at the tail to white in
        // front.
        using var lying = kit.At(default, new Vector3(90, 0, 0));
        var profile = Outline(0, -1.1f, .36f, -.35f, .46f, 0, .34f, .3f, 0, .45f);
        kit.Lathe(profile, 8, [Hues.FireOrange, Hues.FireYellow, Hues.FireCore, Color.White]);
    });

    /// <summary>The steady heart of a brazier's fire. It is flat, so it must be kept facing the camera.</summary>
    private static readonly Lazy<Mesh> StandingFlame = ShapeKit.Model(kit =>
    {
        using var glow = kit.Glowing();
        kit.Plate(Symmetric(0, -.1f, .22f, 0, .3f, .22f, .17f, .52f, 0, .85f), 0.04f, Hues.FireCore, 0.09f, Hues.FireYellow);
    });

    private static readonly Lazy<Mesh> SpinBlur = ShapeKit.Model(DrawSpinBlur);

    private static readonly ParticleEffect Fuse = new(
        Motifs.Twinkles(Hues.FireYellow, 0.3f) with { PerSecond = 12, Life = (0.12f, 0.22f), Follows = true },
        Motifs.Sparks(0, 2, Hues.FireYellow) with { PerSecond = 7, Size = (0.03f, 0.05f), Spread = (0, 70) });

    public static Entity AddBarrel(this Entity parent)
    {
        var barrel = Look(parent, "Barrel", Barrel);
        // The same point as the end of the cord in DrawBarrel.
        barrel.AddChild("Fuse", new(0.2f, 1.55f, 0)).Add(new ParticleEmitter(Fuse) { PlayOnStart = true });
        // Bob is left at 0, so the barrel doesn't move up and down; Hover only makes it spring up
        // and gives it a random turn.
        barrel.Add(new Hover());
        barrel.Require<MeshView>().Overlay = Materials.BarrelRim;
        barrel.Add(new FlashRim());
        return barrel;
    }

    public static Entity AddBrazier(this Entity parent)
    {
        var brazier = Look(parent, "Brazier", Brazier);
        brazier.AddChild("Fire", new(0, 1.05f, 0)).Add(new ParticleEmitter(FireEffects.Brazier) { PlayOnStart = true });
        var flame = Look(brazier, "Flame", StandingFlame);
        // The flame's outline begins at -0.1, so its foot is at 1.05, below the peak of the embers
        // at 1.16, and it never seems to float.
        flame.LocalPosition = new Vector3(0, 1.15f, 0);
        flame.Require<MeshView>().CastsShadow = false;
        flame.Add(new BillBoard());
        return brazier;
    }

    /// <summary>It raises dust a metre above where it appears, since it starts out that far under the ground.</summary>
    public static Entity AddGraveStone(this Entity parent)
    {
        var stone = Look(parent, "Stone", GraveStone);
        stone.LocalScale = new Vector3(1.25f);
        // Hung on the parent, because the stone's scale of 1.25 would stretch the metre.
        parent.AddChild("Dust", Vector3.UnitY).Add(new ParticleEmitter(GroundEffects.GraveDust) { PlayOnStart = true });
        return stone;
    }

    /// <summary>The head of a fireball that flies along z.</summary>
    public static Entity AddFireball(this Entity parent)
    {
        var head = Look(parent, "Head", Fireball);
        head.Add(new Halo(Hues.FireYellow.WithAlpha(0.7f), 2.2f));
        return head;
    }

    /// <summary>The smear behind the head of an axe that spins forward about x.</summary>
    public static void AddSpinBlur(this Entity spin) =>
        spin.Add(new MeshView(SpinBlur.Value) { Material = Material.Unlit, CastsShadow = false });

    private static Entity Look(Entity parent, string name, Lazy<Mesh> mesh) =>
        parent.AddChild(name).Add(new MeshView(mesh.Value)).Entity;

    private static void DrawSpinBlur(ShapeKit kit)
    {
        const int Steps = 12;
        const float Radius = 0.56f, Turns = 0.7f;
        for (var step = 0; step < Steps; step++)
        {
            // Shares of the trail still left, from 1 at the head to 0 at the end; they drive
            // fading, angle and width alike.
            var (near, far) = (1 - (float)step / Steps, 1 - (float)(step + 1) / Steps);
            var (strong, weak) = (Color.White.WithAlpha(near * 0.9f), Color.White.WithAlpha(far * 0.9f));
            kit.Triangle(Point(near, 0), Point(near, 0.3f), Point(far, 0), strong, strong, weak);
            kit.Triangle(Point(near, 0.3f), Point(far, 0.3f), Point(far, 0), strong, weak, weak);
        }

        // The angle runs from 30 degrees back through 252 to -222. The inner edge starts at 0.56 *
        // 0.7 = 0.392 and meets the outer at 0.56, so the smear thins to nothing.
        static Vector3 Point(float left, float inset) =>
            Rotations.Euler(30 - 360 * Turns * (1 - left), 0, 0).Rotate(Vector3.UnitY * Radius * (1 - inset * left));
    }

    private static void DrawBarrel(ShapeKit kit)
    {
        const int Staves = 10;
        var red = Color.Hex(0xE0392B);
        // Climbs the outside, crosses the rim and drops 0.07 inside it, which leaves a sunken top.
        var profile = Outline(.43f, 0, .55f, .4f, .55f, .9f, .45f, BarrelHeight, .38f, BarrelHeight, .38f, 1.23f);
        kit.Lathe(profile, Staves, [red.Shaded(0.85f), red, red, red.Shaded(1.2f), red.Shaded(0.5f), Color.Hex(0xB9793F)]);
        using (kit.Shiny(0.5f))
        {
            // At 0.16 the staves have a radius of 0.478 and the hoop 0.51, so it stands about 0.03
            // proud. Both use Staves so that their flats line up.
            kit.Lathe(Outline(.49f, .16f, .51f, .16f, .545f, .28f, .5f, .29f), Staves, Iron);
            kit.Lathe(Outline(.52f, 1, .555f, 1, .525f, 1.12f, .48f, 1.13f), Staves, Iron);
        }
        kit.Rod(new(0, 1.23f, 0), new(0, 1.3f, 0), 0.13f, 0.11f, Iron);
        kit.Tube([new(0, 1.28f, 0), new(0.04f, 1.46f, 0), new(0.2f, 1.55f, 0)], [0.035f, 0.03f, 0.03f], Finish.Bone, 4);

        using var glow = kit.Glowing(0.6f);
        var sign = Outline(0, -.19f, .13f, -.12f, .16f, .02f, .1f, .15f, .06f, .07f, -.02f, .25f, -.15f, .03f, -.13f, -.12f);
        for (var side = 0; side < 5; side++)
        {
            // Five turns of 72 degrees match every second stave. Ten sides of radius 0.55 have
            // their flats 0.523 from the axis, so a sign at 0.53 lies just outside. It spans 0.44
            // to 0.88, within the straight part of the barrel.
            using var turned = kit.At(new(0, 0.63f, 0), new Vector3(0, side * 72, 0));
            for (var i = 0; i < sign.Length; i++)
                kit.Triangle(
                    new(sign[i], 0.53f), new(sign[(i + 1) % sign.Length], 0.53f), new(0, -0.04f, 0.55f), Hues.FireYellow);
        }
    }

    private static void DrawBrazier(ShapeKit kit)
    {
        kit.Lathe(
            Outline(.62f, -.2f, .6f, .14f, .44f, .16f, .42f, .3f, .24f, .34f, .2f, .66f),
            8,
            [Stone.Shaded(0.75f), Stone.Shaded(0.9f), Stone]);
        using (kit.Shiny(0.5f))
        {
            // Goes up the outside, over the lip and down inside; the three gold bands are the lip.
            var bowl = Outline(.18f, .6f, .5f, .76f, .6f, .96f, .66f, .97f, .66f, 1.06f, .54f, 1.06f, .5f, .98f);
            kit.Lathe(bowl, 8, [Iron, Iron.Shaded(1.2f), Finish.Gold, Finish.Gold, Finish.Gold, Iron]);
            for (var i = 0; i < 4; i++)
            {
                using var turned = kit.At(default, new Vector3(0, 45 + 90 * i, 0));
                kit.Horn(new(0.45f, 0.75f), new(0.74f, 1), new(0.68f, 1.38f), 0.1f, Iron);
            }
        }
        using var glow = kit.Glowing();
        // Starts at 0.52, wider than the bowl's inner edge at 0.5, so the embers leave no gap.
        kit.Lathe(Outline(.52f, .98f, .32f, 1.1f, 0, 1.16f), 7, [Hues.FireRed, Hues.FireOrange]);
    }

    private static void DrawGraveStone(ShapeKit kit)
    {
        kit.Ball(new(0, -0.02f, 0.35f), new Vector3(0.42f, 0.15f, 0.62f), Color.Hex(0x7A5A3C), 7);
        kit.Box(new(0, 0.05f, 0), new(0.8f, 0.22f, 0.36f), Stone.Shaded(0.8f), 0.9f);
        // Opened after the mound and the plinth, which stay level while all that follows leans.
        using var leaning = kit.At(default, new Vector3(-6, 0, 3));
        var outline = Symmetric(0.28f, 0.1f, .33f, .68f, .26f, .86f, .11f, .96f);
        kit.Plate(outline, 0.22f, Stone, 0.05f, Stone.Shaded(1.15f));
        kit.Box(new(0, 0.56f, 0), new(0.09f, 0.46f, 0.235f), Iron.Shaded(1.4f));
        // A thousandth shallower than the upright, so that their faces don't flicker where the
        // bars cross.
        kit.Box(new(0, 0.64f, 0), new(0.32f, 0.09f, 0.234f), Iron.Shaded(1.4f));
        kit.Ball(new(0.25f, 0.17f, 0.04f), new Vector3(0.17f, 0.08f, 0.17f), Color.Hex(0x6FA83E), 5);
    }
}
