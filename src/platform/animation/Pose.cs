namespace Hurlbat.Platform.Animation;

/// <summary>How far each bone of a skeleton is from rest. A pose never changes: each method returns a new one.</summary>
/// <remarks>Angles stay in degrees until a clip is baked, so a key may wind a bone through a whole turn.</remarks>
public sealed class Pose
{
    private readonly Joint[] joints;

    internal Pose(Skeleton skeleton)
        : this(skeleton, [.. skeleton.Bones.Select(_ => new Joint(Vector3.Zero, Vector3.Zero, Vector3.One))])
    {
    }

    private Pose(Skeleton skeleton, Joint[] joints) => (Skeleton, this.joints) = (skeleton, joints);

    public Skeleton Skeleton { get; }

    /// <summary>
    /// Adds to a bone's angles. Positive pitch tips what is above the joint forward, and what hangs from it back.
    /// </summary>
    public Pose Turn(string bone, float pitch, float yaw = 0, float roll = 0) =>
        With(bone, new Joint(Vector3.Zero, new Vector3(pitch, yaw, roll), Vector3.One));

    /// <summary>Shifts a bone in its parent's space.</summary>
    public Pose Move(string bone, float x, float y, float z) =>
        With(bone, new Joint(new Vector3(x, y, z), Vector3.Zero, Vector3.One));

    public Pose Scale(string bone, float x, float y, float z) =>
        With(bone, new Joint(Vector3.Zero, Vector3.Zero, new Vector3(x, y, z)));

    /// <summary>The pose part of the way to another. An amount beyond 1 overshoots.</summary>
    public Pose Toward(Pose other, float amount) => new(Skeleton, [.. joints.Zip(other.joints, (a, b) => new Joint(
        Vector3.Lerp(a.Offset, b.Offset, amount),
        Vector3.Lerp(a.Angles, b.Angles, amount),
        Vector3.Lerp(a.Scale, b.Scale, amount)))]);

    internal void Bake(Span<BonePose> into)
    {
        for (var i = 0; i < joints.Length; i++)
            into[i] = new BonePose(joints[i].Offset, Rotations.Euler(joints[i].Angles), joints[i].Scale);
    }

    private Pose With(string bone, Joint change)
    {
        Joint[] changed = [.. joints];
        ref var joint = ref changed[Skeleton[bone]];
        joint = new Joint(joint.Offset + change.Offset, joint.Angles + change.Angles, joint.Scale * change.Scale);
        return new Pose(Skeleton, changed);
    }

    private readonly record struct Joint(Vector3 Offset, Vector3 Angles, Vector3 Scale);
}
