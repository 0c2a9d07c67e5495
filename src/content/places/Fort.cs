/*
 * Builds a walled snowfield for two teams, with its spawns, paths and set pieces mirrored across x
 * = 0. Design fixes the spots, paints the ground, encloses the field and calls BuildEnd once for
 * each side with that team's colour, then adds trees, rocks and litter. The trodden and pond
 * regions feed the paint, the flagstones and the bare snow alike, so moving a path moves all of
 * these with it.
 */
using static Hurlbat.Content.Places.Regions;

namespace Hurlbat.Content.Places;

/// <summary>The teams' place: a snowy fort, 56 m by 36, whose blue west and red east mirror each other.</summary>
public static class Fort
{
    private const uint Snow = 0xF4F9FF;

    private static readonly Masonry Stone = new(0x9C8672, Snow, capped: 1);
    private static readonly Prop[] Pines = Trees.Pines(0x1C5450, 0x3A8A6E, Snow);
    private static readonly Prop[] Boulders = Rocks.Boulders(0x66708E, Snow);
    /// <summary>
    /// Ice, Pines and Boulders are also placed by index, so a change in the order their builders
    /// return would change the set pieces.
    /// </summary>
    private static readonly Prop[] Ice = Rocks.Crystals(0x2E9CEC, 0xC4F6FF, glow: 0.3f);

    public static PlacePlan Plan { get; } = new("Fort", Design);

    private static Site Design()
    {
        var field = Yard(0, 0, 56, 36, rounding: 4);
        // Red's spawns are these with x negated: (-22.5, 4) becomes (22.5, 4). The middle one is
        // also the centre of the round that BuildEnd lays.
        Vector2[] blueSpawns = [new(-22.5f, -4), new(-22.5f, 0), new(-22.5f, 4)];
        var site = new Site(field, reach: 38, Site.Valley(field, levelFor: 6, hills: 7))
        {
            BlueSpawns = blueSpawns,
            RedSpawns = [.. blueSpawns.Select(point => point with { X = -point.X })],
            FireSpots = [new(0, 13.5f), new(0, -13.5f)],
            AxeSpots = [new(-17, 7), new(17, 7), new(-17, -7), new(17, -7)],
            Atmosphere = new Atmosphere
            {
                SunColor = Color.Hex(0xFFF2D8),
                SkyLight = Color.Hex(0x7C9CE0),
                GroundLight = Color.Hex(0x9FAAC6),
                Zenith = Color.Hex(0x5E9FE6),
                Haze = Color.Hex(0xC4E0FA),
                FogStart = 34,
                FogEnd = 88,
            },
        };
        // Draws the paths of the eastern half. Its edge is roughened before mirroring, so both
        // halves get the same outline, and the side trails end at x = 0 to meet their reflections.
        var half = Joined(
            Disc(22.5f, 0, 5.6f), Disc(0, 13.5f, 2.8f), Disc(0, -13.5f, 2.8f), Trail(2.6f, new(20, 0), new(14, 0.5f), new(6, 0)),
            Trail(2.2f, new(22, 3), new(17, 11), new(8, 14), new(0, 13.5f)),
            Trail(2.2f, new(22, -3), new(17, -11), new(8, -14), new(0, -13.5f))).Ragged(0.5f);
        // Looks up (-10, 3) as (10, 3), which gives the west its paths.
        Region trodden = point => half(point with { X = Math.Abs(point.X) });
        var pond = Yard(0, 0, 15, 12, 6).Ragged(0.7f);
        // Later coats cover earlier ones, so Everywhere has to come first, and the pond follows
        // the paths that run into it.
        site.Coats.AddRange(
            new Coat(Everywhere, 0xC0DAF6, 0xCEE4FA),
            new Coat(Blotches(5, 0.42f, 2), 0xDAEAFA, 0xE4F0FC),
            new Coat(Joined(trodden, pond).Ragged(0.3f, 2).Grown(0.55f), 0xE8F0F8, 0xEEF4FA),
            new Coat(trodden, 0x9C8470, 0xB89C7C) { Depth = 0.7f },
            new Coat(Blotches(2.5f, 0.3f, 4).Within(trodden.Grown(-0.5f)), 0xC4AA88, 0xCAB290),
            new Coat(pond, 0x74D0EC, 0x3C9CDC) { Depth = 3 },
            new Coat(Blotches(3, 0.25f, 6).Within(pond.Grown(-1)), 0x58B4E4, 0x60BCE8));

        // The corners are cut by 4 m to follow the field's rounding.
        site.Enclose(Stone.Battlement,
            [new(-24, 18), new(24, 18), new(28, 14), new(28, -14), new(24, -18), new(-24, -18), new(-28, -14), new(-28, 14)]);
        site.Put(Ice[0], 0, 0, 0, 2);
        BuildEnd(site, -1, 0x3A7BE0);
        BuildEnd(site, 1, 0xDE4438);
        site.PaveFireSpots(0x8590A8);

        // The excluded yard keeps a strip 10 m wide free of pines outside both gates, as far as x
        // = 38 on either side.
        site.Scatter(Pines, field.Band(3, 12).Except(Yard(0, 0, 76, 10)), spacing: 4.6f, room: 2.2f, 0.85f, 1.35f);
        site.Scatter(Boulders, field.Band(2, 7), spacing: 8, room: 1.5f, 0.6f, 1.2f);
        site.Scatter(Trees.FarPines(0xF4F9FF, 0x2F7466), field.Band(11, 34), spacing: 6, room: 1.5f, 1, 1.4f);
        site.Scatter(Rocks.Mountains(0x7F8FB4, Snow), field.Band(38, 50), spacing: 17, room: 0, 0.6f, 1);
        var snow = field.Grown(5).Except(Joined(trodden, pond).Grown(0.4f));
        site.Strew(Undergrowth.Drifts(Snow), snow.Within(site.Nooks(0.35f)), spacing: 1.7f);
        site.Strew(Undergrowth.Tufts(0x9C9478, 0xE0D2A4), snow.Within(Blotches(4, 0.3f, 4)), spacing: 1.7f);
        // Stones keep off the pond, the spawn rounds (5.3 m against the 4.8 m laid) and the fires.
        // Negating the middle blue spawn gives the red one only because its z is 0.
        var path = trodden.Grown(-0.5f)
            .Except(Joined(pond.Grown(0.5f), Discs([blueSpawns[1], -blueSpawns[1]], 5.3f), Discs(site.FireSpots, 2.3f)));
        site.Strew(Floors.Flagstones(0x94887E), path, spacing: 1.7f);
        site.Strew(Floors.Footprints(0xAEC2E0), snow.Grown(-1).Within(field.Grown(-2)), spacing: 4.5f);
        site.Strew(Undergrowth.Shrubs(0x246A5C, Snow), site.Nooks(0.6f).Within(snow), spacing: 2.6f);
        site.Strew(Floors.Cracks(0xB4D6F0, glow: 0), pond.Grown(-1.5f), spacing: 3);
        site.Emit(Weather.Snowfall, Vector3.Zero);
        return site;
    }

