namespace Hurlbat.Platform.Physics;

/// <summary>
/// An upright box with rounded skin, in world space. A sphere is a point with skin and a capsule an upright line with skin,
/// so one distance function serves every shape.
/// </summary>
/// <param name="Half">Half the size of the core along its own axes.</param>
/// <param name="Right">Where the core's x axis points on the map.</param>
internal readonly record struct Volume(Vector3 Center, Vector3 Half, Vector2 Right, float Skin)
{
    /// <summary>Surfaces closer than this touch.</summary>
    public const float Touching = 1e-3f;

    public static Volume Sphere(Vector3 center, float radius) => new(center, Vector3.Zero, Vector2.UnitX, radius);

    public bool IsRound => Half.X == 0 && Half.Z == 0;
    public float Bottom => Center.Y - Half.Y - Skin;
    public float Top => Center.Y + Half.Y + Skin;

    /// <summary>Half the size of the rectangle that it covers on the map.</summary>
    public Vector2 Reach => Vector2.Abs(Right) * Half.X + Vector2.Abs(new Vector2(Right.Y, Right.X)) * Half.Z + new Vector2(Skin);

    /// <summary>The space that the centre of <paramref name="other"/> is in while the two overlap.</summary>
    public Volume GrownBy(in Volume other)
    {
        // Only one of the two can keep its corners; between two boxes the other counts as the circle inside it.
        var (boxy, round) = IsRound ? (other, this) : (this, other);
        var skin = Skin + other.Skin + Math.Min(round.Half.X, round.Half.Z);
        return new Volume(Center, boxy.Half with { Y = Half.Y + other.Half.Y }, boxy.Right, skin);
    }

    /// <summary>How far a point is from the surface (negative inside), and the way out.</summary>
    public float Distance(Vector3 point, out Vector3 normal)
    {
        var offset = point - Center;
        var local = new Vector3(offset.X * Right.X + offset.Z * Right.Y, offset.Y, offset.Z * Right.X - offset.X * Right.Y);
        var way = local - Vector3.Clamp(local, -Half, Half);
        var distance = way.Length();
        if (distance > 1e-6f)
        {
            way /= distance;
        }
        else
        {
            // Inside the core the way out is through the nearest upright side.
            var depth = Half - Vector3.Abs(local);
            distance = -Math.Min(depth.X, depth.Z);
            way = depth.X < depth.Z ? Vector3.UnitX * float.CopySign(1, local.X) : Vector3.UnitZ * float.CopySign(1, local.Z);
        }
        normal = new Vector3(way.X * Right.X - way.Z * Right.Y, way.Y, way.X * Right.Y + way.Z * Right.X);
        return distance - Skin;
    }

    /// <summary>
    /// The fraction of <paramref name="travel"/> after which a point touches; 0 if it starts inside, null if never.
    /// </summary>
    public float? Entry(Vector3 from, Vector3 travel)
    {
        // The distance to a convex shape is convex along a line, so following its tangent never steps past the surface.
        var fraction = 0f;
        for (var step = 0; step < 24 && fraction <= 1; step++)
        {
            var distance = Distance(from + travel * fraction, out var normal);
            if (distance <= Touching)
                return fraction;
            var closing = -Vector3.Dot(normal, travel);
            if (closing <= 0)
                break;
            fraction += distance / closing;
        }
        return null;
    }
}
