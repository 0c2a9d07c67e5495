/*
 * Lays out the menu's scenery as one site with separate stages: a knoll at the origin, a paved
 * round at x -34 and a fenced tutorial clearing at x 34. Design sets the open ground, relief and
 * paint, then DressKnoll and DressCarousel add props before the woodland is planted. Scenes get it
 * through Plan. The public points and the shapes in Design describe the same ground, so they must
 * change together.
 */
using static Hurlbat.Content.Places.Regions;

namespace Hurlbat.Content.Places;

/// <summary>The menu's camp. Each of its three stages is dressed for a camera that looks at it along +z.</summary>
public static class Camp
{
    /// <summary>The top of the knoll, where the chosen fighter stands. It is level for 2 m around.</summary>
    public static readonly Vector3 Knoll = new(0, 0.6f, 0);

    /// <summary>The middle of a paved round, 9 m in radius, with open ground for 9 m more to the south.</summary>
    public static readonly Vector3 Carousel = new(-34, 0, 0);

    /// <summary>The middle of the tutorial's level, walkable clearing, 24 m along x and 16 m along z.</summary>
    public static readonly Vector3 Clearing = new(34, 0, 0);

    private const uint Yellow = 0xFFC93C;

    /// <summary>
    /// Hands over the method without running it. PlacePlan may run Design again for a picture if no
    /// survey exists yet, so each run must build its own Site.
    /// </summary>
    public static PlacePlan Plan { get; } = new("Camp", Design);

    private static Site Design()
    {
        var (stage, yard) = (Carousel.OnMap(), Clearing.OnMap());
        // The first yard spans z -14 to 18 and the second z 12 to 56, so they overlap and carry
        // the open ground north to the windmill.
        var clearing = Joined(
            Yard(0, 2, 27, 32, 10), Yard(5, 34, 22, 44, 10), Yard(stage.X, -4, 27, 34, 12), Yard(yard.X, -2, 30, 26, 4));
        var valley = Site.Valley(clearing, levelFor: 1, hills: 5);
        // The knoll keeps its full height to 2.8 m out, where (6 - 2.8) / 3.2 is 1, and ends at 6
        // m. The windmill's rise ends 20 m from (10, 42). Both count on Ease.Smooth holding its
        // argument between 0 and 1.
        float Relief(Vector2 point) =>
            valley(point) + Knoll.Y * Ease.Smooth((6 - point.Length()) / 3.2f)
            + 1.8f * Ease.Smooth(1 - Vector2.Distance(point, new(10, 42)) / 20);
        // The field is the tutorial clearing alone, x 22 to 46 and z -8 to 8, and the fence
        // corners below repeat its edges.
        var site = new Site(Yard(yard.X, 0, 24, 16), reach: 52, Relief)
        {
            Facet = 1.1f,
            LitterRegion = Joined(Disc(0, 3, 15), Disc(stage, 15), Yard(yard.X, 1, 30, 22)),
            Atmosphere = new Atmosphere
            {
                SunDirection = Vector3.Normalize(new Vector3(0.5f, -0.66f, 0.56f)),
                FogStart = 24,
                FogEnd = 105,
            },
        };
        var trodden = Joined(
            Disc(0, 0, 1.9f), Disc(-4.6f, 6.5f, 2.4f), Disc(stage, 9.6f), Yard(yard.X, 0, 15, 8, 4),
            Trail(1.8f, new(0.5f, -12), new(-1, -5), new(0, 0), new(2.5f, 7), new(0, 14), new(7, 24), new(4, 32), new(9.5f, 39)))
                .Ragged(0.35f);
        Woodland.Paint(site, clearing, trodden);
        site.Enclose(Timberwork.Fence,
            [yard + new Vector2(-12, 8), yard + new Vector2(12, 8), yard + new Vector2(12, -8), yard + new Vector2(-12, -8)]);

        DressKnoll(site);
        DressCarousel(site, stage);
        site.Put(Timberwork.Target, yard + new Vector2(-6, 9.3f), -10);
        site.Put(Timberwork.Target, yard + new Vector2(-3.5f, 9.5f), 8);
        site.Put(Timberwork.Crates, yard + new Vector2(2, 9.4f), 5);
        site.Put(Timberwork.LogPile, yard + new Vector2(8, 9.6f), -6);
        Woodland.Plant(site, clearing, trodden);
        // The remainder keeps the sign of x, which staggers the peaks: -8 gives z 63 and 28 gives
        // z 69.
        foreach (var x in (float[])[-70, -46, -26, -8, 28, 52])
            site.Put(site.Random.Pick(Rocks.Mountains(0x7F93B4, 0xFFFFFF)), x, 66 + x % 5, x, 0.95f);
        return site;
    }

