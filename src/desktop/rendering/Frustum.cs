namespace Hurlbat.Desktop.Rendering;

/// <summary>A camera as the renderer needs it: a projection, and a test for what lies within it.</summary>
internal readonly struct Frustum
{
    /// <summary>Metres. Beyond the haze of any place, and beyond the sky.</summary>
    private const float Farthest = 1200;

    private Frustum(Vector3 eye, Quaternion rotation, Matrix4x4 projection)
    {
        (Eye, Rotation) = (eye, rotation);
        ToClip = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection;
        IsUpsideDown = projection.M22 < 0;
        var columns = Matrix4x4.Transpose(ToClip);
        (across, upward, depth) = (columns.X, columns.Y, columns.W);
    }

    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }
    public Matrix4x4 ToClip { get; }

    /// <summary>Whether the picture is drawn top row first, as textures are stored.</summary>
    public bool IsUpsideDown { get; }

    private readonly Vector4 across;
    private readonly Vector4 upward;
    private readonly Vector4 depth;

    /// <summary>The world is left-handed and OpenGL's clip space is too, so nothing needs mirroring on the way.</summary>
    public static Frustum Perspective(
        Vector3 eye, Quaternion rotation, float fieldOfView, float aspect, float near, bool upsideDown)
    {
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        return new Frustum(eye, rotation, new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = upsideDown ? -zoom : zoom,
            M33 = (Farthest + near) / (Farthest - near),
            M34 = 1,
            M43 = -2 * Farthest * near / (Farthest - near),
        });
    }

    /// <summary>A box about a centre, seen without perspective.</summary>
    public static Frustum Parallel(Vector3 center, Quaternion rotation, Vector3 halfSize) =>
        new(center, rotation, Matrix4x4.CreateScale(Vector3.One / halfSize));

    /// <summary>False if a box is wholly off one side of the picture.</summary>
    public bool Sees(in Bounds box)
    {
        var (center, half) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        return Reaches(depth + across) && Reaches(depth - across) && Reaches(depth + upward) && Reaches(depth - upward);

        bool Reaches(Vector4 side) => Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), half) >= 0;
    }

    /// <summary>Metres straight ahead at which a box begins, which is what the haze goes by.</summary>
    public float DepthOf(in Bounds box) =>
        Vector4.Dot(depth, new Vector4(box.Center, 1)) - Vector4.Dot(Vector4.Abs(depth), new Vector4(box.Size / 2, 0));

    /// <summary>Metres from the eye to the nearest point of a box.</summary>
    public float DistanceTo(in Bounds box) => Vector3.Distance(Eye, Vector3.Clamp(Eye, box.Min, Vector3.Max(box.Min, box.Max)));
}
