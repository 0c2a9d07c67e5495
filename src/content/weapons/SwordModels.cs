/*
 * Draws the eleven sword models that Armoury picks by index. Each design starts with Hilt, which
 * draws grip and pommel and returns a scope at the guard, so a blade's y values count from 0.13
 * above the grip. Blade then sweeps a cross-section through a list of stations, and the guard,
 * horns and gems go on top. Moon is a guard that two designs share.
 */
using static Hurlbat.Content.Weapons.Ornaments;

namespace Hurlbat.Content.Weapons;

/// <summary>The swords. Each is drawn with its grip at the origin, its blade along y and its leading edge toward x.</summary>
internal static class SwordModels
{
    /// <summary>
    /// Both the top of the grip and the origin of the blade, so the two stay joined when it
    /// changes.
    /// </summary>
    private const float GuardHeight = 0.13f;

    /// <summary>
    /// The order is the model index and has to match the axes and shields, so that one index gives
    /// a set in the same finish.
    /// </summary>
    public static readonly Action<ShapeKit>[] Designs =
        [ShortSword, Broadsword, JarlsBlade, Sabre, Galewing, Icicle, Glacier, Falchion, Inferno, Moonblade, Eclipse];

    private static void ShortSword(ShapeKit kit)
    {
        using var guard = Hilt(kit, Finish.Plain);
        // The last station has no width and makes the point, at 0.13 + 0.77 = 0.9 above the grip's
        // origin.
        Blade(kit, Finish.Plain, [new(0, 0, .07f), new(0, .62f, .08f), new(0, .77f, 0)]);
        kit.Box(default, new(0.3f, 0.06f, 0.09f), Finish.Plain.Trim);
    }

    private static void Broadsword(ShapeKit kit)
    {
        var finish = Finish.Raider;
        using var guard = Hilt(kit, finish);
        Blade(kit, finish, [new(0, 0, .1f), new(0, .68f, .09f), new(0, .81f, 0)]);
        kit.Plate(Symmetric(0, -.05f, .12f, -.03f, .21f, .02f, .2f, .11f, .12f, .04f, 0, .06f), 0.09f, finish.Trim);
        kit.Gem(default, 0.055f, 0.11f, finish.Gem);
    }

    private static void JarlsBlade(ShapeKit kit)
    {
        var finish = Finish.Jarl;
        using var guard = Hilt(kit, finish, jewelled: true);
        // The half width jumps from 0.09 to 0.15 between y = 0.14 and 0.19 and drops again by
        // 0.26, which makes a pair of lugs above the guard.
        Blade(
            kit,
            finish,
            [new(0, 0, .09f), new(0, .14f, .09f), new(0, .19f, .15f), new(0, .26f, .11f), new(0, .74f, .13f), new(0, .94f, 0)]);
        kit.Plate(Symmetric(0, -.08f, .09f, -.04f, .19f, -.04f, .19f, .05f, .07f, .06f, 0, .19f), 0.1f, finish.Trim);
        kit.BothSides(() => kit.Horn(new(0.17f, 0), new(0.28f, 0.05f), new(0.28f, 0.22f), 0.055f, Finish.Bone));
        // Puts stones at 0.34, 0.5 and 0.66, along the stretch between the lugs and the last
        // widening at 0.74.
        for (var i = 0; i < 3; i++)
            kit.Gem(new(0, 0.34f + 0.16f * i, 0), 0.045f, 0.07f, finish.Gem);
    }

    private static void Sabre(ShapeKit kit)
    {
        var finish = Finish.Hawk;
        using var guard = Hilt(kit, finish);
        // The x values turn negative toward the point, so the blade sweeps back, away from its
        // leading edge.
        Blade(
            kit,
            finish,
            [new(0, 0, .055f), new(.02f, .28f, .065f), new(0, .52f, .095f), new(-.06f, .68f, .08f), new(-.18f, .82f, 0)]);
        // One tube makes guard and knuckle bow, with a radius for each of its five points. It ends
        // at y = -0.25 from the guard, or -0.12 from the grip's origin, which is inside the
        // pommel.
        kit.Tube(
            [new(-.15f, .05f, 0), new(0, 0, 0), new(.14f, -.04f, 0), new(.13f, -.19f, 0), new(0, -.25f, 0)],
            [0, .06f, .035f, .025f, .02f],
            finish.Trim,
            4);
        kit.Feathers(new(-0.03f, -0.01f), Outline(-.25f, -.1f, -.17f, -.21f), 0.08f, finish.Gem, Finish.Bone);
    }

