namespace Hurlbat.Platform.Navigation;

/// <summary>The ground that an obstacle covers: a turned rectangle with a margin round it. With no size it is a circle.</summary>
public readonly record struct Footprint(Vector2 Center, Vector2 Size, float Yaw, float Margin)
{
    public static Footprint Circle(Vector2 center, float radius) => new(center, Vector2.Zero, 0, radius);

    /// <summary>How far a point is from its edge; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var outside = Vector2.Abs(Yaw == 0 ? point - Center : Turned(point - Center, -Yaw)) - Size / 2;
        return Vector2.Max(outside, Vector2.Zero).Length() + Math.Min(Math.Max(outside.X, outside.Y), 0) - Margin;
    }

    /// <summary>Eight points, anticlockwise, whose outline keeps at least <paramref name="clearance"/> away from it.</summary>
    internal Vector2[] Outline(float clearance)
    {
        var reach = (Margin + clearance) / MathF.Cos(MathF.PI / 8);
        var points = new Vector2[8];
        for (var i = 0; i < points.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / 8);
            var corner = Size / 2 * new Vector2(Math.Sign(cos), Math.Sign(sin));
            points[i] = Center + Turned(corner + new Vector2(cos, sin) * reach, Yaw);
        }
        return points;
    }

    private static Vector2 Turned(Vector2 v, float yaw)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        return new Vector2(v.X * cos + v.Y * sin, v.Y * cos - v.X * sin);
    }
}
