namespace Hurlbat.Desktop.Rendering;

/// <summary>
/// Where the shadow of something that moves can land on the scenery: along the sun's rays from it, down to the ground
/// beneath, however far below that lies.
/// </summary>
/// <param name="Swept">Holds the whole of the shadow, on whatever it falls.</param>
/// <param name="Landing">Holds every point of the scenery in the shadow; empty if there is none.</param>
internal readonly record struct ShadowFall(Bounds Swept, Bounds Landing)
{
    /// <summary>
    /// Enough to follow a shadow down a slope or a wall in a step or two, after which the lowest scenery is taken.
    /// </summary>
    private const int MostRounds = 4;

    /// <summary>What a ray comes down at least along each metre, so that a sun on the horizon still gives an answer.</summary>
    private const float LeastDrop = 0.05f;

    public static ShadowFall Of(in Bounds caster, Vector3 sunDirection, ISceneryHeights scenery)
    {
        // Beneath a ground that covers the map, a ray that has come down past the lowest scenery of the squares it crossed has
        // met the ground on the way, so the shadow goes no lower.
        var low = caster.Min.Y;
        for (var round = 1; ; round++)
        {
            var swept = Sweep(caster, sunDirection, low);
            if (scenery.Under(swept.Min.OnMap(), swept.Max.OnMap()) is not var (lowest, highest))
                return new ShadowFall(swept, Bounds.Empty);
            if (lowest >= low || round > MostRounds)
                return new ShadowFall(swept, Between(caster, sunDirection, low, Math.Min(highest, caster.Max.Y)));
            low = round < MostRounds ? lowest : Math.Min(lowest, scenery.Lowest);
        }
    }

    /// <summary>The box swept along the rays until its top has come down to a height.</summary>
    private static Bounds Sweep(in Bounds caster, Vector3 sunDirection, float height)
    {
        var end = Along(sunDirection, caster.Max.Y - height);
        return caster.Including(caster.Min + end).Including(caster.Max + end);
    }

    /// <summary>The part of the swept box between two heights, where the scenery is.</summary>
    private static Bounds Between(in Bounds caster, Vector3 sunDirection, float low, float high)
    {
        var (start, end) = (Along(sunDirection, Math.Max(caster.Min.Y - high, 0)), Along(sunDirection, caster.Max.Y - low));
        var swept = new Bounds(caster.Min + start, caster.Max + start).Including(caster.Min + end).Including(caster.Max + end);
        return new Bounds(swept.Min with { Y = low }, swept.Max with { Y = high });
    }

    /// <summary>The way along a ray on which it comes down so many metres.</summary>
    private static Vector3 Along(Vector3 sunDirection, float metres) =>
        sunDirection * (metres / Math.Max(-sunDirection.Y, LeastDrop));
}
