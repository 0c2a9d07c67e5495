namespace Hurlbat.Platform.Physics;

/// <summary>
/// Flies its entity by velocity and gravity. A trigger on the same entity meets everything along the way; a solid collider
/// there comes to rest on the ground; with neither, it passes through everything.
/// </summary>
public sealed class Body : Component
{
    private bool resting;

    /// <summary>Raised when a solid body comes down on the ground.</summary>
    public event Action? Landed;

    public Vector3 Velocity { get; set; }
    public bool UseGravity { get; set; } = true;
    public float GravityScale { get; set; } = 1;

    /// <summary>A kinematic body stays wherever it is put.</summary>
    public bool IsKinematic { get; set; }

    internal bool IsListed { get; set; }
    internal bool IsFree => IsRunning && !IsKinematic;

    internal void Step(float seconds)
    {
        if (!IsFree)
            return;
        var before = Velocity;
        if (UseGravity)
            Velocity -= Vector3.UnitY * (PhysicsWorld.Gravity * GravityScale * seconds);
        // The mean velocity gives the same arc at any frame rate.
        var travel = (before + Velocity) / 2 * seconds;
        if (Entity.Get<Collider>() is not { IsRunning: true } collider)
            Entity.Position += travel;
        else if (collider.IsTrigger)
            App.Physics.Fly(this, collider, travel);
        else
            Fall(collider, travel);
    }

    protected override void OnEnable() => App.Physics.Add(this);

    private void Fall(Collider collider, Vector3 travel)
    {
        var volume = collider.Measure();
        var depth = App.Physics.GroundHeight(volume.Center + travel) - (volume.Bottom + travel.Y);
        var wasResting = resting;
        resting = depth >= 0;
        Entity.Position += travel + Vector3.UnitY * Math.Max(depth, 0);
        if (!resting)
            return;
        Velocity = Vector3.Zero;
        if (!wasResting)
            Call(this, static (_, body) => body.Landed?.Invoke(), nameof(Landed));
    }
}
