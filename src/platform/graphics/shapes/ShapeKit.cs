namespace Hurlbat.Platform.Graphics;

/// <summary>Builds a flat-shaded mesh out of simple solids. Every model of the game is made with it.</summary>
/// <example>
/// <code>
/// var kit = new ShapeKit();
/// kit.Rod(Vector3.Zero, Vector3.UnitY, 0.04f, 0.03f, wood);
/// using (kit.At(new Vector3(0, 0.9f, 0), euler: new Vector3(0, 90, 0)))
///     kit.Plate(blade, 0.05f, steel);
/// </code>
/// </example>
public sealed partial class ShapeKit
{
    private readonly List<Vertex> vertices = [];
    private Pen pen = new(Matrix4x4.Identity, 0, 0, 0);

    /// <summary>
    /// Until the scope ends, shapes are scaled, turned and then moved like this, inside whatever scope is open.
    /// </summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) =>
        At(position, Rotations.Euler(euler), scale);

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var local = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation);
        local.Translation = position;
        return Using(pen with { Placement = local * pen.Placement });
    }

    public Scope OnBone(int bone) => Using(pen with { Bone = (byte)bone });

    public Scope Glowing(float amount = 1) => Using(pen with { Glow = (byte)(Ease.Clamp01(amount) * 255) });

    public Scope Shiny(float amount = 1) => Using(pen with { Shine = (byte)(Ease.Clamp01(amount) * 255) });

    /// <summary>Draws something as given, and again mirrored from right to left.</summary>
    public void BothSides(Action draw)
    {
        draw();
        using (At(Vector3.Zero, scale: new Vector3(-1, 1, 1)))
            draw();
    }

    /// <summary>A triangle whose front is the side that (b - a) × (c - a) points to.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Triangle(a, b, c, color, color, color);

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color atA, Color atB, Color atC)
    {
        (a, b, c) = (Place(a), Place(b), Place(c));
        if (pen.Placement.GetDeterminant() < 0)
            (b, c, atB, atC) = (c, b, atC, atB);
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < 1e-14f)
            return;
        normal = Vector3.Normalize(normal);
        vertices.Add(new Vertex(a, normal, atA.Pack(), pen.Bone, pen.Glow, pen.Shine));
        vertices.Add(new Vertex(b, normal, atB.Pack(), pen.Bone, pen.Glow, pen.Shine));
        vertices.Add(new Vertex(c, normal, atC.Pack(), pen.Bone, pen.Glow, pen.Shine));
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        Triangle(a, b, c, color);
        Triangle(a, c, d, color);
    }

    /// <summary>Stamps in a finished mesh, with its own colours, glow and shine.</summary>
    public void Stamp(Mesh mesh)
    {
        Matrix4x4.Invert(pen.Placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var mirrored = pen.Placement.GetDeterminant() < 0;
        var source = mesh.Vertices;
        for (var i = 0; i < source.Length; i++)
        {
            var vertex = source[mirrored ? i + 2 - 2 * (i % 3) : i];
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
            vertices.Add(vertex with { Position = Place(vertex.Position), Normal = normal, Bone = pen.Bone });
        }
    }

    public Mesh ToMesh() => new([.. vertices]);

    /// <summary>A mesh that is drawn the first time it is needed and shared from then on.</summary>
    public static Lazy<Mesh> Model(Action<ShapeKit> draw) => new(() =>
    {
        var kit = new ShapeKit();
        draw(kit);
        return kit.ToMesh();
    });

    private Vector3 Place(Vector3 point) => Vector3.Transform(point, pen.Placement);

    private Scope Using(Pen next)
    {
        var scope = new Scope(this, pen);
        pen = next;
        return scope;
    }

    internal readonly record struct Pen(Matrix4x4 Placement, byte Bone, byte Glow, byte Shine);

    /// <summary>Puts the kit back as it was when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly ShapeKit kit;
        private readonly Pen before;

        internal Scope(ShapeKit kit, Pen before) => (this.kit, this.before) = (kit, before);

        public void Dispose() => kit.pen = before;
    }
}
