namespace Hurlbat.Desktop.Ui;

/// <summary>Remembers where in the atlas each thing was painted, for as long as it is still there.</summary>
internal sealed class SlotCache<TKey>(Atlas atlas) where TKey : notnull
{
    private const int FirstSweep = 1024;

    private readonly Dictionary<TKey, Slot> slots = [];
    private int sweepAt = FirstSweep;

    /// <summary>What is found is kept in the atlas for this frame.</summary>
    public Sprite? Find(in TKey key) => slots.TryGetValue(key, out var slot) && atlas.Use(slot) ? slot.Sprite : null;

    public Sprite Keep(TKey key, Slot slot)
    {
        if (slots.Count >= sweepAt)
        {
            foreach (var (stale, _) in slots.Where(entry => !entry.Value.IsValid))
                slots.Remove(stale);
            sweepAt = Math.Max(FirstSweep, 2 * slots.Count);
        }
        slots[key] = slot;
        return slot.Sprite;
    }
}
