/*
 * Checks path finding and the agents that walk it: distances, stopping short, sampling, crowds,
 * warping and allocation. Lay builds a mesh from the square field and its obstacles, while Agent
 * and Solid put capsules into the scene. Setting a destination makes the remaining distance known
 * at once, and frames then move the agent until that distance is 0. Some tests lay no mesh at all,
 * and their agents still travel to their goals.
 */
namespace Hurlbat.Tests.Platform;

public sealed class NavAgentTests : IDisposable
{
    private static readonly Vector2[] Field = [new(-20, -20), new(20, -20), new(20, 20), new(-20, 20)];
    /// <summary>
    /// Lies across the way from x = -4 to x = 8, so its left end is the nearer one for an agent
    /// starting at x = 0.
    /// </summary>
    private static readonly Footprint Wall = new(new Vector2(2, 0), new Vector2(12, 0.2f), 0, 0);

    private readonly TestApp test = new();

    public NavAgentTests() => test.App.Physics.Rules = ContactRules.All;

    public void Dispose() => test.Dispose();

    [Fact]
    public void ItTakesTheShortWayRoundAWallAndKnowsItsLengthAtOnce()
    {
        Lay(Wall);
        var agent = Agent(new Vector3(0, 0, -3));
        agent.Destination = new Vector3(0, 0, 3);
        // Round the left end it is 5 to the corner and 5 back, plus a little for clearance; round
        // the right end it would be about 17.
        Assert.InRange(agent.RemainingDistance, 10, 11.2f);
        test.Run(3);
        Assert.Equal(0, agent.RemainingDistance);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.True(Vector3.Distance(new Vector3(0, 0, 3), agent.Entity.Position) < 0.05f);
    }

    [Fact]
    public void WithAStandOffItWaitsShortOfItsGoalAndFollowsWhenThatMovesOn()
    {
        Lay();
        var agent = Solid(Vector3.Zero, Layers.Fighter).Add(new NavAgent { StandOff = 5 });
        // The second goal is set after the agent has come to rest, to show that it sets off again
        // and does not stay where it first stopped.
        foreach (var goal in (float[])[10, 18])
        {
            agent.Destination = new Vector3(goal, 0, 0);
            test.Run(4);
            Assert.InRange(goal - agent.Entity.Position.X, 4.3f, 5);
        }
    }

    [Fact]
    public void SamplingSnapsToTheMeshWithinItsDistanceAndNeverIntoAClosedPocket()
    {
        // Four walls, 1 thick and centred 3 from the origin, close off a square around it.
        Lay([.. Enumerable.Range(0, 4)
            .Select(i => new Footprint(Rotations.FromYaw(i * 90).Forward().OnMap() * 3, new(7, 1), i * 90, 0))]);
        var navigation = test.App.Navigation;
        // The point lies inside the closed square, yet the answer is outside: the wall's outer
        // face at 3.5 plus a clearance of 0.45.
        Assert.Equal(3.95f, navigation.NearestGround(new Vector3(1, 0, 0)).X, 0.02f);
        // The field ends at 20, so x = 110 is 90 away and within reach, while 121 is 101 away and
        // gives null.
        Assert.Equal(20, navigation.Sample(new Vector3(110, 0, 5), 100)!.Value.X, 0.02f);
        Assert.Null(navigation.Sample(new Vector3(121, 0, 5), 100));
    }

    [Theory]
    [InlineData(1, 0.1f)]
    [InlineData(2, 1 / 30f)]
    [InlineData(3, 1 / 144f)]
    public void ACrowdCrossesAClutteredFieldWithoutStickingOrEnteringAnything(ulong seed, float frameTime)
    {
        // A fixed seed gives each row the same field on every run, so a failure can be repeated.
        var random = new RandomSource(seed);
        Footprint[] clutter = [.. Enumerable.Range(0, 50).Select(_ =>
            new Footprint(
                random.InCircle() * 20, new Vector2(random.Float(0, 6), 0.1f), random.Float(0, 180), random.Float(0, 0.7f)))];
        Lay(clutter);
        // Some picks fall outside the field or inside an obstacle, so each is moved to the nearest
        // ground before it is used as a start or goal.
        Vector3 Anywhere() => test.App.Navigation.NearestGround((random.InCircle() * 25).AtHeight(0));
        for (var i = 0; i < 25; i++)
            Solid(Anywhere(), Layers.Barrel);
        var agents = Enumerable.Range(0, 12).Select(_ => Agent(Anywhere())).ToList();

        for (var trip = 0; trip < 6; trip++)
        {
            agents.ForEach(agent => agent.Destination = Anywhere());
            // Must be worked out after the destinations are set, since it takes the slowest
            // agent's travel time from the new paths, plus 6 seconds for getting past the others.
            var allowed = agents.Max(agent => agent.RemainingDistance / agent.Speed) + 6;
            for (var time = 0f; agents.Any(agent => agent.RemainingDistance > 0); time += frameTime)
            {
                Assert.True(time < allowed, "An agent is stuck.");
                test.App.Step(frameTime);
                // Tested after every frame, at each frame rate, because a long step could carry an
                // agent through a thin obstacle unseen. Barrels are not in this list.
                Assert.True(agents.All(agent => clutter.All(thing => thing.DistanceTo(agent.Entity.Position.OnMap()) > 0.4f)));
            }
            // Goals are drawn without regard to barrels or other agents and may be occupied, so
            // stopping nearby is accepted.
            Assert.All(agents, agent => Assert.True(Vector3.Distance(agent.Destination, agent.Entity.Position) < 2.5f));
        }
    }

