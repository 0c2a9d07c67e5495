namespace Hurlbat.Platform.Physics;

/// <summary>An app's running colliders and bodies: it moves the bodies, reports contacts and answers queries.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Metres per second squared.</summary>
    public const float Gravity = 9.81f;

    private readonly ColliderGrid grid = new();
    private readonly List<Collider> unfiled = [];
    private readonly List<Collider> nearby = [];
    private GroundCollider? ground;

    public LayerRules Rules { get; set; } = LayerRules.Open;

    /// <summary>The height of the ground above or below a point; 0 in a scene that has none.</summary>
    public float GroundHeight(Vector3 point) => ground?.Heights.HeightAt(point.OnMap()) ?? 0;

    public Vector3 OnGround(Vector3 point) => point with { Y = GroundHeight(point) };

    internal void Add(Collider collider)
    {
        if (collider is GroundCollider newGround)
        {
            ground = newGround;
            return;
        }
        collider.Volume = collider.Measure();
        collider.Checked = null;
        grid.Add(collider);
        QueueCheck(collider);
    }

    internal void Remove(Collider collider)
    {
        if (collider is not GroundCollider)
            grid.Remove(collider);
        else if (collider == ground)
            ground = null;
        foreach (var other in collider.Touching)
            other.Touching.Remove(collider);
        collider.Touching.Clear();
    }

    internal void NoteChange(Collider collider)
    {
        if (collider.AwaitsFiling)
            return;
        collider.AwaitsFiling = true;
        unfiled.Add(collider);
    }

    /// <summary>The colliders that a moving volume might meet, ground excepted. The list is good until the next search.</summary>
    internal List<Collider> Near(in Volume volume, Vector3 travel, int mask)
    {
        Refile();
        var (from, to, reach) = (volume.Center.OnMap(), (volume.Center + travel).OnMap(), volume.Reach);
        nearby.Clear();
        grid.Gather(Vector2.Min(from, to) - reach, Vector2.Max(from, to) + reach, mask, nearby);
        return nearby;
    }

    private List<Collider> NearOrGround(in Volume volume, Vector3 travel, int mask)
    {
        var found = Near(volume, travel, mask);
        if (ground is not null && (mask & 1 << ground.Layer) != 0)
            found.Add(ground);
        return found;
    }

    /// <summary>Brings the grid up to date with whatever has moved. Things at rest cost nothing.</summary>
    private void Refile()
    {
        foreach (var collider in unfiled)
        {
            collider.AwaitsFiling = false;
            if (!collider.IsRunning)
                continue;
            var volume = collider.Measure();
            if (volume == collider.Volume)
                continue;
            grid.Move(collider, volume);
            QueueCheck(collider);
        }
        unfiled.Clear();
    }
}
