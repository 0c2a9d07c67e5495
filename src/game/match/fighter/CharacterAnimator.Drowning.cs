namespace Hurlbat.Game.Match;

// Online survival's flood.
public sealed partial class CharacterAnimator
{
    /// <summary>Water this deep is over a fighter's mouth.</summary>
    private const float DrowningDepth = 1.35f;

    /// <summary>Seconds under water that a fighter survives.</summary>
    public const float BreathSeconds = 5;

    /// <summary>Breath comes back this many times as fast as it ran out.</summary>
    private const float BreathRecovery = 3;

    /// <summary>Seconds between the master's reports of a breath that is running out or coming back.</summary>
    private const float BreathReportInterval = 0.5f;

    /// <summary>The master's count of seconds under water, which every other game follows.</summary>
    private float drownTime;

    /// <summary>The master's last report was of a breath running out or coming back, so this game counts along.</summary>
    private bool isMasterCounting;

    private float lastReportedBreath;
    private float nextBreathReport;

    /// <summary>
    /// Runs every frame on every copy of the fighter. The master decides, and reports what it counted to the others, who
    /// count along between its reports: the owner's warning shows the count that decides, and a new master goes on from
    /// the count of the old.
    /// </summary>
    public void TimeDrowning()
    {
        if (!online || !Hub.isSurvival || IsDead)
            return;
        var underWater = xform.Position.Y < Control.waterT!.Position.Y - DrowningDepth;
        if (isPlayer)
            ai?.runToCenter = underWater;
        if (Network.IsMaster || isMasterCounting)
            drownTime = Math.Clamp(drownTime + (underWater ? 1 : -BreathRecovery) * FrameTime, 0, BreathSeconds);
        if (IsLocalHuman)
            Control.drownLabel!.Entity.Active = drownTime > 0;
        if (!Network.IsMaster)
            return;
        if (drownTime >= BreathSeconds)
            Drown();
        else
            ReportBreath();
    }

    private void ReportBreath()
    {
        nextBreathReport -= FrameTime;
        if (nextBreathReport > 0 || (drownTime == 0 && lastReportedBreath == 0))
            return;
        nextBreathReport = BreathReportInterval;
        lastReportedBreath = drownTime;
        Announce(herald => herald.Breath(drownTime));
    }

    public void BreathOnline(float breath) => (drownTime, isMasterCounting) = (breath, breath > 0);

    /// <summary>A death that nobody is credited with.</summary>
    public void Drown()
    {
        LeaveTheLiving();
        Fall(1);
        Hub.SpawnPlayerEnergy(xform.Position + Vector3.UnitY * 0.5f, Quaternion.Identity, OrbsDropped);
        Announce(herald => herald.Drowned(info.score, info.kills, Hub.matchTime));
        AnnounceSurvivors();
    }
}
