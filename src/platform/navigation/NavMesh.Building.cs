using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;
using NetTopologySuite.Triangulate.Tri;

namespace Hurlbat.Platform.Navigation;

public sealed partial class NavMesh
{
    /// <summary>How far the mesh keeps from every obstacle.</summary>
    public const float Clearance = 0.45f;

    private const int CornersInAStrip = 250;

    /// <summary>
    /// The ground inside an outline, less the obstacles. Of several disconnected parts only the largest is kept.
    /// </summary>
    public static NavMesh Build(IReadOnlyList<Vector2> outline, IEnumerable<Footprint> obstacles)
    {
        // Snapping to centimetres is what keeps the overlay from failing on nearly coincident edges.
        var precision = new PrecisionModel(100);
        var factory = new GeometryFactory(precision);
        Geometry Shape(IReadOnlyList<Vector2> ring) =>
            factory.CreatePolygon([.. ring.Append(ring[0]).Select(point => new Coordinate(point.X, point.Y))]);

        var free = Shape(outline);
        var blocked = Clusters(obstacles.Select(obstacle => Shape(obstacle.Outline(Clearance))))
            .SelectMany(cluster => cluster.Count == 1 ? cluster : Parts(UnaryUnionNG.Union(cluster, factory, precision)));
        free = OverlayNG.Overlay(
            free, factory.CreateMultiPolygon([.. blocked.Cast<Polygon>()]), SpatialFunction.Difference, precision);
        var largest = Parts(free).MaxBy(part => part.Area)!;

        // Triangulating costs the square of a shape's corners, so a large one is cut into strips that meet corner to corner.
        var strips = Strips(largest.EnvelopeInternal, Math.Max(1, largest.NumPoints / CornersInAStrip), precision);
        var triangles = new IList<Tri>[strips.Length];
        Parallel.For(0, strips.Length, i => triangles[i] = new ConstrainedDelaunayTriangulator(
            OverlayNG.Overlay(largest, factory.ToGeometry(strips[i]), SpatialFunction.Intersection, precision)).GetTriangles());
        var corners = new List<Vector2>();
        foreach (var triangle in triangles.SelectMany(some => some))
        {
            Vector2 Corner(int i) => new((float)triangle.GetCoordinate(i).X, (float)triangle.GetCoordinate(i).Y);
            // The triangulator winds clockwise.
            corners.AddRange(Corner(0), Corner(2), Corner(1));
        }
        return new NavMesh([.. corners]);
    }

    /// <summary>Slices of a box side by side, cut on the grid that the overlay snaps to, the outer two reaching past it.</summary>
    private static Envelope[] Strips(Envelope box, int count, PrecisionModel precision)
    {
        double Cut(int i) => i == 0 ? box.MinX - 1 : i == count ? box.MaxX + 1 : precision.MakePrecise(box.MinX + i * box.Width / count);
        return [.. Enumerable.Range(0, count).Select(i => new Envelope(Cut(i), Cut(i + 1), box.MinY - 1, box.MaxY + 1))];
    }

    private static IEnumerable<Geometry> Parts(Geometry whole) =>
        Enumerable.Range(0, whole.NumGeometries).Select(whole.GetGeometryN);

    /// <summary>Groups the shapes that may touch. Most stand alone, and uniting all at once is many times slower.</summary>
    private static IEnumerable<List<Geometry>> Clusters(IEnumerable<Geometry> shapes)
    {
        var left = shapes.ToList();
        while (left.Count > 0)
        {
            List<Geometry> cluster = [left[^1]];
            left.RemoveAt(left.Count - 1);
            for (var i = 0; i < cluster.Count; i++)
            {
                var around = cluster[i].EnvelopeInternal.Copy();
                around.ExpandBy(0.05);
                cluster.AddRange(left.Where(shape => around.Intersects(shape.EnvelopeInternal)));
                left.RemoveAll(shape => around.Intersects(shape.EnvelopeInternal));
            }
            yield return cluster;
        }
    }
}
