using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Hurlbat.Platform.Navigation;

public sealed partial class NavMesh
{
    /// <summary>How far the mesh keeps from every obstacle.</summary>
    public const float Clearance = 0.45f;

    /// <summary>The ground inside an outline, less the obstacles. Of several disconnected parts only the largest is kept.</summary>
    public static NavMesh Build(IReadOnlyList<Vector2> outline, IEnumerable<Footprint> obstacles)
    {
        // Snapping to centimetres is what keeps the overlay from failing on nearly coincident edges.
        var precision = new PrecisionModel(100);
        var factory = new GeometryFactory(precision);
        Geometry Shape(IReadOnlyList<Vector2> ring) =>
            factory.CreatePolygon([.. ring.Append(ring[0]).Select(point => new Coordinate(point.X, point.Y))]);

        var free = Shape(outline);
        var blocked = obstacles.Select(obstacle => Shape(obstacle.Outline(Clearance))).ToList();
        if (blocked.Count > 0)
            free = OverlayNG.Overlay(free, UnaryUnionNG.Union(blocked, factory, precision), SpatialFunction.Difference, precision);
        var largest = Enumerable.Range(0, free.NumGeometries).Select(free.GetGeometryN).MaxBy(part => part.Area);

        var corners = new List<Vector2>();
        foreach (var triangle in new ConstrainedDelaunayTriangulator(largest).GetTriangles())
        {
            Vector2 Corner(int i) => new((float)triangle.GetCoordinate(i).X, (float)triangle.GetCoordinate(i).Y);
            // The triangulator winds clockwise.
            corners.AddRange(Corner(0), Corner(2), Corner(1));
        }
        return new NavMesh([.. corners]);
    }
}
