namespace Hurlbat.Platform.Animation;

/// <summary>A joint of a skeleton, and where it rests in its parent's space.</summary>
/// <param name="Parent">An earlier bone, or null for one that hangs from the model itself.</param>
public sealed record Bone(string Name, string? Parent, Vector3 Position);

/// <summary>The named bones that a family of models and clips have in common. At rest no bone is turned or scaled.</summary>
public sealed class Skeleton
{
    private readonly Dictionary<string, int> indexes;

    public Skeleton(params Bone[] bones)
    {
        Bones = bones;
        indexes = bones.Index().ToDictionary(bone => bone.Item.Name, bone => bone.Index);
        Rest = new Pose(this);
    }

    public IReadOnlyList<Bone> Bones { get; }

    /// <summary>The pose that every other is made from.</summary>
    public Pose Rest { get; }

    /// <summary>A bone's number, as a jointed mesh knows it.</summary>
    public int this[string bone] => indexes[bone];

    /// <summary>Adds an entity for each bone below a model, and returns them in the order a jointed mesh wants them.</summary>
    public Entity[] Build(Entity model)
    {
        var entities = new Entity[Bones.Count];
        foreach (var (i, bone) in Bones.Index())
            entities[i] = (bone.Parent is null ? model : entities[this[bone.Parent]]).AddChild(bone.Name, bone.Position);
        return entities;
    }

    /// <summary>A mask of some bones and everything that hangs from them.</summary>
    public float[] Mask(params string[] roots)
    {
        var mask = new float[Bones.Count];
        foreach (var (i, bone) in Bones.Index())
            mask[i] = roots.Contains(bone.Name) ? 1 : bone.Parent is null ? 0 : mask[this[bone.Parent]];
        return mask;
    }
}
