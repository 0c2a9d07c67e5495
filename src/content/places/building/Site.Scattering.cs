namespace Hurlbat.Content.Places;

internal sealed partial class Site
{
    /// <summary><see cref="RoomAt"/> looks no further than this, in metres.</summary>
    private const float Horizon = 5;

    /// <summary>The ground that props have taken, filed under every map square within the horizon of it.</summary>
    private readonly Dictionary<(int, int), List<Footprint>> taken = [];

    /// <summary>Metres from a point to the nearest prop, up to the horizon.</summary>
    public float RoomAt(Vector2 point)
    {
        var room = Horizon;
        if (taken.TryGetValue(SquareOf(point), out var footprints))
        {
            foreach (var footprint in footprints)
                room = Math.Min(room, footprint.DistanceTo(point));
        }
        return room;
    }

    /// <summary>
    /// Puts props at random over a region, about <paramref name="spacing"/> apart where there is room for them.
    /// </summary>
    /// <param name="room">The least distance from a new prop's middle to any other prop, or to a spot kept for the scene.</param>
    /// <returns>Where it put them.</returns>
    public List<Vector2> Scatter(
        Prop[] props, Region region, float spacing, float room, float smallest = 0.85f, float largest = 1.2f)
    {
        Vector2[] kept = [.. FireSpots, .. AxeSpots, .. BlueSpawns, .. RedSpawns];
        var placed = new List<Vector2>();
        foreach (var point in Sprinkle(region, spacing, Reach + 45))
        {
            if (RoomAt(point) < room || kept.Any(spot => Vector2.Distance(spot, point) < room + 1.5f))
                continue;
            Put(Random.Pick(props), point, Random.Float(0, 360), Random.Float(smallest, largest));
            placed.Add(point);
        }
        return placed;
    }

    /// <summary>Strews litter over a region, as far as cameras see it from near by.</summary>
    public void Strew(Prop[] litter, Region region, float spacing)
    {
        var (seen, paved) = (LitterRegion ?? Field.Grown(6), Regions.Discs(FireSpots, 2));
        foreach (var point in Sprinkle(at => seen(at) is > 0 and var outside ? outside : region(at), spacing, Reach - 1))
        {
            if (RoomAt(point) > 0 && paved(point) > 0)
                Lay(Random.Pick(litter), point, Random.Float(0, 360), Random.Float(0.75f, 1.3f));
        }
    }

    /// <summary>The foot of every prop put so far, where weeds grow and rubble gathers.</summary>
    public Region Nooks(float width) => point => RoomAt(point) - width;

    /// <summary>One random point for each square of a grid, if it falls in the region: even, but with no pattern.</summary>
    private IEnumerable<Vector2> Sprinkle(Region region, float spacing, float reach)
    {
        const float block = 8;
        var count = (int)MathF.Ceiling(block / spacing);
        var side = count * spacing;
        for (var z = -reach; z < reach; z += side)
        {
            for (var x = -reach; x < reach; x += side)
            {
                // Whole blocks far from the region are passed over.
                if (count > 2 && region(new Vector2(x, z) + new Vector2(side / 2)) > side)
                    continue;
                for (var i = 0; i < count * count; i++)
                {
                    var point = new Vector2(x, z) + (new Vector2(i % count, i / count) + Jitter()) * spacing;
                    if (point.X < reach && point.Y < reach && region(point) < 0)
                        yield return point;
                }
            }
        }
    }

    private Vector2 Jitter() => new(Random.Float(0.12f, 0.88f), Random.Float(0.12f, 0.88f));

    private void Claim(Placement placement)
    {
        var plot = Footprint.Circle(placement.Position.OnMap(), placement.Prop.Spread * placement.Scale.X * 0.6f);
        foreach (var footprint in placement.Footprints.DefaultIfEmpty(plot))
        {
            var reach = new Vector2(footprint.Size.Length() / 2 + footprint.Margin + Horizon);
            var ((left, bottom), (right, top)) = (SquareOf(footprint.Center - reach), SquareOf(footprint.Center + reach));
            for (var z = bottom; z <= top; z++)
            {
                for (var x = left; x <= right; x++)
                {
                    if (!taken.TryGetValue((x, z), out var footprints))
                        taken[(x, z)] = footprints = [];
                    footprints.Add(footprint);
                }
            }
        }
    }

    private static (int, int) SquareOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / Horizon), (int)MathF.Floor(point.Y / Horizon));
}
