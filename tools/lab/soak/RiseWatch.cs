namespace Hurlbat.Lab.Soak;

/// <summary>Counts the lives of every fighter in a solo match, and those that end within a few seconds of rising.</summary>
public sealed class RiseWatch(App app)
{
    /// <summary>Seconds after rising within which a death says the fighter rose in the wrong place.</summary>
    public const float Soon = 4;

    private readonly Dictionary<PlayerInfo, double> risenAt = [];

    public int Rises { get; private set; }
    public int DeathsSoonAfterRising { get; private set; }

    /// <summary>The same, of the human alone.</summary>
    public int HumanRises { get; private set; }
    public int HumanDeathsSoonAfterRising { get; private set; }

    /// <summary>Looks once a frame.</summary>
    public void Look()
    {
        foreach (var record in app.RequireHub<GameManager>().playerList)
        {
            var standing = !record.isDead && record.character is { Entity.Active: true };
            if (standing && !risenAt.ContainsKey(record))
            {
                risenAt[record] = app.Clock.Now;
                Rises++;
                HumanRises += record.isPlayer ? 1 : 0;
            }
            else if (record.isDead && risenAt.Remove(record, out var at) && app.Clock.Now - at < Soon)
            {
                DeathsSoonAfterRising++;
                HumanDeathsSoonAfterRising += record.isPlayer ? 1 : 0;
            }
        }
    }
}
