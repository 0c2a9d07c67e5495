/*
 * Builds a round arena with trails running out from a central landmark. Design makes a ragged
 * field, paints it and rings it with a palisade; AddCover then furnishes the inside and
 * AddOutskirts the rim and the ground beyond. Plan gives scenes access to the result. AddOutskirts
 * reads site.Boundary, so it is called after Enclose.
 */
using static Hurlbat.Content.Places.Regions;

namespace Hurlbat.Content.Places;

/// <summary>The arena: a palisaded forest glade about 50 m across, round a giant's axe.</summary>
public static class Glade
{
    public static PlacePlan Plan { get; } = new("Glade", Design);

    private static Site Design()
    {
        var field = Disc(0, 0, 25).Ragged(1.2f, 14);
        var site = new Site(field, reach: 36, Site.Valley(field, levelFor: 7, hills: 6))
        {
            Atmosphere = new Atmosphere { SunDirection = Vector3.Normalize(new Vector3(0.64f, -0.73f, 0.22f)) },
            FireSpots = [new(-15, -3), new(15, 3)],
            AxeSpots = [new(-4, -6), new(7, 9), new(-9, 13), new(10, -13), new(1, -18), new(0, 17)],
        };
        // Trails leave the middle disc for the north gate, the south and both fires. The fire
        // positions are written out again here and must match FireSpots.
        var trodden = Joined(
            Disc(0, 0, 6),
            Trail(2.6f, new(0, 4), new(3, 12), new(-1.5f, 19), new(0, 26), new(2, 33), new(9, 38)),
            Trail(2.3f, new(0, -4), new(-3, -11), new(2, -17), new(8, -19)),
            Trail(2.2f, new(-4, 0), new(-9, 1), new(-15, -3)),
            Trail(2.2f, new(4, 0), new(9, -1), new(15, 3)),
            Disc(-15, -3, 2.8f), Disc(15, 3, 2.8f), Disc(9, -18.5f, 2.6f)).Ragged(0.55f);
        // The extra discs open ground outside the palisade for the windmill and the tents that
        // AddOutskirts places.
        var clearing = Joined(field.Grown(3.5f), Disc(11, 34, 8), Disc(-14, 28, 5));
        Woodland.Paint(site, clearing, trodden);

        site.Enclose(Timberwork.Palisade, field.Outline(52));
        AddCover(site);
        AddOutskirts(site);
        site.PaveFireSpots(0xBDB8B0);
        // Sixteen steps of 22.5 degrees close the ring exactly, so the count and the step must
        // change together.
        for (var i = 0; i < 16; i++)
            site.Lay(site.Random.Pick(Woodland.Flagstones), Toward(i * 22.5f, 3.1f), i * 50, site.Random.Float(0.8f, 1.1f));
        Woodland.Plant(site, clearing, trodden);
        return site;
    }

    private static void AddCover(Site site)
    {
        site.Put(Landmarks.GiantsAxe, 0, 0);
        // Opposite pairs, 48 with 228 and 135 with 315, stand in the gaps between the trails.
        foreach (var yaw in (float[])[48, 135, 228, 315])
            site.Put(site.Random.Pick(Woodland.Menhirs), Toward(yaw, 8.4f), site.Random.Float(-20, 20), 0.9f);
        site.Wall(Timberwork.Palisade, new(-13, 8), new(-8.5f, 10.5f));
        site.Wall(Timberwork.Palisade, new(9, -10), new(14, -8));
        site.Put(Timberwork.LogPile, -10, -13, 25);
        site.Put(Timberwork.Stump, -7.2f, -15.5f);
        site.Put(Timberwork.Cart, 10.5f, 13, -25);
        site.Put(Timberwork.Crates, 11.5f, -19.5f, -30);
        site.Put(Timberwork.Target, 19.5f, 11, 40);
        site.Put(Timberwork.Stump, 17, -3.5f, 0, 1.1f);
        // The yaw comes from x merely to vary it: -19 gives -760 degrees, the same as -40.
        foreach (var (x, z, scale) in ((float, float, float)[])
        [
            (-19, 5, 1.15f), (-17.6f, 6.2f, 0.7f), (-5.5f, 16, 1), (18.5f, -10.5f, 1.1f), (3.5f, -12, 0.95f), (-17, -11, 0.95f),
        ])
            site.Put(site.Random.Pick(Woodland.Boulders), x, z, x * 40, scale);
        site.Put(Woodland.Oaks[0], -13.5f, 16, 0, 1.05f);
        site.Put(Woodland.Oaks[1], -4.5f, -20.5f, 0, 0.9f);
        site.Put(Woodland.Pines[0], 7.5f, 19.5f);
        site.Put(Woodland.Pines[1], 20.5f, -2, 0, 0.9f);
    }

    private static void AddOutskirts(Site site)
    {
        var tower = Timberwork.Watchtower(Woodland.Red);
        foreach (var yaw in (float[])[-9, 9])
            site.Put(tower, Toward(yaw, 27.4f), yaw);
        // A yaw becomes an index by rounding down: with 52 points, 130 degrees gives 18.8 and so
        // 18. Yaws must stay from 0 to below 360 to remain in range. The factor 1.03 sets each
        // banner just outside the wall.
        foreach (var yaw in (float[])[30, 62, 130, 230, 298, 330])
            site.Put(Campsite.Banner(yaw < 180 ? Woodland.Red : Woodland.Blue),
                site.Boundary[(int)(yaw / 360 * site.Boundary.Length)] * 1.03f, yaw);
        // Stands midway between the last and first boundary points, where the ring closes, and is
        // drawn 0.3 m inward.
        site.Put(Timberwork.Gate(Woodland.Red), (site.Boundary[0] + site.Boundary[^1]) / 2 - Vector2.UnitY * 0.3f);
        site.Put(Campsite.Tent(Woodland.Blue), -13, 27.5f, -20);
        site.Put(Campsite.Tent(Woodland.Red), -18, 25.5f, -35, 0.85f);
        Landmarks.Windmill(site, new Vector2(14, 35), 18);
        site.Spin(Campsite.Birds(0xFFFFFF), new Vector3(0, Campsite.FlockHeight, 22), Vector3.Zero, 16);
    }
}
