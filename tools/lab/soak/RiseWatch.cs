namespace Hurlbat.Lab.Soak;

/// <summary>
/// Counts the lives that every fighter of a solo match begins at a spawn point, and those that end within a few seconds.
/// A revive, where the fighter fell, is no spawn.
/// </summary>
public sealed class RiseWatch(App app)
{
    /// <summary>Seconds after rising within which a death says the fighter rose in the wrong place.</summary>
    public const float Soon = 4;

    private readonly Dictionary<PlayerInfo, double> risenAt = [];
    private readonly Dictionary<PlayerInfo, Vector3> fellAt = [];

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
                Rise(record);
            else if (record.isDead && record.character is { } fighter && !fellAt.ContainsKey(record))
            {
                fellAt[record] = fighter.xform.Position;
                if (risenAt.Remove(record, out var at) && at >= 0 && app.Clock.Now - at < Soon)
                {
                    DeathsSoonAfterRising++;
                    HumanDeathsSoonAfterRising += record.isPlayer ? 1 : 0;
                }
            }
        }
    }

    private void Rise(PlayerInfo record)
    {
        var revived = fellAt.Remove(record, out var fell)
            && Vector3.Distance(fell.Flat(), record.character!.xform.Position.Flat()) < 1;
        // A revived life is not counted, and its end is not either.
        risenAt[record] = revived ? -1 : app.Clock.Now;
        if (revived)
            return;
        Rises++;
        HumanRises += record.isPlayer ? 1 : 0;
    }
}
