namespace Hurlbat.Platform.Graphics;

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
