/*
 * Builds a rock shelf inside a ring of lava, with the boss spot north of the middle and a hoard
 * behind it. Design derives the lava from the field's edge, then uses that one region to sink the
 * ground, paint the glow and strew the crusts. It encloses the field, lays the floors, and calls
 * AddCover for the props inside and AddOutskirts for the land beyond before strewing the litter.
 * AddOutskirts is handed the lava so that its rocks and trees follow the same ragged banks.
 */
using static Hurlbat.Content.Places.Regions;

namespace Hurlbat.Content.Places;

/// <summary>The dragon's place: a shelf of rock in a lake of lava, about 48 m across and open in the middle.</summary>
public static class Lair
{
    private const uint Basalt = 0x564C84;
    private const uint BasaltTop = 0x9C90C4;

    public static PlacePlan Plan { get; } = new("Lair", Design);

    private static Site Design()
    {
        var field = Disc(0, 0, 24).Ragged(1.2f, 12);
        // Lava starts 1.8 m outside the field, which leaves a strip of rock beneath and behind the
        // wall.
        var lava = field.Band(1.8f, 11).Ragged(1.3f, 5);
        var valley = Site.Valley(field, levelFor: 11, hills: 5);
        // Sinks the lava bed by 0.6 m. The region's value is negative inside, so the drop begins
        // 0.6 m outside the lava and is complete 0.4 m within it, giving a bank 1 m wide. The
        // valley stays level for 11 m, as far as the lava's nominal outer edge.
        var site = new Site(field, reach: 39, point => valley(point) - 0.6f * Ease.Smooth(0.6f - lava(point)))
        {
            LitterRegion = field.Grown(11),
            BossSpot = new(0, 10),
            FireSpots = [new(-14, -6), new(14, -6)],
            AxeSpots = [.. Enumerable.Range(0, 6).Select(i => Toward(30 + i * 60, 11.5f))],
            Atmosphere = new Atmosphere
            {
                SunColor = Color.Hex(0xFFF0DC),
                SkyLight = Color.Hex(0x9C94D8),
                GroundLight = Color.Hex(0xF08848),
                Zenith = Color.Hex(0x5A2C84),
                Haze = Color.Hex(0xFF9A54),
                FogStart = 34,
                FogEnd = 95,
            },
        };
        var ash = Disc(0, 0, 11).Ragged(1.6f, 5);
        var warmed = Joined(Discs(site.FireSpots, 5), Disc(0, 22, 8)).Ragged(0.6f).Within(field);
        // Later coats cover earlier ones. The rim, 1.3 m wider than the lava, must come before the
        // lava, or it would paint over it.
        site.Coats.AddRange(
            new Coat(Everywhere, 0x483E72, 0x564A82),
            new Coat(field.Grown(-1.5f).Ragged(1.5f), 0x6A62A0, 0x766EAC),
            new Coat(Blotches(5, 0.35f, 3).Within(field.Grown(-3)), 0x8078B4, 0x8880BA),
            new Coat(warmed, 0x8C76AC, 0xE8A078) { Depth = 3.5f },
            new Coat(ash, 0x9C90C0, 0xB4A6CC) { Depth = 2 },
            new Coat(Disc(0, 0, 8.3f), 0x4C4080, 0x564888),
            new Coat(lava.Grown(1.3f), 0x564078, 0xE0502A) { Depth = 1.3f, Glow = 0.5f },
            new Coat(lava, 0xE8441C, 0xFF8A24) { Depth = 2.2f, Glow = 1 },
            new Coat(Blotches(4, 0.4f, 5).Within(lava.Grown(-1)), 0xFFA42C, 0xFFD450) { Depth = 0.9f, Glow = 1 });

        site.Enclose(Rocks.BasaltWall(Basalt, BasaltTop), field.Outline(50));
        // The floors nest: a disc to 3.6 m, the rune circle at 5 m and a paved ring from 6.4 to
        // 8.4 m. Changing one radius can make them overlap.
        site.Lay(Floors.Round(0, 3.6f, 0xF4C470, 0x9488BC, 0xD4C4D0), Vector2.Zero);
        site.Lay(Floors.RuneCircle(5, 0xFFB048), Vector2.Zero);
        site.Lay(Floors.Round(6.4f, 8.4f, 0xDCCCD4, 0xA498C4), Vector2.Zero);
        site.PaveFireSpots(0xC8B4C4);
        AddCover(site);
        AddOutskirts(site, lava);

        // Glowing cracks stay off the ash around the middle, while the dark ones below may come in
        // to 9.5 m.
        site.Strew(Floors.Cracks(0xFFA038, glow: 1), field.Grown(-2).Except(ash), spacing: 4.2f);
        site.Strew(Floors.Cracks(0x544A88, glow: 0), field.Grown(-1).Except(Disc(0, 0, 9.5f)), spacing: 3.6f);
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
        // Positions mirror across x = 0, but each side draws its own columns and crystals at
        // random, so the models can differ.
        foreach (var side in (int[])[-1, 1])
        {
            site.Put(Landmarks.Hoards[0], side * 3.5f, 22, side * 50, 1.15f);
            site.Put(Landmarks.Hoards[1], side * 5.7f, 22.1f, side * 50, 0.75f);
            site.Put(site.Random.Pick(columns), Toward(side * 68, 17), side * 40);
            site.Put(site.Random.Pick(columns), Toward(side * 152, 16.5f), side * 70, 0.85f);
            site.Put(site.Random.Pick(crystals), Toward(side * 92, 21.5f), side * 40);
            site.Put(site.Random.Pick(crystals), Toward(side * 128, 21.8f), side * 10, 0.85f);
            // Ribs stand at 26, 33, 40 and 47 degrees to each side and shrink from 1.15 to 0.79.
            // Both sides subtract 90, which turns each rib a quarter from its own bearing: 26
            // gives -64 and -26 gives -116.
            for (var i = 0; i < 4; i++)
                site.Put(Landmarks.Rib, Toward(side * (26 + i * 7), 22), side * (26 + i * 7) - 90, 1.15f - i * 0.12f);
        }
    }

    private static void AddOutskirts(Site site, Region lava)
    {
        // The lava's ragged edge can bulge past 11 m, so it is cut out with a further 0.5 m to
        // keep trees and columns off it.
        var shore = site.Field.Band(11, 30).Except(lava.Grown(0.5f));
        site.Put(Landmarks.Volcano, 8, 56, 0, 0.62f);
        site.Put(Landmarks.Volcano, -50, -26, 0, 0.45f);
        site.Put(Landmarks.Volcano, 53, -14, 0, 0.5f);
        site.Scatter(Rocks.Basalt(Basalt, BasaltTop), lava.Grown(-1.5f), spacing: 9, room: 3, 0.6f, 1.1f);
        site.Scatter(Rocks.Basalt(Basalt, BasaltTop), shore.Within(site.Field.Grown(17)), spacing: 6, room: 2, 1.3f, 2.3f);
        site.Scatter(Trees.DeadTrees(0x2E2434), shore, spacing: 9, room: 1.5f, 1, 1.5f);
        // The excluded disc keeps mountains from crowding the largest volcano, at (8, 56).
        site.Scatter(Rocks.Mountains(0x463470, 0x8C5088),
            site.Field.Band(26, 48).Except(Disc(5, 50, 22)), spacing: 14, room: 0, 0.35f, 0.7f);
        site.Spin(Campsite.Birds(0x241A2C), new Vector3(0, Campsite.FlockHeight, 24), Vector3.Zero, 24);
    }
}
