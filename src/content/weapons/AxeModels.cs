/*
 * Draws the eleven axe models that Armoury picks by index. Each design opens with Haft, which
 * draws the shaft and socket and returns a scope that puts the kit's origin in the middle of the
 * head; the using keeps it there until the design ends. Bit then makes a blade from two outlines,
 * with Beard and Sickle as blades that two designs share, and spikes, horns and gems follow.
 * Place, shine and glow are state of the kit, so a scope touches only what is drawn while it is
 * open.
 */
using static Hurlbat.Content.Weapons.Ornaments;

namespace Hurlbat.Content.Weapons;

/// <summary>The axes. Each is drawn with its grip at the origin, its haft along y and its edge toward x.</summary>
internal static class AxeModels
{
    /// <summary>
    /// Height of the head's middle above the grip. Socket, jewel, haft top and blade all move with
    /// it, but Armoury.AxeBalance is a number of its own and has to be changed by hand.
    /// </summary>
    private const float HeadHeight = 0.58f;
    private const float HalfThickness = 0.034f;

    /// <summary>
    /// The position is the model index: 0 is the plain axe, 1 and 2 are a design and its evolved
    /// form, and so on to 9 and 10. Eleven entries give Armoury (11 - 1) / 2 = 5 designs, and the
    /// swords and shields must match that.
    /// </summary>
    public static readonly Action<ShapeKit>[] Designs =
        [Hatchet, Bearded, JarlsAxe, Tomahawk, Galewing, Frostbite, Glacier, Cleaver, Inferno, Crescent, Eclipse];

    private static void Hatchet(ShapeKit kit)
    {
        using var head = Haft(kit, Finish.Plain);
        var edge = Outline(.33f, .21f, .38f, .08f, .38f, -.08f, .32f, -.22f);
        Bit(kit, Finish.Plain, edge, Outline(.15f, -.08f, 0, -.07f, 0, .08f, .15f, .09f));
        kit.Box(new(-0.09f, 0, 0), new(0.1f, 0.13f, 0.1f), Finish.Plain.Metal);
    }

    private static void Bearded(ShapeKit kit)
    {
        using var head = Haft(kit, Finish.Raider);
        Beard(kit, Finish.Raider);
        kit.Shard(new(0, 0), new(-0.22f, 0), 0.13f, Finish.Raider.Metal);
    }

    private static void JarlsAxe(ShapeKit kit)
    {
        var finish = Finish.Jarl;
        using var head = Haft(kit, finish, jewelled: true);
        using (kit.At(default, scale: new(1.15f)))
            Beard(kit, finish);
        // The negative x turns the same beard to the back at 0.8 of its size: its edge point
        // (0.41, 0.04) lands at about (-0.33, 0.03).
        using (kit.At(default, scale: new(-0.8f, 0.8f, 1)))
            Beard(kit, finish);
        kit.BothSides(() => kit.Horn(new(0.03f, 0.1f), new(0.13f, 0.2f), new(0.1f, 0.34f), 0.045f, Finish.Bone));
        kit.Gem(new(0.25f, 0, 0), 0.07f, 0.1f, finish.Gem);
    }

    private static void Beard(ShapeKit kit, Finish finish)
    {
        // The last points drop to y = -0.37 while the top stays at 0.2, which gives the blade its
        // hanging beard.
        var edge = Outline(.37f, .2f, .41f, .04f, .39f, -.13f, .32f, -.27f, .2f, -.37f);
        Bit(kit, finish, edge, Outline(.18f, -.14f, .12f, -.07f, 0, -.07f, 0, .08f, .17f, .09f));
        kit.Box(new(0.13f, 0.01f, 0), new(0.035f, 0.18f, 0.085f), finish.Trim);
    }

    private static void Tomahawk(ShapeKit kit)
    {
        var finish = Finish.Hawk;
        using var head = Haft(kit, finish);
        var edge = Outline(.27f, .19f, .38f, .12f, .44f, -.02f, .41f, -.21f);
        Bit(kit, finish, edge, Outline(.22f, -.06f, 0, -.06f, 0, .07f, .13f, .08f));
        kit.Horn(new(0, 0), new(-0.15f, 0.01f), new(-0.28f, -0.08f), 0.07f, finish.Edge);
        kit.Feathers(new(-0.03f, -0.08f), Outline(-.24f, -.33f, -.12f, -.41f), 0.1f, finish.Gem, Finish.Bone);
        kit.Gem(new(0.22f, 0.03f, 0), 0.05f, 0.09f, finish.Gem);
    }

