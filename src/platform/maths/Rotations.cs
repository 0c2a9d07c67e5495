namespace Hurlbat.Platform;

/// <summary>Rotations in degrees. Euler angles apply roll (z), then pitch (x), then yaw (y); positive pitch looks down.</summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromYaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>Points forward along a direction, with no roll. The zero vector gives no rotation.</summary>
    public static Quaternion Looking(Vector3 direction) =>
        Euler(-float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.Flat().Length())), direction.Yaw(), 0);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    public static Vector3 Forward(this Quaternion rotation) => rotation.Rotate(Vector3.UnitZ);

    public static float Yaw(this Quaternion rotation) => rotation.Forward().Yaw();

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Ease.Clamp01(t));

    /// <summary>The turn from one angle to another along the shorter arc, -180 to 180.</summary>
    public static float Between(float fromDegrees, float toDegrees) => MathF.IEEERemainder(toDegrees - fromDegrees, 360);

    public static float LerpAngle(float from, float to, float t) => from + Between(from, to) * Ease.Clamp01(t);
}
