using Hurlbat.Platform.Physics;

namespace Hurlbat.Platform.Navigation;

public sealed partial class NavAgent
{
    /// <summary>Seconds from rest to full speed, whatever that speed is.</summary>
    private const float RunUp = 0.1f;

    /// <summary>Metres. A longer move is cut up, so that it can't hop a thin wall.</summary>
    private const float LongestStride = 0.35f;

    private const float CornerReach = 0.25f;
    private const float GoalReach = 0.03f;

    /// <summary>Metres before an obstacle at which it begins to veer.</summary>
    private const float Foresight = 1.2f;

    /// <summary>An agent that gets nowhere for this many seconds squeezes past whatever is in its way.</summary>
    private const float Patience = 0.6f;

    /// <summary>Metres per second at which one that is standing lets itself be pushed aside.</summary>
    private const float GivingWay = 1;

    private const float ReplanInterval = 0.3f;

    private float plannedAt;
    private float triedFor;
    private float gained;
    private bool squeezing;

    internal void Step(float seconds)
    {
        if (!UpdatePosition)
        {
            velocity = Vector2.Zero;
            return;
        }
        CatchUp();
        var strides = Math.Max(1, (int)MathF.Ceiling(Speed * seconds / LongestStride));
        for (var i = 0; i < strides; i++)
            Stride(seconds / strides);
        PlaceEntity();
    }

    private void Stride(float seconds)
    {
        var wanted = WantedVelocity(seconds);
        var (heading, push) = (wanted, Vector2.Zero);
        if (Radius > 0 && !squeezing)
            Avoid(ref wanted, ref push);
        velocity = Limited(velocity + Limited(wanted - velocity, Speed / RunUp * seconds), Speed);
        if (!HasWay)
            velocity = Vector2.Zero;
        Turn(wanted == Vector2.Zero ? heading : wanted, seconds);

        var before = spot.Point;
        var target = before + velocity * seconds + Limited(push, HasWay ? LongestStride : GivingWay * seconds);
        if (target != before)
            spot = App.Navigation.Locate(target, spot.Triangle);
        WatchProgress(heading, spot.Point - before, seconds);
        // After veering or brushing a wall, the corner it was making for may be out of sight, or behind it.
        if ((wanted != heading || spot.Point != target) && HasWay && Now - plannedAt > ReplanInterval)
            Plan();
    }

    private Vector2 WantedVelocity(float seconds)
    {
        while (HasWay && Vector2.Distance(spot.Point, corners[nextCorner]) < (OnLastLeg ? GoalReach : CornerReach))
            nextCorner++;
        if (!HasWay || IsStopped || (StandOff > 0 && RemainingDistance < StandOff))
            return Vector2.Zero;
        var leg = corners[nextCorner] - spot.Point;
        if (!OnLastLeg || leg.Length() > Speed * seconds)
            return Vector2.Normalize(leg) * Speed;
        // The last stride ends exactly on the goal.
        return velocity = leg / seconds;
    }

    private bool OnLastLeg => nextCorner == corners.Count - 1;

    private void WatchProgress(Vector2 heading, Vector2 moved, float seconds)
    {
        if (heading != Vector2.Zero)
        {
            triedFor += seconds;
            gained += Vector2.Dot(moved, Vector2.Normalize(heading));
            if (triedFor < Patience)
                return;
        }
        squeezing = heading != Vector2.Zero && gained < Speed * Patience / 4;
        (triedFor, gained) = (0, 0);
    }

    /// <summary>
    /// Bends the wanted velocity along the obstacles ahead, and adds up the push that parts it from those it is in.
    /// </summary>
    private void Avoid(ref Vector2 wanted, ref Vector2 push)
    {
        var around = Volume.Sphere(spot.Point.AtHeight(0), Radius + Foresight);
        foreach (var other in App.Physics.Near(around, Vector3.Zero, App.Physics.Rules.Obstacles))
        {
            if (other.IsTrigger || other.Entity == Entity)
                continue;
            var solid = other.Volume;
            var gap = solid.Distance(spot.Point.AtHeight(solid.Center.Y), out var normal) - Radius;
            var away = normal.OnMap();
            push += away * Math.Max(0, -gap);
            if (gap > Foresight || !HasWay || Vector2.Dot(wanted, away) >= 0)
                continue;
            if (OnLastLeg && solid.Distance(goal.Point.AtHeight(solid.Center.Y), out _) < Radius)
            {
                // It stands on the goal, so touching it is arriving.
                if (gap < 0.1f)
                    corners.Clear();
                continue;
            }
            var offset = spot.Point - solid.Center.OnMap();
            var aside = Vector2.Cross(Vector2.Normalize(wanted), offset);
            var width = offset.Length() - gap;
            if (Math.Abs(aside) > width || gap > RemainingDistance)
                continue;
            var along = new Vector2(away.Y, -away.X) * (aside > 0 ? 1 : -1);
            var urgency = Ease.Clamp01(1 - gap / Foresight);
            wanted = Vector2.Normalize(Vector2.Lerp(Vector2.Normalize(wanted), along, urgency) + away * 0.01f) * wanted.Length();
        }
    }

    private void Turn(Vector2 heading, float seconds)
    {
        if (!UpdateRotation || heading == Vector2.Zero)
            return;
        var yaw = Entity.Rotation.Yaw();
        var turn = Rotations.Between(yaw, heading.AtHeight(0).Yaw());
        Entity.Rotation = Rotations.FromYaw(yaw + Ease.MoveToward(0, turn, TurnSpeed * seconds));
    }

    private static Vector2 Limited(Vector2 v, float length) => v.Length() > length ? v * (length / v.Length()) : v;
}
