namespace Hurlbat.Content.Clips;

/// <summary>
/// A fighter's pose as an animator thinks of it: where the hands and feet are, not how the joints bend to get them there.
/// Angles are pitch, yaw and roll in degrees.
/// </summary>
public readonly record struct Stance
{
    private static readonly Vector3 Elbow = new(0.6f, -0.5f, -0.6f);
    private static readonly Vector3 Knee = new(0.15f, 0.25f, 1);

    /// <summary>Moves the whole fighter, feet and all.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Turns the whole fighter about its centre.</summary>
    public Vector3 Tumble { get; init; }

    /// <summary>Moves the hips while the feet stay planted.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 Waist { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }

    /// <summary>
    /// From the shoulder, in the chest's space. Unturned, a hand holds its weapon upright with the edge forward.
    /// </summary>
    public Reach RightHand { get; init; }
    public Reach LeftHand { get; init; }

    /// <summary>From where the foot stands at rest.</summary>
    public Reach RightFoot { get; init; }
    public Reach LeftFoot { get; init; }

    /// <summary>Above 0 the upper body is drawn out by this fraction, below 0 squashed.</summary>
    public float Stretch { get; init; }

    /// <summary>How far cloak and hair stream out behind, 0 to 1.</summary>
    public float Wind { get; init; }

    /// <summary>How far they swing to the right, -1 to 1.</summary>
    public float Sway { get; init; }

    /// <summary>0 for open eyes, 1 for shut.</summary>
    public float Blink { get; init; }

    public bool KnockedOut { get; init; }

    public Stance Toward(Stance to, float t) => new()
    {
        Shift = Vector3.Lerp(Shift, to.Shift, t),
        Tumble = Vector3.Lerp(Tumble, to.Tumble, t),
        Hips = Vector3.Lerp(Hips, to.Hips, t),
        Waist = Vector3.Lerp(Waist, to.Waist, t),
        Chest = Vector3.Lerp(Chest, to.Chest, t),
        Head = Vector3.Lerp(Head, to.Head, t),
        RightHand = RightHand.Toward(to.RightHand, t),
        LeftHand = LeftHand.Toward(to.LeftHand, t),
        RightFoot = RightFoot.Toward(to.RightFoot, t),
        LeftFoot = LeftFoot.Toward(to.LeftFoot, t),
        Stretch = float.Lerp(Stretch, to.Stretch, t),
        Wind = float.Lerp(Wind, to.Wind, t),
        Sway = float.Lerp(Sway, to.Sway, t),
        Blink = float.Lerp(Blink, to.Blink, t),
        KnockedOut = to.KnockedOut,
    };

    public Pose ToPose()
    {
        var girth = 1 - Stretch / 2;
        var pose = Rig.Skeleton.Rest
            .Move(Rig.Root, Shift.X, Shift.Y, Shift.Z).Turn(Rig.Root, Tumble.X, Tumble.Y, Tumble.Z)
            .Move(Rig.Hips, Hips.X, Hips.Y, Hips.Z).Turn(Rig.Hips, Waist.X, Waist.Y, Waist.Z)
            .Turn(Rig.Torso, Chest.X, Chest.Y, Chest.Z).Scale(Rig.Torso, girth, 1 + Stretch, girth)
            .Turn(Rig.Head, Head.X, Head.Y, Head.Z)
            .Scale(Rig.Eyes, 1, 1 - 0.9f * Blink, 1)
            .Move(Rig.Eyes, 0, 0, KnockedOut ? -0.1f : 0).Move(Rig.Crosses, 0, 0, KnockedOut ? 0.1f : 0)
            .Turn(Rig.Cloak, 16 * Wind, 0, 6 * Sway).Turn(Rig.Hem, 42 * Wind, 0, 8 * Sway)
            .Turn(Rig.Tail, 42 * Wind, 0, 24 * Sway).Turn(Rig.Braids, 26 * Wind, 0, 4 * Sway)
            .Turn(Rig.Crest, -9 * Wind, 0, -5 * Sway);
        pose = Rig.RightArm.Reach(pose, RightHand.At, Rotations.Euler(RightHand.Angles), Elbow);
        pose = Rig.LeftArm.Reach(
            pose, LeftHand.Mirrored.At, Rotations.Euler(LeftHand.Mirrored.Angles), Elbow with { X = -Elbow.X });
        pose = Plant(pose, Rig.RightLeg, RightFoot, Knee);
        return Plant(pose, Rig.LeftLeg, LeftFoot.Mirrored, Knee with { X = -Knee.X });
    }

    private Pose Plant(Pose pose, Limb leg, Reach foot, Vector3 knee)
    {
        var intoHips = Quaternion.Conjugate(Rotations.Euler(Waist));
        var ankle = intoHips.Rotate(Rig.Place(leg.End) + foot.At - Rig.Place(Rig.Hips) - Hips);
        return leg.Reach(pose, ankle - Rig.Offset(leg.Upper), intoHips * Rotations.Euler(foot.Angles), knee);
    }
}
