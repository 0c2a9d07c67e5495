namespace Hurlbat.Platform;

// x is right, y up and z forward. World values are worked out when they are read, and only after a change.
public sealed partial class Entity
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private bool moved = true;
    private int poseVersion;

    /// <summary>Raised by the first change of the world pose since it was last read. A handler must not read it.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkMoved(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = value; MarkMoved(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkMoved(); }
    }

    public Vector3 Position
    {
        get => Resolve().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Resolve().rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales from the root down.</summary>
    public Vector3 Scale => Resolve().scale;

    public Vector3 Forward => Rotation.Forward();
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>
    /// Changes whenever the world pose may have, so that whoever caches something from it knows when to look again.
    /// </summary>
    public int PoseVersion => Resolve().poseVersion;

    /// <summary>Takes local points to world points.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            Resolve();
            var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    public void SetPose(Vector3 worldPosition, Quaternion worldRotation)
    {
        Position = worldPosition;
        Rotation = worldRotation;
    }

    public Vector3 ToWorld(Vector3 localPoint) => Position + rotation.Rotate(localPoint * scale);

    public Vector3 ToLocal(Vector3 worldPoint) => Quaternion.Conjugate(Rotation).Rotate(worldPoint - position) / scale;

    /// <summary>Turns about one of the entity's own axes.</summary>
    public void Turn(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(
            localRotation * Quaternion.CreateFromAxisAngle(localAxis, float.DegreesToRadians(degrees)));

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Looking(worldPoint - Position);

    private void MarkMoved()
    {
        // Below a moved entity everything is marked already.
        if (moved)
            return;
        moved = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    private Entity Resolve()
    {
        if (!moved)
            return this;
        moved = false;
        poseVersion++;
        if (Parent is null)
        {
            (position, rotation, scale) = (localPosition, localRotation, localScale);
        }
        else
        {
            position = Parent.ToWorld(localPosition);
            rotation = Parent.rotation * localRotation;
            scale = Parent.scale * localScale;
        }
        return this;
    }
}