    private static void Galewing(ShapeKit kit)
    {
        var finish = Finish.Gale;
        using var head = Haft(kit, finish, jewelled: true);
        var edge = Outline(.2f, .3f, .37f, .23f, .48f, .07f, .49f, -.12f, .38f, -.34f);
        Bit(kit, finish, edge, Outline(.24f, -.09f, 0, -.07f, 0, .08f, .15f, .1f));
        // Opened after the blade, so this glow reaches only the feathers and the gem below.
        using var glow = kit.Glowing(0.3f);
        kit.Feathers(
            default,
            Outline(-.24f, .37f, -.4f, .25f, -.43f, .06f, -.36f, -.12f, -.22f, -.24f),
            0.14f,
            Color.White,
            finish.Metal);
        kit.Gem(new(0.27f, 0.05f, 0), 0.06f, 0.1f, finish.Trim);
    }

    private static void Frostbite(ShapeKit kit)
    {
        using var head = Haft(kit, Finish.Frost);
        var edge = Outline(.22f, .25f, .36f, .1f, .36f, -.1f, .22f, -.25f);
        kit.BothSides(() => Bit(kit, Finish.Frost, edge, Outline(.12f, -.08f, 0, -.07f, 0, .07f, .12f, .08f)));
        // The spike starts inside the haft, which ends 0.15 above the head's middle, so no gap
        // shows between them.
        kit.Shard(new(0, 0.1f), new(0, 0.3f), 0.09f, Finish.Frost.Edge);
    }

    private static void Glacier(ShapeKit kit)
    {
        var finish = Finish.Glacier;
        using var head = Haft(kit, finish, jewelled: true);
        // With seven points the middle one, (0.5, 0), is where Bit aims its rib, which ends at the
        // shoulder, x = 0.5 - 0.085 = 0.415.
        var edge = Outline(.27f, .36f, .42f, .18f, .4f, .08f, .5f, 0, .4f, -.08f, .42f, -.18f, .27f, -.36f);
        kit.BothSides(() => Bit(kit, finish, edge, Outline(.15f, -.11f, 0, -.08f, 0, .08f, .15f, .11f)));
        using var glow = kit.Glowing(0.6f);
        kit.Shard(new(0, 0.08f), new(0, 0.42f), 0.13f, finish.Edge);
        kit.BothSides(() => kit.Shard(new(0, 0.08f), new(0.13f, 0.3f), 0.08f, finish.Gem));
        kit.BothSides(() => kit.Gem(new(0.26f, 0, 0), 0.06f, 0.1f, finish.Trim));
    }

    private static void Cleaver(ShapeKit kit)
    {
        var finish = Finish.Cinder;
        using var head = Haft(kit, finish);
        // The x values swing in and out, leaving notches at (0.37, 0.1) and (0.35, -0.1).
        var edge = Outline(.42f, .27f, .37f, .1f, .41f, .06f, .35f, -.1f, .39f, -.14f, .28f, -.33f);
        Bit(kit, finish, edge, Outline(.12f, -.2f, .12f, -.08f, 0, -.08f, 0, .1f, .12f, .15f));
        kit.Shard(new(0, 0.04f), new(-0.25f, 0.12f), 0.11f, finish.Trim);
        kit.Shard(new(0, -0.04f), new(-0.19f, -0.08f), 0.09f, finish.Trim);
        kit.Gem(new(0.19f, 0.02f, 0), 0.055f, 0.09f, finish.Gem);
    }

    private static void Inferno(ShapeKit kit)
    {
        var finish = Finish.Inferno;
        using var head = Haft(kit, finish, jewelled: true);
        var edge = Outline(.4f, .42f, .43f, .22f, .53f, .22f, .47f, .02f, .54f, -.03f, .42f, -.19f, .45f, -.27f, .2f, -.42f);
        Bit(kit, finish, edge, Outline(.17f, -.16f, 0, -.08f, 0, .1f, .2f, .16f));
        kit.Horn(new(-0.02f, 0.04f), new(-0.22f, 0.1f), new(-0.3f, 0.34f), 0.075f, Finish.Bone);
        kit.Horn(new(-0.02f, -0.04f), new(-0.2f, -0.06f), new(-0.35f, 0.04f), 0.06f, Finish.Bone);
        kit.Gem(new(0.26f, 0.01f, 0), 0.085f, 0.11f, finish.Gem);
        // Declared last so that the bone horns and the blade stay outside the full glow.
        using var glow = kit.Glowing();
        kit.Shard(new(0, 0.1f), new(0.03f, 0.38f), 0.12f, finish.Wrap);
    }

    private static void Crescent(ShapeKit kit)
    {
        using var head = Haft(kit, Finish.Moon);
        Sickle(kit, Finish.Moon);
        kit.Shard(new(0, 0), new(-0.2f, 0), 0.11f, Finish.Moon.Trim);
        kit.Gem(default, 0.05f, 0.11f, Finish.Moon.Gem);
    }

