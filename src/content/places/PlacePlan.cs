namespace Hurlbat.Content.Places;

/// <summary>
/// A place's design. It is worked out once, when it is first played or made ready, and can then be put up in any number of
/// scenes.
/// </summary>
public sealed class PlacePlan
{
    private const int MapPixels = 1024;

    private readonly Func<Site> design;
    private readonly Lazy<Survey> survey;

    internal PlacePlan(string name, Func<Site> design)
    {
        Name = name;
        this.design = design;
        survey = new(() => new Survey(design()));
        var painted = new Lazy<uint[]>(() => new MapPainter(MapPixels).Paint(survey.Value));
        Map = new PixelPicture($"{name} map", MapPixels, MapPixels, () => painted.Value);
    }

    public static IReadOnlyList<PlacePlan> All => [Camp.Plan, Glade.Plan, Ruins.Plan, Fort.Plan, Lair.Plan, Island.Plan];

    public string Name { get; }
    public PixelPicture Map { get; }

    /// <summary>Works the design out now, on any thread, so that the first scene to need it does not have to wait.</summary>
    public void Prepare() => _ = survey.Value.SpawnPoints;

    /// <summary>
    /// Puts up the looks, colliders and navigation mesh below a scene's root, and sets the app's light and contact rules.
    /// </summary>
    public Place Build(Entity root) => Build(root, root.AddChild(Name));

    /// <param name="place">An entity below the root, made beforehand to hold the place's place among its siblings.</param>
    public Place Build(Entity root, Entity place) => Build(root, place, survey.Value, playable: true);

    /// <summary>
    /// Puts up only what a camera sees, for a picture: no navigation mesh, colliders or spawn points, so that none of
    /// them is worked out for a place that is only shown.
    /// </summary>
    /// <remarks>
    /// A place that has not been played is worked out afresh and not kept, since a mode's tile may be all of it that is seen.
    /// </remarks>
    public Place BuildForPicture(Entity root) =>
        Build(root, root.AddChild(Name), survey.IsValueCreated ? survey.Value : new Survey(design()), playable: false);

    private Place Build(Entity root, Entity place, Survey plan, bool playable)
    {
        var site = plan.Site;
        root.App.Stage.Atmosphere = site.Atmosphere;
        root.App.Physics.Rules = ContactRules.All;
        if (playable)
            place.Add(new NavSurface(plan.NavMesh));

        var ground = place.AddChild("Ground");
        if (playable)
            ground.Add(new GroundCollider(site.Heights));
        // Litter lies on the ground, so drawn first it spares the painting of the ground that it covers.
        foreach (var (mesh, copies) in plan.Litter)
            ground.Add(new MeshView(mesh) { IsScenery = true, CastsShadow = false, Copies = copies });
        foreach (var mesh in plan.Ground)
            ground.Add(new MeshView(mesh) { IsScenery = true, CastsShadow = false });
        var backdrop = place.AddChild("Backdrop");
        foreach (var (mesh, copies) in plan.Backdrop)
            backdrop.Add(new MeshView(mesh) { IsScenery = true, Copies = copies });
        foreach (var standing in site.Standing)
            standing.Erect(place, playable);
        foreach (var addTo in site.Additions)
            addTo(place);

        return new Place
        {
            SpawnArea = Markers(place, "Spawn area", playable ? plan.SpawnPoints.Select(site.OnGround) : []),
            BlueSpawnArea = Markers(place, "Blue spawn area", site.BlueSpawns.Select(site.OnGround)),
            RedSpawnArea = Markers(place, "Red spawn area", site.RedSpawns.Select(site.OnGround)),
            BossArea = place.AddChild("Boss area", site.OnGround(site.BossSpot)),
            Water = site.SeaLevel is { } level ? Sea.AddTo(place, level) : null,
            FireSpots = [.. site.FireSpots.Select(site.OnGround)],
            AxeSpots = [.. site.AxeSpots.Select(site.OnGround)],
            Heights = site.Heights,
            Map = Map,
        };
    }

    private static Entity Markers(Entity place, string name, IEnumerable<Vector3> points)
    {
        var area = place.AddChild(name);
        foreach (var point in points)
            area.AddChild("Spawn point", point);
        return area;
    }
}
