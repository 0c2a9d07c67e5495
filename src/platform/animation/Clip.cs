namespace Hurlbat.Platform.Animation;

/// <summary>A pose that a clip passes through.</summary>
/// <param name="Easing">The pace of the way here from the key before; slow at both ends if not given.</param>
public readonly record struct PoseKey(float Seconds, Pose Pose, Func<float, float>? Easing = null);

/// <summary>A moment of a clip that the model's <see cref="IAnimationEvents"/> components are told about.</summary>
public readonly record struct ClipEvent(float Seconds, string Name);

/// <summary>A movement of a skeleton, baked into evenly spaced frames. It never changes, so every model can share it.</summary>
public sealed class Clip : Motion
{
    private const int FramesPerSecond = 60;
    private const int MostSteps = 90;

    private readonly BonePose[] frames;
    private readonly int steps;

    /// <summary>Bakes a formula that gives the pose for each phase from 0 to 1.</summary>
    public Clip(float seconds, Func<float, Pose> poseAt)
    {
        Seconds = seconds;
        steps = Math.Clamp((int)MathF.Round(seconds * FramesPerSecond), 1, MostSteps);
        var bones = poseAt(0).Skeleton.Bones.Count;
        frames = new BonePose[(steps + 1) * bones];
        for (var i = 0; i <= steps; i++)
            poseAt((float)i / steps).Bake(frames.AsSpan(i * bones, bones));
    }

    /// <summary>Bakes keys given in order of time. The first is at 0, and the last ends the clip.</summary>
    public Clip(params PoseKey[] keys)
        : this(keys[^1].Seconds, phase => Between(keys, phase * keys[^1].Seconds))
    {
    }

    public float Seconds { get; }
    public ClipEvent[] Events { get; init; } = [];

    internal override void Gather(Parameters parameters, float share, List<(Clip Clip, float Share)> mix) =>
        mix.Add((this, share));

    /// <summary>Draws a pose toward this clip's by <paramref name="amount"/>.</summary>
    internal void Sample(float phase, float amount, Span<BonePose> pose)
    {
        var step = Math.Min((int)(phase * steps), steps - 1);
        var t = phase * steps - step;
        var before = frames.AsSpan(step * pose.Length, pose.Length);
        var after = frames.AsSpan((step + 1) * pose.Length, pose.Length);
        for (var i = 0; i < pose.Length; i++)
        {
            var own = BonePose.Lerp(before[i], after[i], t);
            pose[i] = amount >= 1 ? own : BonePose.Lerp(pose[i], own, amount);
        }
    }

    private static Pose Between(PoseKey[] keys, float seconds)
    {
        var next = Array.FindIndex(keys, 1, key => key.Seconds >= seconds);
        var (from, to) = (keys[next - 1], keys[next]);
        return from.Pose.Toward(to.Pose, (to.Easing ?? Ease.Smooth)(Ease.Progress(from.Seconds, to.Seconds, seconds)));
    }
}
