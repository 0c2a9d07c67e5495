/*
 * Shapes an island from one measure, Outward, which is the distance from the summit bent by noise.
 * Slope turns it into height and Within into regions, so the relief, the shore, the paint and the
 * planting follow the same bays. Relief adds the fire terraces on top. Design builds the site from
 * these, encloses it, then calls Settle for the buildings and landmarks, and Plant for the growth
 * and stones. The constants feed both height and regions, so changing one reshapes the island
 * throughout.
 */
using static Hurlbat.Content.Places.Regions;

namespace Hurlbat.Content.Places;

/// <summary>
/// The flood's place: an island about 160 m across that climbs from beach through meadow and heath to a lighthouse.
/// </summary>
public static class Island
{
    private const float SeaLevel = -7.5f;
    private const float SummitHeight = 2.6f;
    private const float SummitRadius = 8;
    private const float ShoreRadius = 78;

    /// <summary>
    /// Fires alternate between 52 m and 27 m from the summit, 60 degrees apart. The 2 degree offset
    /// sets them slightly beside the trails, whose bends use the same 60 degree steps.
    /// </summary>
    private static readonly Vector2[] Fires = [.. Enumerable.Range(0, 6).Select(i => Toward(i * 60 + 2, i % 2 == 0 ? 52 : 27))];

    public static PlacePlan Plan { get; } = new("Island", Design);

    /// <summary>Metres from the summit, as if the island were round. Bays and headlands grow toward the shore.</summary>
    private static float Outward(Vector2 point) =>
        point.Length() * (1 + (Noise.Smooth(point / 34 + new Vector2(0.3f, 7.7f), 12) - 0.5f) * 0.24f);

    /// <summary>The slope, with a level terrace for each fire.</summary>
    private static float Relief(Vector2 point)
    {
        // The first fire within reach decides the height. That is enough while fires stand over 18
        // m apart, so that no two terraces overlap; the nearest pair is now about 45 m apart.
        foreach (var fire in Fires)
        {
            // Ground is level up to 3.2 m from the fire, halfway back to the slope at 6.1 m, and
            // wholly the slope at 9 m. The divisor 5.8 is 9 - 3.2, so changing one of these
            // numbers alone leaves a step at the rim.
            if (Vector2.Distance(fire, point) is < 9 and var distance)
                return float.Lerp(Slope(fire), Slope(point), Ease.Smooth((distance - 3.2f) / 5.8f));
        }
        return Slope(point);
    }

    /// <summary>
    /// Height is 2.6 up to 8 m out, -2.45 at 43 m and -7.5, the sea's level, at 78 m.
    /// </summary>
    private static float Slope(Vector2 point)
    {
        var outward = Outward(point);
        // This passes 1 beyond the shore, and float.Lerp does not clamp, so the seabed goes on
        // falling at the same rate.
        var descent = Math.Max(0, outward - SummitRadius) / (ShoreRadius - SummitRadius);
        // Steepens the seabed from 82 m outward. At 94 m it takes off a further 1.8 m, and the
        // limit below stops the fall 6 m under the sea.
        var shelf = Math.Max(0, outward - ShoreRadius - 4) * 0.15f;
        return Math.Max(float.Lerp(SummitHeight, SeaLevel, descent) - shelf, SeaLevel - 6);
    }

    /// <summary>
    /// Negative inside, zero on the edge and positive outside, the form that the region helpers
    /// work on.
    /// </summary>
    private static Region Within(float outward) => point => Outward(point) - outward;