    private static void Galewing(ShapeKit kit)
    {
        var finish = Finish.Gale;
        using var guard = Hilt(kit, finish, jewelled: true);
        Blade(
            kit,
            finish,
            [new(0, 0, .07f), new(.03f, .3f, .085f), new(.01f, .56f, .14f), new(-.07f, .77f, .11f), new(-.24f, .95f, 0)]);
        kit.Plate(Round(4, 0.12f), 0.1f, finish.Trim);
        // Begins after blade and guard, so it lights only the feathers and the barb.
        using var glow = kit.Glowing(0.3f);
        kit.BothSides(() => kit.Feathers(default, Outline(.3f, .24f, .34f, .08f, .26f, -.05f), 0.11f, Color.White, finish.Trim));
        kit.Shard(new(-0.04f, 0.42f), new(-0.24f, 0.62f), 0.09f, finish.Trim, 0.5f);
    }

    private static void Icicle(ShapeKit kit)
    {
        var finish = Finish.Frost;
        using var guard = Hilt(kit, finish);
        Blade(kit, finish, [new(0, 0, .05f), new(0, .2f, .115f), new(0, .88f, 0)]);
        kit.BothSides(() => kit.Shard(new(-0.02f, -0.02f), new(0.25f, 0.08f), 0.1f, finish.Trim));
        kit.Gem(default, 0.055f, 0.08f, finish.Gem);
    }

    private static void Glacier(ShapeKit kit)
    {
        var finish = Finish.Glacier;
        using var guard = Hilt(kit, finish, jewelled: true);
        // Pairs of stations 0.01 apart, such as 0.17 wide at y = 0.33 and 0.095 at 0.34, make
        // sharp steps, like crystals stacked on each other.
        Blade(kit, finish,
        [
            new(0, 0, .07f), new(0, .33f, .17f), new(0, .34f, .095f), new(0, .58f, .15f), new(0, .59f, .08f),
            new(0, .74f, .11f), new(0, 1, 0),
        ]);
        using var glow = kit.Glowing(0.5f);
        kit.BothSides(() => kit.Shard(default, new(0.33f, 0.2f), 0.12f, finish.Trim));
        kit.BothSides(() => kit.Shard(default, new(0.26f, -0.07f), 0.09f, finish.Gem));
    }

    private static void Falchion(ShapeKit kit)
    {
        var finish = Finish.Cinder;
        using var guard = Hilt(kit, finish);
        // The widest station, 0.135 at y = 0.64, also leans forward, so the weight of the blade
        // lies near the end before the point swings back.
        Blade(kit, finish, [new(0, 0, .07f), new(.01f, .35f, .085f), new(.04f, .64f, .135f), new(-.09f, .84f, 0)]);
        kit.Plate(Symmetric(0, -.05f, .12f, -.03f, .22f, -.1f, .16f, .05f, 0, .05f), 0.09f, finish.Trim);
        kit.Shard(new(-0.04f, 0.4f), new(-0.17f, 0.5f), 0.07f, finish.Trim, 0.6f);
        kit.Gem(default, 0.055f, 0.11f, finish.Gem);
    }

    private static void Inferno(ShapeKit kit)
    {
        var finish = Finish.Inferno;
        using var guard = Hilt(kit, finish, jewelled: true);
        // The middle line swings between about 0.03 and -0.03 from station to station, which makes
        // the blade wave like a flame.
        Blade(kit, finish,
        [
            new(0, 0, .09f), new(.03f, .18f, .15f), new(-.03f, .35f, .125f), new(.04f, .52f, .135f), new(-.03f, .69f, .105f),
            new(.03f, .83f, .07f), new(-.02f, 1, 0),
        ]);
        kit.Plate(Symmetric(0, -.09f, .16f, -.03f, .15f, .07f, .06f, .07f, 0, .16f), 0.11f, finish.Trim);
        kit.BothSides(() => kit.Horn(new(0.13f, 0.01f), new(0.28f, 0.07f), new(0.27f, 0.3f), 0.06f, Finish.Bone));
        kit.BothSides(() => kit.Shard(new(0.08f, 0), new(0.24f, -0.14f), 0.07f, finish.Metal));
    }

