using Hurlbat.Game.Match;

namespace Hurlbat.Game.Online;

/// <summary>
/// This game's own account of where a fighter owned by a guest has been. Each pose that the guest sends is taken only as
/// far as a body could have gone since the last one taken: at its running speed over the time between their arrivals, a
/// roll's worth farther where a roll was seen, over the ground, within the map and short of walls. The copy is played back
/// along this track, so it picks things up where it is held to be, and the master judges blows and throws against it.
/// Times are this game's clock of the server, as poses and claims arrive: the guest's own stamps say nothing here.
/// </summary>
public sealed class GuestTrack(App app, CharacterMotor motor) : IPoseJudge
{
    /// <summary>
    /// Share of the running speed allowed on top, for a guest's clock that runs a little fast, and so that a track held back
    /// by a burst of lost poses catches up.
    /// </summary>
    private const float SpeedMargin = 1.2f;

    /// <summary>
    /// Seconds of running that a still or slow body may save up, for poses that come bunched after a late or lost one; about
    /// twice the gap between the poses of what is far.
    /// </summary>
    private const float BurstSeconds = 0.6f;

    /// <summary>Seconds after a roll is seen in which its extra ground may be covered, for poses and call on different lines.</summary>
    private const float RollSlack = 0.6f;

    /// <summary>Metres above the ground a fighter may be (there is no jumping, but there is falling), and below it.</summary>
    private const float Above = 1.5f, Below = 0.5f;

    /// <summary>Metres off the walkable ground that a body may stand: the walkway keeps clear of walls by more than a body.</summary>
    private const float OffWalkway = 0.5f;

    /// <summary>Height of a body's middle, at which it is stopped by walls, and how far short of them it is stopped.</summary>
    private const float Waist = 1, BodyRadius = 0.35f;

    /// <summary>Seconds of track kept, the most that a claim may speak of however long its line.</summary>
    private const double Memory = 2;

    /// <summary>
    /// Seconds that a moving guest may be from its latest pose's arrival: two lost poses in a row and the jitter of the line.
    /// A still guest sends a pose a second, but then it has not moved.
    /// </summary>
    private const float Quiet = 0.35f;

    /// <summary>Metres allowed on top of any reach, for the rounding of poses and the sway of a body.</summary>
    private const float ReachSlack = 0.5f;

    private readonly List<(double Time, Vector3 Position)> history = [];
    private double savedAt = double.NaN, restartStamp = double.NegativeInfinity, rollUntil = double.NegativeInfinity;
    private double lastRollAt = double.NegativeInfinity;
    private float saved, rollLeft;
    private Vector3 claimed;

    /// <summary>Where the body is held to be now.</summary>
    public Vector3 Position { get; private set; }

    /// <summary>Takes as much of a pose as the body allows; before the latest restart a pose is from an earlier life.</summary>
    public Vector3 Judge(Vector3 claimed, double sentAt)
    {
        if (sentAt <= restartStamp)
            return Position;
        this.claimed = claimed;
        Hold(app.Network.ServerTime);
        return Position;
    }

    /// <summary>Begins the track afresh where the game's own rules put the body: a start, a respawn or a revive.</summary>
    /// <param name="sentAt">The stamp of the call that put it there; poses sent before it are from before.</param>
    public void Restart(Vector3 at, double sentAt = double.NegativeInfinity)
    {
        restartStamp = sentAt;
        (Position, claimed, saved, rollLeft) = (at, at, 0, 0);
        savedAt = app.Network.ServerTime;
        history.Clear();
        Remember(savedAt);
    }

    /// <summary>A roll was seen: the body may cover a roll's extra ground soon. Rolls come no oftener than they can.</summary>
    public void RollSeen()
    {
        var now = app.Network.ServerTime;
        if (now - lastRollAt < motor.rollRate * 0.75f)
            return;
        lastRollAt = now;
        rollLeft = (motor.rollSpeed - motor.speed) * motor.rollDuration * SpeedMargin;
        rollUntil = now + motor.rollDuration + RollSlack;
        // The roll's poses may have come before the call, and been held short.
        Hold(now);
    }

    /// <summary>
    /// Whether a point lies within reach of where the body has been held to be over the last few seconds, or of where it may
    /// have got to since its latest pose.
    /// </summary>
    /// <param name="back">
    /// Seconds back from now that the claim may speak of: the call came along the same line as the poses, so only what held
    /// it back more than them, such as a loss and its sending again.
    /// </param>
    public bool Reaches(Vector3 point, float reach, double back)
    {
        Hold(app.Network.ServerTime);
        var allowed = reach + motor.speed * SpeedMargin * Quiet + ReachSlack;
        var since = app.Network.ServerTime - Math.Min(back, Memory);
        var previous = (Vector3?)null;
        foreach (var (time, position) in history)
        {
            if (time >= since && Distance(point, previous ?? position, position) <= allowed)
                return true;
            previous = position;
        }
        return false;
    }

    private void Hold(double now)
    {
        var run = motor.speed * SpeedMargin;
        if (!double.IsNaN(savedAt))
            saved = Math.Min(saved + run * (float)Math.Max(0, now - savedAt), run * BurstSeconds);
        savedAt = now;
        if (now > rollUntil)
            rollLeft = 0;

        var from = Position;
        var step = (claimed - from).Flat();
        var length = step.Length();
        var allowed = saved + rollLeft;
        if (length > allowed)
            (step, length) = (step * (allowed / length), allowed);
        var fromRoll = Math.Max(0, length - saved);
        (saved, rollLeft) = (saved - (length - fromRoll), rollLeft - fromRoll);

        // A body that stays put was on the walkway already.
        var to = length == 0 ? from : OnWalkway(ShortOfWalls(from, from + step));
        var ground = app.Physics.GroundHeight(to);
        Position = to with { Y = Math.Clamp(claimed.Y, ground - Below, ground + Above) };
        Remember(now);
    }

    private Vector3 ShortOfWalls(Vector3 from, Vector3 to)
    {
        var way = to - from;
        var length = way.Length();
        if (length == 0)
            return to;
        var hit = app.Physics.Ray(from + Vector3.UnitY * Waist, way / length, length + BodyRadius, app.Physics.Rules.Scenery);
        return hit is { } wall ? from + way / length * Math.Max(0, wall.Distance - BodyRadius) : to;
    }

    private Vector3 OnWalkway(Vector3 at)
    {
        var off = (at - app.Navigation.NearestGround(at)).Flat();
        return off.Length() <= OffWalkway ? at : at - off + off.Normalized() * OffWalkway;
    }

    private void Remember(double now)
    {
        if (history.Count > 0 && history[^1].Position == Position)
            history[^1] = (now, Position);
        else
            history.Add((now, Position));
        var since = now - Memory;
        // One before the window is kept: the body was between it and the next.
        var stale = history.FindIndex(sample => sample.Time >= since) - 1;
        if (stale > 0)
            history.RemoveRange(0, stale);
    }

    /// <summary>Metres from a point to the segment between two others.</summary>
    private static float Distance(Vector3 point, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var share = ab == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(point - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector3.Distance(point, a + ab * share);
    }
}
