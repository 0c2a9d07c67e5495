namespace Hurlbat.Platform.Graphics;

/// <summary>
/// Triangles, three vertices each, whose front is the side that (b - a) × (c - a) points to. A mesh never changes, so all
/// apps of a process can share it.
/// </summary>
public sealed class Mesh(Vertex[] vertices)
{
    private Bounds[]? boneBounds;

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public int TriangleCount => vertices.Length / 3;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    /// <summary>
    /// For each bone, the box round the vertices that it carries, in the bone's own space; empty for a bone that carries none.
    /// Worked out when first asked for, since only jointed meshes need it.
    /// </summary>
    public ReadOnlySpan<Bounds> BoneBounds => boneBounds ??= MeasureBones(vertices);

    private static Bounds[] MeasureBones(Vertex[] vertices)
    {
        var bones = new Bounds[vertices.Length == 0 ? 0 : vertices.Max(vertex => vertex.Bone) + 1];
        Array.Fill(bones, Bounds.Empty);
        foreach (var vertex in vertices)
            bones[vertex.Bone] = bones[vertex.Bone].Including(vertex.Position);
        return bones;
    }
}
