namespace Hurlbat.Platform.Animation;

/// <summary>Turns a head toward a target, on top of whatever its clips do. It stands on the model, which faces forward.</summary>
/// <param name="bones">Animated bones from the base of the neck to the head. They share the turn equally.</param>
public sealed class HeadLook(params Entity[] bones) : Component
{
    private Quaternion turn = Quaternion.Identity;

    /// <summary>What to watch. With none, the head goes back to its clips.</summary>
    public Entity? Target { get; set; }

    /// <summary>Metres above the target's origin to look at.</summary>
    public float TargetHeight { get; init; } = 1.5f;

    public float MaxYaw { get; init; } = 60;
    public float MaxPitch { get; init; } = 35;

    /// <summary>How quickly the head catches up, per second.</summary>
    public float Eagerness { get; init; } = 5;

    protected override void AfterFrame()
    {
        turn = Rotations.Lerp(turn, WantedTurn(), 1 - MathF.Exp(-Eagerness * FrameTime));
        var share = Quaternion.Slerp(Quaternion.Identity, turn, 1f / bones.Length);
        var inWorld = Entity.Rotation * share * Quaternion.Conjugate(Entity.Rotation);
        foreach (var bone in bones)
            bone.Rotation = inWorld * bone.Rotation;
    }

    private Quaternion WantedTurn()
    {
        if (!Target.Exists())
            return Quaternion.Identity;
        var sight = Quaternion.Conjugate(Entity.Rotation).Rotate(
            Target.Position + Vector3.UnitY * TargetHeight - bones[^1].Position);
        var pitch = -float.RadiansToDegrees(MathF.Atan2(sight.Y, sight.Flat().Length()));
        return Rotations.Euler(Math.Clamp(pitch, -MaxPitch, MaxPitch), Math.Clamp(sight.Yaw(), -MaxYaw, MaxYaw), 0);
    }
}
