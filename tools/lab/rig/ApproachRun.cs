namespace Hurlbat.Lab.Rig;

/// <summary>
/// A fighter's run for watching its copies: it stands still far from a point for a few seconds, runs straight in until it
/// is near, runs straight out to another far place, and stands again.
/// </summary>
public sealed class ApproachRun(Vector3 centre, float near, float far, ulong seed)
{
    /// <summary>Seconds that it stands, long enough that its owner sends a pose only once a second.</summary>
    public const float StandSeconds = 3;

    private readonly RandomSource random = new(seed);
    private float stoodFor;
    private Vector3? goal;

    /// <summary>Moves the runner on by one frame.</summary>
    public void Run(Entity runner, float seconds)
    {
        if (goal is null)
        {
            stoodFor += seconds;
            if (stoodFor < StandSeconds)
                return;
            stoodFor = 0;
            goal = centre + (runner.Position - centre).Flat().Normalized() * near;
        }
        var way = (goal.Value - runner.Position).Flat();
        var step = ZigzagRun.Pace * seconds;
        if (way.Length() <= step)
        {
            runner.SetPose(goal.Value, runner.Rotation);
            // In, then out again to a far place on another bearing; out, then it stands.
            var arrived = (goal.Value - centre).Flat().Length() <= near + 0.01f;
            goal = arrived ? centre + Rotations.FromYaw(random.Float(0, 360)).Forward() * random.Float(far - 15, far) : null;
            return;
        }
        var facing = Rotations.FromYaw(way.Yaw());
        runner.SetPose(runner.Position + way.Normalized() * step, facing);
    }
}
