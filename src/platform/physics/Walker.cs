namespace Hurlbat.Platform.Physics;

/// <summary>
/// A capsule standing on its entity's position, which walks over the ground and slides along whatever is solid.
/// </summary>
public sealed class Walker : CapsuleCollider
{
    /// <summary>The steepest descent, in metres down per metre along, on which the feet stay on the ground.</summary>
    private const float SteepestSlope = 1.5f;

    private Vector3 velocity;
    private long movedInFrame;
    private float fallSpeed;

    public Walker() => Center = Vector3.UnitY * Height / 2;

    /// <summary>How fast it really went over the map in its last move; zero once a frame has passed without one.</summary>
    public Vector3 Velocity => IsRunning && App.Clock.Frame - movedInFrame <= 1 ? velocity : Vector3.Zero;

    /// <summary>
    /// Walks for this frame with the level part of a velocity, and falls if in the air. Does nothing while off.
    /// </summary>
    public void Move(Vector3 wanted)
    {
        if (!IsRunning || FrameTime <= 0)
            return;
        var (start, travel, volume) = (Entity.Position, wanted.Flat() * FrameTime, Measure());
        var rules = App.Physics.Rules;
        var around = App.Physics.Near(volume with { Skin = volume.Skin * 2 }, travel, rules.Scenery | rules.Obstacles);
        var strides = Math.Max(1, (int)MathF.Ceiling(travel.Length() / (Radius / 2)));
        var end = volume;
        for (var i = 0; i < strides; i++)
            end = Stride(end, travel / strides, around);

        var moved = end.Center - volume.Center;
        (velocity, movedInFrame) = (moved / FrameTime, App.Clock.Frame);
        Entity.Position = Dropped(start + moved, moved.Length());
    }

    private Volume Stride(Volume before, Vector3 travel, List<Collider> around)
    {
        var rules = App.Physics.Rules;
        var to = before with { Center = before.Center + travel };
        PushOut(ref to, around, rules.Obstacles);
        // Scenery has the last word, so that no crowd can press the walker through a wall.
        for (var round = 0; round < 4; round++)
        {
            if (!PushOut(ref to, around, rules.Scenery))
                return to;
        }
        // It is wedged in a gap too narrow for it. It stays where it was, unless that was inside something too.
        var probe = before;
        return PushOut(ref probe, around, rules.Scenery) ? to : before;
    }

    private bool PushOut(ref Volume own, List<Collider> around, int mask)
    {
        var pushed = false;
        foreach (var other in around)
        {
            var solid = other.Volume;
            if (other == this || other.IsTrigger || (mask & 1 << other.Layer) == 0
                || solid.Bottom > own.Top || solid.Top < own.Bottom)
                continue;
            // Measured level with the solid's middle, so that nothing is climbed, however low or round.
            var gap = solid.Distance(own.Center with { Y = solid.Center.Y }, out var away) - own.Skin;
            if (gap > -0.005f)
                continue;
            own = own with { Center = own.Center - away * Math.Max(gap, -own.Skin) };
            pushed = true;
        }
        return pushed;
    }

    private Vector3 Dropped(Vector3 feet, float walked)
    {
        var floor = App.Physics.GroundHeight(feet);
        var reach = fallSpeed == 0 ? walked * SteepestSlope : 0;
        fallSpeed += PhysicsWorld.Gravity * FrameTime;
        feet.Y -= fallSpeed * FrameTime;
        if (feet.Y - floor > reach)
            return feet;
        fallSpeed = 0;
        return feet with { Y = floor };
    }
}
