namespace Hurlbat.Game.Online;

/// <summary>
/// The most rage that a fighter owned elsewhere can be in, as the kills credited to it tell. Its meter lives on its owner's
/// device and drains there while the fighter lives; this one never drains, so it is never below the truth.
/// </summary>
internal sealed class OwnersRage
{
    /// <summary>Seconds that a full meter may still be draining after the latest kill: the way to the owner, and more.</summary>
    private const double Lateness = 1.5;

    /// <summary>For a meter that adds up its kills in single precision.</summary>
    private const float Rounding = 0.01f;

    private int kills;
    private double lastKill = double.NegativeInfinity;

    /// <summary>A fresh spawn empties the meter.</summary>
    public void Clear() => (kills, lastKill) = (0, double.NegativeInfinity);

    public void Kill(double now) => (kills, lastKill) = (kills + 1, now);

    /// <summary>A fighter risen where it fell keeps what rage it had, which did not drain while it lay there.</summary>
    public void Revive(double now)
    {
        if (kills > 0)
            lastKill = now;
    }

    /// <param name="perKill">What one kill adds to the meter.</param>
    /// <param name="seconds">How long a full meter lasts.</param>
    public bool CanRage(double at, float perKill, float seconds) =>
        kills * perKill >= 1 - Rounding && at <= lastKill + seconds + Lateness;
}
