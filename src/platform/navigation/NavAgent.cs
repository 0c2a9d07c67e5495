namespace Hurlbat.Platform.Navigation;

/// <summary>
/// Walks its entity over the navigation mesh to a destination, round the solid colliders on the obstacle layers.
/// </summary>
public sealed partial class NavAgent : Component
{
    private readonly List<Vector2> corners = new(32);
    private int nextCorner;
    private NavSpot spot;
    private NavSpot goal;
    private Vector2 velocity;

    /// <summary>Where the entity stood when the agent last looked. If it stands elsewhere now, it has been moved.</summary>
    private Vector3? lastSeen;

    /// <summary>Metres per second.</summary>
    public float Speed { get; set; } = 4;

    /// <summary>Degrees per second.</summary>
    public float TurnSpeed { get; init; } = 720;

    /// <summary>The room it wants from obstacles. With 0 it ignores them, as a flier does.</summary>
    public float Radius { get; init; } = 0.4f;

    /// <summary>How far above the ground the entity is held.</summary>
    public float Hover { get; init; }

    /// <summary>Metres short of its destination at which it waits.</summary>
    public float StandOff { get; init; }

    /// <summary>A stopped agent keeps its way, and goes on when this is cleared.</summary>
    public bool IsStopped { get; set; }

    /// <summary>While off, the agent stands still and leaves its entity alone.</summary>
    public bool UpdatePosition { get; set; } = true;

    /// <summary>Whether it turns its entity to face the way it goes.</summary>
    public bool UpdateRotation { get; set; } = true;

    public Vector3 Velocity => velocity.AtHeight(0);

    /// <summary>Where it is going. A point off the mesh stands for the nearest one on it.</summary>
    public Vector3 Destination
    {
        get => App.Physics.OnGround(goal.Point.AtHeight(0));
        set
        {
            CatchUp();
            goal = App.Navigation.Locate(value.OnMap(), goal.Triangle);
            Plan();
        }
    }

    /// <summary>Metres still to walk; 0 once it has arrived, or come as near as what stands on the spot allows.</summary>
    public float RemainingDistance
    {
        get
        {
            var (total, from) = (0f, spot.Point);
            for (var i = nextCorner; i < corners.Count; from = corners[i++])
                total += Vector2.Distance(from, corners[i]);
            return total;
        }
    }

    private bool HasWay => nextCorner < corners.Count;

    /// <summary>Puts it at rest on the mesh point nearest to a position. This works while it is inactive too.</summary>
    public void Warp(Vector3 position)
    {
        goal = spot = App.Navigation.Locate(position.OnMap());
        Halt();
        if (UpdatePosition)
            PlaceEntity();
        lastSeen = Entity.Position;
    }

    protected override void OnEnable() => App.Navigation.Add(this);

    protected override void OnDisable()
    {
        App.Navigation.Remove(this);
        Halt();
    }

    private void Halt()
    {
        corners.Clear();
        velocity = Vector2.Zero;
    }

    private void Plan()
    {
        App.Navigation.FindPath(spot, goal, corners);
        nextCorner = 0;
        plannedAt = Now;
    }

    private void CatchUp()
    {
        if (Entity.Position == lastSeen)
            return;
        lastSeen = Entity.Position;
        spot = App.Navigation.Locate(Entity.Position.OnMap(), spot.Triangle);
        if (HasWay)
            Plan();
    }

    private void PlaceEntity()
    {
        var position = App.Physics.OnGround(spot.Point.AtHeight(0)) + Vector3.UnitY * Hover;
        if (position != Entity.Position)
            Entity.Position = position;
        lastSeen = Entity.Position;
    }
}
