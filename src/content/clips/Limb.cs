namespace Hurlbat.Content.Clips;

/// <summary>
/// An arm or a leg: two bones with a hinge between them and a hand or foot at the end, hanging straight down at rest.
/// </summary>
public sealed record Limb(string Upper, string Lower, string End, float UpperLength, float LowerLength)
{
    public Bone[] Bones(string parent, Vector3 joint) =>
        [new(Upper, parent, joint), new(Lower, Upper, new(0, -UpperLength, 0)), new(End, Lower, new(0, -LowerLength, 0))];

    /// <summary>
    /// Bends the limb so that its end comes as near as it can to a target. All is given in the limb's parent's space.
    /// </summary>
    /// <param name="target">Measured from the limb's first joint.</param>
    /// <param name="hinge">The way the elbow or knee points. Knees point forward, elbows back.</param>
    public Pose Reach(Pose pose, Vector3 target, Quaternion endRotation, Vector3 hinge)
    {
        var (a, b) = (UpperLength, LowerLength);
        var distance = Math.Clamp(target.Length(), 0.3f * (a + b), 0.999f * (a + b));
        var along = Vector3.Normalize(target);
        var aside = Vector3.Normalize(hinge - along * Vector3.Dot(hinge, along));
        var (sin, cos) = MathF.SinCos(MathF.Acos((a * a + distance * distance - b * b) / (2 * a * distance)));
        var fold = 180 - float.RadiansToDegrees(MathF.Acos((a * a + b * b - distance * distance) / (2 * a * b)));

        var facing = Math.Sign(hinge.Z);
        var up = -(along * cos + aside * sin);
        var forward = (aside * cos - along * sin) * facing;
        var axes = Matrix4x4.Create(new(Vector3.Cross(up, forward), 0), new(up, 0), new(forward, 0), Vector4.UnitW);
        var upper = Quaternion.CreateFromRotationMatrix(axes);
        var lower = Rotations.Euler(fold * facing, 0, 0);
        return Turn(Turn(Turn(pose, Upper, upper), Lower, lower), End, Quaternion.Conjugate(upper * lower) * endRotation);
    }

    private static Pose Turn(Pose pose, string bone, Quaternion rotation)
    {
        var forward = rotation.Forward();
        var pitch = -float.RadiansToDegrees(MathF.Atan2(forward.Y, forward.Flat().Length()));
        var right = (Quaternion.Conjugate(Rotations.Euler(pitch, forward.Yaw(), 0)) * rotation).Rotate(Vector3.UnitX);
        return pose.Turn(bone, pitch, forward.Yaw(), float.RadiansToDegrees(MathF.Atan2(right.Y, right.X)));
    }
}
