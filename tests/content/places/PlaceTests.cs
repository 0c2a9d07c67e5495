/*
 * Checks the geometry of the places where fights happen: their borders, navigation mesh, spawn
 * points, cover, flood levels, camera clearance and menu pictures. Most tests call Build, which
 * loads one plan from PlacePlan.All into the shared TestApp, and then probe it with physics rays,
 * overlaps and navigation queries. The tests that need a full scene, with its camera or game
 * content, create a separate game of their own. Random probes use fixed seeds, so a failure
 * repeats at the same point.
 */
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Tests.Content;

public sealed class PlaceTests : IDisposable
{
    private const float ThrowHeight = 1.3f;

    private readonly TestApp test = new();

    /// <summary>Every place but the menu's camp, where nobody fights.</summary>
    public static TheoryData<string> Arenas => [.. PlacePlan.All.Select(plan => plan.Name).Where(name => name != "Camp")];

    public static TheoryData<string> Scenes => [.. Catalogue.Create().Names.Where(name => name.StartsWith('_'))];

    private PhysicsWorld Physics => test.App.Physics;

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Tries 720 directions, half a degree apart. At each border point a ray at throwing height
    /// must hit something solid within 3 units, and a walker pushed outwards must stay within 0.8
    /// of the mesh.
    /// </summary>
    [Theory]
    [MemberData(nameof(Arenas))]
    public void NeitherAFighterNorAnAxeCanLeave(string name)
    {
        var start = Build(name).SpawnArea.Children[0].Position;
        var walker = test.Root.AddChild("Walker", start).Add(new Walker());
        walker.Entity.Layer = Layers.Fighter;
        test.Step();
        for (var yaw = 0f; yaw < 360; yaw += 0.5f)
        {
            var outward = Rotations.FromYaw(yaw).Forward();
            var edge = test.App.Navigation.NearestGround(outward * 100);
            // The push runs from the border towards the far point and not along outward, because
            // the nearest ground to that point need not lie on the ray from the centre.
            var beyond = (outward * 100 - edge).Flat().Normalized();
            Assert.True(Physics.Ray(edge + Vector3.UnitY * ThrowHeight, beyond, 3, Layers.Mask(Layers.Default)) is not null,
                $"Gap at {edge}.");

            walker.Entity.Position = edge;
            // The angle cycles through -40, -25, -10, 5, 20 and 35 degrees as yaw advances, so
            // that the walker also slides along walls into corners and narrow gaps.
            for (var i = 0; i < 10; i++)
                walker.Move(Rotations.FromYaw(yaw % 3 * 30 - 40).Rotate(beyond) * 12);
            Assert.True(OffMesh(walker.Entity.Position) < 0.8f, $"Walked out at {edge}.");
        }
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void TheNavigationMeshAndEverySpotForTheSceneAreOnFreeGround(string name)
    {
        var place = Build(name);
        var markers = new[] { place.SpawnArea, place.BlueSpawnArea, place.RedSpawnArea }.SelectMany(area => area.Children);
        Vector3[] spots = [.. markers.Select(marker => marker.Position), .. place.AxeSpots];
        Assert.InRange(place.SpawnArea.Children.Count, 30, 200);
        // Exact equality means that a spot must already lie on the mesh, height included; being
        // merely close to it fails.
        Assert.All(spots, spot => Assert.Equal(spot, test.App.Navigation.NearestGround(spot)));
        // Fires stand about one unit off the mesh, so nobody can walk into them but their edge is
        // within reach.
        Assert.All(place.FireSpots, fire => Assert.InRange(OffMesh(fire), 0.9f, 1.1f));

        var random = new RandomSource(1);
        for (var i = 0; i < 3000; i++)
        {
            var point = test.App.Navigation.NearestGround(random.Pick(spots) + (random.InCircle() * 8).AtHeight(0));
            // A sphere of radius 0.4 centred 0.6 up spans heights 0.2 to 1.0, which keeps it clear
            // of the ground it stands on while it still finds walls and props.
            Assert.True(
                Physics.Overlap(point + Vector3.UnitY * 0.6f, 0.4f, Layers.Mask(Layers.Default)).IsEmpty, $"Blocked at {point}.");
        }
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void ABotCanWalkBetweenSpawnPointsWithoutWanderingFarFromTheStraightLine(string name)
    {
        var spawns = Build(name).SpawnArea.Children;
        var (agent, random) = (test.Root.AddChild("Bot").Add(new NavAgent { Speed = 12 }), new RandomSource(2));
        for (var trip = 0; trip < 60; trip++)
        {
            var (from, to) = (random.Pick(spawns).Position, random.Pick(spawns).Position);
            agent.Warp(from);
            agent.Destination = to;
            // The fixed 8 keeps short trips around one obstacle from failing: 40 units apart
            // allows a path of 54, and 2 apart allows 10.3.
            Assert.True(agent.RemainingDistance < Vector3.Distance(from, to) * 1.15f + 8, $"A detour from {from} to {to}.");
            // The time limit is the path length at full speed plus one second, so an agent that
            // gets stuck on the way does not arrive in time.
            test.RunUntil(() => Vector3.Distance(agent.Entity.Position, to) < 0.1f, agent.RemainingDistance / agent.Speed + 1);
        }
    }

    [Fact]
    public void ACameraRayMeetsATreeWhereItCanFadeItAndAnAxeMeetsOnlyItsTrunk()
    {
        Build("Glade");
        var behindOak = new Vector3(-13.5f, 1, 17.5f);
        var view = Rotations.Euler(50, 0, 0).Forward();

        // The ray starts 13 units back along the view and ends at the point behind the oak, as a
        // camera pitched down by 50 degrees would see it. It has no layer mask, so the first thing
        // of any layer is returned.
        var screen = Physics.Ray(behindOak - view * 13, view, 13)!.Value.Collider;
        // Restricted to the Default layer, the level ray passes through the crown's collider and
        // must stop at the trunk.
        var trunk = Physics.Ray(behindOak, -Vector3.UnitZ, 5, Layers.Mask(Layers.Default))!.Value;

        Assert.Equal(Layers.TallProp, screen.Layer);
        Assert.NotNull(screen.Entity.Get<MeshView>());
        Assert.InRange(trunk.Distance, 1, 1.2f);
    }

    /// <summary>
    /// Whatever turns over a place, as birds do, keeps clear of the view from above wherever its fighter stands: passing by the
    /// camera, a wing fills the picture.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Arena)]
    [InlineData(SceneNames.Battleground)]
    [InlineData(SceneNames.BossHunt)]
    public void NothingThatTurnsOverAPlaceComesNearTheViewFromAbove(string scene)
    {
        const float Clearance = 3;
        using var game = new TestApp(new AppOptions
        {
            Resources = Catalogue.Create(),
            Server = new MemoryNetwork(seed: 0).AddLine(),
        });
        StarterKit.HandOver(game.App);
        game.App.Scenes.Load(scene);
        game.Step();
        var camera = game.App.Stage.MainCamera!.Entity;
        var view = camera.Get<ARPGCameraController>()!;
        var stand = game.Root.AddChild("Stand");
        var turning = game.Root.GetAllInChildren<RotateSun>(activeOnly: true)
            .Select(turner => (turner.Entity, turner.Entity.Get<MeshView>()?.Mesh)).ToArray();
        // Without this check a scene with nothing turning would pass without testing anything.
        Assert.NotEmpty(turning);

        for (var x = -40f; x <= 40; x += 2)
        {
            for (var z = -40f; z <= 40; z += 2)
            {
                var point = game.App.Navigation.NearestGround(new Vector3(x, 0, z));
                // Skips grid points more than one unit sideways from walkable ground. Using
                // point.Y on both sides leaves height out of the comparison, so raised ground
                // still counts.
                if ((point - new Vector3(x, point.Y, z)).Length() > 1)
                    continue;
                stand.Position = point;
                view.target = stand;
                // The step lets the camera controller act on its new target before the camera's
                // position is read.
                game.Step();
                foreach (var (turner, mesh) in turning)
                {
                    var gap = mesh is null ? float.MaxValue : NearestPass(turner, mesh, camera.Position);
                    Assert.True(gap > Clearance, $"{turner.Parent!.Name}'s turning prop passes {gap:0.0} m from the camera over {point}.");
                }
            }
        }
    }

    /// <summary>The nearest that any corner of a turning thing comes to a point in a whole turn.</summary>
    private static float NearestPass(Entity turner, Mesh mesh, Vector3 point)
    {
        // A turn about the entity's own Y axis changes neither a corner's distance along that axis
        // nor its distance out from it. Each corner therefore sweeps a circle, and its closest
        // approach is a flat distance between two (along, out) pairs: a camera at (2, 5) and a
        // corner at (2, 1) come within 4, whatever the present angle.
        var axis = turner.Rotation.Rotate(Vector3.UnitY);
        (float Along, float Out) Split(Vector3 offset) =>
            (Vector3.Dot(offset, axis), (offset - Vector3.Dot(offset, axis) * axis).Length());
        var seen = Split(point - turner.Position);
        var nearest = float.MaxValue;
        foreach (var corner in mesh.Vertices)
        {
            var swept = Split(turner.ToWorld(corner.Position) - turner.Position);
            nearest = Math.Min(nearest, new Vector2(seen.Along - swept.Along, seen.Out - swept.Out).Length());
        }
        return nearest;
    }

    [Fact]
    public void EachFloodTakesARingOfTheIslandAndSparesTheSummit()
    {
        var place = Build("Island");
        int Above(float level) => place.SpawnArea.Children.Count(spawn => spawn.Position.Y > level);
        // Counts the spawn points left dry at the starting water level and then at three rising
        // levels.
        int[] dry = [Above(place.Water!.Position.Y), Above(-4.5f), Above(-1.5f), Above(1.5f)];

        Assert.Equal(place.SpawnArea.Children.Count, dry[0]);
        // Each rise must leave at least one spawn point and drown at least 40 percent of those
        // still dry: from 50, at most 30, then 18, then 10 may remain.
        Assert.All(dry.Zip(dry[1..]), pair => Assert.InRange(pair.Second, 1, pair.First * 0.6));
        var summit = test.App.Scenes.FindTagged(Tags.Finish)!.Position;
        Assert.True(summit.Y > 1.5f && OffMesh(summit) == 0);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryScenesPlaceIsOneThatIsPreparedAheadAndTestedHere(string scene)
    {
        using var game = TestApp.WithContent();
        StarterKit.HandOver(game.App);
        game.App.Scenes.Load(scene);
        var places = PlacePlan.All.Select(plan => plan.Name);
        // The other tests here take their places from PlacePlan.All, so a scene on an unlisted
        // place would escape them.
        Assert.True(
            game.Root.Children.Any(child => places.Contains(child.Name)),
            $"Scene {scene} stands on no place of PlacePlan.All: append its plan there.");
    }

    [Fact]
    public void NeitherTeamHasBetterCover()
    {
        Build("Fort");
        var random = new RandomSource(3);
        for (var i = 0; i < 2000; i++)
        {
            // Samples one half of the fort and compares each point with its mirror image across X
            // = 0. Equal distances to the mesh mean that obstacles match on both sides, within
            // 0.15.
            var point = new Vector3(random.Float(0, 28), 0, random.Float(-18, 18));
            Assert.Equal(OffMesh(point), OffMesh(point with { X = -point.X }), 0.15f);
        }
    }

    /// <summary>A mode's tile is photographed in its place, which is put up for the camera alone.</summary>
    [Theory]
    [MemberData(nameof(Arenas))]
    public void APictureOfAPlaceShowsAllItsLooksAndNothingToWalkOrBumpInto(string name)
    {
        var plan = PlacePlan.All.Single(plan => plan.Name == name);
        test.Load(root => plan.BuildForPicture(root));
        // Taken before the next Load replaces the scene. The strings are sorted, so the two builds
        // may create their meshes in a different order.
        var seen = Looks(test.Root);
        Assert.Null(test.Root.GetInChildren<NavSurface>());
        Assert.DoesNotContain(test.Root.GetAllInChildren<Collider>(), collider => !collider.IsTrigger);

        test.Load(root => plan.Build(root));
        Assert.NotNull(test.Root.GetInChildren<NavSurface>());
        Assert.Contains(test.Root.GetAllInChildren<Collider>(), collider => !collider.IsTrigger);
        Assert.Equal(Looks(test.Root), seen);

        static string[] Looks(Entity root) =>
            [.. root.GetAllInChildren<MeshView>().Select(view => $"{view.Entity.Position} {view.Mesh.TriangleCount} {view.Copies?.Length}").Order()];
    }

    /// <summary>
    /// Horizontal distance to the walkable mesh: zero for a point on it, and also for one straight
    /// above or below its nearest ground.
    /// </summary>
    private float OffMesh(Vector3 point) => (test.App.Navigation.NearestGround(point) - point).Flat().Length();

    private Place Build(string name)
    {
        Place? place = null;
        // The callback has to run before Load returns, since place is read straight afterwards.
        // Single throws if a name is missing or listed twice.
        test.Load(root => place = PlacePlan.All.Single(plan => plan.Name == name).Build(root));
        return place!;
    }
}
