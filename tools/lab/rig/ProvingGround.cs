/*
 * Builds an arena under the given root: flat ground, four walls, then a grid of shifted rocks with
 * a spawn point beside each. The rocks' footprints are gathered on the way, so the navigation
 * surface comes after them. The fixed random seed repeats the layout for a given scale.
 */
namespace Hurlbat.Lab.Rig;

/// <summary>A walled square of level ground with rocks to walk round and nothing to look at, in any size.</summary>
public static class ProvingGround
{
    /// <summary>Metres. A square of this side has the area of the ruins.</summary>
    private const float BaseSide = 115;

    private const float RockSpacing = 11;

    /// <param name="scale">Its area, in battlegrounds.</param>
    public static Place Build(Entity root, int scale)
    {
        // The root makes area, not side, grow with scale: 1 gives 57.5, 4 gives 115.
        var half = BaseSide * MathF.Sqrt(scale) / 2;
        root.App.Physics.Rules = ContactRules.All;
        root.AddChild("Ground").Add(new GroundCollider(HeightField.Flat));
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var wall = root.AddChild("Wall", Rotations.FromYaw(yaw).Forward() * (half + 1));
            wall.LocalRotation = Rotations.FromYaw(yaw);
            // The extra length closes the corners: each end reaches half + 2, past the next wall's
            // outer face at half + 1.5.
            wall.Add(new BoxCollider { Size = new Vector3(2 * half + 4, 8, 1) });
        }

        var (random, rocks, spawnArea) = (new RandomSource(1), new List<Footprint>(), root.AddChild("Spawn area"));
        // At scale 1, x runs from -52 to 47, ten steps; the bound keeps spawn points, 5.5 further
        // on, inside the walls.
        for (var x = RockSpacing / 2 - half; x < half - RockSpacing / 2; x += RockSpacing)
        {
            for (var z = RockSpacing / 2 - half; z < half - RockSpacing / 2; z += RockSpacing)
            {
                var rock = new Vector2(x, z) + random.InCircle() * 2;
                root.AddChild("Rock", rock.AtHeight(0)).Add(new CapsuleCollider { Radius = 1, Height = 6 });
                // Must match the collider's centre and radius, or paths and collisions disagree.
                rocks.Add(Footprint.Circle(rock, 1));
                spawnArea.AddChild("Spawn point", new Vector3(x + RockSpacing / 2, 0, z + RockSpacing / 2));
            }
        }
        root.Add(new NavSurface(NavMesh.Build([new(-half, -half), new(half, -half), new(half, half), new(-half, half)], rocks)));
        return new Place
        {
            SpawnArea = spawnArea,
            BlueSpawnArea = spawnArea,
            RedSpawnArea = spawnArea,
            BossArea = root,
            Water = null,
            FireSpots = [],
            AxeSpots = [],
            Heights = HeightField.Flat,
            Map = Ruins.Plan.Map,
        };
    }
}
