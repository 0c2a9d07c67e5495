namespace Hurlbat.Content.Clips;

/// <summary>
/// Where a hand or foot is and how it is turned. The left side is written as the right's mirror image: x is outward.
/// </summary>
public readonly record struct Reach(Vector3 At, Vector3 Angles)
{
    public Reach(float outward, float up, float forward, float pitch = 0, float yaw = 0, float roll = 0)
        : this(new Vector3(outward, up, forward), new Vector3(pitch, yaw, roll))
    {
    }

    public Reach Mirrored => new(-At.X, At.Y, At.Z, Angles.X, -Angles.Y, -Angles.Z);

    public static Reach operator +(Reach a, Reach b) => new(a.At + b.At, a.Angles + b.Angles);

    public Reach Toward(Reach other, float t) => new(Vector3.Lerp(At, other.At, t), Vector3.Lerp(Angles, other.Angles, t));
}
