/*
 * Lays out one battleground as a Site that is filled step by step, with Design as the recipe that
 * Plan hands on. Design shapes its regions first, which are below zero inside, and then encloses,
 * builds, paves, plants, strews and paints. The helpers change the same Site. Plant has to run
 * before Strew and the coats, because it returns the leaf-fall region that both need.
 */
using static Hurlbat.Content.Places.Regions;

namespace Hurlbat.Content.Places;

/// <summary>The battleground: the ruins of a town in autumn, about 130 m across, round the statue of its last king.</summary>
public static class Ruins
{
    private const float SlabSide = 1.5f;

    /// <summary>The middle and the size of each house that still has some walls.</summary>
    private static readonly (float X, float Z, float Width, float Depth)[] Houses =
    [
        (-21, 15, 12, 9), (22, -16, 12, 9), (19, 22, 9, 9), (-18, -24, 9, 12), (-48, 22, 9, 9), (49, -20, 9, 12),
        (-20, 49, 15, 9), (22, -50, 15, 9), (47, 17, 12, 9), (-49, -16, 12, 9),
    ];

    /// <summary>
    /// Each shrine has a fire spot, a round floor, a colonnade and a trail. The trails' other
    /// points are written out in Design, so they must move with the shrine.
    /// </summary>
    private static readonly Vector2[] Shrines = [new(42, 43), new(-42, -43)];

    public static PlacePlan Plan { get; } = new("Ruins", Design);

    private static Site Design()
    {
        var field = Yard(0, 0, 130, 130, rounding: 30);
        var site = new Site(field, reach: 74, Site.Valley(field, levelFor: 5, hills: 6))
        {
            Facet = 1.45f,
            SpawnSpacing = 11,
            SpawnCrowding = 0.65f,
            FireSpots = [.. Shrines, new(-36, 0), new(36, 0)],
            AxeSpots =
            [
                new(0, -7), new(0, 7), new(-21, 15), new(22, -16), new(-20, 49), new(22, -50), new(47, 17), new(-49, -16),
            ],
            Atmosphere = new Atmosphere
            {
                SunDirection = Vector3.Normalize(new Vector3(0.62f, -0.7f, 0.34f)),
                SunColor = Color.Hex(0xFFF0D0),
                SkyLight = Color.Hex(0x8C9CD8),
                GroundLight = Color.Hex(0x8A6C52),
                Zenith = Color.Hex(0x5C9FE0),
                Haze = Color.Hex(0xFBE3BE),
                FogStart = 32,
                FogEnd = 80,
            },
        };
        var floors = Joined([.. Houses.Select(house => Yard(house.X, house.Z, house.Width, house.Depth, 0.3f))]);
        var streets = Joined(Yard(0, 0, 6, 132), Yard(0, 0, 132, 6));
        var rounds = Joined(Disc(0, 0, 11), Disc(Shrines[0], 6), Disc(Shrines[1], 6));
        // The band follows the edge of a 72 m square, so this ring runs 36 m from the middle and
        // passes through the fire spots at (-36, 0) and (36, 0).
        var lanes = Joined(
            Yard(0, 0, 72, 72, 22).Band(-1.7f, 1.7f).Ragged(0.3f),
            Trail(3.2f, new(28, 29), new(36, 33), Shrines[0]), Trail(3.2f, new(-28, -29), new(-36, -33), Shrines[1]));
        var bare = Joined(floors, streets, rounds, lanes).Ragged(0.6f);

        var stone = new Masonry(0xD2CAB4, cap: 0x9FAE4A, capped: 0.35f);
        site.Enclose(stone.Battlement, field.Outline(64));
        site.PaveFireSpots(0xA9A89E);
        Build(site, stone);
        // Paving stops short of the edge of the bare earth: a 6 m street is paved 4.8 m wide. The
        // rounds are cut out because Build lays round floors there.
        Pave(site, Joined(floors.Grown(-0.8f), streets.Grown(-0.6f))
            .Within(field).Except(rounds.Grown(0.2f)).Except(Blotches(3, 0.25f, 8)));
        var leafFall = Plant(site, stone, bare);
        Strew(site, stone, leafFall, bare);
        // Later coats cover earlier ones. So the widest leaf region comes before the narrower
        // ones, which leaves rings of colour, and the bare earth comes last and cuts through the
        // leaves. Everywhere must stay first, as the mesher paints coat 0 without testing its
        // region.
        site.Coats.AddRange(
            new Coat(Everywhere, 0x94BC44, 0xACC84C),
            new Coat(Blotches(6, 0.22f, 6), 0x7CB044, 0x88B646),
            new Coat(Blotches(7, 0.38f, 1), 0xCCCE50, 0xE2D65A),
            new Coat(leafFall.Grown(0.8f), 0xDCC84C, 0xE4CA50),
            new Coat(leafFall, 0xECB040, 0xF0BA48),
            new Coat(leafFall.Grown(-1.2f), 0xE48C34, 0xE8983A),
            new Coat(bare.Grown(0.55f), 0xD2D264, 0xDCD870),
            new Coat(bare, 0xBC9058, 0xC2985E),
            new Coat(bare.Grown(-0.35f), 0xCCA468, 0xD6B274));
        return site;
    }