    private static void DressKnoll(Site site)
    {
        site.Lay(Floors.Round(0, 1.5f, 0xD2CBBE, 0xC0BAB0), Vector2.Zero);
        // The hearth, its flame and a trodden disc in Design share this point and must move
        // together.
        site.Put(Campsite.Hearth, -4.6f, 6.5f);
        site.Emit(FireEffects.Brazier, site.OnGround(new(-4.6f, 6.5f)) + Vector3.UnitY * 0.2f);
        site.Put(Timberwork.Bench, -6.6f, 7.4f, -60);
        site.Put(Campsite.Tent(Woodland.Red), -6.5f, 12, -22);
        site.Put(Campsite.Tent(Woodland.Blue), 7.2f, 11, 28);
        site.Put(Campsite.Tent(Yellow), -11.2f, 8.5f, -45, 0.85f);
        site.Put(Campsite.Bunting(Woodland.Red, Yellow, Woodland.Blue, 0xFAF0DA), 0.6f, 13.5f, 4);
        site.Put(Campsite.Banner(Woodland.Red), -2.9f, 9.2f, -10);
        site.Put(Campsite.Banner(Woodland.Blue), 4.4f, 8.6f, 12);
        site.Put(Timberwork.Target, 5.2f, 5.4f, 25);
        site.Put(Timberwork.Crates, 8.6f, 6.6f, 30, 0.85f);
        site.Put(Timberwork.Stump, -3.6f, 2.6f, 0, 0.8f);
        site.Put(Woodland.Boulders[1], 4.2f, 1.8f, 60, 0.42f);
        site.Put(Woodland.Oaks[2], 11.5f, 9.5f, 0, 1.25f);
        site.Wall(Timberwork.Palisade, new(-13, 14), new(-3.6f, 17));
        site.Wall(Timberwork.Fence, new(4.5f, 16), new(11, 14.5f));
        Landmarks.Windmill(site, new Vector2(10, 41), 14);
        site.Spin(Campsite.Birds(0xFFFFFF), new Vector3(-6, 10, 32), Vector3.Zero, 14);
        site.Emit(Weather.Pollen, new Vector3(0, 0, 4));
    }

    private static void DressCarousel(Site site, Vector2 stage)
    {
        site.Lay(
            Floors.Round(0, 9, 0xD9B765, 0xCFC8BA, 0xC4BDB0, 0xCFC8BA, 0xC4BDB0, 0xCFC8BA, 0xC4BDB0, 0xCFC8BA, 0xA8A39C), stage);
        // The arc runs from -78 to 78 degrees, 1.8 m beyond the paving. Even steps, zero included,
        // get a menhir and odd ones a banner.
        for (var i = -3; i <= 3; i++)
        {
            var prop = i % 2 == 0 ? site.Random.Pick(Woodland.Menhirs) : Campsite.Banner(i < 0 ? Woodland.Red : Woodland.Blue);
            site.Put(prop, stage + Toward(i * 26, 10.8f), i * 18, 1.1f);
        }
    }
}
