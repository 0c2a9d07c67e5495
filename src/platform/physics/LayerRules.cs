namespace Hurlbat.Platform.Physics;

/// <summary>Which layers' triggers notice which layers, and which layers stand in a walker's way.</summary>
public sealed class LayerRules
{
    private readonly int[] notices = new int[32];
    private readonly int[] noticedBy = new int[32];

    /// <param name="pairs">For each layer that has triggers, the mask of the layers they notice.</param>
    public LayerRules(params IEnumerable<(int Layer, int Mask)> pairs)
    {
        foreach (var (layer, mask) in pairs)
        {
            notices[layer] = mask;
            for (var other = 0; other < 32; other++)
                noticedBy[other] |= (mask >> other & 1) << layer;
        }
    }

    /// <summary>Every trigger notices every layer.</summary>
    public static LayerRules Open { get; } = new(Enumerable.Range(0, 32).Select(layer => (layer, ~0)));

    /// <summary>
    /// The layers of what never moves. A trigger on one of them is not scenery, and no other trigger notices it.
    /// </summary>
    public int Scenery { get; init; } = 1;

    /// <summary>The layers of solid things that come and go, which walkers and agents slide round.</summary>
    public int Obstacles { get; init; }

    /// <summary>The layers on which a collider could have a contact.</summary>
    internal int InterestOf(Collider collider) => (collider.IsTrigger ? notices[collider.Layer] : 0) | noticedBy[collider.Layer];

    internal bool Touch(Collider a, Collider b) => a.Entity != b.Entity && (Notices(a, b) || Notices(b, a));

    private bool Notices(Collider trigger, Collider other) =>
        trigger.IsTrigger && (notices[trigger.Layer] & ~(other.IsTrigger ? Scenery : 0) & 1 << other.Layer) != 0;
}
