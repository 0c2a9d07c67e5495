/*
 * Draws the eleven shield models that Armoury picks by index. Each design starts with Board, which
 * builds the domed body from an outline and returns a scope at the crown, so later z values count
 * from 0.11 in front of the back. Emblem, Boss and gems go on the face, while horns, rays and
 * feathers are drawn in a second scope with a negative z, which sets them behind the face. Glow
 * scopes open late, to leave the board and any bone unlit.
 */
using static Hurlbat.Content.Weapons.Ornaments;

namespace Hurlbat.Content.Weapons;

/// <summary>The shields. Each is drawn with the middle of its back at the origin and its face toward z.</summary>
internal static class ShieldModels
{
    /// <summary>
    /// The three depths must grow in this order, from the outer lip over the rim's inner side to
    /// the crown, for the board to bulge forward.
    /// </summary>
    private const float LipDepth = 0.05f;
    private const float RimDepth = 0.07f;
    private const float CrownDepth = 0.11f;

    /// <summary>
    /// The order is the model index and has to follow the axes' list: plain first, then each design
    /// with its evolved form. Armoury throws if the count differs.
    /// </summary>
    public static readonly Action<ShapeKit>[] Designs =
        [Buckler, RoundShield, JarlsWard, Kite, Galewing, Snowflake, Glacier, Tower, Inferno, Moon, Eclipse];

    private static void Buckler(ShapeKit kit)
    {
        var finish = Finish.Plain;
        using var face = Board(kit, Round(10, 0.34f), finish.Metal, finish.Haft, finish.Haft.Shaded(1.18f));
        Boss(kit, 0.11f, finish.Edge.Shaded(0.85f));
    }

    private static void RoundShield(ShapeKit kit)
    {
        var finish = Finish.Raider;
        // Board deals these out over twelve facets, so the run of three and three comes round
        // twice and paints four quarters.
        Color[] quartered = [finish.Wrap, finish.Wrap, finish.Wrap, Finish.Bone, Finish.Bone, Finish.Bone];
        using var face = Board(kit, Round(12, 0.37f), finish.Metal, quartered);
        Boss(kit, 0.12f, finish.Trim);
        // A radius of 0.335 falls on the rim, which spans 0.37 * 0.8 = 0.296 to 0.37.
        foreach (var stud in Round(6, 0.335f))
            kit.Gem(new(stud, -0.03f), 0.022f, 0.035f, finish.Trim);
    }

    private static void JarlsWard(ShapeKit kit)
    {
        var finish = Finish.Jarl;
        using var face = Board(kit, Round(12, 0.4f), finish.Trim, finish.Metal, finish.Metal.Shaded(1.3f));
        Emblem(kit, Round(8, 0.31f, 0.09f), Finish.Bone);
        Boss(kit, 0.12f, finish.Trim);
        // The boss rises 0.09 from the crown and this gem reaches 0.06 + 0.07 = 0.13, so its tip
        // shows.
        kit.Gem(new(0, 0, 0.06f), 0.06f, 0.07f, finish.Gem);
        // Measured from the crown, this is z = 0.11 - 0.07 = 0.04, just under the lip, so the
        // horns seem to grow from behind the rim.
        using var behind = kit.At(new(0, 0, -0.07f));
        kit.BothSides(() => kit.Horn(new(0.28f, 0.2f), new(0.45f, 0.3f), new(0.42f, 0.53f), 0.08f, Finish.Bone));
        kit.Shard(new(0, -0.32f), new(0, -0.52f), 0.13f, finish.Trim, 0.6f);
    }

    private static void Kite(ShapeKit kit)
    {
        var finish = Finish.Hawk;
        // Five points, two of them on the axis, mirror to eight corners. An even number lets the
        // two paints alternate all the way round.
        var outline = Symmetric(0, -.46f, .25f, -.12f, .31f, .2f, .19f, .33f, 0, .37f);
        using var face = Board(kit, outline, finish.Trim, finish.Metal, finish.Wrap.Shaded(1.25f));
        Emblem(kit, Symmetric(0, -.22f, .07f, -.13f, .04f, -.05f, .16f, .02f, .22f, .2f, .05f, .09f, 0, .21f), Finish.Bone);
        kit.Gem(new(0, 0.04f, 0.02f), 0.035f, 0.04f, finish.Gem);
    }