    [Fact]
    public void AgentsMeetingHeadOnSlideRoundEachOtherAndRoundABarrel()
    {
        var (east, west) = (Agent(new Vector3(-4, 0, 0)), Agent(new Vector3(4, 0, 0)));
        var barrel = Solid(new Vector3(7, 0, 0), Layers.Barrel);
        (east.Destination, west.Destination) = (new Vector3(10, 0, 0), new Vector3(-10, 0, 0));
        // The condition doubles as a check during the run: east must keep 0.7 from both west and
        // the barrel, not merely arrive. The remaining distances add up to 0 only when both agents
        // are done.
        test.RunUntil(() =>
        {
            Assert.All(
                [west.Entity, barrel], other => Assert.True(Vector3.Distance(east.Entity.Position, other.Position) > 0.7f));
            return east.RemainingDistance + west.RemainingDistance == 0;
        }, seconds: 4.2f);
    }

    [Fact]
    public void AHalfSecondDashCoversNearlyItsFullLength()
    {
        var agent = Agent(Vector3.Zero);
        (agent.Speed, agent.Destination) = (12, new Vector3(6, 0, 0));
        test.Run(0.5f);
        // At speed 12 half a second is worth exactly 6, so at most 0.7 may be lost to getting up
        // to speed.
        Assert.InRange(agent.Entity.Position.X, 5.3f, 6);
        Assert.Equal(90, agent.Entity.Rotation.Yaw(), 1f);
    }

    [Fact]
    public void ItWarpsWhileInactiveAndLeavesItsEntityAloneWhileStoppedOrNotUpdating()
    {
        Lay(Wall);
        var agent = Agent(Vector3.Zero);
        var spot = new Vector3(5, 0, 5);
        agent.Entity.Active = false;
        agent.Warp(spot);
        agent.Entity.Active = true;
        agent.Destination = new Vector3(9, 0, 5);
        // The first pass is stopped but updating, the second moving but not updating; either
        // setting alone must keep the entity in place.
        foreach (var stopped in (bool[])[true, false])
        {
            (agent.IsStopped, agent.UpdatePosition) = (stopped, stopped);
            test.Run(0.5f);
            Assert.Equal(spot, agent.Entity.Position);
        }
        agent.UpdatePosition = true;
        test.RunUntil(() => agent.Entity.Position.X > 8.9f, seconds: 1.2f);
    }

    [Fact]
    public void WalkingPathFindingContactsAndQueriesAllocateNothing()
    {
        Lay(Wall);
        var agent = Agent(new Vector3(0, 0, -3));
        // Stands just past the wall's left end, where the path goes round, so that the laps
        // include trigger contacts.
        var pickup = test.Root.AddChild("Pickup", new Vector3(-4.5f, 1, 0));
        pickup.Layer = Layers.Pickup;
        pickup.Add(new SphereCollider { IsTrigger = true });
        long Lap()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 200; frame++)
            {
                // Set in every frame, so path finding is measured too; the goal changes sides
                // halfway so that the agent ends each lap heading back.
                agent.Destination = new Vector3(0, 0, frame < 100 ? 3 : -3);
                test.App.Physics.Overlap(agent.Entity.Position, 10);
                test.App.Physics.Ray(Vector3.UnitY, -Vector3.UnitX, 9);
                test.App.Step(TestApp.FrameTime);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first lap pays for compiling and for buffers that grow; the second must allocate
        // nothing.
        Lap();
        Assert.Equal(0, Lap());
    }

    private void Lay(params Footprint[] obstacles) => test.Root.Add(new NavSurface(NavMesh.Build(Field, obstacles)));

    private NavAgent Agent(Vector3 position) => Solid(position, Layers.Fighter).Add(new NavAgent());

    /// <summary>
    /// The capsule's centre is 0.9 above the entity, so the entity's position is the point on the
    /// ground.
    /// </summary>
    private Entity Solid(Vector3 position, int layer)
    {
        var entity = test.Root.AddChild("Solid", position);
        entity.Layer = layer;
        entity.Add(new CapsuleCollider { Center = Vector3.UnitY * 0.9f });
        return entity;
    }
}
