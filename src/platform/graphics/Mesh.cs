namespace Hurlbat.Platform.Graphics;

/// <summary>One corner of a triangle.</summary>
/// <param name="Color">Packed by <see cref="Platform.Color.Pack"/>.</param>
/// <param name="Bone">Which of its view's bones carries it.</param>
/// <param name="Glow">0 for a lit surface, up to 255 for one that shows its full colour in any light.</param>
/// <param name="Shine">0 for a matt surface, up to 255 for polished metal.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, byte Bone, byte Glow, byte Shine);

/// <summary>
/// Triangles, three vertices each, whose front is the side that (b - a) × (c - a) points to. A mesh never changes, so all
/// apps of a process can share it.
/// </summary>
public sealed class Mesh(Vertex[] vertices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public int TriangleCount => vertices.Length / 3;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
