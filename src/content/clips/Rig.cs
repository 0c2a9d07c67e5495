namespace Hurlbat.Content.Clips;

/// <summary>The skeleton that every fighter stands on: 1.8 m tall, feet at the origin, facing forward, arms hanging.</summary>
public static class Rig
{
    /// <summary>At the body's centre, so that tumbling it tumbles the whole fighter.</summary>
    public const string Root = "root";
    public const string Hips = "hips";
    public const string Torso = "torso";
    public const string Head = "head";
    public const string Eyes = "eyes";

    /// <summary>The crossed-out eyes of the fallen, which rest out of sight inside the head.</summary>
    public const string Crosses = "crosses";

    // What trails in the wind: a tail at the back of the head, braids at its sides, a plume on top, a cloak and its hem.
    public const string Tail = "tail";
    public const string Braids = "braids";
    public const string Crest = "crest";
    public const string Cloak = "cloak";
    public const string Hem = "hem";

    public static readonly Limb RightArm = new("arm R", "forearm R", "hand R", 0.22f, 0.26f);
    public static readonly Limb LeftArm = new("arm L", "forearm L", "hand L", 0.22f, 0.26f);
    public static readonly Limb RightLeg = new("thigh R", "shin R", "foot R", 0.23f, 0.23f);
    public static readonly Limb LeftLeg = new("thigh L", "shin L", "foot L", 0.23f, 0.23f);

    public static readonly Skeleton Skeleton = new(
    [
        new(Root, null, new(0, 0.8f, 0)),
        new(Hips, Root, new(0, -0.18f, 0)),
        new(Torso, Hips, new(0, 0.06f, 0)),
        new(Head, Torso, new(0, 0.46f, 0)),
        new(Eyes, Head, new(0, 0.3f, 0)),
        new(Crosses, Head, new(0, 0.3f, 0)),
        new(Tail, Head, new(0, 0.5f, -0.3f)),
        new(Braids, Head, new(0, 0.26f, 0)),
        new(Crest, Head, new(0, 0.72f, 0)),
        new(Cloak, Torso, new(0, 0.4f, -0.19f)),
        new(Hem, Cloak, new(0, -0.42f, -0.07f)),
        .. RightArm.Bones(Torso, new(0.29f, 0.34f, 0)),
        .. LeftArm.Bones(Torso, new(-0.29f, 0.34f, 0)),
        .. RightLeg.Bones(Hips, new(0.125f, -0.04f, 0)),
        .. LeftLeg.Bones(Hips, new(-0.125f, -0.04f, 0)),
    ]);

    /// <summary>Where a bone rests in its parent's space.</summary>
    public static Vector3 Offset(string bone) => Skeleton.Bones[Skeleton[bone]].Position;

    /// <summary>Where a bone rests in the model's space.</summary>
    public static Vector3 Place(string? bone) =>
        bone is null ? Vector3.Zero : Offset(bone) + Place(Skeleton.Bones[Skeleton[bone]].Parent);
}