    /// <param name="side">-1 for the west end, 1 for the east.</param>
    private static void BuildEnd(Site site, int side, uint team)
    {
        // Mirrors positions but not yaws. A prop that has to turn with its end needs its yaw
        // multiplied by side as well, as the gate has: -90 in the west and 90 in the east.
        Vector2 At(float x, float z) => new(x * side, z);
        var (tower, banner) = (Stone.Tower(team), Campsite.Banner(team));
        site.Lay(Floors.Round(0, 4.8f, 0xF4D070, team, 0xD8CCBC, team, 0x9C8C7C), At(22.5f, 0));
        site.Put(Timberwork.Gate(team), At(27.4f, 0), side * 90);
        site.Put(tower, At(9, 19.8f), 0, 0.8f);
        site.Put(Campsite.Tent(team), At(18, 22), side * 15);
        // Repeats these pieces across z = 0. The walls at x = 14 start 3 m from the middle, which
        // leaves a 6 m gap for the main path.
        foreach (var north in (int[])[-1, 1])
        {
            site.Put(tower, At(27.2f, 17.2f * north));
            site.Put(banner, At(27.1f, 3.4f * north), side * 50);
            site.Wall(Stone.BrokenWall, At(14, 3 * north), At(14, 7 * north));
            site.Wall(Stone.BrokenWall, At(3, 9.3f * north), At(7.5f, 8.3f * north));
            site.Put(Timberwork.Crates, At(22.5f, 12 * north), side * north * 40);
        }
        site.Put(banner, At(15.5f, 16.8f));
        site.Put(Pines[0], At(11.5f, 15.8f), 0, 0.85f);
        site.Put(Campsite.Snowman, At(4.6f, 16.3f), side * 20);
        site.Put(Boulders[0], At(11, -9.6f), 0, 0.95f);
        site.Put(Ice[1], At(10.5f, 9.8f));
        site.Put(Timberwork.LogPile, At(15, -16.4f));
    }
}
