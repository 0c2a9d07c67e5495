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

    private static readonly Vector2[] Shrines = [new(42, 43), new(-42, -43)];

    public static PlacePlan Plan { get; } = new("Ruins", Design);

    private static Site Design()
    {
        var field = Yard(0, 0, 130, 130, rounding: 30);
        var site = new Site(field, reach: 74, Site.Valley(field, levelFor: 5, hills: 6))
        {
            Facet = 1.45f,
            SpawnSpacing = 11,
            FireSpots = [.. Shrines, new(-36, 0), new(36, 0)],
            AxeSpots = [new(0, -7), new(0, 7), new(-21, 15), new(22, -16), new(-20, 49), new(22, -50), new(47, 17), new(-49, -16)],
            Atmosphere = new Atmosphere
            {
                SunDirection = Vector3.Normalize(new Vector3(0.62f, -0.7f, 0.34f)), SunColor = Color.Hex(0xFFEBC8),
                SkyLight = Color.Hex(0x9C9FCE), GroundLight = Color.Hex(0x8A6C52), Zenith = Color.Hex(0x5C9FE0), Haze = Color.Hex(0xFBE3BE),
                FogStart = 26, FogEnd = 80,
            },
        };
        var floors = Joined([.. Houses.Select(house => Yard(house.X, house.Z, house.Width, house.Depth, 0.3f))]);
        var streets = Joined(Yard(0, 0, 6, 132), Yard(0, 0, 132, 6));
        var rounds = Joined(Disc(0, 0, 11), Disc(Shrines[0], 6), Disc(Shrines[1], 6));
        var lanes = Joined(
            Yard(0, 0, 72, 72, 22).Band(-1.3f, 1.3f).Ragged(0.3f),
            Trail(2.4f, new(28, 29), new(36, 33), Shrines[0]), Trail(2.4f, new(-28, -29), new(-36, -33), Shrines[1]));
        var bare = Joined(floors, streets, rounds, lanes).Ragged(0.6f);
        var groves = Blotches(17, 0.36f, 7).Except(bare.Grown(1.2f));
        site.Coats.AddRange(
            new Coat(Everywhere, 0x8CA648, 0xA4B250),
            new Coat(Blotches(8, 0.4f, 1), 0xA8B450, 0xBABE5C),
            new Coat(groves.Ragged(0.9f).Grown(0.9f), 0xBEAA4C, 0xC8B052),
            new Coat(groves.Ragged(0.9f), 0xC8A04A, 0xBE8A44) { Depth = 3 },
            new Coat(bare.Grown(0.6f), 0xC4B862, 0xCEC06C),
            new Coat(bare, 0xA88C62, 0xBCA478) { Depth = 1 });

        var stone = new Masonry(0xBEBBB0, cap: 0x9FAE4A, capped: 0.35f);
        site.Enclose(stone.Battlement, field.Outline(64));
        Build(site, stone);
        Pave(site, Joined(floors.Grown(-0.8f), streets.Grown(-0.6f)).Within(field).Except(rounds.Grown(0.2f)).Except(Blotches(3, 0.27f, 8)));
        Plant(site, stone, groves, bare);
        return site;
    }

    private static void Build(Site site, Masonry stone)
    {
        site.Put(Landmarks.OldKing, 0, 0);
        site.Lay(Undergrowth.RoundFloor(2.2f, 10.4f, 0xA9A89E, 0xCAC8BA, 0xBFBEB0, 0xC9906A, 0xCAC8BA, 0xBFBEB0, 0xA9A89E), Vector2.Zero);
        Colonnade(site, stone, Vector2.Zero, 12, 12);
        foreach (var shrine in Shrines)
        {
            site.Lay(Undergrowth.RoundFloor(0, 5.4f, 0xA9A89E, 0xC9906A, 0xCAC8BA, 0xBFBEB0, 0xA9A89E), shrine);
            Colonnade(site, stone, shrine, 6.4f, 7);
        }
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            site.Put(stone.Arch, Toward(yaw, 25), yaw, 1.1f);
            foreach (var (distance, side) in ((float, int)[])[(44, -1), (44, 1), (53, -1), (53, 1)])
                site.Put(site.Random.Pick([stone.Column, .. stone.BrokenColumns]), Toward(yaw, distance) + Toward(yaw + 90, side * 4));
        }
        var tower = stone.Tower(roof: null);
        foreach (var point in site.Boundary.Where((_, i) => i % 8 is 0 or 7).Concat([new(-42, 42), new(43, -41)]))
            site.Put(tower, point, site.Random.Float(0, 360));
        foreach (var (x, z, width, depth) in Houses)
        {
            // Only the corners stand, which leaves a way in through every side.
            foreach (var side in (Vector2[])[new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)])
            {
                var corner = new Vector2(x, z) + side * new Vector2(width, depth) / 2;
                if (side.Y > 0 || site.Random.Chance(0.5f))
                    site.Wall(stone.BrokenWall, corner + Vector2.UnitX * side.X * 0.4f, corner - Vector2.UnitX * side.X * (width / 2 - 1.7f));
                if (site.Random.Chance(0.75f))
                    site.Wall(stone.BrokenWall, corner - Vector2.UnitY * side.Y * 0.4f, corner - Vector2.UnitY * side.Y * (depth / 2 - 1.5f));
            }
        }
        site.Put(Timberwork.Cart, 7, -33, 20);
        site.Put(Timberwork.Cart, -31, 7, 160);
        site.Spin(Campsite.Birds(0x3A3040), new Vector3(0, 14, 0), Vector3.Zero, 18);
    }

    private static void Colonnade(Site site, Masonry stone, Vector2 center, float radius, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The whole ones stand at the back, where they hide nobody.
            var way = Toward((i + 0.5f) * 360 / count);
            site.Put(way.Y > 0.2f && i % 3 != 1 ? stone.Column : stone.BrokenColumns[i % 2], center + way * radius, way.AtHeight(0).Yaw());
        }
    }

    private static void Pave(Site site, Region paved)
    {
        var slabs = Undergrowth.Paving(0xC4C2B4);
        for (var z = -43.5f; z < 44; z++)
        {
            for (var x = -43.5f; x < 44; x++)
            {
                if (paved(new Vector2(x, z) * SlabSide) < 0)
                    site.Lay(site.Random.Pick(slabs), new Vector2(x, z) * SlabSide, site.Random.Int(0, 3) * 90 + site.Random.Float(-2, 2), SlabSide);
            }
        }
    }

    private static void Plant(Site site, Masonry stone, Region groves, Region bare)
    {
        var (field, open) = (site.Field, site.Field.Grown(-4).Except(bare.Grown(2)));
        Prop[] trees =
        [
            .. Trees.Broadleaves(0xC4501F, 0xFFA936), .. Trees.Broadleaves(0x9E2C28, 0xF2643A), .. Trees.Broadleaves(0xD08E22, 0xFFE05A, bark: 0xE8E0D0),
        ];
        Prop[] farTrees =
        [
            .. Trees.FarBroadleaves(0xC4501F, 0xFFA936), .. Trees.FarBroadleaves(0x9E2C28, 0xF2643A), .. Trees.FarBroadleaves(0xD08E22, 0xFFE05A),
            .. Trees.FarPines(0x2A5A42, 0x5A9048),
        ];
        site.Scatter(trees, groves.Within(open), spacing: 6.8f, room: 5, 0.75f, 1);
        site.Scatter(Rocks.Boulders(0xABA6A8, cap: 0xA9B04C), open, spacing: 13, room: 4.5f, 0.9f, 1.2f);
        site.Scatter([.. stone.BrokenColumns, Timberwork.Stump], open, spacing: 17, room: 4.5f, 1, 1);
        site.Scatter(trees, field.Band(2.5f, 7), spacing: 5.5f, room: 2.2f, 0.9f, 1.3f);
        site.Scatter(Trees.Bushes(0xA8402A, 0xEE8A38), field.Band(1.3f, 4), spacing: 4.5f, room: 0.9f, 0.9f, 1.4f);
        site.Scatter(farTrees, field.Band(8, 28), spacing: 7, room: 2, 1.1f, 1.6f);

        var grass = field.Grown(4).Except(bare.Grown(0.2f));
        var leaves = Undergrowth.FallenLeaves(0xE8582C, 0xFFB23A, 0xB8382A, 0xFFD652);
        var tufts = Undergrowth.Tufts(0x8E9A3A, 0xEADB7A);
        site.Strew(tufts, grass, spacing: 2.5f);
        site.Strew(tufts, field.Within(site.Nooks(0.45f)), spacing: 1.3f);
        site.Strew(leaves, field.Within(groves.Grown(1)), spacing: 1.7f);
        site.Strew(leaves, field, spacing: 4.2f);
        site.Strew(Undergrowth.Flowers(0xB48CF0, 0xFFF4E0), grass.Within(Blotches(5, 0.07f, 3)), spacing: 1.4f);
        site.Strew(stone.Rubble, bare.Grown(1).Within(site.Nooks(1.1f)), spacing: 3);
        site.Strew(Undergrowth.Mushrooms(0xD8452F), groves.Within(site.Nooks(1.2f)), spacing: 4);
    }
}