    private static void Galewing(ShapeKit kit)
    {
        var finish = Finish.Gale;
        var outline = Symmetric(0, -.5f, .24f, -.14f, .3f, .22f, .13f, .31f, 0, .46f);
        using var face = Board(kit, outline, finish.Trim, finish.Metal, finish.Wrap.Shaded(1.3f));
        Emblem(kit, Symmetric(0, -.28f, .06f, -.06f, .16f, .02f, .21f, .2f, .06f, .12f, 0, .27f), finish.Trim);
        kit.Gem(new(0, 0.04f, 0.02f), 0.065f, 0.07f, finish.Gem);
        using var behind = kit.At(new(0, 0, -0.08f));
        using var glow = kit.Glowing(0.3f);
        var tips = Outline(.48f, .46f, .54f, .24f, .5f, .04f, .4f, -.15f);
        kit.BothSides(() => kit.Feathers(new(0.2f, 0.02f), tips, 0.17f, Color.White, finish.Edge));
    }

    private static void Snowflake(ShapeKit kit)
    {
        var finish = Finish.Frost;
        using var face = Board(kit, Round(6, 0.4f), finish.Trim, finish.Metal, finish.Metal.Shaded(0.82f));
        // The tips stay within the painted field, which reaches 0.4 * 0.8 = 0.32 at the corners.
        foreach (var tip in Round(6, 0.29f))
            kit.Shard(default, tip, 0.085f, finish.Edge, 0.5f);
        kit.Gem(new(0, 0, 0.01f), 0.05f, 0.05f, finish.Gem);
    }

    private static void Glacier(ShapeKit kit)
    {
        var finish = Finish.Glacier;
        using var face = Board(kit, Round(12, 0.44f, 0.32f), finish.Trim, finish.Metal, finish.Haft.Shaded(1.6f));
        using var glow = kit.Glowing(0.7f);
        // A radius of 1 gives bare directions, which are scaled below for each shard.
        foreach (var tip in Round(6, 1))
        {
            kit.Shard(default, tip * 0.33f, 0.1f, finish.Edge, 0.6f);
            // Half of the 60 degree step puts the outer crystals between the board's six points,
            // over its inner corners.
            using (kit.At(new(0, 0, -0.07f), new Vector3(0, 0, 30)))
                kit.Shard(tip * 0.26f, tip * 0.56f, 0.14f, finish.Gem, 0.7f);
        }
        kit.Gem(new(0, 0, 0.02f), 0.075f, 0.09f, finish.Gem);
    }

    private static void Tower(ShapeKit kit)
    {
        var finish = Finish.Cinder;
        var outline = Symmetric(0, -.44f, .27f, -.32f, .31f, .36f, .14f, .32f, 0, .4f);
        using var face = Board(kit, outline, finish.Trim, finish.Metal, finish.Metal.Shaded(1.2f));
        // The large flame comes first and the small one lies over it; Flame moves the small one
        // forward.
        Flame(kit, finish.Edge, 1);
        Flame(kit, Finish.Gold, 0.5f);
    }

    private static void Inferno(ShapeKit kit)
    {
        var finish = Finish.Inferno;
        var outline = Symmetric(0, -.54f, .17f, -.33f, .32f, -.33f, .29f, -.08f, .4f, .12f, .3f, .36f, .13f, .33f, 0, .48f);
        using var face = Board(kit, outline, finish.Trim, finish.Metal, finish.Metal.Shaded(1.25f));
        Flame(kit, finish.Edge, 1.15f);
        kit.Gem(new(0, -0.08f, 0.03f), 0.075f, 0.08f, finish.Wrap);
        using var behind = kit.At(new(0, 0, -0.07f));
        kit.BothSides(() => kit.Horn(new(0.25f, 0.26f), new(0.43f, 0.38f), new(0.36f, 0.6f), 0.085f, Finish.Bone));
        // The horns above are already drawn and stay plain bone; only the feathers glow.
        using var glow = kit.Glowing();
        kit.BothSides(() => kit.Feathers(new(0.22f, -0.18f), Outline(.53f, .02f, .48f, -.22f), 0.13f, finish.Edge, finish.Wrap));
    }

    private static void Moon(ShapeKit kit)
    {
        var finish = Finish.Moon;
        var outline = Symmetric(0, -.43f, .22f, -.28f, .33f, -.02f, .33f, .35f, .15f, .28f, 0, .33f);
        using var face = Board(kit, outline, finish.Trim, finish.Metal, finish.Metal.Shaded(0.82f));
        Crescent(kit, finish.Edge);
        kit.Gem(new(0, 0.08f, 0.01f), 0.05f, 0.05f, finish.Gem);
    }

