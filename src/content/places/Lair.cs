using static Hurlbat.Content.Places.Regions;

namespace Hurlbat.Content.Places;

/// <summary>The dragon's place: a shelf of rock in a lake of lava, about 48 m across and open in the middle.</summary>
public static class Lair
{
    private const uint Basalt = 0x5C5270;
    private const uint BasaltTop = 0x887A96;

    public static PlacePlan Plan { get; } = new("Lair", Design);

    private static Site Design()
    {
        var field = Disc(0, 0, 24).Ragged(1.2f, 12);
        var lava = field.Band(1.8f, 11).Ragged(1.3f, 5);
        var valley = Site.Valley(field, levelFor: 11, hills: 5);
        var site = new Site(field, reach: 39, point => valley(point) - 0.6f * Ease.Smooth(0.6f - lava(point)))
        {
            LitterRegion = field.Grown(11),
            BossSpot = new(0, 10),
            FireSpots = [new(-14, -6), new(14, -6)],
            AxeSpots = [.. Enumerable.Range(0, 6).Select(i => Toward(30 + i * 60, 11.5f))],
            Atmosphere = new Atmosphere
            {
                SunColor = Color.Hex(0xFFE8CC), SkyLight = Color.Hex(0x9488C0), GroundLight = Color.Hex(0xD8703E),
                Zenith = Color.Hex(0x35204A), Haze = Color.Hex(0xD4643C), FogStart = 26, FogEnd = 95,
            },
        };
        var ash = Disc(0, 0, 11).Ragged(1.6f, 5);
        site.Coats.AddRange(
            new Coat(Everywhere, 0x41374E, 0x4E4259),
            new Coat(field.Grown(-1.5f).Ragged(1.5f), 0x5A4E66, 0x675870),
            new Coat(Blotches(5, 0.35f, 3).Within(field.Grown(-3)), 0x6C5C74, 0x76647A),
            new Coat(ash, 0x786A7E, 0x887A88) { Depth = 2 },
            new Coat(Disc(0, 0, 8.3f), 0x54465E, 0x5C4C64),
            new Coat(lava.Grown(1.3f), 0x463648, 0xC2402A) { Depth = 1.3f, Glow = 0.5f },
            new Coat(lava, 0xE8441C, 0xFF8A24) { Depth = 2.2f, Glow = 1 },
            new Coat(Blotches(4, 0.4f, 5).Within(lava.Grown(-1)), 0xFFA42C, 0xFFD450) { Depth = 0.9f, Glow = 1 });

        site.Enclose(Rocks.BasaltWall(Basalt, BasaltTop), field.Outline(50));
        site.Lay(Floors.Round(0, 3.6f, 0xA8909A, 0x776880, 0x9A8890), Vector2.Zero);
        site.Lay(Floors.RuneCircle(5, 0xF08A44), Vector2.Zero);
        site.Lay(Floors.Round(6.4f, 8.4f, 0x9A8890, 0x776880), Vector2.Zero);
        site.PaveFireSpots(0x8C7C8C);
        AddCover(site);
        AddOutskirts(site, lava);

        site.Strew(Floors.Cracks(0xFF8A30, glow: 1), field.Grown(-2).Except(ash), spacing: 4.2f);
        site.Strew(Floors.Cracks(0x483C54, glow: 0), field.Grown(-1).Except(Disc(0, 0, 9.5f)), spacing: 3.6f);
        site.Strew(Undergrowth.Pebbles(BasaltTop), field.Except(Disc(0, 0, 9)), spacing: 2.6f);
        site.Strew(Undergrowth.Pebbles(Basalt), field.Within(site.Nooks(0.8f)), spacing: 1);
        site.Strew(Undergrowth.Crusts, lava.Grown(-1), spacing: 2.7f);
        site.Strew(Undergrowth.Bones, field.Except(ash), spacing: 6);
        site.Strew(Undergrowth.Coins, Disc(0, 21, 7).Within(field), spacing: 1);
        site.Emit(Weather.Embers, Vector3.Zero);
        return site;
    }

    private static void AddCover(Site site)
    {
        var (columns, crystals) = (Rocks.Basalt(Basalt, BasaltTop), Rocks.Crystals(0x7A2E9E, 0xF08AE0, glow: 0.55f));
        site.Put(Landmarks.Skull, 0, 21.6f, 0, 1.25f);
        foreach (var side in (int[])[-1, 1])
        {
            site.Put(Landmarks.Hoards[0], side * 3.5f, 22, side * 50, 1.15f);
            site.Put(Landmarks.Hoards[1], side * 5.7f, 22.1f, side * 50, 0.75f);
            site.Put(site.Random.Pick(columns), Toward(side * 68, 17), side * 40);
            site.Put(site.Random.Pick(columns), Toward(side * 152, 16.5f), side * 70, 0.85f);
            site.Put(site.Random.Pick(crystals), Toward(side * 92, 21.5f), side * 40);
            site.Put(site.Random.Pick(crystals), Toward(side * 128, 21.8f), side * 10, 0.85f);
            for (var i = 0; i < 4; i++)
                site.Put(Landmarks.Rib, Toward(side * (26 + i * 7), 22), side * (26 + i * 7) - 90, 1.15f - i * 0.12f);
        }
    }

    private static void AddOutskirts(Site site, Region lava)
    {
        var shore = site.Field.Band(11, 30).Except(lava.Grown(0.5f));
        site.Put(Landmarks.Volcano, 8, 56, 0, 0.62f);
        site.Put(Landmarks.Volcano, -50, -26, 0, 0.45f);
        site.Put(Landmarks.Volcano, 53, -14, 0, 0.5f);
        site.Scatter(Rocks.Basalt(Basalt, BasaltTop), lava.Grown(-1.5f), spacing: 9, room: 3, 0.6f, 1.1f);
        site.Scatter(Rocks.Basalt(Basalt, BasaltTop), shore.Within(site.Field.Grown(17)), spacing: 6, room: 2, 1.3f, 2.3f);
        site.Scatter(Trees.DeadTrees(0x2E2434), shore, spacing: 9, room: 1.5f, 1, 1.5f);
        site.Scatter(Rocks.Mountains(0x3E3248, 0x64465A), site.Field.Band(26, 48).Except(Disc(5, 50, 22)), spacing: 14, room: 0, 0.35f, 0.7f);
        site.Spin(Campsite.Birds(0x241A2C), new Vector3(0, 13, 24), Vector3.Zero, 24);
    }
}