    private static void Build(Site site, Masonry stone)
    {
        site.Put(Landmarks.OldKing, 0, 0);
        site.Lay(Floors.Round(2.2f, 10.4f, 0xA9A89E, 0xE0DAC6, 0xD0CCBC, 0xDC8C60, 0xE0DAC6, 0xD0CCBC, 0xA9A89E), Vector2.Zero);
        Colonnade(site, stone, Vector2.Zero, 12, 12);
        foreach (var shrine in Shrines)
        {
            site.Lay(Floors.Round(1.8f, 5.4f, 0xDC8C60, 0xE0DAC6, 0xD0CCBC, 0xA9A89E), shrine);
            Colonnade(site, stone, shrine, 6.4f, 7);
        }
        // Each arm of the streets gets an arch and two pairs of columns, set 4 m from the centre
        // line, while the street's edge is at 3 m.
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            site.Put(stone.Arch, Toward(yaw, 25), yaw, 1.1f);
            foreach (var (distance, side) in ((float, int)[])[(44, -1), (44, 1), (53, -1), (53, 1)])
                site.Put(
                    site.Random.Pick([stone.Column, .. stone.BrokenColumns]), Toward(yaw, distance) + Toward(yaw + 90, side * 4));
        }
        var tower = stone.Tower(roof: null);
        // Indexes 7 and 8, 15 and 16 and so on are neighbours, so the towers stand in pairs. The
        // two added points take the corners that have no shrine.
        foreach (var point in site.Boundary.Where((_, i) => i % 8 is 0 or 7).Concat([new(-42, 42), new(43, -41)]))
            site.Put(tower, point, site.Random.Float(0, 360));
        foreach (var (x, z, width, depth) in Houses)
        {
            // Only the corners stand, which leaves a way in through every side.
            foreach (var side in (Vector2[])[new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)])
            {
                var corner = new Vector2(x, z) + side * new Vector2(width, depth) / 2;
                // For the house at (-21, 15), 12 m wide, the wall from the corner at X -27 runs
                // from -27.4 to -22.7. Its twin ends at -19.3, so 3.4 m stay open between them.
                // The side with the higher Z always gets its walls; the other tosses a coin for
                // each, and only there is a random number used up.
                if (side.Y > 0 || site.Random.Chance(0.5f))
                    site.Wall(stone.BrokenWall, corner + Vector2.UnitX * side.X * 0.4f,
                        corner - Vector2.UnitX * side.X * (width / 2 - 1.7f));
                // Starts 0.4 m inside the corner, where the other wall passes, and leaves 3 m open
                // in the middle of the side.
                if (site.Random.Chance(0.75f))
                    site.Wall(stone.BrokenWall, corner - Vector2.UnitY * side.Y * 0.4f,
                        corner - Vector2.UnitY * side.Y * (depth / 2 - 1.5f));
            }
        }
        site.Put(stone.Well, 11, 14.5f, 15);
        site.Put(stone.Well, -27, -11, -20);
        // These crates stand inside the first two houses, so they must move with them.
        site.Put(Timberwork.Crates, -24.5f, 17.6f, 4);
        site.Put(Timberwork.Crates, 25.5f, -13.4f, -5);
        site.Put(Timberwork.Cart, 7, -29, 20);
        site.Put(Timberwork.Cart, -31, 7, 160);
        site.Spin(Campsite.Birds(0x3A3040), new Vector3(0, Campsite.FlockHeight, 0), Vector3.Zero, 18);
    }

    private static void Colonnade(Site site, Masonry stone, Vector2 center, float radius, int count)
    {
        // The half step keeps the statue's 12 columns off the streets: the nearest stand 15
        // degrees from the axis, about 3.1 m from the centre line.
        for (var i = 0; i < count; i++)
        {
            // The whole ones stand at the back, where they hide nobody.
            var way = Toward((i + 0.5f) * 360 / count);
            site.Put(way.Y > 0.2f && i % 3 != 1 ? stone.Column : stone.BrokenColumns[i % 2],
                center + way * radius, way.AtHeight(0).Yaw());
        }
    }

    private static void Pave(Site site, Region paved)
    {
        var slabs = Floors.Paving(0xDAD4C0);
        // 88 steps of 1.5 m put the slab centres from -65.25 to 65.25, enough for the 130 m field.
        // A new SlabSide needs new limits here.
        for (var z = -43.5f; z < 44; z++)
        {
            for (var x = -43.5f; x < 44; x++)
            {
                if (paved(new Vector2(x, z) * SlabSide) < 0)
                    site.Lay(site.Random.Pick(slabs), new Vector2(x, z) * SlabSide,
                        site.Random.Int(0, 3) * 90 + site.Random.Float(-2, 2), SlabSide);
            }
        }
    }

    /// <returns>Where the leaves have fallen.</returns>
    private static Region Plant(Site site, Masonry stone, Region bare)
    {
        var (field, open) = (site.Field, site.Field.Grown(-4).Except(bare.Grown(2)));
        Prop[] trees =
        [
            .. Trees.Broadleaves(0xC4501F, 0xFFA936), .. Trees.Broadleaves(0x9E2C28, 0xF2643A),
            .. Trees.Broadleaves(0xD08E22, 0xFFE05A, bark: 0xE8E0D0),
        ];
        // Repeats the three leaf colours of the near trees, so change both lists together or the
        // wood changes colour beyond the wall.
        Prop[] farTrees =
        [
            .. Trees.FarBroadleaves(0xC4501F, 0xFFA936),
            .. Trees.FarBroadleaves(0x9E2C28, 0xF2643A), .. Trees.FarBroadleaves(0xD08E22, 0xFFE05A),
            .. Trees.FarPines(0x2A5A42, 0x5A9048),
        ];
        var inner = site.Scatter(trees, Blotches(17, 0.5f, 7).Within(open), spacing: 6.2f, room: 3.8f, 0.72f, 0.98f);
        site.Scatter(Rocks.Boulders(0xABA6A8, cap: 0xA9B04C), open, spacing: 11.5f, room: 4.2f, 0.9f, 1.2f);
        site.Scatter([.. stone.BrokenColumns, .. stone.BrokenWall[..2], stone.FallenColumn], open, spacing: 9, room: 5, 1, 1);
        var outer = site.Scatter(trees, field.Band(2.5f, 7), spacing: 5.5f, room: 2.2f, 0.9f, 1.3f);
        site.Scatter(Trees.Bushes(0xA8402A, 0xEE8A38), field.Band(1.3f, 4), spacing: 4.5f, room: 0.9f, 0.9f, 1.4f);
        site.Scatter(farTrees, field.Band(8, 28), spacing: 7, room: 2, 1.1f, 1.6f);
        // Only the two scatterings of near trees shed leaves; the bushes and the far trees do not.
        return Discs([.. inner, .. outer], 2.7f).Ragged(1, 3);
    }

    private static void Strew(Site site, Masonry stone, Region leafFall, Region bare)
    {
        var field = site.Field;
        var grass = field.Except(bare.Grown(0.2f));
        var leaves = Undergrowth.FallenLeaves(0xDE6A30, 0xF0A63C, 0xC24E2C, 0xF2C850);
        var tufts = Undergrowth.Tufts(0x809C3C, 0xDEDC78);
        site.Strew(tufts, grass, spacing: 2.5f);
        site.Strew(tufts, site.Nooks(0.45f), spacing: 1.3f);
        // Spills 0.6 m past the leaf fall, which is still within the outermost leaf coat at 0.8 m.
        // The next call adds strays over the whole field, bare earth included.
        site.Strew(leaves, leafFall.Grown(0.6f), spacing: 1.45f);
        site.Strew(leaves, field, spacing: 4.6f);
        site.Strew(Undergrowth.Shrubs(0x6A7E30, 0xC8B444), site.Nooks(0.6f).Within(grass), spacing: 2.8f);
        site.Strew(Undergrowth.Flowers(0xB48CF0, 0xFFF4E0), Blotches(4, 0.08f, 3).Within(grass), spacing: 1.5f);
        site.Strew(Undergrowth.Pumpkins, Blotches(6, 0.02f, 12).Within(grass), spacing: 2.2f);
        site.Strew(stone.Rubble, site.Nooks(1.1f).Within(bare.Grown(1)), spacing: 3);
        site.Strew(Undergrowth.Pebbles(0xB4AC98), bare.Band(-1, 0), spacing: 3.2f);
    }
}
