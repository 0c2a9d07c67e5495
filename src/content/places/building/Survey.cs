namespace Hurlbat.Content.Places;

/// <summary>
/// Everything that is worked out from a finished site: the ground, and, once a match first asks for them, the navigation
/// mesh and spawn points. A picture of the place needs only the ground.
/// </summary>
internal sealed class Survey
{
    /// <summary>Metres of open ground round every spawn point.</summary>
    private const float SpawnRoom = 1.6f;

    private readonly Lazy<(NavMesh, IReadOnlyList<Vector2>)> walkable;

    public Survey(Site site)
    {
        Site = site;
        Ground = new GroundMesher(site).Build();
        (Litter, Backdrop) = (Group(site.Litter), Group(site.Backdrop));
        walkable = new(() =>
        {
            var navMesh = NavMesh.Build(site.Boundary, site.Standing.SelectMany(standing => standing.Footprints));
            return (navMesh, SpreadSpawnPoints(navMesh));
        });
    }

    public Site Site { get; }
    public IReadOnlyList<Mesh> Ground { get; }
    public IReadOnlyList<(Mesh Mesh, Matrix4x4[] Copies)> Litter { get; }
    public IReadOnlyList<(Mesh Mesh, Matrix4x4[] Copies)> Backdrop { get; }
    public NavMesh NavMesh => walkable.Value.Item1;
    public IReadOnlyList<Vector2> SpawnPoints => walkable.Value.Item2;

    private static (Mesh, Matrix4x4[])[] Group(List<Placement> placements) =>
    [
        .. placements.GroupBy(placement => placement.Prop.Mesh, placement => placement.Matrix)
            .Select(copies => (copies.Key, copies.ToArray())),
    ];

    /// <summary>The points of a honeycomb, each nudged to open ground if there is any close by.</summary>
    private List<Vector2> SpreadSpawnPoints(NavMesh navMesh)
    {
        var (points, spacing) = (new List<Vector2>(), Site.SpawnSpacing);
        Vector2[] nudges = [Vector2.Zero, .. Enumerable.Range(0, 6).Select(i => Regions.Toward(i * 60, spacing / 4))];
        var count = (int)(Site.Reach / spacing * 1.2f);
        for (var row = -count; row <= count; row++)
        {
            for (var column = -count; column <= count; column++)
            {
                var middle = new Vector2(column + (row & 1) / 2f, row * 0.87f) * spacing;
                middle *= 1 - Site.SpawnCrowding * (1 - middle.Length() / Site.Reach);
                points.AddRange(nudges.Select(nudge => middle + nudge).Where(point => IsOpen(point, navMesh)).Take(1));
            }
        }
        return points;
    }

    private bool IsOpen(Vector2 point, NavMesh navMesh) =>
        Site.Field(point) < -3 && Site.RoomAt(point) > SpawnRoom && Site.Relief(point) > (Site.SeaLevel ?? float.MinValue) + 0.3f
        && Site.FireSpots.All(fire => Vector2.Distance(fire, point) > 3) && navMesh.Nearest(point) == point;
}