    private static Site Design()
    {
        // The field ends 3 m past the shore, where the bottom lies about 0.4 m under water.
        var site = new Site(Within(ShoreRadius + 3), reach: 94, Relief)
        {
            Facet = 1.7f,
            SpawnSpacing = 13,
            SeaLevel = SeaLevel,
            FireSpots = Fires,
            AxeSpots = [.. Enumerable.Range(0, 6).Select(i => Toward(30 + i * 60, i % 2 == 0 ? 16 : 42))],
            Atmosphere = new Atmosphere { Zenith = Color.Hex(0x2F9BF0), Haze = Color.Hex(0xC4F0F8), FogStart = 32, FogEnd = 90 },
        };
        var (land, meadow, heath) = (Within(ShoreRadius), Within(64).Ragged(3, 9), Within(33).Ragged(2.5f, 7));
        // Each trail swings to one side on odd legs, by 12, 7.2 and then about 5.1 degrees, so the
        // bends flatten on the way out. The last leg ends at 79 m, just past the shore.
        var trails = Joined(
        [
            Disc(0, 0, SummitRadius - 1.8f), .. site.FireSpots.Select(fire => Disc(fire, 3.2f)),
            .. Enumerable.Range(0, 6).Select(i =>
                Trail(3, [.. Enumerable.Range(0, 7).Select(leg => Toward(i * 60 + leg % 2 * 36f / (leg + 2), 4 + leg * 12.5f))])),
        ]).Ragged(0.5f);
        // Coats run from the sea inward and later ones cover earlier ones, so a new coat belongs
        // after whatever it should hide.
        site.Coats.AddRange(
            new Coat(Everywhere, 0x0F62B4, 0x126CBC),
            new Coat(land.Grown(17), 0x1068B8, 0xBCEAD0) { Depth = 17 },
            new Coat(land.Grown(0.6f).Ragged(0.4f), 0xFFFFFF, 0xFFFFFF),
            new Coat(land.Grown(-0.7f).Ragged(0.5f), 0xC8AE7A, 0xE6D29C) { Depth = 3.5f },
            new Coat(Blotches(6, 0.35f, 2).Within(land.Grown(-5)), 0xEEDCAA, 0xF0E0B2),
            new Coat(meadow.Grown(1.1f), 0xCCDC7C, 0xD6E086),
            new Coat(meadow, 0x58B652, 0x70C456),
            new Coat(Blotches(5, 0.3f, 9).Within(meadow.Grown(-2)), 0x4CAC50, 0x56B252),
            new Coat(Blotches(6, 0.38f, 1).Within(meadow.Grown(-2)), 0x7ACA58, 0x8AD05C),
            new Coat(heath, 0x90C058, 0xA4CA60),
            new Coat(Blotches(6, 0.35f, 4).Within(heath.Grown(-1.5f)), 0xAED068, 0xBCD670),
            new Coat(trails.Grown(0.6f).Within(meadow), 0xB4D46C, 0xC2DA76),
            new Coat(trails.Within(meadow.Grown(1.5f)), 0xDCC088, 0xE0C48C),
            new Coat(trails.Grown(-0.3f).Within(meadow.Grown(2.5f)), 0xE8D29C, 0xEAD6A2));

        site.Enclose(Timberwork.Moorings, site.Field.Outline(100));
        site.PaveFireSpots(0xC4C0B8);
        // Settle finds its coastal spots through site.Boundary, so it comes after Enclose.
        Settle(site);
        // The regions are passed as separate rings: in Plant, beach leaves out the meadow, and
        // meadow leaves out the heath.
        Plant(site, land.Except(meadow), meadow.Except(heath), heath, trails);
        return site;
    }

    private static void Settle(Site site)
    {
        // Runs each time the place is put up, and marks the summit with the finish tag in that
        // scene.
        site.Additions.Add(place => place.AddChild("Summit", site.OnGround(Vector2.Zero)).Tag = Tags.Finish);
        site.Put(Landmarks.Lighthouse, 0, 6.5f);
        site.Lay(Floors.Round(0, 5, 0xE0BC5C, 0xD2CEC2, 0x7FB0C4, 0xD2CEC2, 0xB4B2B0), Vector2.Zero);
        var menhirs = Rocks.Menhirs(0xA9AEBA, rune: 0xFFE08A);
        foreach (var yaw in (float[])[90, 150, 210, 270])
            site.Put(site.Random.Pick(menhirs), Toward(yaw, 9), 0, 0.8f);
        site.Put(Landmarks.Wreck, Coast(site, 205, 10), 20);
        site.Put(Landmarks.Wreck, Coast(site, 40, 9), 150, 0.85f);
        foreach (var yaw in (float[])[95, 275, 335])
        {
            var hamlet = Coast(site, yaw, 25);
            // Huts stand at -100, 0 and 100 degrees around the middle, the second one at 0.88
            // scale. The side toward -z stays open, and the crates go there.
            for (var i = 0; i < 3; i++)
                site.Put(Campsite.Hut, hamlet + Toward(i * 100 - 100, 6), (i - 1) * 35, 1 - i % 2 * 0.12f);
            site.Put(Timberwork.Crates, hamlet + new Vector2(0.5f, -5), yaw);
        }
        site.Spin(Campsite.Birds(0xFFFFFF), new Vector3(0, Campsite.FlockHeight, 6), Vector3.Zero, 20);
    }

