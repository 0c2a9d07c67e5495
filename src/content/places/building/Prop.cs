namespace Hurlbat.Content.Places;

/// <summary>A piece of scenery that stands on its origin: its model, and the ground on which it is solid.</summary>
internal sealed class Prop(Action<ShapeKit> draw, params Footprint[] solids)
{
    private readonly Lazy<Mesh> mesh = ShapeKit.Model(draw);

    public Prop(float radius, Action<ShapeKit> draw) : this(draw, Footprint.Circle(default, radius)) { }

    /// <summary>A prop that is solid within a rectangle.</summary>
    public Prop(float width, float depth, Action<ShapeKit> draw) : this(draw, new Footprint(default, new(width, depth), 0, 0)) { }

    public Mesh Mesh => mesh.Value;
    public IReadOnlyList<Footprint> Solids => solids;

    /// <summary>How high it is solid, if that is not as high as it looks.</summary>
    public float? SolidHeight { get; init; }

    /// <summary>Half its width, branches and all.</summary>
    public float Spread => (Mesh.Bounds.Size.X + Mesh.Bounds.Size.Z) / 4;

    /// <summary>Several props from one drawing, each with random numbers of its own.</summary>
    public static Prop[] Variants(int count, float radius, Action<ShapeKit, RandomSource> draw) =>
    [
        .. Enumerable.Range(1, count).Select(seed => new Prop(
            kit => draw(kit, new RandomSource((ulong)seed * 7919)),
            radius > 0 ? [Footprint.Circle(default, radius)] : [])),
    ];
}