    private static void Moonblade(ShapeKit kit)
    {
        var finish = Finish.Moon;
        using var guard = Hilt(kit, finish);
        Blade(kit, finish, [new(0, 0, .06f), new(0, .28f, .055f), new(0, .58f, .11f), new(0, .87f, 0)]);
        Moon(kit, finish.Trim);
        kit.Gem(default, 0.06f, 0.11f, finish.Gem);
    }

    private static void Eclipse(ShapeKit kit)
    {
        var finish = Finish.Eclipse;
        using var guard = Hilt(kit, finish, jewelled: true);
        // Half of a split blade, which BothSides repeats on the other side. At the guard the inner
        // edge is at 0.03 - 0.06 = -0.03, so the halves overlap; at y = 0.6 it is at 0.125 - 0.07
        // = 0.055 and leaves a gap.
        Vector3[] prong = [new(.03f, 0, .06f), new(.08f, .3f, .05f), new(.125f, .6f, .07f), new(.025f, 1, 0)];
        kit.BothSides(() => Blade(kit, finish, prong));
        using (kit.At(default, scale: new(1.45f, 1.45f, 1.1f)))
            Moon(kit, finish.Trim);
        // With a radius of 0.045 the stone fits in the gap between the prongs, about 0.053 to each
        // side at this height.
        kit.Gem(new(0, 0.58f, 0), 0.045f, 0.05f, finish.Gem);
    }

    private static void Moon(ShapeKit kit, Color color) =>
        kit.Plate(Symmetric(0, -.06f, .13f, -.03f, .21f, .06f, .19f, .21f, .15f, .1f, .08f, .05f, 0, .04f), 0.085f, color);

    /// <summary>Draws the grip and the pommel, and moves the kit to the guard.</summary>
    private static ShapeKit.Scope Hilt(ShapeKit kit, Finish finish, bool jewelled = false)
    {
        // Four points bound three bands, one for each colour: two of trim for the pommel and one
        // of wrap for the grip.
        var profile = Outline(.025f, -.17f, .068f, -.125f, .038f, -.085f, .042f, GuardHeight);
        kit.Lathe(profile, 6, [finish.Trim, finish.Trim, finish.Wrap]);
        if (jewelled)
        {
            kit.Gem(new(0, GuardHeight + 0.01f, 0), 0.085f, 0.14f, finish.Gem);
            kit.Gem(new(0, -0.19f, 0), 0.045f, 0.045f, finish.Gem);
        }
        // The caller keeps this scope open while it draws blade and guard, or they would start at
        // the grip's origin.
        return kit.At(new(0, GuardHeight, 0));
    }

    /// <summary>A two-edged blade through stations of (x, y, half its width), from the guard to the point.</summary>
    private static void Blade(ShapeKit kit, Finish finish, Vector3[] stations)
    {
        // Core is the share of the half width that is flat steel; the rest slopes to the edge. At
        // a half width of 0.07 the steel ends at 0.035.
        const float Core = 0.5f, HalfThickness = 0.028f;
        using var shine = kit.Shiny(0.22f);
        // Section corners are shares: x of the station's half width, y of the half thickness. The
        // steel and the two edges use the same corners at Core, so they join without a gap, and
        // all three run the same way round.
        Strip(finish.Metal, [new(Core, 1), new(Core, -1), new(-Core, -1), new(-Core, 1)]);
        // Covers the two honed strips only, as the steel is already drawn.
        using var glow = kit.Glowing(finish.EdgeGlow);
        Strip(finish.Edge, [new(Core, 1), new(1, 0), new(Core, -1)]);
        Strip(finish.Edge.Shaded(0.9f), [new(-Core, -1), new(-1, 0), new(-Core, 1)]);

        void Strip(Color color, Vector2[] section) => kit.Loft([.. stations.Select(at => Slice(at, section))], [color]);

        static Vector3[] Slice(Vector3 at, Vector2[] section) =>
            [.. section.Select(corner => new Vector3(at.X + corner.X * at.Z, at.Y, at.Z > 0 ? corner.Y * HalfThickness : 0))];
    }
}