    private static void Eclipse(ShapeKit kit)
    {
        var finish = Finish.Eclipse;
        using var face = Board(kit, Round(12, 0.37f), finish.Trim, finish.Metal, finish.Metal.Shaded(1.3f));
        using (kit.At(default, scale: new(1.2f, 1.2f, 1)))
            Crescent(kit, finish.Trim);
        kit.Gem(new(0, 0.09f, 0.02f), 0.08f, 0.08f, finish.Edge);
        using var behind = kit.At(new(0, 0, -0.08f));
        using var glow = kit.Glowing(0.8f);
        // Long and short rays alternate, 0.58 in trim and 0.48 in edge colour. Each starts halfway
        // out, at 0.29 or 0.24, where the board of radius 0.37 hides its root.
        foreach (var (i, tip) in Round(12, 0.58f, 0.48f).Index())
            kit.Shard(tip * 0.5f, tip, 0.14f, i % 2 == 0 ? finish.Trim : finish.Edge, 0.4f);
    }

    private static void Crescent(ShapeKit kit, Color color) =>
        Emblem(kit, Symmetric(0, -.21f, .13f, -.16f, .2f, -.02f, .16f, .16f, .125f, .01f, .07f, -.06f, 0, -.08f), color);

    private static void Flame(ShapeKit kit, Color color, float size)
    {
        using var glow = kit.Glowing();
        // A smaller flame sits farther forward, 0.01 at size 0.5 against 0 at size 1, so the two
        // front faces don't lie in one plane and flicker. Depth is not scaled.
        using var place = kit.At(new(0, -0.08f, 0.02f * (1 - size)), scale: new(size, size, 1));
        Emblem(
            kit,
            Outline(0, -.17f, .12f, -.11f, .17f, .02f, .13f, .19f, .08f, .1f,
                -.01f, .35f, -.07f, .08f, -.14f, .15f, -.17f, -.02f, -.11f, -.12f),
            color);
    }

    private static void Emblem(ShapeKit kit, Vector2[] outline, Color color)
    {
        // Sinks the plate into the dome. Its faces lie at 0.02 and -0.05 from the crown, and the
        // painted field falls only to 0.07 - 0.11 = -0.04, so no gap opens behind an emblem that
        // stays on the field.
        using var place = kit.At(new(0, 0, -0.015f));
        kit.Plate(outline, 0.07f, color, edge: color.Shaded(0.75f));
    }

    private static void Boss(ShapeKit kit, float radius, Color color)
    {
        using var shine = kit.Shiny();
        // The lathe turns about y; this quarter turn points the boss toward z. Its base starts
        // 0.03 below the crown to stay buried where the dome slopes away.
        using var place = kit.At(default, new Vector3(90, 0, 0));
        kit.Lathe([new(radius, -0.03f), new(radius * 0.8f, 0.05f), new(0, 0.09f)], 8, color);
    }

    /// <summary>Draws a rimmed, domed board whose facets take the paints in turn, and moves the kit to its crown.</summary>
    private static ShapeKit.Scope Board(ShapeKit kit, Vector2[] outline, Color rim, params Color[] paints)
    {
        const float Field = 0.8f;
        // One wedge per side of the outline, the last joining back to the first corner. The
        // outline must run counter-clockwise around the origin, as Round and Symmetric give it,
        // and at least one paint is needed for the remainder.
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b, paint) = (outline[i], outline[(i + 1) % outline.Length], paints[i % paints.Length]);
            using (kit.Shiny(0.35f))
            {
                kit.Quad(new(a, 0), new(b, 0), new(b, LipDepth), new(a, LipDepth), rim.Shaded(0.8f));
                kit.Quad(new(a, LipDepth), new(b, LipDepth), new(b * Field, RimDepth), new(a * Field, RimDepth), rim);
            }
            kit.Triangle(new(a * Field, RimDepth), new(b * Field, RimDepth), new(0, 0, CrownDepth), paint);
            // The back takes b before a, so that it faces away from the front.
            kit.Triangle(new(b, 0), new(a, 0), default, Color.Lerp(Finish.Plain.Haft, paint, 0.6f).Shaded(0.8f));
        }
        kit.Box(new(0, 0, -0.01f), new(0.3f, 0.07f, 0.03f), Finish.Plain.Wrap);
        return kit.At(new(0, 0, CrownDepth));
    }
}
