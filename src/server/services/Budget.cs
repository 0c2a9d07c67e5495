namespace Hurlbat.Server;

/// <summary>
/// Requests that each of many senders may still make: a bucket for each, which refills steadily. A full bucket is
/// forgotten, so that it costs memory only while its sender is busy.
/// </summary>
internal sealed class Budget<TKey>(double capacity, double perSecond)
    where TKey : notnull
{
    private readonly Dictionary<TKey, (double Left, double At)> spent = [];

    public bool CanSpend(TKey key, double now) => Left(key, now) >= 1;

    public void Spend(TKey key, double now) => spent[key] = (Left(key, now) - 1, now);

    /// <summary>Forgets the buckets that have filled up again.</summary>
    public void Forget(double now)
    {
        foreach (var key in spent.Keys.Where(key => Left(key, now) >= capacity).ToList())
            spent.Remove(key);
    }

    private double Left(TKey key, double now) =>
        spent.TryGetValue(key, out var bucket) ? Math.Min(capacity, bucket.Left + (now - bucket.At) * perSecond) : capacity;
}
