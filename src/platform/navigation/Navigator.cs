using Hurlbat.Platform.Physics;

namespace Hurlbat.Platform.Navigation;

/// <summary>An app's navigation mesh and the agents on it. In a scene without a mesh all ground is open.</summary>
public sealed class Navigator(PhysicsWorld physics)
{
    private readonly List<NavAgent> agents = [];
    private PathFinder? finder;

    public NavMesh? Mesh
    {
        get => finder?.Mesh;
        internal set => finder = value is null ? null : new PathFinder(value);
    }

    /// <summary>The nearest spot on the ground that can be walked to, however far that is.</summary>
    public Vector3 NearestGround(Vector3 point) => physics.OnGround(Locate(point.OnMap()).Point.AtHeight(0));

    /// <summary>The nearest spot on the ground that can be walked to, or null if none lies within a distance.</summary>
    public Vector3? Sample(Vector3 point, float maxDistance)
    {
        var nearest = NearestGround(point);
        return Vector3.Distance(nearest, point) <= maxDistance ? nearest : null;
    }

    internal NavSpot Locate(Vector2 point, int likely = 0) => Mesh?.Locate(point, likely) ?? new NavSpot(point, 0);

    internal void FindPath(NavSpot from, NavSpot to, List<Vector2> corners)
    {
        corners.Clear();
        if (finder is null)
            corners.Add(to.Point);
        else
            finder.Find(from, to, corners);
    }

    internal void Add(NavAgent agent) => agents.Add(agent);

    internal void Remove(NavAgent agent) => agents.Remove(agent);

    internal void Step(float seconds)
    {
        if (seconds <= 0)
            return;
        foreach (var agent in agents)
            agent.Step(seconds);
    }
}
