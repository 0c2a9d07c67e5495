/*
 * Holds one bone's offset, rotation and scale as a plain value, and blends two of them part by
 * part.
 */
using System.Runtime.CompilerServices;

namespace Hurlbat.Platform.Animation;

/// <summary>One bone's departure from rest, in the form that is quick to blend.</summary>
internal readonly record struct BonePose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>
    /// A default value has zero scale, so pose arrays are filled with this instead.
    /// </summary>
    public static readonly BonePose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static BonePose Lerp(in BonePose from, in BonePose to, float t)
    {
        var (a, b) = (from.Rotation.AsVector4(), to.Rotation.AsVector4());
        // A quaternion and its negative are the same turn, so flipping one on a negative dot
        // product takes the shorter way. Normalizing restores the length that a straight mix
        // loses.
        var rotation = Vector4.Normalize(Vector4.Lerp(a, Vector4.Dot(a, b) < 0 ? -b : b, t)).AsQuaternion();
        return new BonePose(Vector3.Lerp(from.Offset, to.Offset, t), rotation, Vector3.Lerp(from.Scale, to.Scale, t));
    }
}
