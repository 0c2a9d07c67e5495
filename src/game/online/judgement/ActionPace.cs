using Hurlbat.Protocol;

namespace Hurlbat.Game.Online;

/// <summary>
/// Holds a guest's claims of one action to the action's own rate over any window, on this game's clock: one at a time, and
/// no more than one a rate's worth of seconds. An honest guest's lead, or the line, may bring two closer than that, so the
/// later one waits its turn; only what would wait longer than the line can hold anything back is turned down.
/// </summary>
internal sealed class ActionPace
{
    private const float Burst = 1;

    /// <summary>Seconds that a claim may wait for its turn, about what the line holds back an honest one.</summary>
    private const float LongestWait = 1.5f;

    private readonly Queue<Action> waiting = new();

    /// <summary>Full until the first claim, and then filled again at the action's rate.</summary>
    private Budget? turns;

    /// <summary>Seconds until the next waiting claim may go, or null when none waits.</summary>
    public double? NextIn(double now, float rate) => waiting.Count == 0 ? null : Math.Max(0, (1 - Fill(now, rate)) * rate);

    /// <summary>Lets the claim go now, or later in its turn; false when too many already wait.</summary>
    public bool Offer(double now, float rate, Action claim)
    {
        if (waiting.Count == 0 && Fill(now, rate) >= 1)
        {
            turns!.Spend(1, now);
            claim();
            return true;
        }
        if (waiting.Count >= Math.Max(1, (int)(LongestWait / rate)))
            return false;
        waiting.Enqueue(claim);
        return true;
    }

    /// <summary>Lets go the waiting claims whose turn has come.</summary>
    public void Release(double now, float rate)
    {
        while (waiting.Count > 0 && Fill(now, rate) >= 1)
        {
            turns!.Spend(1, now);
            waiting.Dequeue()();
        }
    }

    /// <summary>Forgets what waits: the fighter has died or risen again.</summary>
    public void Clear() => waiting.Clear();

    /// <summary>The turns there are now, one a rate's worth of seconds; a rate of 0 brings none back.</summary>
    private double Fill(double now, float rate)
    {
        var pace = new BudgetRate(Burst, rate > 0 ? 1 / rate : 0);
        turns ??= new Budget(pace, now);
        // Whatever came back since the last look came back at the rate of this look, as the fighter's pace is now.
        turns.Rate = pace;
        turns.Spend(0, now);
        return turns.Left(now);
    }
}
