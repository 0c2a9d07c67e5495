namespace Hurlbat.Content.Places;

/// <summary>A place as it stands in a scene, with the spots that the scene fills.</summary>
public sealed class Place
{
    /// <summary>Metres from one edge of <see cref="Map"/> to the other.</summary>
    public const float MapExtent = 200;

    /// <summary>Its children are spread over all the open ground.</summary>
    public required Entity SpawnArea { get; init; }

    /// <summary>Their children are the teams' spawn points. Only the fort has any.</summary>
    public required Entity BlueSpawnArea { get; init; }
    public required Entity RedSpawnArea { get; init; }

    /// <summary>Where the dragon appears, and retreats to.</summary>
    public required Entity BossArea { get; init; }

    /// <summary>The surface of the sea, which a flood raises. Only the island has one.</summary>
    public required Entity? Water { get; init; }

    /// <summary>Open spots on the ground for braziers.</summary>
    public required IReadOnlyList<Vector3> FireSpots { get; init; }

    /// <summary>Open spots on the ground for the axes that lie there from the start.</summary>
    public required IReadOnlyList<Vector3> AxeSpots { get; init; }

    /// <summary>
    /// The ground's height, for placing things while the scene is being built and its colliders don't answer yet.
    /// </summary>
    public required HeightField Heights { get; init; }

    /// <summary>The place from above, centred on the origin, with +z at the top.</summary>
    public required Picture Map { get; init; }
}
