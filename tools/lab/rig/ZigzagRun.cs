namespace Hurlbat.Lab.Rig;

/// <summary>
/// A fighter's run for watching its copies: a steady pace, a sharp turn every half second, and a ring round a point that
/// it keeps within, so that it stays near that point, stays far from it, or keeps crossing from one to the other.
/// </summary>
public sealed class ZigzagRun(Vector3 centre, float inner, float outer, ulong seed)
{
    /// <summary>Metres a second.</summary>
    public const float Pace = 5;

    public const float TurnInterval = 0.5f;

    private const float LeastTurn = 30, MostTurn = 120;

    private readonly RandomSource random = new(seed);
    private float heading;
    private float sinceTurn = TurnInterval;

    /// <summary>Moves the runner on by one frame.</summary>
    public void Run(Entity runner, float seconds)
    {
        sinceTurn += seconds;
        if (sinceTurn >= TurnInterval)
        {
            sinceTurn -= TurnInterval;
            heading = NextHeading(runner.Position);
        }
        var facing = Rotations.FromYaw(heading);
        runner.SetPose(runner.Position + facing.Forward() * Pace * seconds, facing);
    }

    private float NextHeading(Vector3 at)
    {
        for (var tries = 0; tries < 10; tries++)
        {
            var candidate = (heading + random.Float(LeastTurn, MostTurn) * (random.Chance(0.5f) ? 1 : -1) + 360) % 360;
            var end = at + Rotations.FromYaw(candidate).Forward() * Pace * TurnInterval;
            var distance = (end - centre).Flat().Length();
            if (distance >= inner && distance <= outer)
                return candidate;
        }
        // Out of the ring, or about to leave it: back toward its middle.
        var outward = (at - centre).Flat();
        return (outward.Length() > (inner + outer) / 2 ? -outward : outward).Yaw();
    }
}
