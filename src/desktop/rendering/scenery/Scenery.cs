namespace Hurlbat.Desktop.Rendering;

/// <summary>Everything on the stage that never moves, merged into chunks as it appears and freed when it is destroyed.</summary>
internal sealed class Scenery : ISceneryHeights
{
    private readonly Dictionary<MeshView, Merged> merged = [];
    private readonly List<Chunk> chunks = [];
    private Stage? followed;
    private int shownSignature;

    public IReadOnlyList<Chunk> Chunks => chunks;

    /// <summary>Changes whenever scenery comes or goes.</summary>
    public int Version { get; private set; }

    public float Lowest { get; private set; }

    public (float Low, float High)? Under(Vector2 least, Vector2 most)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var chunk in chunks)
        {
            var bounds = chunk.Bounds;
            if (bounds.Min.X <= most.X && least.X <= bounds.Max.X && bounds.Min.Z <= most.Y && least.Y <= bounds.Max.Z)
                chunk.Heights.Widen(least, most, ref low, ref high);
        }
        return low <= high ? (low, high) : null;
    }

    /// <summary>Takes in the stage's new scenery, and lists the views that the chunks don't draw.</summary>
    public void Follow(Stage stage, List<Placed> loose)
    {
        if (stage != followed)
            StartOver(stage);
        ChunkBuilder? builder = null;
        var signature = 0;
        for (var i = 0; i < stage.Views.Count; i++)
        {
            var view = stage.Views[i];
            Merged? known = null;
            if (view.IsScenery && !merged.TryGetValue(view, out known) && CanMerge(view))
                (builder ??= new ChunkBuilder()).Add(merged[view] = known = new Merged(view));
            signature ^= known?.GetHashCode() ?? 0;
            if (known is not { IsUnchanged: true })
                Placed.List(view, loose);
        }
        if (builder is null && signature == shownSignature)
            return;

        shownSignature = signature;
        Version++;
        FreeDestroyed();
        chunks.AddRange(builder?.Build() ?? []);
        Lowest = chunks.Count == 0 ? 0 : chunks.Min(chunk => chunk.Bounds.Min.Y);
    }

    private static bool CanMerge(MeshView view) => view is { Material.Shading: Shading.Lit, Bones: null, Overlay: null };

    /// <summary>One window may show several apps in turn, and another's scenery is not destroyed by being left.</summary>
    private void StartOver(Stage stage)
    {
        followed = stage;
        merged.Clear();
        chunks.ForEach(chunk => chunk.Dispose());
        chunks.Clear();
    }

    private void FreeDestroyed()
    {
        foreach (var view in merged.Keys)
        {
            if (view.IsDestroyed)
                merged.Remove(view);
        }
        for (var i = chunks.Count - 1; i >= 0; i--)
        {
            if (!chunks[i].IsAbandoned)
                continue;
            chunks[i].Dispose();
            chunks.RemoveAt(i);
        }
    }
}
