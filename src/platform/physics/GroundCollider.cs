/*
 * Tests other volumes against the height field by their lowest point alone, at the map position of
 * their centre. PhysicsWorld appends it to search results instead of filing it in the grid.
 */
namespace Hurlbat.Platform.Physics;

/// <summary>The scene's one ground: everything below a height field, whatever the pose of its entity.</summary>
public sealed class GroundCollider(HeightField heights) : Collider
{
    /// <summary>Metres between the probes along a sweep.</summary>
    private const float Stride = 0.5f;

    public HeightField Heights => heights;

    internal override Volume Measure() => default;

    internal override float Gap(in Volume other) => other.Bottom - heights.HeightAt(other.Center.OnMap());

    internal override float? Entry(in Volume mover, Vector3 travel)
    {
        var foot = mover.Center with { Y = mover.Bottom };
        if (IsBelow(foot))
            return 0;
        // A level travel of 1.2 m gets 3 probes; a vertical drop still gets 1.
        var probes = Math.Clamp((int)MathF.Ceiling(travel.Flat().Length() / Stride), 1, 1000);
        for (var i = 1; i <= probes; i++)
        {
            var (above, below) = ((i - 1f) / probes, (float)i / probes);
            if (!IsBelow(foot + travel * below))
                continue;
            // Fourteen halvings narrow a half-metre bracket to about 0.03 mm. The upper end was
            // always tested above ground, so returning it stops the mover just short.
            for (var halving = 0; halving < 14; halving++)
            {
                var middle = (above + below) / 2;
                (above, below) = IsBelow(foot + travel * middle) ? (above, middle) : (middle, below);
            }
            return above;
        }
        return null;
    }

    private bool IsBelow(Vector3 point) => point.Y <= heights.HeightAt(point.OnMap());
}