    private static void Eclipse(ShapeKit kit)
    {
        var finish = Finish.Eclipse;
        using var head = Haft(kit, finish, jewelled: true);
        using (kit.At(default, scale: new(1.14f, 1.1f, 1)))
            kit.BothSides(() => Sickle(kit, finish));
        // Eight corners on two radii in turn make a star of four points, the first one straight
        // up.
        kit.Plate(Round(8, 0.22f, 0.1f), 0.1f, finish.Trim);
        // The stone floats: its lowest corner is at 0.33 - 0.06 * 1.3 = 0.252, above the star's
        // point at 0.22.
        kit.Gem(new(0, 0.33f, 0), 0.06f, 0.06f, finish.Gem);
    }

    /// <summary>
    /// The back reaches out to x = 0.2 at its ends while the edge curls in to 0.11, so the blade's
    /// tips hook back toward the haft.
    /// </summary>
    private static void Sickle(ShapeKit kit, Finish finish) => Bit(
        kit,
        finish,
        Outline(.11f, .35f, .29f, .28f, .41f, .11f, .41f, -.11f, .29f, -.28f, .11f, -.35f),
        Outline(.2f, -.16f, .19f, -.05f, 0, -.05f, 0, .05f, .19f, .05f, .2f, .16f));

    /// <summary>Draws the haft and the socket, and moves the kit to the middle of the head.</summary>
    private static ShapeKit.Scope Haft(ShapeKit kit, Finish finish, bool jewelled = false)
    {
        // Six points bound five bands, one for each colour below: the wrap covers the grip from
        // -0.08 to 0.14, and the haft runs on to 0.15 above the head's middle.
        var profile = Outline(.04f, -.15f, .062f, -.11f, .046f, -.08f, .046f, .14f, .036f, .15f, .04f, HeadHeight + .15f);
        kit.Lathe(profile, 5, [finish.Trim, finish.Trim, finish.Wrap, finish.Trim, finish.Haft]);
        using (kit.Shiny(0.22f))
            kit.Box(new(0, HeadHeight, 0), new(0.125f, 0.2f, 0.115f), finish.Trim);
        // The evolved forms ask for this. The first gem is 0.12 deep on each face, so it stands
        // out from the blade, whose half thickness is 0.034.
        if (jewelled)
        {
            kit.Gem(new(0, HeadHeight, 0), 0.07f, 0.12f, finish.Gem);
            kit.Gem(new(0, -0.18f, 0), 0.05f, 0.05f, finish.Gem);
            kit.Rod(new(0, 0.3f, 0), new(0, 0.35f, 0), 0.055f, 0.055f, finish.Trim, 4);
        }
        // The caller must hold this scope for as long as it draws the head, or the parts would
        // land at the grip.
        return kit.At(new(0, HeadHeight, 0));
    }

    /// <summary>A blade: its cutting edge from the top down, then the rest of its outline from the bottom back up.</summary>
    private static void Bit(ShapeKit kit, Finish finish, Vector2[] edge, Vector2[] back)
    {
        const float Honed = 0.085f;
        var heart = new Vector2(0.16f, 0);
        // Moves each edge point 0.085 toward the heart to get the line where the honed strip
        // begins. The hatchet's (0.38, 0.08) becomes about (0.30, 0.05). An edge point must lie
        // farther than that from the heart, and one right on it can't be normalized.
        var shoulder = edge.Select(point => point + Vector2.Normalize(heart - point) * Honed).ToArray();
        using var shine = kit.Shiny(0.22f);
        kit.Plate([.. shoulder, .. back], HalfThickness * 2, finish.Metal, edge: finish.Metal.Shaded(1.15f));
        // A rib from the socket to the edge gives the flat cheek some facets.
        var middle = (shoulder[(shoulder.Length - 1) / 2] + shoulder[shoulder.Length / 2]) / 2;
        // An even count averages the two middle shoulders, an odd count takes the same one twice.
        // The rib lies on each cheek and, at 0.13 / 2 * 0.4, rises 0.026 above it.
        foreach (var side in (float[])[HalfThickness, -HalfThickness])
        {
            using var cheek = kit.At(new(0, 0, side));
            kit.Shard(default, middle, 0.13f, finish.Metal.Shaded(1.25f), 0.4f);
        }

        // Opened after plate and ribs, so only the honed strip shines by itself.
        using var glow = kit.Glowing(finish.EdgeGlow);
        kit.Loft([.. edge.Zip(shoulder, Wedge)], [finish.Edge]);

        // One cross-section per edge point: sharp at z = 0 and as thick as the plate at the root,
        // so strip and plate meet without a step.
        static Vector3[] Wedge(Vector2 tip, Vector2 root) => [new(tip, 0), new(root, HalfThickness), new(root, -HalfThickness)];
    }
}