    /// <summary>The point some metres inland from the moorings, in a direction from the summit.</summary>
    private static Vector2 Coast(Site site, float yaw, float inland) =>
        site.Boundary[(int)(yaw / 360 * site.Boundary.Length)] - Toward(yaw, inland);

    private static void Plant(Site site, Region beach, Region meadow, Region heath, Region trails)
    {
        var (palms, verge) = (Trees.Palms(), trails.Grown(2));
        // Keeps pines, boulders and flowers 14 m clear of the summit and 2 m off the trails.
        var slopes = heath.Except(Disc(0, 0, 14)).Except(verge);
        // Palms may stand 3 m into the meadow, but the inner limit of 73 m keeps them 5 m back
        // from the shoreline.
        site.Scatter(palms, beach.Grown(3).Within(Within(ShoreRadius - 5)).Except(verge), spacing: 9, room: 4);
        site.Scatter([.. palms, .. Trees.Broadleaves(0x1F8A4C, 0x86DA58), .. Trees.Broadleaves(0xD85C94, 0xFFB8D6)[..1]],
            meadow.Within(Blotches(16, 0.45f, 6)).Except(verge), spacing: 8, room: 5, 0.8f, 1.05f);
        site.Scatter(Trees.Pines(0x1B6448, 0x58B05C), slopes, spacing: 12, room: 4, 0.8f, 1);
        site.Scatter(
            Rocks.Boulders(0xAEB2BC, cap: 0x8CC85A), Joined(meadow, slopes).Except(verge), spacing: 10, room: 4, 0.9f, 1.25f);
        site.Scatter(Rocks.Boulders(0xC4B49C), beach.Grown(-1), spacing: 14, room: 4, 0.9f, 1.3f);
        site.Scatter(Rocks.Boulders(0x9C9CA8), site.Field.Band(3, 16), spacing: 17, room: 3, 1.4f, 3.4f);

        var grass = Joined(meadow, heath).Except(trails.Grown(0.3f));
        var tufts = Undergrowth.Tufts(0x48A844, 0xBCE86E);
        site.Strew(tufts, grass, spacing: 2.3f);
        // A second, denser pass over the same grass, limited to the nooks.
        site.Strew(tufts, grass.Within(site.Nooks(0.6f)), spacing: 1);
        site.Strew(Undergrowth.Shrubs(0x1F8A4C, 0x7CD056), site.Nooks(0.7f).Within(grass), spacing: 2);
        site.Strew(
            Undergrowth.Ferns(0x1F8A4C, 0x74D256), Blotches(5, 0.3f, 9).Within(meadow.Grown(-2)).Except(verge), spacing: 4.2f);
        site.Strew(Undergrowth.Ferns(0x1F8A4C, 0x74D256), meadow.Within(site.Nooks(1.2f)), spacing: 2.4f);
        site.Strew(
            Undergrowth.Flowers(0xFF6A5A, 0xFFE45C, 0xFFFFFF), meadow.Except(verge).Within(Blotches(4, 0.2f, 3)), spacing: 1.6f);
        site.Strew(Undergrowth.Flowers(0xB48CF0, 0xFFFFFF), slopes.Within(Blotches(5, 0.2f, 4)), spacing: 1.4f);
        site.Strew(Undergrowth.Pebbles(0xCDBB98), Joined(beach, trails).Except(Disc(0, 0, 5.5f)), spacing: 4.2f);
        site.Strew(Undergrowth.Starfish, beach, spacing: 5.5f);
    }
}
