namespace Hurlbat.Protocol;

/// <summary>What a budget holds when it is full, and how much of that comes back each second.</summary>
public sealed record BudgetRate(double Burst, double PerSecond)
{
    /// <summary>What is left of a budget that had this much at one moment, at a later one.</summary>
    public double Refilled(double left, double at, double now) => Math.Min(Burst, left + (now - at) * PerSecond);
}

/// <summary>
/// What one sender may still spend: it holds a burst, refills steadily, and may be overspent, so that one who keeps asking
/// after it ran dry waits all the longer.
/// </summary>
public sealed class Budget(BudgetRate rate, double now)
{
    private double left = rate.Burst;
    private double at = now;

    /// <summary>How it refills from now on; a sender whose pace changes, as a fighter's with its weapon, changes it.</summary>
    public BudgetRate Rate { get; set; } = rate;

    public double Left(double now) => Rate.Refilled(left, at, now);

    public void Spend(double price, double now) => (left, at) = (Left(now) - price, now);
}

/// <summary>
/// What each of many senders may still spend: a budget for each, which refills steadily. A full one is forgotten, so that
/// it costs memory only while its sender is busy.
/// </summary>
public sealed class Budget<TKey>(BudgetRate rate)
    where TKey : notnull
{
    private readonly Dictionary<TKey, (double Left, double At)> spent = [];

    public BudgetRate Rate => rate;

    public double Left(TKey key, double now) =>
        spent.TryGetValue(key, out var bucket) ? rate.Refilled(bucket.Left, bucket.At, now) : rate.Burst;

    public bool CanSpend(TKey key, double now) => Left(key, now) >= 1;

    public void Spend(TKey key, double now) => spent[key] = (Left(key, now) - 1, now);

    /// <summary>Forgets the budgets that have filled up again.</summary>
    public void Forget(double now)
    {
        foreach (var key in spent.Keys.Where(key => Left(key, now) >= rate.Burst).ToList())
            spent.Remove(key);
    }
}
